namespace Hollowmarch.Rules.Expedition;

/// <summary>How an encounter went for the hero.</summary>
internal enum BattleEnd
{
    Won,
    Defeated,
    MonsterEscaped,

    /// <summary>The encounter was avoided, or a partner dealt with it.</summary>
    NoFight,
}

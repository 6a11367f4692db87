using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Items;

/// <summary>A hero's figures as the status screen shows them.</summary>
public sealed class HeroStatus(GameState state)
{
    /// <summary>The most HP that a save may hold.</summary>
    public const int HighestHp = 9999;

    /// <summary>The stats without gear.</summary>
    public Stats BaseStats(int hero) =>
        new(state.g_yusyaAtk[hero], state.g_yusyaDef[hero], state.g_yusyaSpd[hero], state.g_yusyaMgc[hero]);

    /// <summary>What the worn gear adds. Speed may be negative.</summary>
    public Stats CalcState(int hero) => ItemCatalogue.SoubiKinds
        .Select(list => new SoubiList(state, hero, list).Worn?.Bonus(hero) ?? default)
        .Aggregate((sum, bonus) => sum + bonus);

    /// <summary>On a quest of the hero's own this is that run's maximum, which armour may have raised.</summary>
    public int MaxHp(int hero) => state.g_mapState[hero] is MapState.OnQuest or MapState.Returned or MapState.Failed
        ? state.g_listMaxHp[hero]
        : state.g_yusyaHp[hero];

    /// <summary>The points below the base maximum, which are also the minutes of rest to full health.</summary>
    public int MissingHp(int hero) => Math.Max(state.g_yusyaHp[hero] - state.g_yusyaNowHp[hero], 0);
}

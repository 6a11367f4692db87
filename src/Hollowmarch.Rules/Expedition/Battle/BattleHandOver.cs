using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The two ways into the mini battle. Each spends the chosen sword and leaves the battle's terms in the state.</summary>
public sealed class BattleHandOver(GameState state, ItemDataControll items)
{
    /// <summary>The rank that stands for a town's training.</summary>
    public const int TrainingRank = 0;

    /// <summary>The quest time that one monster of a support battle is worth.</summary>
    public const int SecondsPerMonster = 10 * Seconds.Minute;

    private const int MostMonsters = 99;
    private const int TrainingRest = 12 * Seconds.Hour;

    /// <summary>Whether the selected hero is on a quest that has not had its support battle.</summary>
    public bool CanSupport => state.g_mapState[Hero] == MapState.OnQuest && state.g_questBattleCnt[Hero] < 1;

    private int Hero => state.g_selectChar;

    /// <summary>Fixes the number of monsters: enough to finish the quest if all of them are defeated.</summary>
    public void PrepareSupport() =>
        state.g_kunrenCnt = Math.Min((int)state.g_questTimer[Hero] / SecondsPerMonster + 1, MostMonsters);

    /// <summary>False, with nothing changed, unless <see cref="CanSupport"/>.</summary>
    public bool StartSupport()
    {
        if (!CanSupport)
            return false;

        state.g_questBattleCnt[Hero]++;
        Start(SupportRank());
        return true;
    }

    /// <summary>Also begins the training ground's rest. False, with nothing changed, while it is resting.</summary>
    public bool StartTraining()
    {
        if (state.g_kunrenTimer[Hero] > 0)
            return false;

        state.g_kunrenTimer[Hero] = TrainingRest;
        Start(TrainingRank);
        return true;
    }

    private void Start(int rank)
    {
        state.g_kunrenRank = rank;
        if (state.g_kunrenAtk > AttackItems.Unarmed)
            items.DecItem(Hero, AttackItems.KindOf(state.g_kunrenAtk));
    }

    private int SupportRank() => QuestControll.Quest(Hero, state.g_questPos[Hero]) switch
    {
        SubQuestInfo request => Math.Clamp(request.Rank, 1, 5),
        { Position: <= 3 } => 1,
        { Position: <= 5 } => 2,
        { Position: <= 8 } => 3,
        { Position: <= QuestPositions.DemonLordMet } => 4,
        { Position: <= QuestPositions.Central } => 5,
        _ => 3 + Hero,
    };
}

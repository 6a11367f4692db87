using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>Sends a hero on a quest of the map or a sub-quest of the plaza.</summary>
public sealed class QuestDispatch(GameState state, ItemDataControll items)
{
    private readonly RunSetup setup = new(state, items);

    public TroopCost Cost { get; } = new(items);

    /// <summary>The first town that cannot pay, the hero's own before the partners'; null when all can.</summary>
    public int? TownShortOfTroops(QuestPlan plan) =>
        Party(plan).Where(town => state.g_heiryokuCnt[town] < Cost.Of(plan)).Cast<int?>().FirstOrDefault();

    /// <summary>Pays the troops and starts the run. False, with nothing changed, unless all are at home and can pay.</summary>
    public bool QuestStart(QuestPlan plan)
    {
        if (Party(plan).Any(member => state.g_mapState[member] != MapState.AtHome) || TownShortOfTroops(plan) is not null)
            return false;

        int hero = plan.Hero;
        int cost = Cost.Of(plan);
        foreach (int member in Party(plan))
        {
            state.g_heiryokuCnt[member] -= cost;
            state.g_mapState[member] = member == hero ? MapState.OnQuest : MapState.Cooperating;
        }

        state.g_questPos[hero] = plan.Quest.Position;
        state.g_listDoumei[hero] = plan.Partners;
        state.g_kaifukuTimer[hero] = 0;
        state.g_questTimer[hero] = plan.Minutes * Seconds.Minute;
        setup.StartLog(plan);
        return true;
    }

    private static IEnumerable<int> Party(QuestPlan plan) => plan.Partners.Members().Prepend(plan.Hero);
}

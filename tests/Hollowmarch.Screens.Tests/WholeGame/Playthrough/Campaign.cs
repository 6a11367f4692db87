using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Tests.WholeGame.Playthrough;

/// <summary>
/// The plan for the selected hero: take the map's places in order, live through the fights on fruit, and outlast the demon
/// lords with amulets. All three must reach the central quest before its last floor opens, and then Ares goes in.
/// </summary>
internal sealed class Campaign(GameState state, ItemDataControll items)
{
    /// <summary>Places that take more troops hit harder, so the troops are also a measure of the fruit to be bought.</summary>
    private const int TroopsPerFruitCoin = 2;

    private const int FirstFort = 0;

    private readonly QuestMap map = new(state);

    /// <summary>Null while the hero has nowhere to go.</summary>
    public QuestPlan? Next => Places()
        .Select(position => QuestControll.Quest(Hero, position))
        .Where(quest => map.FloorsOffered(quest) == quest.Floor)
        .Select(quest => new QuestPlan(quest, quest.Floor))
        .FirstOrDefault();

    /// <summary>The strongest amulets held, one for each item slot at most.</summary>
    public IReadOnlyList<ItemInfo> Amulets =>
    [
        .. items.HeldItems(Hero)
            .Where(item => item.Kind is >= ItemKinds.ITEM_NUM_FKT1 and <= ItemKinds.ITEM_NUM_FKT4)
            .OrderByDescending(item => item.Value)
            .SelectMany(item => Enumerable.Repeat(item, items.ItemCount(Hero, item.Kind)))
            .Take(SoubiSlots.Items.Count),
    ];

    public int TroopsMissing => Math.Max(TroopsNeeded - state.g_heiryokuCnt[Hero], 0);

    /// <summary>What may be spent: all the coins, until nothing but the fruit money keeps the hero from leaving.</summary>
    public int SpareCoins => state.g_coinCnt[Hero] - (IsMustered ? TroopsNeeded / TroopsPerFruitCoin : 0);

    public bool IsReady => IsMustered && SpareCoins >= 0;

    private int Hero => state.g_selectChar;

    private int TroopsNeeded => Next is { } plan ? new TroopCost(items).Of(plan) : 0;

    private bool IsMustered => Next is { } plan && TroopsMissing == 0
        && (plan.Quest.Position < QuestPositions.DemonLordMet || Amulets.Count == SoubiSlots.Items.Count);

    /// <summary>The hero keeps to the first fort until the monsters beaten there have opened the training ground.</summary>
    private IEnumerable<int> Places() => new TrainingGround(state, items).IsOpen
        ? Enumerable.Range(0, Hero == Heroes.Ares ? QuestPositions.Central + 1 : QuestPositions.Central)
            .Where(position => map.StateOf(Hero, position) == PlaceState.Open)
        : [FirstFort];
}

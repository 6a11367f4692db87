using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Expedition;

/// <summary>The result that waits for the selected hero. A failed run keeps only its experience.</summary>
public sealed class QuestResult(GameState state, Random random)
{
    public const int AdMultiple = 3;

    private readonly ItemDataControll items = new(state, random);
    private readonly TreasureControll treasures = new(state, random);
    private readonly AdAllowance allowance = new(state);
    private readonly HeroGrowth growth = new(state);
    private readonly StoryCheck storyCheck = new(state);
    private readonly Cooperation cooperation = new(state);

    public bool IsWaiting => state.g_mapState[Hero] is MapState.Returned or MapState.Failed;

    public bool Succeeded => state.g_mapState[Hero] == MapState.Returned;

    public int Coin => Succeeded ? state.g_listCoin[Hero] : 0;

    public int Exp => state.g_listExp[Hero];

    public int ChestCount => Succeeded ? state.g_listTreasurePnt[Hero] : 0;

    public IReadOnlyList<Chest> Chests =>
    [
        .. Enumerable.Range(0, ChestCount)
            .Select(i => new Chest(state.g_listTreasure[Hero, i], new(state.g_listTmpTreasure[Hero, i]))),
    ];

    private int Hero => state.g_selectChar;

    /// <summary>The lists that booking would overfill, losing the pieces that do not fit.</summary>
    public IReadOnlyList<SoubiKind> CheckItemStkForTreasure() =>
        items.OverflowingLists(Hero, [.. Chests.Select(chest => chest.Contents)]);

    public bool Offers(AdBonus bonus) => allowance.IsAvailable && IsUnused(bonus);

    /// <summary>Gives the reward of a watched ad. False, with nothing changed, when this result has had it or is gone.</summary>
    public bool OnAdVideoReward(AdBonus bonus)
    {
        if (!IsUnused(bonus))
            return false;

        allowance.Count();
        state.g_questAdLock[Hero] |= bonus;
        var gains = bonus == AdBonus.Coin ? state.g_listCoin : state.g_listExp;
        gains[Hero] = Counts.Capped((long)gains[Hero] * AdMultiple);
        return true;
    }

    /// <summary>
    /// Pays the result, advances the story and brings everyone home, all in one step so that no save can fall between them.
    /// Null when no result waits.
    /// </summary>
    public QuestBooking? ResultProc()
    {
        if (!IsWaiting)
            return null;

        int hero = Hero;
        var (coin, chests) = (Coin, Chests);
        bool cleared = Succeeded && state.g_listFloor[hero] >= QuestControll.Quest(hero, state.g_listPlace[hero]).Floor;
        if (!Succeeded)
        {
            state.g_listTreasurePnt[hero] = 0;
            state.g_listTmpTreasure.ClearRow(hero);
        }

        foreach (var chest in chests)
            treasures.AddTreasure(chest.Contents);
        bool gainedLevel = growth.AddExp(hero, Exp);
        state.g_coinCnt[hero].Gain(coin);
        state.g_listCoin[hero] = 0;
        ComeHome(hero);

        var news = cleared ? storyCheck.Credit(hero, state.g_questPos[hero]) : default;
        cooperation.SendPartnersHome(hero);
        return new(coin, Exp, chests.Count, gainedLevel, news);
    }

    private bool IsUnused(AdBonus bonus) =>
        (bonus == AdBonus.Coin ? Succeeded : IsWaiting) && (state.g_questAdLock[Hero] & bonus) == AdBonus.None;

    private void ComeHome(int hero)
    {
        state.g_mapState[hero] = MapState.AtHome;
        state.g_yusyaNowHp[hero] = Math.Min(state.g_yusyaNowHp[hero], state.g_yusyaHp[hero]);
        if (state.g_yusyaNowHp[hero] < state.g_yusyaHp[hero])
            state.g_kaifukuTimer[hero] = TimePass.RecoveryCycle;
    }
}

/*
 * Moves every hero and the town of the same index forward by a span without stepping through each
 * second. TimePassProc caps the span, then runs the town's timers before the hero's for each
 * index. Work that repeats spends the span one timer at a time and restarts the timer after each
 * event, while one-off timers simply run down. All results go into the shared GameState, and new
 * market goods are drawn through the shared Random, so the order of those draws matters.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Core;

/// <summary>Advances the game by any span, from event to event, to the state that passing each second in turn would leave.</summary>
public sealed class TimePass(GameState state, TreasureControll treasures, Random random)
{
    public const int LongestSpan = 30 * Seconds.Day;

    /// <summary>Seconds that a hero at home takes to regain one HP.</summary>
    public const int RecoveryCycle = Seconds.Minute;

    public void TimePassProc(ulong pasSecond)
    {
        // The cap is applied before the cast, so a huge ulong cannot overflow the int. Time beyond
        // 30 days (2,592,000 seconds) is dropped.
        int seconds = (int)Math.Min(pasSecond, LongestSpan);
        for (int hero = 0; hero < Heroes.Count; hero++)
        {
            TownTimePassProc(hero, seconds);
            PassHero(hero, seconds);
        }
    }

    /// <summary>
    /// TimeReduction calls this directly, so a paid or ad skip moves the town on but not its hero's
    /// quest, recovery or smith jobs.
    /// </summary>
    public void TownTimePassProc(int town, int pasSecond)
    {
        // The buildings go first: each needs to know how long the upgrade had left when the span began.
        PassMarkets(town, pasSecond);
        for (int i = 0; i < FacilitySlots.PerKind; i++)
        {
            PassHeisya(town, i, pasSecond - SecondsClosed(town, FacilitySlots.FirstHeisya + i, pasSecond));
            PassKyokai(town, i, pasSecond - SecondsClosed(town, FacilitySlots.FirstKyokai + i, pasSecond));
        }

        // Only flags that the upgrade has ended. Levels do not change here, so a building that
        // reopens mid-span produces at its stored level.
        if (Countdown.Run(ref state.g_updateTimer[town], pasSecond))
            state.g_updateFlag[town] = 1;

        Countdown.Run(ref state.g_subQuestTimer[town], pasSecond);
        Countdown.Run(ref state.g_kouekiTimer[town], pasSecond);
        Countdown.Run(ref state.g_kunrenTimer[town], pasSecond);
    }

    /// <summary>A building stands still while it is upgraded, and works again in the second that the upgrade ends.</summary>
    private long SecondsClosed(int town, int slot, int span) =>
        state.g_updateIndex[town] == slot ? Math.Clamp(Countdown.SecondsLeft(state.g_updateTimer[town]) - 1, 0, span) : 0;

    private void PassMarkets(int town, int span)
    {
        List<(long Second, int Market)> deliveries = [];
        for (int i = 0; i < FacilitySlots.PerKind; i++)
        {
            long seconds = span - SecondsClosed(town, FacilitySlots.FirstMarket + i, span);
            // The seconds left over give the moment of delivery: in a span of 100 with 39 closed
            // and 20 on the timer, 41 remain, so it falls at second 59.
            if (Countdown.Spend(ref state.g_marketTimer[town, i], ref seconds))
                deliveries.Add((span - seconds, i));
        }

        // Sorts by second, then by market index, so the random draws come in the order that single
        // seconds would give.
        deliveries.Sort();
        foreach (var (_, i) in deliveries)
        {
            int rarity = random.LotMarketRare(state.g_marketLv[town, i]);
            state.g_marketTmp[town, i] = treasures.LotTreasure(TreasureLottery.GatyaDia, rarity).Index;
        }
    }

    private void PassHeisya(int town, int i, long seconds)
    {
        int level = state.g_heisyaLv[town, i];
        // A full barracks does not restart its timer, which ends the loop.
        while (Countdown.Spend(ref state.g_heisyaTimer[town, i], ref seconds))
        {
            state.g_heisyaTmp[town, i] += Production.GetHeisyaValue(level);
            if (state.g_heisyaTmp[town, i] < Production.GetHeisyaStock(level))
                state.g_heisyaTimer[town, i] = Production.OutputCycle;
            else
                state.g_heisyaTmp[town, i] = Production.GetHeisyaStock(level);
        }
    }

    // Unlike a barracks, a church that is exactly full works for one more hour before it stops.
    private void PassKyokai(int town, int i, long seconds)
    {
        int level = state.g_kyokaiLv[town, i];
        while (Countdown.Spend(ref state.g_kyokaiTimer[town, i], ref seconds))
        {
            state.g_kyokaiTmp[town, i] += Production.GetKyokaiValue(level);
            if (state.g_kyokaiTmp[town, i] <= Production.GetKyokaiStock(level))
                state.g_kyokaiTimer[town, i] = Production.OutputCycle;
            else
                state.g_kyokaiTmp[town, i] = Production.GetKyokaiStock(level);
        }
    }

    private void PassHero(int hero, int seconds)
    {
        Countdown.Run(ref state.g_adBlockTimer[hero], seconds);

        if (state.g_mapState[hero] == MapState.AtHome)
            Recover(hero, seconds);
        else if (state.g_mapState[hero] == MapState.OnQuest)
            Travel(hero, seconds);

        for (int slot = 0; slot < state.g_kajiyaState.GetLength(1); slot++)
        {
            // The state is tested first, so the timer of a slot that is not working stays
            // untouched.
            if (state.g_kajiyaState[hero, slot] == KajiyaState.Working && Countdown.Run(ref state.g_kajiyaTimer[hero, slot], seconds))
                state.g_kajiyaState[hero, slot] = KajiyaState.Finished;
        }
    }

    private void Recover(int hero, long seconds)
    {
        // The timer is spent before HP is checked, so at full HP it runs out and stays there. With
        // 60 on the timer and 3 HP missing, 150 seconds restore 2 HP and leave 30.
        while (Countdown.Spend(ref state.g_kaifukuTimer[hero], ref seconds) && state.g_yusyaNowHp[hero] < state.g_yusyaHp[hero])
        {
            state.g_yusyaNowHp[hero]++;
            state.g_kaifukuTimer[hero] = RecoveryCycle;
        }
    }

    private void Travel(int hero, int seconds)
    {
        Countdown.Run(ref state.g_questTimer[hero], seconds);
        state.g_listTimer[hero] = Math.Min(state.g_listTimer[hero] + seconds, Countdown.Longest);
    }
}

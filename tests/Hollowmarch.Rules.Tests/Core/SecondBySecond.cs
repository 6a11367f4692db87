/*
 * Walks a game state through time one second at a time, for comparison with the version that
 * jumps. TimePassProc takes each town through the whole span and then the heroes, and both count
 * their timers with RunsOut. The order of steps within a second decides results at the edges, and
 * the order of the random draws must match that of TimePass, so neither can be changed here alone.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

/// <summary>The passing of time at its plainest, one second after another: the yardstick for <see cref="TimePass"/>.</summary>
internal sealed class SecondBySecond(GameState state, TreasureControll treasures, Random random)
{
    public void TimePassProc(ulong pasSecond)
    {
        // The cap is 30 days, 30 * 86400 seconds.
        ulong span = Math.Min(pasSecond, 2_592_000);
        // Only towns draw random numbers, so finishing one town before the next fixes the order of
        // the draws.
        for (int town = 0; town < Heroes.Count; town++)
        {
            for (ulong second = 0; second < span; second++)
                TownSecond(town);
        }

        for (ulong second = 0; second < span; second++)
        {
            for (int hero = 0; hero < Heroes.Count; hero++)
                HeroSecond(hero);
        }
    }

    /// <summary>
    /// True only in the second in which the timer reaches zero or passes it: 1 and 0.5 both fire,
    /// the latter ending at -0.5. A timer at zero or below stands still and does not fire again.
    /// </summary>
    private static bool RunsOut(ref float timer) => timer > 0 && --timer <= 0;

    private void TownSecond(int town)
    {
        // Comes before the buildings, so that in the second an upgrade ends its building is open
        // again and already counts.
        if (RunsOut(ref state.g_updateTimer[town]))
            state.g_updateFlag[town] = 1;

        RunsOut(ref state.g_subQuestTimer[town]);
        RunsOut(ref state.g_kouekiTimer[town]);
        RunsOut(ref state.g_kunrenTimer[town]);

        // The building under upgrade, or -1 for none. Indices 6 to 9, 10 to 13 and 14 to 17 are
        // the three kinds handled below.
        int closed = state.g_updateTimer[town] > 0 ? state.g_updateIndex[town] : -1;
        for (int i = 0; i < 4; i++)
        {
            // The test for closed comes first, so the timer of a closed building is not counted
            // down. It is not restarted after a treasure either, so the market rests.
            if (closed != 6 + i && RunsOut(ref state.g_marketTimer[town, i]))
            {
                int rarity = random.LotMarketRare(state.g_marketLv[town, i]);
                state.g_marketTmp[town, i] = treasures.LotTreasure(TreasureLottery.GatyaDia, rarity).Index;
            }

            if (closed != 10 + i && RunsOut(ref state.g_heisyaTimer[town, i]))
            {
                int cap = Production.GetHeisyaStock(state.g_heisyaLv[town, i]);
                int stock = state.g_heisyaTmp[town, i] + Production.GetHeisyaValue(state.g_heisyaLv[town, i]);
                state.g_heisyaTmp[town, i] = Math.Min(stock, cap);
                // Reaching the cap stops the timer: at level 1 the 24th hour brings 120 of 120 and
                // leaves it at 0.
                if (stock < cap)
                    state.g_heisyaTimer[town, i] = 3600;
            }

            if (closed != 14 + i && RunsOut(ref state.g_kyokaiTimer[town, i]))
            {
                int cap = Production.GetKyokaiStock(state.g_kyokaiLv[town, i]);
                int stock = state.g_kyokaiTmp[town, i] + Production.GetKyokaiValue(state.g_kyokaiLv[town, i]);
                state.g_kyokaiTmp[town, i] = Math.Min(stock, cap);
                // Unlike the troops, coins run one hour more: exactly 120 of 120 still restarts
                // the timer, and the 25th hour, cut back to the cap, stops it.
                if (stock <= cap)
                    state.g_kyokaiTimer[town, i] = 3600;
            }
        }
    }

    private void HeroSecond(int hero)
    {
        RunsOut(ref state.g_adBlockTimer[hero]);

        // The order matters: away from home the timer stands still, and at full health it runs out
        // without a restart. The point that fills the health still sets it to 60.
        if (state.g_mapState[hero] == MapState.AtHome
            && RunsOut(ref state.g_kaifukuTimer[hero])
            && state.g_yusyaNowHp[hero] < state.g_yusyaHp[hero])
        {
            state.g_yusyaNowHp[hero]++;
            state.g_kaifukuTimer[hero] = 60;
        }

        if (state.g_mapState[hero] == MapState.OnQuest)
        {
            RunsOut(ref state.g_questTimer[hero]);
            // Counts on after the quest timer has reached zero, for as long as the hero is on the
            // quest.
            state.g_listTimer[hero]++;
        }

        for (int slot = 0; slot < 3; slot++)
        {
            // Only a slot at work has its timer counted; finishing changes the state, which keeps
            // it from firing twice.
            if (state.g_kajiyaState[hero, slot] == KajiyaState.Working && RunsOut(ref state.g_kajiyaTimer[hero, slot]))
                state.g_kajiyaState[hero, slot] = KajiyaState.Finished;
        }
    }
}

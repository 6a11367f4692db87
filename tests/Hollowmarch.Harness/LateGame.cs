/*
 * Turns a GameState in place into a late one. SetUp writes one count for the whole game, then the
 * coins, levels and stats of each hero, and passes the same number to GrowTown and FillBags, so a
 * hero's index also serves as a town's. Plain values are overwritten, while gear is only added
 * until each list holds PiecesHeld.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Harness;

/// <summary>A game near its end: the longest names, the widest numbers and lists that are all but full.</summary>
public static class LateGame
{
    private const int PiecesHeld = 48;

    public static void SetUp(GameState state)
    {
        state.g_diaCnt = 98765;
        foreach (int hero in Heroes.All)
        {
            (state.g_coinCnt[hero], state.g_heiryokuCnt[hero]) = (8_765_432, 1_234_567);
            (state.g_yusyaLv[hero], state.g_yusyaHp[hero], state.g_yusyaNowHp[hero]) = (98, 999, 999 - 111 * hero);
            state.g_yusyaAtk[hero] = state.g_yusyaDef[hero] = state.g_yusyaSpd[hero] = state.g_yusyaMgc[hero] = 288;
            (state.g_storyStep[hero], state.g_doumeiLv[hero]) = (8, 30);
            GrowTown(state, hero);
            FillBags(state, hero);
        }
    }

    private static void GrowTown(GameState state, int town)
    {
        state.g_townLv[town] = 39;
        foreach (var levels in new[] { state.g_jyukyoLv, state.g_marketLv, state.g_heisyaLv, state.g_kyokaiLv })
        {
            for (int slot = 0; slot < levels.GetLength(1); slot++)
                levels[town, slot] = 39;
        }

        // The width of g_marketTimer bounds the other four arrays too, so they need at least as
        // many slots.
        for (int slot = 0; slot < state.g_marketTimer.GetLength(1); slot++)
        {
            (state.g_marketTimer[town, slot], state.g_heisyaTimer[town, slot], state.g_kyokaiTimer[town, slot]) = (43200, 3600, 3600);
            (state.g_heisyaTmp[town, slot], state.g_kyokaiTmp[town, slot]) = (1950, 40000);
        }
    }

    private static void FillBags(GameState state, int hero)
    {
        var items = new ItemDataControll(state, new Random(hero));
        foreach (var item in ItemCatalogue.Items)
            state.g_itemNum[hero, item.Kind] = 120 + item.Kind;
        foreach (var list in ItemCatalogue.SoubiKinds)
        {
            // Kinds run down from the last and wrap: with 5 kinds, 4, 3, 2, 1, 0, 4 and so on. The
            // loop ends only once AddSoubi has lengthened the list to PiecesHeld.
            int kinds = ItemCatalogue.Gear(list).Count;
            for (int piece = 0; items.Gear(hero, list).Count < PiecesHeld; piece++)
                items.AddSoubi(hero, list, kinds - 1 - piece % kinds);
        }
    }
}

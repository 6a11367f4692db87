/*
 * Holds the rules that the random and extreme-value runs check the game against. CheckingEverySave
 * hooks into the save file and rereads each save as the title would, while AssertSound inspects
 * the live state between moves. NegativeCounts serves AssertSound and is also used alone, where a
 * game may start with counts that are already negative.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Tests.WholeGame.Shaking;

/// <summary>What holds however the game is played.</summary>
internal static class Invariants
{
    /// <summary>From now on, writing a save that the title would refuse throws.</summary>
    public static TestGame CheckingEverySave(this TestGame game)
    {
        // Loading goes into a state of its own, so that the check never alters the game that is
        // being played.
        var saved = new GameState();
        var keeper = new SaveKeeper(saved, game.Save);
        game.Save.Written += () =>
        {
            Assert.True(keeper.LoadGameData(), "The game wrote a save that it cannot read.");
            // DataCheck gives null for a save that passes, and the pattern matches only when there
            // is a code and a value.
            if (SaveCheck.DataCheck(saved) is var (code, value))
                Assert.Fail($"The game wrote a save that its title refuses with {code}.{value}.");
        };
        return game;
    }

    public static void AssertSound(GameState state)
    {
        Assert.Empty(NegativeCounts(state));
        foreach (int hero in Heroes.All)
        {
            // Wearing nothing is sound. Any other worn row must still be in the list, which
            // selling or using up a worn piece could break.
            foreach (var list in ItemCatalogue.SoubiKinds.Select(kind => new SoubiList(state, hero, kind)))
                Assert.True(list.WornRow == SoubiSlots.Empty || list.Has(list.WornRow), $"Hero {hero} wears a row that is not held.");

            // Compares both ways: a hero with a leader must be marked as cooperating, and one so
            // marked must have a leader.
            bool isLed = new Cooperation(state).LeaderOf(hero) is not null;
            Assert.True(isLed == (state.g_mapState[hero] == MapState.Cooperating), $"Hero {hero} and their leader disagree.");
        }
    }

    /// <summary>The purses and counts that are below zero.</summary>
    public static IEnumerable<string> NegativeCounts(GameState state)
    {
        (string Name, IEnumerable<int> Values)[] counts =
        [
            ("Dia", [state.g_diaCnt]),
            ("coins", state.g_coinCnt),
            ("troops", state.g_heiryokuCnt),
            ("ads", [state.g_adEnableCnt, state.g_adEnableShortCnt]),
            ("logins", [state.g_loginCnt]),
            ("HP", state.g_yusyaNowHp),
            ("experience", state.g_yusyaExp),
            ("quest gains", [.. state.g_listCoin, .. state.g_listExp]),
            ("sub-quests", state.g_subQuestCnt),
            ("trade points", state.g_kouekiCnt),
            ("pieces", [.. state.g_bukiNum, .. state.g_bouguNum, .. state.g_acceNum]),
            ("items", Heroes.All.SelectMany(state.g_itemNum.Row).Where(count => count != ItemDataControll.NeverObtained)),
            ("stocks", [.. Heroes.All.SelectMany(state.g_heisyaTmp.Row), .. Heroes.All.SelectMany(state.g_kyokaiTmp.Row)]),
            ("training points", Heroes.All.SelectMany(state.g_kunrenMonsterPoint.Row)),
        ];
        // One value below zero is enough to name its group, so the result tells which kind of
        // count is wrong but not whose.
        return counts.Where(count => count.Values.Any(value => value < 0)).Select(count => count.Name);
    }
}

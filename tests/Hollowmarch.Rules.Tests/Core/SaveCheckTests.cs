/*
 * Holds the check of a loaded save to its limits from both sides: states that play can reach must
 * give null, and others a code with the offending value. Some fields have two limits, a wide one
 * with a code of its own and a narrower one under code 40. The last two tests tie the check to the
 * rest of the rules: what it passes must survive a new start, a skipped quest and the longest
 * catch-up.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

public class SaveCheckTests
{
    /// <summary>
    /// Most values sit right at a limit, such as index 49 with 50 pieces of gear, or level 39 with
    /// its upgrade to 40 finished but not yet taken. 16777216 is 2 to the power of 24, up to which
    /// a float still holds each whole second.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("BukiNum0=50 SoubiIndex0_0=49 SoubiIndex0_5=49 AcceStk0_0_1=-1")]
    [InlineData("DoumeiLv2=30 KyokaiLv2_3=40 JyukyoLv0_0=40 MarketLv1_0=39 UpdateIndex1=6 UpdateFlag1=1 MarketTmp0_0=147")]
    [InlineData("MapState0=10 QuestPos0=13 ListPlace1=214 SubQuestList0_0=114 SubQuestState0_0=4 KouekiItem=49")]
    [InlineData("MapState0=1 ListAim0=30 ListStep0=30 ListProcTime0=54000 ListTimer0=16777216 ListPnt0=500 TreasurePnt0=10")]
    [InlineData("MissionStep0=1996 MissionStep1=3 MissionStep2_0_5=22 StoryStep0=9 CoinCnt0=2147483647 Monster10=-1")]
    [InlineData("ListPnt0=1 ListData0_0=402654304 ListData0_1=-1 KajiyaResult0_0_1=-1 YusyaNowHp0=450")]
    public void What_play_can_reach_passes(string stored) => Assert.Null(SaveCheck.DataCheck(SavedStates.NewGame().With(stored)));

    /// <summary>
    /// Where two values are wrong the lower code wins: the level of 1000 gives 8 before the town
    /// level is reported, and the town level of 100 gives 39 before the gear count of 51 gives 40.
    /// </summary>
    [Theory]
    [InlineData("Initial=3", 1, 3)]
    [InlineData("Language=-1", 3, -1)]
    [InlineData("DoumeiLv2=100", 6, 100)]
    [InlineData("YusyaLv1=1000 TownLv0=100", 8, 1000)]
    [InlineData("YusyaMgc2=1000", 24, 1000)]
    [InlineData("YusyaNowHp0=10000", 25, 10000)]
    [InlineData("BouguNum0=100", 31, 100)]
    [InlineData("TownLv2=100 BukiNum0=51", 39, 100)]
    public void The_first_numbered_value_out_of_range_gives_its_code(string stored, int code, long value) =>
        Assert.Equal((code, value), SaveCheck.DataCheck(SavedStates.NewGame().With(stored)));

    /// <summary>
    /// The value reported is the part at fault, not always the stored word: 151552 is 37 &lt;&lt;
    /// 12 and gives 37, while a log entry is given whole, here with monster 71 or item 50, each one
    /// past its table. Aim and step count as a product, 1000 * 1000. A time too big for a long is
    /// reported as long.MaxValue, and NaN as 0. A market at level 40 fails once an upgrade is
    /// running or finished for it, as index 7 is market 7 - 6 = 1.
    /// </summary>
    [Theory]
    [InlineData("SystemTimer1=59 SystemTimer2=0", 59L << 32)]
    [InlineData("SystemTimer1=-1", long.MaxValue)]
    [InlineData("DoumeiLv1=31", 31)]
    [InlineData("KouekiItem=50", 50)]
    [InlineData("MissionStep2_2_9=15", 15)]
    [InlineData("ListTimer1=1e12", 999999995904)]
    [InlineData("KajiyaTimer1_1=NaN", 0)]
    [InlineData("QuestTimer0=-1200", -1200)]
    [InlineData("MapState2=4", 4)]
    [InlineData("QuestPos0=14", 14)]
    [InlineData("TmpListPlace2_4=215", 215)]
    [InlineData("TmpListPnt0_0=501", 501)]
    [InlineData("ListPnt0=1 ListData0_0=402654320", (3 << 27) + (71 << 4))]
    [InlineData("TmpListPnt1_1=2 TmpListData1_1_1=805307168", (6 << 27) + (50 << 4))]
    [InlineData("ListAim0=1000 ListStep0=1000", 1_000_000)]
    [InlineData("ListProcTime0=-2000000000", -2_000_000_000)]
    [InlineData("MaxHp0=10000", 10000)]
    [InlineData("TreasurePnt0=11", 11)]
    [InlineData("ZokuseiFire0=-2147483648", int.MinValue)]
    [InlineData("AcceNum2=51", 51)]
    [InlineData("SoubiIndex1_1=1", 1)]
    [InlineData("SoubiIndex1_4=50", 50)]
    [InlineData("BukiStk0_0_1=151552", 37)]
    [InlineData("BukiStk0_0_1=2048", 8)]
    [InlineData("BukiStk0_0_1=26", 26)]
    [InlineData("KajiyaState0_0=2 KajiyaKind0_0=0 KajiyaResultKind0_0=18 KajiyaResult0_0_1=122880", 30)]
    [InlineData("HeisyaLv2_3=41", 41)]
    [InlineData("UpdateIndex0=18", 18)]
    [InlineData("MarketLv0_1=40 UpdateIndex0=7 UpdateTimer0=5", 40)]
    [InlineData("MarketLv0_1=40 UpdateIndex0=7 UpdateFlag0=-1", 40)]
    [InlineData("TownLv1=41", 41)]
    [InlineData("MarketTmp0_0=148", 148)]
    [InlineData("SubQuestList0_9=115", 115)]
    [InlineData("KouekiCycle1=2", 2)]
    public void A_value_that_play_could_not_survive_gives_code_forty(string stored, long value) =>
        Assert.Equal((40, value), SaveCheck.DataCheck(SavedStates.NewGame().With(stored)));

    [Fact]
    public void Skipping_the_longest_quest_that_passes_leaves_a_state_that_passes()
    {
        // The quest timer stands at the longest value and the list timer is already above zero, so
        // a skip that pushes either out of range is caught by the check below.
        var state = SavedStates.NewGame().With("MapState0=1 QuestTimer0=16777216 ListTimer0=1800 DiaValue=100000");
        var reduction = new TimeReduction(state, state.NewTimePass(), new TreasureControll(state, new Random(1)));

        Assert.Equal(ClockResult.Done, reduction.ClockDiaProc(reduction.Offer(ClockKind.Quest)!));

        Assert.Null(SaveCheck.DataCheck(state));
    }

    /// <summary>
    /// There is no assertion on the results: an exception from the start, the check or the catch-up
    /// is what fails the test.
    /// </summary>
    [Fact]
    public void No_stored_value_crashes_the_start_or_the_catch_up_that_follows_a_passed_check()
    {
        var state = SavedStates.Empty();
        // The keys in front of AdBlockTimer1, positions 0 to 1070, cover the shared fields and one
        // hero's block; the long run of log entries is left out below.
        var upToSecondHero = SaveFormat.Keys.TakeWhile(key => key.Name != "AdBlockTimer1");
        foreach (var key in upToSecondHero.Where(key => !key.Name.StartsWith("ListData")))
        {
            foreach (int extreme in new[] { int.MinValue, int.MaxValue })
            {
                // The one state is reused, so it goes back to its defaults first and holds a
                // single extreme at a time.
                SavedStates.LoadDefaults(state);
                key.Set(state, extreme);
                new GameStart(state, new ItemDataControll(state, new Random(1))).SetUpNewGame();
                // The start has to cope with the extreme, but it may also overwrite it, so the
                // value is set again for the check and the catch-up.
                key.Set(state, extreme);

                if (SaveCheck.DataCheck(state) is null)
                    state.NewTimePass().TimePassProc(TimePass.LongestSpan);
            }
        }
    }
}

/*
 * Checks what the start of a game writes into the state: the goods and buildings of a new game,
 * and the daily login count with its refill of ads.
 */
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

public class GameStartTests
{
    [Fact]
    public void A_new_game_gives_each_hero_their_gear_and_each_town_its_speciality()
    {
        var state = SavedStates.NewGame();
        var items = new ItemDataControll(state, new ScriptedRandom());

        state.AssertHas("Initial=0 YusyaLv2=30 YusyaNowHp1=320 YusyaMgc2=70 CoinCnt1=2000 HeiryokuCnt1=3000");
        // Buildings at level 0 keep a timer of 0, which does not run, so only the town's opened
        // ones produce.
        state.AssertHas("MarketLv0_3=1 MarketTimer0_3=43200 MarketLv1_0=1 MarketLv1_1=0 MarketTimer1_1=0");
        state.AssertHas("HeisyaTimer1_3=3600 HeisyaLv2_1=0 KyokaiTimer2_3=3600 KyokaiLv0_1=0 KajiyaState2_0=0 KajiyaState2_1=-1");
        state.AssertHas("ItemNum0_0=10 ItemNum0_5=2 ItemNum0_13=2 ItemNum1_0=-1");
        // A -1 marks an empty place. The last three numbers, 0, 5 and 13, match the items that
        // were just found in stock.
        Assert.Equal([0, 0, -1, 0, 5, 13], state.g_soubiIndex.Row(Heroes.Ares));
        Assert.Equal([2, 5, 7], Heroes.All.Select(hero => items.Gear(hero, SoubiKind.Buki).Worn?.Data.Kind));
        Assert.Equal([3, 4, 7], Heroes.All.Select(hero => items.Gear(hero, SoubiKind.Bougu).Worn?.Data.Kind));
    }

    /// <summary>
    /// With no day stored, the login count starts at 1 and the ads stay as they are. The day before
    /// gives 5 + 1 = 6 logins and nine ads. The same day changes nothing, and neither does a stored
    /// day in the future, which is kept rather than set back.
    /// </summary>
    [Theory]
    [InlineData(0, "TodayInt=20240503 LoginCnt=1 AdEnableCnt=2")]
    [InlineData(20240502, "TodayInt=20240503 LoginCnt=6 AdEnableCnt=9")]
    [InlineData(20240503, "TodayInt=20240503 LoginCnt=5 AdEnableCnt=2")]
    [InlineData(20240504, "TodayInt=20240504 LoginCnt=5 AdEnableCnt=2")]
    public void Only_a_later_day_counts_as_a_login_and_brings_back_the_ads(int lastDay, string after)
    {
        var state = new GameState { g_todayInt = lastDay, g_loginCnt = 5, g_adEnableCnt = 2 };

        new GameStart(state, new ItemDataControll(state, new ScriptedRandom())).CountLoginDay(new DateOnly(2024, 5, 3));

        state.AssertHas(after);
    }
}

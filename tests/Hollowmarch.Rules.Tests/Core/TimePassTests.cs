/*
 * Compares TimePass, which works off a span in one go, with the plain walk of SecondBySecond on
 * random states, and adds a few worked cases with fixed results. RandomState builds the same state
 * twice from a seed, one for each side. Both sides must end with equal saved values and have used
 * the random source equally.
 */
using CsCheck;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

public class TimePassTests
{
    /// <summary>
    /// The ranges for the span gather round the minute and the hour and reach past a day, where
    /// healing, production and full stocks change course.
    /// </summary>
    [Fact]
    public void Any_span_leaves_the_same_state_and_makes_the_same_draws_as_a_walk_through_its_seconds() =>
        Gen.Select(Gen.Int, Gen.OneOf(Gen.Int[0, 130], Gen.Int[3590, 3610], Gen.Int[0, 100_000])).Sample(
            (seed, span) =>
            {
                var (jumped, walked) = (RandomState(seed, span), RandomState(seed, span));
                // Two sources with one seed, since a shared one would give the second side other
                // numbers.
                var (jumpDraws, walkDraws) = (new Random(seed), new Random(seed));

                new TimePass(jumped, new TreasureControll(jumped, jumpDraws), jumpDraws).TimePassProc((ulong)span);
                new SecondBySecond(walked, new TreasureControll(walked, walkDraws), walkDraws).TimePassProc((ulong)span);

                // The entries carry their unique names and both sides have the same keys, so an
                // empty difference means that all values agree.
                Assert.Empty(jumped.Entries().Except(walked.Entries()));
                // The next number agrees when both sides have drawn the same number of times,
                // which the state alone might not show.
                Assert.Equal(walkDraws.Next(), jumpDraws.Next());
            },
            iter: 300);

    /// <summary>
    /// In the first row 600 seconds heal ten points at 60 each; without a running timer nothing
    /// heals. In the row with UpdateIndex0=6, market 0 is closed for nine seconds and counts only
    /// the tenth, 43200 - 1, while market 1 counts all ten.
    /// </summary>
    [Theory]
    [InlineData("YusyaNowHp0=290 KaifukuTimer0=60", 600, "YusyaNowHp0=300 KaifukuTimer0=60")]
    [InlineData("YusyaNowHp0=290", 600, "YusyaNowHp0=290")]
    [InlineData("MapState0=1 QuestTimer0=30", 100, "QuestTimer0=0 ListTimer0=100")]
    [InlineData("MapState0=1", ulong.MaxValue, "ListTimer0=2592000")]
    [InlineData("", 24 * 3600, "HeisyaTmp0_0=120 HeisyaTimer0_0=0 KyokaiTmp0_0=120 KyokaiTimer0_0=3600")]
    [InlineData("", 25 * 3600, "KyokaiTmp0_0=120 KyokaiTimer0_0=0")]
    [InlineData("UpdateIndex0=6 UpdateTimer0=10", 10, "UpdateFlag0=1 MarketTimer0_0=43199 MarketTimer0_1=43190")]
    [InlineData("MarketTimer0_0=0", 100_000, "MarketTmp0_0=0")]
    public void Time_heals_travels_and_produces(string before, ulong seconds, string after)
    {
        var state = SavedStates.NewGame().With(before);

        state.NewTimePass().TimePassProc(seconds);

        state.AssertHas(after);
    }

    /// <summary>
    /// The same seed and span must give equal states, so all choices come from the one source, in a
    /// fixed order.
    /// </summary>
    private static GameState RandomState(int seed, int span)
    {
        var random = new Random(seed);
        var state = SavedStates.Empty();
        // A choice that is listed more than once is taken more often: the 0, 0, 0, 1 below gives
        // about a quarter of the timers an extra half second.
        int Pick(params int[] choices) => choices[random.Next(choices.Length)];

        // Timers crowd round the same few seconds and round the end of the span, where mistakes of order and by one show.
        foreach (var timer in SaveFormat.Keys.Where(key => key.IsFloat))
            timer.Set(state, Pick(random.Next(-1, 5), span + random.Next(-2, 3), random.Next(span + 1)) + Pick(0, 0, 0, 1) / 2.0);

        foreach (int hero in Heroes.All)
        {
            state.g_mapState[hero] = (MapState)Pick(0, 0, 0, 1, 1, 2, 3, 10);
            state.g_yusyaHp[hero] = 300;
            // Half the picks lie from 297 to 301 round the maximum of 300, so full and overfull
            // health occur too.
            state.g_yusyaNowHp[hero] = Pick(random.Next(297, 302), random.Next(300));
            state.g_updateIndex[hero] = random.Next(FacilitySlots.Count);
            for (int slot = 0; slot < 3; slot++)
                state.g_kajiyaState[hero, slot] = (KajiyaState)Pick(-1, 0, 1, 1, 2);

            for (int i = 0; i < FacilitySlots.PerKind; i++)
            {
                state.g_marketLv[hero, i] = random.Next(41);
                // Stores the level and uses it at once. The stock is 0 to 25 hours' worth; at
                // level 1 the cap is 24, so stocks at the cap and one step above it come up.
                state.g_heisyaTmp[hero, i] = Production.GetHeisyaValue(state.g_heisyaLv[hero, i] = random.Next(41)) * random.Next(26);
                state.g_kyokaiTmp[hero, i] = Production.GetKyokaiValue(state.g_kyokaiLv[hero, i] = random.Next(41)) * random.Next(26);
            }
        }

        return state;
    }
}

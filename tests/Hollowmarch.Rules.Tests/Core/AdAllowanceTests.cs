/*
 * Runs the allowance through a whole day, three rounds of three ads, moving time with TimePass and
 * counting ads with Count.
 */
namespace Hollowmarch.Rules.Tests.Core;

public class AdAllowanceTests
{
    [Fact]
    public void Nine_ads_a_day_come_in_threes_with_an_hour_between()
    {
        var state = SavedStates.Empty();
        var allowance = new AdAllowance(state);

        for (int round = 0; round < 3; round++)
        {
            for (int ad = 0; ad < 3; ad++)
            {
                Assert.True(allowance.IsAvailable);
                allowance.Count();
            }

            // One second short of the hour still blocks; the single second after it opens the next
            // round.
            state.NewTimePass().TimePassProc(Seconds.Hour - 1);
            Assert.False(allowance.IsAvailable);
            state.NewTimePass().TimePassProc(1);
        }

        // The hour is over here too, so only the used-up daily count can refuse, and a further
        // Count must not take it below zero.
        Assert.False(allowance.IsAvailable);
        allowance.Count();
        Assert.Equal(0, state.g_adEnableCnt);
    }
}

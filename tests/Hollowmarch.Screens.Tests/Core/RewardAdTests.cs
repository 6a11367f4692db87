/*
 * Checks how RewardAdControll handles an ad that is not loaded and a reward that waits to be
 * delivered. The ad service is a fake that raises its events only when a test tells it to, so each
 * test sets the order in which loading, earning and closing happen.
 */
using Hollowmarch.Platform.Services;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Tests.Core;

public class RewardAdTests
{
    private readonly SlowAds service = new();
    private readonly SceneContext context = new(TestGame.Started().Game);
    private readonly RewardAdControll ads;
    private int rewards;

    public RewardAdTests() => ads = new RewardAdControll(context, service);

    [Fact]
    public void With_no_ad_loaded_the_player_is_told_and_loading_starts_again()
    {
        ads.ShowRewardAdKind(() => rewards++);

        // With no Loaded event so far, a dialog opens and a load is requested, but nothing is
        // shown.
        Assert.Equal((true, 1, 0), (context.Dialog.IsOpen, service.Loads, service.Shows));
    }

    [Fact]
    public void A_reward_outlives_the_loading_of_the_next_ad_and_is_delivered_once()
    {
        service.FinishLoading();
        ads.ShowRewardAdKind(() => rewards++);

        service.WatchAndClose();
        // The next ad finishes loading while the reward is still waiting, and must not wipe it
        // out.
        service.FinishLoading();
        ads.DeliverReward();
        // The second ad is shown but earns nothing, so the delivery after it must not repeat the
        // first reward.
        ads.ShowRewardAdKind(() => rewards++);
        ads.DeliverReward();

        Assert.Equal((1, 2), (rewards, service.Shows));
    }

    private sealed class SlowAds : IRewardedAds
    {
        public event Action? Loaded;

        public event Action? RewardEarned;

        public event Action? Closed;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void Load(string adUnitId) => Loads++;

        public void Show() => Shows++;

        public void FinishLoading() => Loaded?.Invoke();

        /// <summary>
        /// The reward is raised before the close, so it is already earned when the ad closes.
        /// </summary>
        public void WatchAndClose()
        {
            RewardEarned?.Invoke();
            Closed?.Invoke();
        }
    }
}

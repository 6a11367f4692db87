namespace Hollowmarch.Platform.Services;

/// <summary>A source of rewarded ads, one at a time.</summary>
public interface IRewardedAds
{
    event Action? Loaded;

    /// <summary>The ad has been watched to its end. It may still be on screen.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    void Load(string adUnitId);

    /// <summary>Shows the ad that was loaded.</summary>
    void Show();
}

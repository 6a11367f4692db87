using Hollowmarch.Platform.Services;

namespace Hollowmarch.Screens.Core;

/// <summary>Shows rewarded ads and hands each earned reward, once, to whoever asked.</summary>
internal sealed class RewardAdControll
{
    private static readonly Text Preparing = new("広告準備中です、しばらくお待ちください", "Preparing for ads, please wait for a while.");

    private readonly SceneContext context;
    private readonly IRewardedAds service;
    private bool isAdVideoLoaded;
    private bool isAdVideoView;
    private Action? reward;

    public RewardAdControll(SceneContext context, IRewardedAds service)
    {
        (this.context, this.service) = (context, service);
        Allowance = new AdAllowance(context.State);
        service.Loaded += () => isAdVideoLoaded = true;
        service.RewardEarned += () => isAdVideoView = true;
        service.Closed += CreateAndLoadRewardedAd;
    }

    /// <summary>Gates every ad button. Each reward counts itself against it.</summary>
    public AdAllowance Allowance { get; }

    public void CreateAndLoadRewardedAd()
    {
        isAdVideoLoaded = false;
        service.Load(context.AdUnitId);
    }

    /// <summary>Shows an ad, or tells the player that none is ready. Closing it early earns nothing.</summary>
    public void ShowRewardAdKind(Action onReward)
    {
        if (!isAdVideoLoaded)
        {
            CreateAndLoadRewardedAd();
            context.Dialog.Tell(Preparing);
            return;
        }

        (reward, isAdVideoView) = (onReward, false);
        service.Show();
    }

    /// <summary>Called once a frame, so that no reward is applied from inside the service's callback.</summary>
    public void DeliverReward()
    {
        if (!isAdVideoView)
            return;
        var earned = reward;
        (reward, isAdVideoView) = (null, false);
        earned?.Invoke();
    }
}

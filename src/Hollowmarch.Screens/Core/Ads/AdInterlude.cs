/*
 * Plays the part of a rewarded ad by counting the seconds watched. Load rewinds the count and
 * reports Loaded at once, Update raises RewardEarned when the count reaches its end, and the close
 * button raises Closed whether or not it did. RewardAdControll answers Closed with another Load,
 * which readies the next showing.
 */
using Hollowmarch.Platform.Services;

namespace Hollowmarch.Screens.Core;

/// <summary>Takes the place of an ad network: a picture and a countdown, after which the reward is earned.</summary>
internal sealed class AdInterlude : Panel, IRewardedAds
{
    private const float Seconds = 5;

    private static readonly Text Earned = new("報酬を獲得しました！", "You have earned your reward!");

    private readonly Sounds sounds;
    private float watched;

    public AdInterlude(SceneContext context) : base(context.Layers.Ad, new Text("広告", "Advertisement"))
    {
        sounds = context.Sounds;
        Content = new Column(gap: 28)
        {
            new Image("Image/common/ad_picture").Tall(660),
            new Meter(Palette.Gold, () => (watched, Seconds)),
            new Label(() => IsOver ? Earned : Countdown((int)MathF.Ceiling(Seconds - watched)), Styles.Heading.Centred),
            Button.Close(CloseAd).Bound(button => button.Kind = IsOver ? ButtonKind.Main : ButtonKind.Close),
        };
    }

    public event Action? Loaded;

    public event Action? RewardEarned;

    public event Action? Closed;

    private bool IsOver => watched >= Seconds;

    public void Load(string adUnitId)
    {
        // Without this a second showing would start already over, and Update would return before
        // it could raise the reward.
        watched = 0;
        Loaded?.Invoke();
    }

    protected override void Update(float seconds)
    {
        if (IsOver)
            return;
        watched += seconds;
        // Reached only by the frame that crosses the limit, for example from 4.99 to 5.01, so each
        // load earns one reward at most.
        if (IsOver)
            RewardEarned?.Invoke();
    }

    /// <summary>
    /// The seconds are rounded up by the caller: 4.2 watched of 5 reads as 1, and 0 is not shown.
    /// </summary>
    private static Text Countdown(int left) => new($"報酬まであと{left}秒", $"Reward in {left} s");

    private void CloseAd()
    {
        sounds.SndSe1Play("cancel");
        Hide();
        Closed?.Invoke();
    }
}

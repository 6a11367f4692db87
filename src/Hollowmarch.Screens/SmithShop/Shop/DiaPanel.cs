/*
 * Offers Dia in return for an ad. The button asks first, a yes starts the ad through the shared
 * RewardAdControll, and the reward callback grants the Dia. The button is enabled only while the
 * ad allowance is available.
 */
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>Free Dia for watching an ad.</summary>
internal sealed class DiaPanel : Page
{
    private readonly SceneContext context;
    private readonly RewardAdControll ads;

    public DiaPanel(SceneContext context, RewardAdControll ads, Action onClose) : base(ShopTexts.DiaTitle)
    {
        (this.context, this.ads) = (context, ads);
        Content = new Column(gap: 24)
        {
            new Column(gap: 14, new Insets(24, 12, 24, 32), Skins.Card)
            {
                new Stack { new Image("Image/common/rays"), new Image("Image/icon/gacha_icon_jem2").Sized(270) }.Sized(380),
                new Label(ShopTexts.FreeDia, Styles.Heading.At(52).Centred),
                new IconLine(Icons.Dia, new Label($"×{DiaCounter.DiaPerAd}", Styles.Heading), Align.Centre),
                new Button(ClockTexts.AdButton, ButtonDiaAd, icon: Icons.Ad).Wide(440).EnabledWhen(() => ads.Allowance.IsAvailable),
            },
            Button.Close(onClose),
        };
    }

    private void ButtonDiaAd() => context.Dialog.Ask(ShopTexts.AskDiaAd, onYes: GetDiaAd);

    private void GetDiaAd() => ads.ShowRewardAdKind(OnAdVideoReward2);

    /// <summary>
    /// Handed to the ad controller as its callback, so nothing is granted at the press or at the
    /// yes. The Dia is added to the state before the till announces it and the event is logged.
    /// </summary>
    private void OnAdVideoReward2()
    {
        new DiaCounter(context.State).OnAdVideoReward2();
        new Till(context).Ring(ShopTexts.GotDia);
        context.Analytics.AnalyticsLogEvent("rwdia", 0);
    }
}

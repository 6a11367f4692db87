/*
 * Holds one offer from the moment the panel opens, and its labels, questions and both ways of
 * paying read that same offer. ButtonClock fetches the terms and shows the panel. Either button
 * then asks for confirmation, after which TimeReduction carries out the skip and Finish closes the
 * panel. The wait can run out on its own at any point between these steps, so Update and the later
 * steps test for that again.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>Offers to skip a wait, of a quest, a recovery or a town, for an ad or for Dia.</summary>
internal sealed class ClockPanel : Panel
{
    private readonly SceneContext context;
    private readonly RewardAdControll ads;
    private readonly TimeReduction reduction;
    /// <summary>
    /// Gives the labels something to read before the first opening. They fetch their text through
    /// lambdas, so replacing this field is enough to change them.
    /// </summary>
    private ClockOffer offer = new(ClockKind.Town, Heroes.Ares, AdHours: 0, Dia: 0);

    public ClockPanel(SceneContext context, RewardAdControll ads) : base(context.Layers.Panels, ClockTexts.Title)
    {
        (this.context, this.ads) = (context, ads);
        reduction = new TimeReduction(context.State, context.TimePass, context.Treasure);
        Content = new Column(gap: 24)
        {
            Option(Icons.Ad, () => ClockTexts.AdOption(offer),
                new Button(ClockTexts.AdButton, ButtonClockAd, ButtonKind.Secondary).EnabledWhen(() => ads.Allowance.IsAvailable)),
            Option(Icons.Dia, () => ClockTexts.DiaOption(offer), new Button(ClockTexts.DiaButton, ButtonClockDia)),
            Button.Close(CloseClock),
        };
    }

    public void ButtonClock(ClockKind kind)
    {
        // With no terms for this kind the panel stays shut, and no sound is played.
        if (reduction.Offer(kind) is not { } terms)
            return;
        context.Sounds.SndSe1Play("select");
        offer = terms;
        Show();
    }

    protected override void Update(float seconds)
    {
        if (reduction.HasLapsed(offer))
            Hide();
    }

    private static Row Option(string icon, Func<Text> terms, Button button) => new(gap: 24, padding: 24, Skins.Card)
    {
        new IconTile(icon, 170),
        new Column(gap: 16) { new Label(terms, Styles.Body.Centred), button.Wide(380) }.Growing(),
    };

    private void ButtonClockAd()
    {
        context.Sounds.SndSe1Play("select");
        context.Dialog.Ask(ClockTexts.AdQuestion(offer), onYes: ClockAdProc);
    }

    private void ButtonClockDia()
    {
        context.Sounds.SndSe1Play("select");
        context.Dialog.Ask(ClockTexts.DiaQuestion(offer), onYes: ClockDiaProc);
    }

    private void ClockAdProc()
    {
        // The player may have left the question open until the wait ended. No ad is shown then, as
        // it would have nothing to shorten.
        if (!reduction.HasLapsed(offer))
            ads.ShowRewardAdKind(OnAdVideoReward1);
    }

    /// <summary>
    /// Runs from RewardAdControll.DeliverReward once the ad has been watched, not from inside the
    /// ad's own callback.
    /// </summary>
    private void OnAdVideoReward1()
    {
        // If the wait ended during the ad, the result is not Done, and neither the event nor the
        // success sound follows.
        if (reduction.OnAdVideoReward1(offer) != ClockResult.Done)
            return;
        context.Analytics.AnalyticsLogEvent(offer.AdEvent, 0);
        Finish();
    }

    private void ClockDiaProc()
    {
        var result = reduction.ClockDiaProc(offer);
        // Too little Dia leaves the panel open, so the ad can still be chosen. A lapsed offer gets
        // no message here, and Update hides the panel.
        if (result == ClockResult.NotEnoughDia)
            context.Dialog.Tell(CommonTexts.NotEnoughDia);
        else if (result == ClockResult.Done)
            Finish();
    }

    private void Finish()
    {
        context.Sounds.SndSe2Play("up");
        Hide();
    }

    private void CloseClock()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}

/*
 * Shows the draw's level and sells boxes for an ad or for Dia. Either way ends in Present on one
 * shared GatyaActPanel, which opens the box with the same Gatya that this page reads its level
 * from. The free way checks for room and then shows the ad, while the Dia way leaves both the
 * check and the payment to PayDia.
 */
using Hollowmarch.Rules.Items;
using Hollowmarch.Rules.SmithShop;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.SmithShop;

/// <summary>The prize draw's level, and the two ways to pay for a box.</summary>
internal sealed class GatyaPanel : Page
{
    private readonly SceneContext context;
    private readonly RewardAdControll ads;
    private readonly Gatya gatya;
    private readonly GatyaActPanel boxPanel;

    public GatyaPanel(SceneContext context, RewardAdControll ads, Action onClose) : base(GatyaTexts.SelectTitle)
    {
        (this.context, this.ads) = (context, ads);
        gatya = new Gatya(context.State, context.ItemData, context.Treasure);
        boxPanel = new GatyaActPanel(context, gatya);
        // The page steps aside while the box is open and comes back by itself when that panel is
        // hidden, so no call is needed to return.
        this.ShownWhen(() => !boxPanel.IsOpen);
        Content = new Column(gap: 14)
        {
            new Row(gap: 16, new Insets(16, 0))
            {
                new Column { new Label(GatyaTexts.Level, Styles.Heading), new Stars(() => gatya.Level.Lv, side: 52) }.Wide(280),
                new Column(justify: Align.Centre)
                {
                    new Label(() => GatyaTexts.LevelInfo(gatya.Level), Styles.Body.Right.OneLine),
                    new Label(() => GatyaTexts.NextLevel(gatya.Level), Styles.Note.Right.OneLine)
                        .ShownWhen(() => gatya.Level.NextTownLv is not null),
                }.Growing(),
            },
            Offer(TreasureLottery.GatyaFree, GatyaTexts.FreeTitle, () => GatyaTexts.FreeInfo,
                new Button(ClockTexts.AdButton, ButtonGatyaFree, ButtonKind.Secondary, Icons.Ad)
                    .EnabledWhen(() => ads.Allowance.IsAvailable)),
            Offer(TreasureLottery.GatyaDia, GatyaTexts.DiaTitle, () => GatyaTexts.DiaInfo(gatya.Level),
                new Button(Text.Empty, ButtonGatyaDia, icon: Icons.Dia).Named("dia draw")
                    .Bound(button => button.Caption = GatyaTexts.DiaButton(gatya.Level))),
            Button.Close(onClose).Inset(top: 10),
        };
    }

    /// <summary>The stage of the box, which either way of paying opens.</summary>
    public void Foresee(Action<Widget> rehearse)
    {
        // The box can be reached only from this page, so there is nothing to rehearse while the
        // page is hidden.
        if (IsShown)
            rehearse(boxPanel);
    }

    private static Row Offer(TreasureLottery box, Text title, Func<Text> info, Button button) => new(gap: 20, padding: 18, Skins.Card)
    {
        new IconTile(PrizeStage.BoxSprite(box, isOpen: false), 210),
        new Column(gap: 6)
        {
            new Row(gap: 12) { new Label(title, Styles.Heading.At(46)).Growing(), button.Sized(350, 104) },
            new Label(info, Styles.Note),
        }.Growing(),
    };

    /// <summary>
    /// A full list is reported before the ad starts, so the player does not watch one for a prize
    /// that has no room.
    /// </summary>
    private void ButtonGatyaFree()
    {
        if (gatya.FullList is { } list)
            context.Dialog.Tell(list.FullMessage());
        else
            ads.ShowRewardAdKind(OnAdVideoReward3);
    }

    /// <summary>
    /// The ad controller's callback. The box counts as paid for from here on, and the prize itself
    /// is drawn only when the box is opened.
    /// </summary>
    private void OnAdVideoReward3()
    {
        boxPanel.Present(TreasureLottery.GatyaFree);
        context.Analytics.AnalyticsLogEvent("rwgatya", 0);
    }

    /// <summary>
    /// The box is presented only on Paid. For ListFull, FullList is read again to learn which list
    /// the message should name; what remains is answered as too little Dia.
    /// </summary>
    private void ButtonGatyaDia()
    {
        var result = gatya.PayDia();
        if (result == GatyaResult.Paid)
            boxPanel.Present(TreasureLottery.GatyaDia);
        else if (result == GatyaResult.ListFull && gatya.FullList is { } list)
            context.Dialog.Tell(list.FullMessage());
        else
            context.Dialog.Tell(ShopTexts.NotEnoughDia);
    }
}

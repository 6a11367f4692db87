/*
 * Presents the selected hero's finished quest and books it when the player moves on. The rules sit
 * in QuestResult, whose values the lambdas read; this view adds sounds, dialogs, ads and chest
 * panels. Next first checks for full item lists, asks if needed, and then ResultProc books the
 * result, hides the view and tells the gains. Story news follows once that message is confirmed.
 * Leaving by another way books nothing here, so the result can be opened again while IsWaiting
 * holds.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The selected hero's waiting result, of a success or a failure. It is left by Next or by changing tab.</summary>
internal sealed class ResultView : QuestView
{
    private readonly SceneContext context;
    private readonly RewardAdControll ads;
    private readonly QuestResult result;
    private readonly LevelUpBanner levelUp;

    // By hero, so that chests stay open while the player looks at other things.
    private readonly ChestPanel?[] chests = new ChestPanel?[Heroes.Count];

    public ResultView(SceneContext context, RewardAdControll ads, Action onShowLog, Action onSaveLog) : base(ResultTexts.Title)
    {
        (this.context, this.ads) = (context, ads);
        result = new QuestResult(context.State, context.Random);
        levelUp = new LevelUpBanner(context.Layers);
        Content = new Column(gap: 16)
        {
            new Verdict(() => Icons.Face(context.Hero), () => result.Succeeded),
            new Label(ReturnedFrom, Styles.Body.At(40).Centred).Inset(bottom: 8),
            new GainRow(Icons.Coin, ResultTexts.Coin, () => Kept(result.Coin), AdButton(AdBonus.Coin).ShownWhen(() => result.Succeeded)),
            new GainRow("Image/common/icon_exp", ResultTexts.Exp, () => Text.Of(result.Exp), AdButton(AdBonus.Exp)),
            new GainRow(ChestButton.Sprite(grade: 1, isOpen: false), ResultTexts.Treasure, () => Kept(result.ChestCount),
                new Button(ResultTexts.Check, ButtonTreasure, ButtonKind.Secondary).ShownWhen(() => result.Succeeded)),
            new Grid(columns: 2, gap: 20)
            {
                new Button(ResultTexts.LogCheck, onShowLog, ButtonKind.Secondary, "Image/common/icon_log"),
                new Button(ResultTexts.LogSave, onSaveLog, ButtonKind.Secondary, "Image/common/icon_save"),
            }.Inset(top: 12),
            new Button(CommonTexts.Next, ButtonResultNext).Wide(446).Inset(top: 8),
        };
    }

    public bool IsWaiting => result.IsWaiting;

    public void Open()
    {
        // The fanfare is for success; a failure opens without a sound from here.
        if (result.Succeeded)
            context.Sounds.SndSe2Play("fan");
        Show();
    }

    /// <summary>
    /// One builder serves both bonuses. The button is disabled whenever the result does not offer
    /// that bonus, and the coin row also hides it after a failure.
    /// </summary>
    private Button AdButton(AdBonus bonus) =>
        new Button($"×{QuestResult.AdMultiple}", () => ButtonAd(bonus), ButtonKind.Secondary, Icons.Ad)
            .Named($"{bonus} ad").EnabledWhen(() => result.Offers(bonus));

    private Text ReturnedFrom() => ResultTexts.ReturnedFrom(
        QuestControll.Quest(context.Hero, context.State.g_questPos[context.Hero]).Name, context.State.g_listFloor[context.Hero]);

    /// <summary>
    /// Coins and chests are shown as lost after a failure. EXP does not pass through here, so its
    /// amount is shown either way.
    /// </summary>
    private Text Kept(int amount) => result.Succeeded ? Text.Of(amount) : ResultTexts.Lost;

    private void ButtonTreasure()
    {
        // The panel is made on the first look and reused afterwards, which keeps opened chests
        // open for this hero.
        context.Sounds.SndSe1Play("select");
        (chests[context.Hero] ??= new ChestPanel(context, result.Chests)).Show();
    }

    private void ButtonAd(AdBonus bonus)
    {
        context.Sounds.SndSe1Play("select");
        // Two steps must succeed before the bonus is applied: the player says yes, and the ad
        // service calls back.
        context.Dialog.Ask(ResultTexts.AdQuestion(bonus), onYes: () => ads.ShowRewardAdKind(() => OnAdVideoReward(bonus)));
    }

    private void OnAdVideoReward(AdBonus bonus)
    {
        // The result decides whether the reward counts; the event is logged only if it was
        // accepted.
        if (result.OnAdVideoReward(bonus))
            context.Analytics.AnalyticsLogEvent(bonus == AdBonus.Coin ? "rwcoin" : "rwexp", 0);
    }

    private void ButtonResultNext()
    {
        context.Sounds.SndSe1Play("select");
        // The check comes before booking, because going on discards the items that do not fit.
        // Without a yes, nothing is booked and the view stays open.
        if (result.CheckItemStkForTreasure() is { Count: > 0 } overflowing)
            context.Dialog.Ask(ResultTexts.Overflow(overflowing), onYes: ResultProc);
        else
            ResultProc();
    }

    private void ResultProc()
    {
        // Null means that nothing was booked, so the view stays as it is and no message appears.
        if (result.ResultProc() is not { } booking)
            return;

        // Drops the panel along with the booked result; otherwise the hero's next quest would show
        // the old chests, already open.
        chests[context.Hero] = null;
        Hide();
        // News waits for the OK, so the two messages come one after the other.
        context.Dialog.Tell(ResultTexts.Gains(booking), onOk: () => Announce(booking.News));
        if (booking.GainedLevel)
        {
            context.Sounds.SndSe2Play("fan");
            levelUp.Show();
        }
    }

    private void Announce(StoryNews news)
    {
        // Null stands for no news, and then no second dialog opens.
        if (ResultTexts.Of(news) is { } announcement)
            context.Dialog.Tell(announcement);
    }
}

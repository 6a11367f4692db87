/*
 * Carries a trade from choice to receipt, on one tab for the partner's request and one for a free
 * choice. Prepare sets request and isFreeTab, and Offered derives from them what would be sent.
 * Views, tabs and the send button read this through delegates, so setting the fields is enough to
 * change the display. Sending asks the post for a refusal, then the player for a yes, and only
 * then trades.
 */
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>The trading post: the partner's request, a free choice of what to send, and the town's two alliances.</summary>
internal sealed class KouekiPanel : TownPanel
{
    /// <summary>By town, the portrait of its trader.</summary>
    private static readonly int[] Traders = [2, 11, 22];

    private readonly TradingPost post;
    private readonly LevelUpBanner banner;
    /// <summary>
    /// The selection panel holds the same object, so both panels speak of one choice.
    /// </summary>
    private readonly FreeChoice choice;
    private readonly KouekiSelectPanel selection;

    // Null while the post rests.
    private Cargo? request;
    /// <summary>
    /// Offered ignores this while request is null, so a resting post offers nothing on either tab.
    /// </summary>
    private bool isFreeTab;

    public KouekiPanel(SceneContext context, TradingPost post, LevelUpBanner banner) : base(context, TownTexts.Koueki)
    {
        (this.post, this.banner) = (post, banner);
        choice = new FreeChoice(State, context.ItemData);
        selection = new KouekiSelectPanel(context, choice);
        // Offered is requested, free or null, so exactly one of the three stacked views shows.
        Content = new Column(gap: 24)
        {
            new Row(gap: 16, justify: Align.Centre)
            {
                new Label(TradeTexts.Partner, Styles.Note.OneLine),
                new Image(() => Icons.Banner(post.Partner)).Sized(76),
                new Label(() => Heroes.ShortTownName(post.Partner), Styles.Heading.At(48)),
            },
            new Grid(columns: 2, gap: 16) { Tab(TradeTexts.RequestTab, isFree: false), Tab(TradeTexts.FreeTab, isFree: true) },
            new Stack
            {
                RequestView().ShownWhen(() => Offered is { IsRequested: true }),
                FreeView().ShownWhen(() => Offered is { IsRequested: false }),
                WaitingView().ShownWhen(() => Offered is null),
            }.Tall(260),
            new Column(gap: 12) { Alliance.Of(context.Hero).Select(alliance => new AllianceMeter(State, alliance)) },
            CloseOr(new Button(TradeTexts.Send, ButtonKouekiDec).EnabledWhen(() => Offered is not null)),
        };
    }

    /// <summary>What the open tab would send; null while the post rests.</summary>
    private Cargo? Offered => request is not null && isFreeTab ? choice.Cargo : request;

    public void ButtonKoeki()
    {
        // IsOpen is not IsReady: a post that is open but still resting gets its panel too, with
        // the countdown in view.
        if (post.IsOpen)
        {
            Prepare();
            Open();
            return;
        }

        // Open plays this sound on the other path; no panel opens here, so it is played directly.
        Context.Sounds.SndSe1Play("select");
        Context.Dialog.Tell(TradeTexts.Locked);
    }

    protected override void Update(float seconds)
    {
        // Turns the countdown into a request if the rest ends while the panel is open. Without the
        // null test, each update would fetch a request again and throw the player back to the
        // first tab.
        if (request is null && post.IsReady)
            Prepare();
    }

    private void Prepare()
    {
        (request, isFreeTab) = (post.IsReady ? post.Request() : null, false);
        choice.ResetIfMoved();
    }

    /// <summary>
    /// The binding compares the tab's own isFree with isFreeTab, so one tab is chosen at a time,
    /// and both are disabled while there is no request.
    /// </summary>
    private Card Tab(Text caption, bool isFree) => new Card(() => ButtonKouekiTab(isFree)) { new Label(caption, Styles.Heading.Centred) }
        .Tall(96).Bound(tab => (tab.Chosen, tab.Enabled) = (isFreeTab == isFree, request is not null));

    /// <summary>
    /// Shown only while Offered is a requested cargo, which implies that request is not null; the
    /// null-forgiving marks rest on that.
    /// </summary>
    private Speech RequestView() => new(() => Traders[post.Partner], new Row(gap: 16)
    {
        new Image(() => CargoIcon.Of(request!)).Sized(120),
        new Label(() => TradeTexts.Request(request!), Styles.Body.At(40).Centred).Growing(),
    });

    private Row FreeView() => new(gap: 24, padding: 28, Skins.Card)
    {
        new IconTile(() => CargoIcon.Of(choice.Cargo), 160),
        new Column(gap: 8, justify: Align.Centre)
        {
            new Label(TradeTexts.Object, Styles.Note),
            new Label(() => choice.Cargo.Name, Styles.Body.At(42)),
        }.Growing(),
        new Button(TownTexts.Select, selection.ShowKouekiSelect, ButtonKind.Secondary).Wide(210),
    };

    private Column WaitingView() => new(gap: 16, skin: Skins.Card, justify: Align.Centre)
    {
        new Label(TradeTexts.Preparation, Styles.Heading.At(48).Centred),
        new CountdownLine(TownTexts.UntilStart, () => Formats.ChgStrDigTime(post.SecondsLeft)),
    };

    private void ButtonKouekiTab(bool isFree)
    {
        Context.Sounds.SndSe1Play("select");
        isFreeTab = isFree;
    }

    private void ButtonKouekiDec()
    {
        // Not null, as the button is enabled only while something is offered. The local keeps
        // check, question and trade on one cargo, whatever Offered gives by the time of the yes.
        var cargo = Offered!;
        if (post.Refuse(cargo) is { } refusal)
            Context.Dialog.Tell(TradeTexts.Of(refusal, cargo.Kind));
        else
            Context.Dialog.Ask(TradeTexts.Confirm(cargo, post.Partner), onYes: () => KouekiDecProc(cargo));
    }

    private void KouekiDecProc(Cargo cargo)
    {
        // Without a receipt no trade took place, so the choice stays and the panel remains open.
        if (post.KouekiDecProc(cargo) is not { } receipt)
            return;

        choice.Reset();
        Context.Sounds.SndSe2Play(receipt.IsLevelUp ? "fan" : "up");
        if (receipt.IsLevelUp)
            banner.Show();
        Context.Dialog.Tell(TradeTexts.Of(receipt));
        Hide();
    }
}

/*
 * Lets the player plan a quest and send the hero. Open loads a quest into the form, which owns the
 * plan; the partner cards read that plan and change it through the form. Go checks the troops,
 * asks for confirmation and then has QuestDispatch start the quest. The owner learns of the start
 * through onStarted.
 */
using Hollowmarch.Rules.Catalogue;
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>Plans a quest of the map, with its partners, and sends the hero.</summary>
internal sealed class DispatchView : QuestView
{
    private readonly SceneContext context;
    private readonly QuestDispatch dispatch;
    private readonly Cooperation cooperation;
    private readonly Action onStarted;
    private readonly PlanForm form;
    private readonly Grid partners = new(columns: 2, gap: 16);

    public DispatchView(SceneContext context, Action onStarted)
    {
        (this.context, this.onStarted) = (context, onStarted);
        dispatch = new QuestDispatch(context.State, context.ItemData);
        cooperation = new Cooperation(context.State);
        Content = new Column(gap: 16)
        {
            (form = new PlanForm(context)),
            new Label(DispatchTexts.Cooperation, Styles.Heading.Centred).Inset(top: 12),
            partners,
            new Row(gap: 40, justify: Align.Centre)
            {
                Button.Close(ButtonOpeClose),
                new Button(DispatchTexts.Go, ButtonOpeGo).Wide(340),
            }.Inset(top: 20),
        };
    }

    /// <summary>
    /// Read from the form at each use, so cards, checks and start all see the current choices.
    /// Don't keep a copy.
    /// </summary>
    private QuestPlan Plan => form.Plan;

    public void Open(QuestInfo quest)
    {
        Title = quest.Name;
        // The partner cards' bindings read Plan, so the form must hold the new quest before they
        // are made.
        form.Reset(quest);
        // The view is reused, so the cards of the last quest's partners have to go first.
        partners.Clear();
        partners.Add(Cooperation.PartnersOf(quest.Hero).Select(PartnerButton));
        Show();
    }

    /// <summary>
    /// The banner and the frame follow the plan through bindings, so a tap needs to change only the
    /// form.
    /// </summary>
    private Card PartnerButton(int partner) => new Card(() => ButtonJinei(partner))
    {
        new Row(gap: 16)
        {
            new Image(Icons.Banner(partner)).Sized(140).Bound(symbol => symbol.Alpha = Plan.Partners.Includes(partner) ? 1 : 0.5f),
            new Column(justify: Align.Centre)
            {
                new Label(Heroes.Name(partner), Styles.Heading),
                new Label(Heroes.ShortTownName(partner), Styles.Note.OneLine),
            }.Growing(),
        },
    }.Bound(card => card.Chosen = Plan.Partners.Includes(partner));

    private void ButtonJinei(int partner)
    {
        context.Sounds.SndSe1Play("select");
        // Refuse gives null when the partner may join. It is asked on every tap, also on one that
        // would take the partner out again.
        if (cooperation.Refuse(Plan.Quest, partner) is { } refusal)
            context.Dialog.Tell(DispatchTexts.Of(refusal, partner));
        else
            form.TogglePartner(partner);
    }

    private void ButtonOpeGo()
    {
        context.Sounds.SndSe1Play("select");
        // Null means that no town is short. Town numbers double as hero numbers and 0 is one of
        // them, so test for null and not for 0. A match with the plan's hero means his own town is
        // short.
        if (dispatch.TownShortOfTroops(Plan) is not { } town)
            context.Dialog.Ask(DispatchTexts.Confirm(Plan), onYes: QuestStart);
        else
            context.Dialog.Tell(town == Plan.Hero ? DispatchTexts.ShortOfTroops : DispatchTexts.PartnerShortOfTroops(town));
    }

    /// <summary>
    /// Runs after the player's yes. If the dispatch refuses, nothing is played, logged or
    /// announced, and the view stays open.
    /// </summary>
    private void QuestStart()
    {
        if (!dispatch.QuestStart(Plan))
            return;

        context.Sounds.SndCvPlay(HeroVoices.SettingOut(Plan.Quest));
        context.Analytics.AnalyticsLogEvent("quest", Plan.Quest.Position);
        // Comes before the notice: the map hides this view and redraws for the new state, and the
        // notice then opens over the result.
        onStarted();
        context.Dialog.Tell(DispatchTexts.Started);
    }

    private void ButtonOpeClose()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}

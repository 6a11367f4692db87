/*
 * Takes a request from planning to departure. Open resets the form to the quest, and the Go button
 * checks the town's troops before it asks for a yes. Only then does QuestStart turn to the board,
 * close this panel and let the caller close its own through onStarted.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Rules.Town;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Expedition;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Town;

/// <summary>Plans a sub-quest, lets the hero change equipment for it, and sends the hero.</summary>
internal sealed class QuestOpePanel(SceneContext context, SubQuestBoard board, Action onStarted) : TownPanel(context)
{
    private readonly QuestDispatch dispatch = new(context.State, context.ItemData);
    private readonly PlanForm form = new(context);
    private readonly SlotGrid slots = new(context);

    public void Open(BoardRow row)
    {
        Title = row.Quest.Name;
        form.Reset(row.Quest);
        // Made anew for each request, as the button captures the row; the form and the slots are
        // kept and reused.
        Content = new Column(gap: 24) { form, slots, CloseOr(new Button(DispatchTexts.Go, () => ButtonOpeGo(row))) };
        Open();
    }

    private void ButtonOpeGo(BoardRow row)
    {
        Context.Sounds.SndSe1Play("select");
        // Null means that the town has troops enough for the plan.
        if (dispatch.TownShortOfTroops(form.Plan) is null)
            Context.Dialog.Ask(DispatchTexts.Confirm(form.Plan), onYes: () => QuestStart(row));
        else
            Context.Dialog.Tell(PlazaTexts.ShortOfTroops);
    }

    private void QuestStart(BoardRow row)
    {
        // If the board declines, the panel stays open and nothing is announced or logged.
        if (!board.QuestStart(row, form.Plan.Floors))
            return;

        Context.Sounds.SndCvPlay(HeroVoices.SettingOut(row.Quest));
        Context.Analytics.AnalyticsLogEvent("subquest", row.Quest.Position);
        Context.Dialog.Tell(DispatchTexts.Started);
        Hide();
        onStarted();
    }
}

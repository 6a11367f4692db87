/*
 * Lists the selected hero's log slots and acts on a tap according to the mode it was opened in.
 * Opening rebuilds the rows from the saved logs, and saving ends by opening the list again.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>The selected hero's saved log slots, to read from or to save the current log into.</summary>
internal sealed class LogListPanel(SceneContext context, Action<int, int> showLogPanel) : MenuPage(context, MenuTexts.LogTitle)
{
    private readonly SavedLogs logs = new(context.State);
    private LogMode logMode;

    /// <summary>
    /// The content is built anew each time because a row reads its log only while being built; the
    /// old rows would not show a new save.
    /// </summary>
    public void ShowLogList(LogMode mode)
    {
        logMode = mode;
        Frame.Height = FullHeight;
        Content = new Column(gap: 20)
        {
            new Label(MenuTexts.ChooseSlot, Styles.Note.Centred) { Visible = mode == LogMode.Save },
            Enumerable.Range(0, SavedLogs.SlotCount).Select(SlotRow),
            Button.Close(CloseMenu),
        };
        Show();
    }

    private Card SlotRow(int slot)
    {
        var log = logs.InSlot(Context.Hero, slot);
        return new Card(() => Select(() => ButtonLogData(slot)))
        {
            new Row(gap: 28, padding: new Insets(12, 0))
            {
                new Stack(skin: Skins.Tile) { new Label(Text.Of(slot + 1), Styles.Outlined.At(60)) }.Sized(124),
                new Label(MenuTexts.LogRow(Context.Hero, log), (log is null ? Styles.Note : Styles.Body).At(42).OneLine).Growing(),
                new Image("Image/common/icon_log") { Visible = log is not null }.Sized(84),
            },
        }.Growing();
    }

    /// <summary>
    /// Saving asks first, whether the slot is empty or filled. In View mode an empty slot opens
    /// nothing.
    /// </summary>
    private void ButtonLogData(int slot)
    {
        if (logMode == LogMode.Save)
            Context.Dialog.Ask(MenuTexts.SaveQuestion(slot), onYes: () => SaveLog(slot));
        else if (logs.InSlot(Context.Hero, slot) is not null)
            showLogPanel(Context.Hero, slot);
    }

    private void SaveLog(int slot)
    {
        logs.SaveLog(Context.Hero, slot, Context.Clock.Now);
        // Redraws the slots with the new log and leaves Save mode, so the next tap reads a log
        // instead of saving again.
        ShowLogList(LogMode.View);
    }
}

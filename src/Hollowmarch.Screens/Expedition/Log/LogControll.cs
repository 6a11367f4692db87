/*
 * Shows a quest log in one panel that is reused for every log. Both ShowLogPanel methods and
 * Foresee go through Fill, which sets the quest's name and the rows; only the former then open the
 * panel. The rows are built from the log handed in, and nothing refreshes them while the panel is
 * open.
 */
using Hollowmarch.Rules.Expedition;
using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The viewer of a quest log, current or saved. It shows the log as it stood when it was opened.</summary>
internal sealed class LogControll : Panel
{
    private readonly SceneContext context;
    private readonly Label place = new(Styles.Heading.Centred);
    /// <summary>
    /// Takes one height for every row, so it must be the height that LogRow is laid out for.
    /// </summary>
    private readonly ScrollList list = new(LogRow.RowHeight);

    public LogControll(SceneContext context) : base(context.Layers.Panels, LogTexts.Title)
    {
        this.context = context;
        Frame.Height = FullHeight;
        Content = new Column(gap: 20)
        {
            place,
            list.Growing(),
            new Row(gap: 16)
            {
                Jump("Image/common/arrow_up", list.ScrollToTop).Named("log top"),
                Jump("Image/common/arrow_down", list.ScrollToBottom).Named("log bottom"),
                new Widget().Growing(),
                Button.Close(CloseLogPanel),
            },
        };
    }

    public void ShowLogPanel(QuestLog log)
    {
        Fill(log);
        Show();
    }

    /// <summary>Readies the closed panel with that log, so that its first rows are rasterised before it opens.</summary>
    public void Foresee(Action<Widget> rehearse, QuestLog log)
    {
        // Filling an open panel would swap the log under the reader and throw the list back to its
        // top.
        if (IsOpen)
            return;
        Fill(log);
        rehearse(this);
    }

    /// <summary>
    /// Opens a saved log. An empty slot opens nothing.
    /// </summary>
    public void ShowLogPanel(int hero, int slot)
    {
        if (new SavedLogs(context.State).InSlot(hero, slot) is { } saved)
            ShowLogPanel(QuestLog.Of(hero, saved));
    }

    private void Fill(QuestLog log)
    {
        place.Text = log.Quest.Name;
        list.Show(log.Words, word => new LogRow(log, word));
        // The list outlives each log, so without this a new one would open wherever the last was
        // left.
        list.ScrollToTop();
    }

    /// <summary>
    /// Makes a button with an icon and no words, which is why its callers give it a name.
    /// </summary>
    private Button Jump(string icon, Action scroll) =>
        new Button(Text.Empty, () => ButtonLogPos(scroll), ButtonKind.Secondary, icon).Wide(150);

    private void ButtonLogPos(Action scroll)
    {
        context.Sounds.SndSe1Play("select");
        scroll();
    }

    private void CloseLogPanel()
    {
        context.Sounds.SndSe1Play("cancel");
        Hide();
    }
}

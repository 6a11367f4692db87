using Hollowmarch.Screens.Core;

namespace Hollowmarch.Screens.Town;

/// <summary>A panel of the town, which sounds as it opens and closes.</summary>
internal abstract class TownPanel(SceneContext context, Text title = default) : Panel(context.Layers.Panels, title)
{
    protected SceneContext Context { get; } = context;

    protected GameState State => Context.State;

    public void Open()
    {
        Context.Sounds.SndSe1Play("select");
        Show();
    }

    protected void Close()
    {
        Context.Sounds.SndSe1Play("cancel");
        Hide();
    }

    /// <summary>The panel's last line: its close button beside what the player came to do.</summary>
    protected Row CloseOr(Button action) => new(gap: 40, justify: Align.Centre) { Button.Close(Close), action.Wide(420) };
}

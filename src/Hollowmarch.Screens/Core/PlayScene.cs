/*
 * Ties the clock, the save and the notifications to the scene's life, in overrides sealed against
 * change by subclasses. A frame ticks the clock, then tells of unopened pages, and only then runs
 * the subclass's OnFrame.
 */
namespace Hollowmarch.Screens.Core;

/// <summary>A scene in which the game's time passes: it runs the clock, saves on a pause and catches up on a resume.</summary>
internal abstract class PlayScene : Scene
{
    protected PlayScene(SceneContext context)
    {
        Context = context;
        context.MarkUnsaved(UnsavedMark.UnderHeader);
    }

    public sealed override Widget Root => Context.Layers;

    public sealed override SKColor Ground => Palette.Night;

    protected SceneContext Context { get; }

    public sealed override bool HoldsClose(Action close) => Context.HoldsClose(close);

    public sealed override void Update(float seconds)
    {
        Context.Clock.Tick(seconds);
        Context.TellOfUnopenedPages();
        OnFrame(seconds);
    }

    public sealed override void Pause()
    {
        // Comes before the reminders are worked out, since handlers of Pausing may still change
        // the state that they are read from.
        Context.SaveForPause();

        var language = Context.State.g_systemLanguage;
        foreach (var (message, seconds) in Reminders.OnPause(Context.State))
        {
            Context.Notifications.AddSchedule(
                Reminders.Title.In(language), message.In(language), Reminders.BadgeCount, seconds, Reminders.ChannelId);
        }
    }

    public sealed override void Resume()
    {
        // When the catch-up is refused, play ends at the title, whose start button tries it again
        // and names the saved time if it is still refused.
        if (!Context.Clock.CatchUp())
            Context.LoadScene(SceneNames.Title);
        Context.Notifications.AllClear();
    }

    protected abstract void OnFrame(float seconds);
}

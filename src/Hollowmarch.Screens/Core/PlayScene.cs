namespace Hollowmarch.Screens.Core;

/// <summary>A scene in which the game's time passes: it runs the clock, saves on a pause and catches up on a resume.</summary>
internal abstract class PlayScene(SceneContext context) : Scene
{
    private bool pauseFailedToSave;

    public sealed override Widget Root => Context.Layers;

    public sealed override SKColor Ground => Palette.Night;

    public sealed override bool HoldsWindowOpen => pauseFailedToSave;

    protected SceneContext Context { get; } = context;

    public sealed override void Update(float seconds)
    {
        Context.Clock.Tick(seconds);
        Context.TellOfUnopenedPages();
        OnFrame(seconds);
    }

    public sealed override void Pause()
    {
        bool wasTelling = Context.IsTellingOfFailedSave;
        Context.SaveForPause();
        pauseFailedToSave = Context.IsTellingOfFailedSave && !wasTelling;

        var language = Context.State.g_systemLanguage;
        foreach (var (message, seconds) in Reminders.OnPause(Context.State))
        {
            Context.Notifications.AddSchedule(
                Reminders.Title.In(language), message.In(language), Reminders.BadgeCount, seconds, Reminders.ChannelId);
        }
    }

    public sealed override void Resume()
    {
        if (!Context.Clock.CatchUp())
            Context.LoadScene(SceneNames.Title);
        Context.Notifications.AllClear();
    }

    protected abstract void OnFrame(float seconds);
}

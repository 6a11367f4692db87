namespace Hollowmarch.Screens.Core;

/// <summary>
/// The title scene: loads the save, and lets the player in once it has passed its checks. It saves only the play that a
/// play scene could not save before the clock, set back, sent the player here: the mark says so, a pause tries again,
/// and a close asks first, as in play.
/// </summary>
internal sealed class TitleControll : Scene
{
    private readonly SceneContext context;
    private readonly GameState state;
    private readonly KiyakuPanel kiyakuPanel;
    private readonly LanguagePanel languagePanel;
    private bool isLoaded;

    public TitleControll(SceneContext context)
    {
        this.context = context;
        state = context.State;
        kiyakuPanel = new KiyakuPanel(context, ButtonKiyaku, ButtonStart);
        languagePanel = new LanguagePanel(context);
        context.Layers.Content.Add(new Stack
        {
            new Image("Image/title/background"),
            new Image("Image/title/title_logo").At(60, 190, 960, 320),
            new Image(() => TitleTexts.SubTitleSprite.In(state.g_systemLanguage)).At(140, 510, 800, 110),
            new Button(TitleTexts.Start, ButtonStart) { CaptionSize = 64 }.CentredAt(0, -400, 560, 150),
            new Grid(columns: 3, gap: 24)
            {
                SmallButton(TitleTexts.LanguageButton, ButtonLanguage),
                SmallButton(TitleTexts.Privacy, ButtonPrivacy),
                SmallButton(TitleTexts.Kiyaku, ButtonKiyaku),
            }.At(40, 1730, 1000, 136),
        });
        context.MarkUnsaved(UnsavedMark.OverLogo);
    }

    public override Widget Root => context.Layers;

    public override SKColor Ground => Palette.Night;

    public override IEnumerable<string> NextScenes => [SceneNames.Game];

    public override void Start()
    {
        context.Analytics.Start();
        isLoaded = context.LoadGameData();
        if (isLoaded)
        {
            var start = new GameStart(state, context.ItemData);
            if (state.g_initialFlag == StartedFlag.NewGame)
                start.SetUpNewGame();
            start.CountLoginDay(DateOnly.FromDateTime(context.Clock.Now));
        }

        if (state.g_systemLanguage == Language.NotChosen)
            state.g_systemLanguage = context.DeviceLanguage;
        context.Notifications.AllClear();
        context.Notifications.RegisterChannel(Reminders.ChannelId, Reminders.ChannelName, Reminders.ChannelDescription);
        if (!isLoaded)
            TellUnreadable();
    }

    public override bool HoldsClose(Action close) => context.HoldsClose(close);

    public override void Update(float seconds) => context.TellOfUnopenedPages();

    /// <summary>
    /// Saves only while the state is newer than the file, after a failed save in play. What the title itself loads and sets
    /// up waits for the first save in play, and a save that it could not read is never written over.
    /// </summary>
    public override void Pause()
    {
        if (context.IsUnsaved)
            context.SaveGameData();
    }

    private static Button SmallButton(Text caption, Action onClick) =>
        new(caption, onClick, ButtonKind.Secondary) { CaptionSize = 36, Height = null };

    private void ButtonStart()
    {
        if (!isLoaded)
        {
            TellUnreadable();
        }
        else if (state.g_initialFlag == StartedFlag.NewGame)
        {
            state.g_initialFlag = StartedFlag.TermsShown;
            kiyakuPanel.Show();
        }
        else if (SaveCheck.DataCheck(state) is var (code, value))
        {
            context.Dialog.Tell(SaveTexts.Invalid(code, value));
        }
        else if (!context.Clock.CatchUp())
        {
            context.Dialog.Tell(SaveTexts.ClockBehind(context.Clock.SavedTime));
        }
        else
        {
            context.LoadScene(SceneNames.Game);
        }
    }

    private void ButtonLanguage()
    {
        context.Sounds.SndSe1Play("select");
        languagePanel.Show();
    }

    private void ButtonPrivacy() => context.OpenPage("privacy", TitleTexts.PrivacyNotOpened);

    private void ButtonKiyaku() => context.OpenPage("terms", TitleTexts.KiyakuNotOpened);

    private void TellUnreadable() => context.Dialog.Tell(
        SaveTexts.Unreadable(context.Saves.Path, context.Saves.TargetPath, context.Saves.ReadablePreviousPath, context.Saves.LoadFailure!));
}

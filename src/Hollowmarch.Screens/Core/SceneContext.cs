using Hollowmarch.Platform.Services;
using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Items;

namespace Hollowmarch.Screens.Core;

/// <summary>What every screen of one scene shares.</summary>
internal sealed class SceneContext
{
    private readonly Game game;
    private readonly MessageDialog saveNotice;

    /// <summary>The pages handed to the system whose answers this scene has yet to act on, and what it would say of each.</summary>
    private readonly Dictionary<string, (Task<bool> Answer, Text Told)> opening = [];

    public SceneContext(Game game)
    {
        this.game = game;
        Dialog = new MessageDialog(Layers.Dialog, Sounds);
        ItemModule = new ItemControll(Layers, Sounds);
        saveNotice = new MessageDialog(Layers.Notices, Sounds);
    }

    /// <summary>Raised before the save of a pause: the last chance to book what the player has paid for.</summary>
    public event Action? Pausing;

    public GameState State => game.State;

    /// <summary>The selected hero, and so the town on screen.</summary>
    public int Hero => State.g_selectChar;

    public Random Random => game.Services.Random;

    public ItemDataControll ItemData => game.ItemData;

    public TreasureControll Treasure => game.Treasure;

    public TimePass TimePass => game.TimePass;

    public GameClock Clock => game.Clock;

    public SaveKeeper Saves => game.Saves;

    public Sounds Sounds => game.Sounds;

    public IAnalytics Analytics => game.Services.Analytics;

    public INotifications Notifications => game.Services.Notifications;

    public string AdUnitId => game.Services.AdUnitId;

    public Language DeviceLanguage => Locales.LanguageOf(game.Services.DeviceLanguage);

    public Layers Layers { get; } = [];

    public MessageDialog Dialog { get; }

    /// <summary>The item detail popup.</summary>
    public ItemControll ItemModule { get; }

    /// <summary>Whether the last save failed, so that the state is newer than the file.</summary>
    public bool IsUnsaved => game.IsUnsaved;

    /// <summary>
    /// Opens a page, such as "terms", in the browser and in the player's language. When the system cannot, the dialog says
    /// <paramref name="notOpened"/> and where the page is, so that the player can open it by hand: at once, or when the
    /// system has told, which may be a few seconds later (<see cref="TellOfUnopenedPages"/>).
    /// </summary>
    public void OpenPage(string page, Text notOpened)
    {
        string name = $"{page}.{Locales.Of(State.g_systemLanguage)}";

        // Another tap while the system is still being watched would only hand the same page over twice.
        if (opening.ContainsKey(name))
            return;
        var pages = game.Services.WebPages;
        opening[name] = (pages.Open(name), notOpened + "\n" + CommonTexts.OpenByHand(pages.LocationOf(name)));
        TellOfUnopenedPages();
    }

    /// <summary>
    /// Called on every frame: tells of each page that the system has since found it could not open, once the dialog is free,
    /// so that the news never displaces a question. Only the scene that asked for a page tells of it: when the scene has
    /// ended first, the player has moved on, and what was still being watched goes with it.
    /// </summary>
    public void TellOfUnopenedPages()
    {
        if (opening.Count == 0)
            return;
        foreach (var (name, (answer, told)) in opening.Where(page => page.Value.Answer.IsCompleted).ToList())
        {
            bool opened = answer is { IsCompletedSuccessfully: true, Result: true };
            if (!opened && Dialog.IsOpen)
                continue;
            opening.Remove(name);
            if (!opened)
                Dialog.Tell(told);
        }
    }

    public void LoadScene(string name)
    {
        new LoadPanel(Layers).Show();
        game.Stage.LoadScene(name);
    }

    /// <summary>What the next scenes would show has changed, so their sprites are to be rasterised ahead again.</summary>
    public void ForeseeScenes() => game.Stage.ForeseeScenes();

    /// <summary>Reads the save, unless that would throw away progress which could not be written.</summary>
    public bool LoadGameData() => game.IsUnsaved || Saves.LoadGameData();

    /// <summary>Saves everything. A failure is told once, and again only after a save has succeeded.</summary>
    public void SaveGameData()
    {
        bool wasUnsaved = game.IsUnsaved;
        game.IsUnsaved = !Saves.SaveGameData();
        if (game.IsUnsaved && !wasUnsaved)
            saveNotice.Tell(SaveTexts.Failed(Saves.LastFailure!));
    }

    /// <summary>Shows the <see cref="UnsavedMark"/> over the scene while saves fail, at <paramref name="top"/>.</summary>
    public void MarkUnsaved(float top) => Layers.Chrome.Add(new UnsavedMark(() => IsUnsaved, top));

    /// <summary>
    /// Whether a close has to ask first, since play would be lost that could not be saved, so that the player can make room
    /// and save. The question is asked in place of the notice of the failure, which it repeats.
    /// </summary>
    public bool HoldsClose(Action close)
    {
        if (!IsUnsaved)
            return false;
        saveNotice.Ask(SaveTexts.Failed(Saves.LastFailure!) + UnsavedTexts.CloseAnyway, close);
        return true;
    }

    public void SaveForPause()
    {
        Pausing?.Invoke();
        SaveGameData();
    }
}

using Hollowmarch.Rules.Items;
using Hollowmarch.Screens.Expedition;
using Hollowmarch.Screens.Town;

namespace Hollowmarch.Screens.Core;

/// <summary>One run of the program: the state and what else outlives a scene, and the stage that shows the scenes.</summary>
public sealed class Game
{
    /// <summary>The sprites that take longest to read, to be read before any other.</summary>
    public static readonly IReadOnlyList<string> SlowSprites =
    [
        "Image/title/background", "Image/title/title_logo", "Image/home/background1", "Image/home/city_icon1",
        "Image/map/world", "Image/town/background1", "Image/town/background2", "Image/town/background3",
    ];

    public Game(GameServices services)
    {
        Services = services;
        ItemData = new ItemDataControll(State, services.Random);
        Treasure = new TreasureControll(State, services.Random);
        TimePass = new TimePass(State, Treasure, services.Random);
        Clock = new GameClock(State, services.Time, TimePass);
        Saves = new SaveKeeper(State, services.SaveFile);
        Sounds = new Sounds(State, services.Audio);

        Stage = new Stage(Canvas.Size, services.Rasters, services.Time);
        Stage.Root.Bind(() => Stage.Locale = Locales.Of(State.g_systemLanguage));
        Stage.SceneEnded += Sounds.StopAll;
        Stage.SceneEnded += Clock.DropFraction;
        Stage.PauseChanged += services.Audio.SetPaused;
        Stage.Register(SceneNames.Title, () => new TitleControll(new SceneContext(this)));
        Stage.Register(SceneNames.Game, () => new GameControll(new SceneContext(this)));
        Stage.Register(SceneNames.Kunren, () => new KunrenControll(new SceneContext(this)));
        Stage.Register(SceneNames.Town, () => new TownControll(new SceneContext(this)));
        Stage.LoadScene(SceneNames.Title);
    }

    public Stage Stage { get; }

    internal GameState State { get; } = new();

    internal GameServices Services { get; }

    internal ItemDataControll ItemData { get; }

    internal TreasureControll Treasure { get; }

    internal TimePass TimePass { get; }

    internal GameClock Clock { get; }

    internal SaveKeeper Saves { get; }

    internal Sounds Sounds { get; }

    /// <summary>Whether the last save failed, so that the state is newer than the file.</summary>
    public bool IsUnsaved { get; internal set; }

    /// <summary>Why the last save failed, or null when it succeeded.</summary>
    public IOException? SaveFailure => IsUnsaved ? Saves.LastFailure : null;
}

using Hollowmarch.Platform;
using Hollowmarch.Platform.Audio;
using Hollowmarch.Platform.Services;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Ui;
using Hollowmarch.Platform.Window;
using Hollowmarch.Screens.Core;
using Hollowmarch.Screens.Shared;
using SkiaSharp;

namespace Hollowmarch;

/// <summary>Joins the game to this machine's window, sound, files, clock and chance.</summary>
internal static class DesktopGame
{
    private const string Name = "Hollowmarch";
    public const string SaveName = "save.json";
    private const string Icon = "Image/common/app_icon";

    /// <returns>The status to end with.</returns>
    public static int Run(string? dataDir)
    {
        NativeHeap.ReturnLargeBlocks();
        var time = TimeProvider.System;
        var assets = AssetFolder.Find();
        using var folder = DataFolder.Open(dataDir, Name);
        using var rasters = RasterPipeline.InCacheFolder(assets, Name, time);
        var sprites = rasters.Sprites;

        // The first sprite is slow to load, and so are the large ones: they are read while the window opens and the title shows.
        sprites.ReadAhead([Icon, .. Game.SlowSprites]);
        using var window = new GameWindow(Name, Canvas.Size);
        using var audio = new SdlAudio(assets);
        var settings = Settings.Load(folder.Path, assets, Console.Error);
        var notifications = new LocalPushNotification(time);
        var saveFile = new SaveFile(folder, SaveName);
        saveFile.RemoveDrafts();

        var game = new Game(new GameServices
        {
            Time = time,
            Random = new Random(),
            Rasters = rasters,
            SaveFile = new RoomMakingSaveFile(saveFile, rasters.GiveBackRoom),
            Audio = audio,
            Notifications = notifications,
            Analytics = new FileAnalytics(folder, time),
            WebPages = new WebPages(settings, assets),
            AdUnitId = settings.AdUnitId,
            DeviceLanguage = GameWindow.PreferredLanguage,
        });
        game.Stage.Update();

        if (sprites.Get(Icon, new SKSizeI(256, 256), SKColors.White) is { } icon)
            window.SetIcon(icon.Bitmap);
        var loop = new FrameLoop(window, game.Stage, () => Ending(game));

        // Every end that cannot wait goes through the loop's one end: a signal, a window or a display that goes, and a
        // Windows session that ends, which may end the process as soon as the game has heard of it.
        loop.End.HearSignals();
        window.EndWith(loop.End);
        using (WindowsSession.Watch(window, loop.End))
            return loop.Run(notifications.FireDue);
    }

    /// <summary>A game that ends with its last save failed says so, and ends with status 1.</summary>
    private static int Ending(Game game) => game.SaveFailure is { } failure
        ? Refusals.Tell(new PlatformException($"The game could not be saved. {failure.Message}", failure), Console.Error, new SystemMessageBox())
        : 0;
}

using Hollowmarch.Platform.Ui;
using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>A resizable native window that shows a stage at the display's own pixel density.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestHeight = 480;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* hand;
    private readonly SKSize canvasSize;
    private SKBitmap frame = new();

    /// <exception cref="PlatformException">There is no display to open a window on.</exception>
    public GameWindow(string title, SKSize canvasSize)
    {
        this.canvasSize = canvasSize;
        StartVideo(title);

        SDL_Rect usable = new() { w = (int)canvasSize.Width, h = (int)canvasSize.Height };
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable);
        float ratio = canvasSize.Width / canvasSize.Height;
        int height = (int)Math.Min(canvasSize.Height, Math.Min(usable.h, usable.w / ratio) * ShareOfDisplay);
        window = SDL_CreateWindow(title, (int)MathF.Round(height * ratio), height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
            throw new PlatformException($"The window could not be opened ({SDL_GetError()}). Start the game from a desktop.");

        SDL_SetWindowAspectRatio(window, ratio, ratio);
        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * ratio), SmallestHeight);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>The user's first language, such as "ja", or nothing if the system names none.</summary>
    public static string PreferredLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
        }
    }

    private static SDL_PixelFormat OpaqueFormat => SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    public void SetIcon(SKBitmap icon)
    {
        using var bitmap = new SKBitmap(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var premultiplied = icon.PeekPixels())
            premultiplied.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        frame.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        XlibHandlers.Unwatch(this);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Has the window's going for good under the game, as its display ends or it is destroyed from outside, end the game
    /// through <paramref name="end"/>, and the process with its status. Only on X11, whose library would otherwise end
    /// the process itself.
    /// </summary>
    public void EndWith(GameEnd end)
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            XlibHandlers.Watch(this, (nint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0), end);
    }

    /// <summary>The size of the window's surface.</summary>
    internal SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>The window's own handle on Windows.</summary>
    internal nint Win32Handle =>
        (nint)SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);

    /// <summary>The window stays hidden until there is something to see in it.</summary>
    internal void Show() => SDL_ShowWindow(window);

    /// <summary>Brings the window in front of the others, and back from the taskbar or the Dock if it is minimized.</summary>
    internal void Raise()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    internal void Present(Stage stage)
    {
        // The surface does not survive a resize, so it is fetched anew for each frame.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;
        if (frame.Width != surface->w || frame.Height != surface->h)
        {
            frame.Dispose();
            frame = new SKBitmap(surface->w, surface->h);
            frame.Erase(SKColors.Black);
        }

        stage.Draw(frame, Letterbox(surface->w, surface->h));
        SDL_ConvertPixels(
            frame.Width, frame.Height, OpaqueFormat, frame.GetPixels(), frame.RowBytes, surface->format, surface->pixels, surface->pitch);
        SDL_UpdateWindowSurface(window);
    }

    internal SKPoint ToCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        var box = Letterbox(width, height);
        return new SKPoint((x - box.Left) * canvasSize.Width / box.Width, (y - box.Top) * canvasSize.Height / box.Height);
    }

    internal void ShowHand(bool overControl)
    {
        var cursor = overControl ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    private static void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, (string?)null, title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, some X servers deliver every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException("No display was found. Start the game from a desktop, or set DISPLAY.");
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>Where the canvas lies in the window. Not every window manager keeps the ratio that was asked for.</summary>
    private SKRectI Letterbox(int width, int height) => SKRectI.Round(SKRect.Create(width, height).AspectFit(canvasSize));
}

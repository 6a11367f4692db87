using System.Diagnostics;
using System.Globalization;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>A virtual X display with a real mouse pointer, on which the game is started as a player starts it.</summary>
public sealed class Desktop : IDisposable
{
    private readonly Child server;
    private readonly string display;
    private readonly DirectoryInfo screen = Directory.CreateTempSubdirectory("hollowmarch-screen-");
    private string window = "";
    private float pixelsPerUnit;

    public Desktop(string size = "1280x1024")
    {
        // The server keeps its screen in a file there, which shots are read from.
        server = new Child("Xvfb", ["-displayfd", "1", "-screen", "0", size + "x24", "-nolisten", "tcp", "-noreset", "-fbdir", screen.FullName]);
        display = ":" + server.ReadLine();
    }

    public static string RunScript => TestGame.Assets.PathOf("../run.sh");

    /// <summary>Waits, doing something over and over if need be, until the game shows by its files that it has caught up.</summary>
    public static void Until(Func<bool> done, Action? meanwhile = null, int milliseconds = 200)
    {
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > Child.Patience)
                throw new TimeoutException("The game never got there.");
            meanwhile?.Invoke();
            Thread.Sleep(milliseconds);
        }
    }

    public Child Start(string program, params string[] arguments) => new(program, arguments, display);

    public Child Start(IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments) =>
        new(program, arguments, display, environment);

    /// <summary>Starts the game and returns once its window shows.</summary>
    public Child Open(string program, params string[] arguments) => Open(new Dictionary<string, string?>(), program, arguments);

    public Child Open(IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments)
    {
        var game = new Child(program, arguments, display, environment);
        string[] search = ["search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Hollowmarch$"];
        try
        {
            Until(() => game.HasExited || (window = Xdotool(search)).Length > 0, milliseconds: 10);
        }
        catch (TimeoutException)
        {
            game.Dispose();
            throw;
        }

        if (game.HasExited)
            throw new IOException(game.Finish().Errors);

        string height = Xdotool("getwindowgeometry", "--shell", window).Split('\n').Single(line => line.StartsWith("HEIGHT="));
        pixelsPerUnit = float.Parse(height["HEIGHT=".Length..], CultureInfo.InvariantCulture) / Canvas.Height;
        return game;
    }

    public void Click(SKPoint point) =>
        Xdotool("mousemove", "--window", window, $"{point.X * pixelsPerUnit:0}", $"{point.Y * pixelsPerUnit:0}", "click", "1");

    /// <summary>What the window shows once it has stopped changing, with the pointer off it.</summary>
    public SKBitmap Shot()
    {
        Xdotool("mousemove", "0", "0");
        var area = Geometry(window);

        SKBitmap? last = null;
        int alike = 0;
        Until(() =>
        {
            var shot = ScreenFile.Read(Path.Combine(screen.FullName, "Xvfb_screen0"), area);
            alike = last is not null && shot.GetPixelSpan().SequenceEqual(last.GetPixelSpan()) ? alike + 1 : 0;
            last?.Dispose();
            last = shot;
            return alike == 2;
        }, milliseconds: 300);
        return last!;
    }

    /// <summary>
    /// Waits for a message box of the system's and closes it with its one button.
    /// </summary>
    /// <param name="title">A pattern of the box's title, which is in the language of the save where the box draws any letter.</param>
    public SKBitmap CloseBox(string title = "^Hollowmarch$")
    {
        string box = "";
        string[] search = ["search", "--all", "--onlyvisible", "--name", title];
        Until(() => (box = Xdotool(search).Split('\n').FirstOrDefault(found => found.Length > 0 && IsBox(found)) ?? "").Length > 0);
        var area = Geometry(box);
        Xdotool("mousemove", "0", "0");
        var shot = ScreenFile.Read(Path.Combine(screen.FullName, "Xvfb_screen0"), area);

        // SDL sets the button at the middle of the bottom edge.
        Xdotool("mousemove", "--window", box, $"{area.Width / 2}", $"{area.Height - 33}", "click", "1");
        return shot;
    }

    /// <summary>Sets the window's size in pixels, as a drag of its corner passes through it.</summary>
    public void Resize(int width, int height) => Xdotool("windowsize", window, $"{width}", $"{height}");

    /// <summary>Asks the game to close, as its window's close button does.</summary>
    public void RequestClose() => CloseRequest.Send(display, window);

    /// <summary>The names of every window on the screen, of any program.</summary>
    public string[] ShownNames() =>
        [.. Xdotool("search", "--all", "--onlyvisible", "--name", ".").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(shown => Xdotool("getwindowname", shown))];

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Xdotool("windowunmap", window);

    /// <summary>Destroys the window under the game, as a program of the desktop's may.</summary>
    public void DestroyWindow() => Xdotool("windowclose", window);

    /// <summary>
    /// Ends the X server under the game, as a logout may before it ends the programs of the session, and does what a
    /// logout does next (<paramref name="meanwhile"/>) as soon as the server has been told.
    /// </summary>
    public void EndServer(Action? meanwhile = null)
    {
        server.Terminate();
        meanwhile?.Invoke();
        server.Finish();
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
        screen.Delete(recursive: true);
    }

    private SKRectI Geometry(string shown)
    {
        var geometry = Xdotool("getwindowgeometry", "--shell", shown).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>Beside a window of the game's, SDL's X11 box is the one with no process's id on it; wine's boxes have one.</summary>
    private bool IsBox(string shown) => window.Length == 0 || (shown != window && !HasPid(shown));

    private bool HasPid(string shown)
    {
        using var tool = new Child("xdotool", ["getwindowpid", shown], display);
        return tool.Finish().Code == 0;
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = new Child("xdotool", arguments, display);
        return tool.Finish().Output.Trim();
    }
}

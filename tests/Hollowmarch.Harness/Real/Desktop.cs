using System.Diagnostics;
using System.Globalization;
using Hollowmarch.Screens.Shared;

namespace Hollowmarch.Harness;

/// <summary>A virtual X display with a real mouse pointer, on which the game is started as a player starts it.</summary>
public sealed class Desktop : IDisposable
{
    private readonly Child server;
    private readonly string display;
    private string window = "";
    private float pixelsPerUnit;

    public Desktop(string size = "1280x1024")
    {
        server = new Child("Xvfb", ["-displayfd", "1", "-screen", "0", size + "x24", "-nolisten", "tcp", "-noreset"]);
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

    /// <summary>Starts the game and returns once its window shows.</summary>
    public Child Open(string program, params string[] arguments)
    {
        var game = Start(program, arguments);
        string[] search = ["search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Hollowmarch$"];
        Until(() => game.HasExited || (window = Xdotool(search)).Length > 0, milliseconds: 10);
        if (game.HasExited)
            throw new IOException(game.Finish().Errors);

        string height = Xdotool("getwindowgeometry", "--shell", window).Split('\n').Single(line => line.StartsWith("HEIGHT="));
        pixelsPerUnit = float.Parse(height["HEIGHT=".Length..], CultureInfo.InvariantCulture) / Canvas.Height;
        return game;
    }

    public void Click(SKPoint point) =>
        Xdotool("mousemove", "--window", window, $"{point.X * pixelsPerUnit:0}", $"{point.Y * pixelsPerUnit:0}", "click", "1");

    /// <summary>Sets the window's size in pixels, as a drag of its corner passes through it.</summary>
    public void Resize(int width, int height) => Xdotool("windowsize", window, $"{width}", $"{height}");

    /// <summary>Takes the window off the screen, as a window manager does to minimise it.</summary>
    public void Minimise() => Xdotool("windowunmap", window);

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
    }

    private string Xdotool(params string[] arguments)
    {
        using var tool = new Child("xdotool", arguments, display);
        return tool.Finish().Output.Trim();
    }
}

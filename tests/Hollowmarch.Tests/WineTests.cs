using System.Diagnostics;
using System.Globalization;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Screens.Core;
using SkiaSharp;
using Xunit.Abstractions;

namespace Hollowmarch.Tests;

/// <summary>The published Windows build, under wine on the display where the Linux build showed its title.</summary>
[Collection(nameof(Desktop))]
public sealed class WineTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The share of a title's pixels that may differ by more than <see cref="Tolerance"/>. Both builds draw the same font
    /// and the same pictures, but on Windows Skia has the system's font engine render the letters, whose edges then fall a
    /// little apart: 0.3% of the English title and 0.5% of the Japanese one. The other language's captions change 2%, and
    /// a missing picture or a window of another size far more.
    /// </summary>
    private const double MostUnlike = 0.01;

    private const int Tolerance = 48;

    private readonly TempFolder folder = new();
    private readonly TestGame twin = new();
    private readonly string shots = WineFactAttribute.Shots ?? Directory.CreateTempSubdirectory("hollowmarch-wine-").FullName;

    [WineFact]
    public void The_windows_build_saves_through_a_start_and_a_tab_and_shows_the_title_as_the_linux_build()
    {
        var whole = Stopwatch.StartNew();
        using var desktop = new Desktop();
        SKBitmap[] linux;
        var cache = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = folder["linux-cache"] };
        using (desktop.Open(cache, Desktop.RunScript, "--data-dir", folder["linux-data"]))
            linux = Titles(desktop, "linux");
        twin.Restart();

        var booting = Stopwatch.StartNew();
        var wine = Boot();
        booting.Stop();

        SKBitmap[] windows;
        try
        {
            using var game = desktop.Open(wine, "wine", Path.Combine(WineFactAttribute.Build!, "Hollowmarch.exe"));
            windows = Titles(desktop, "wine");
            Click(desktop, "Start", "Play after agreeing to the terms of use.", "Start");
            Keep(desktop.Shot(), "wine-welcome");
            while (twin.CanTap("next line"))
                twin.Tap("next line");

            string data = DataFolder();
            var (save, previous) = (Path.Combine(data, "save.json"), Path.Combine(data, "save.previous.json"));
            var (mapTab, homeTab) = (twin.TapInView("Map"), twin.TapInView("Home"));
            Desktop.Until(() => File.Exists(save), () => desktop.Click(mapTab));
            Keep(desktop.Shot(), "wine-map");

            // The second save copies the first to the previous name, and puts itself in its place.
            var (first, written) = (File.ReadAllBytes(save), File.GetLastWriteTimeUtc(save));
            Desktop.Until(() => File.GetLastWriteTimeUtc(save) != written, () => desktop.Click(homeTab));
            Keep(desktop.Shot(), "wine-home");
            Assert.Equal(first, File.ReadAllBytes(previous));
            Assert.True(File.GetLastWriteTimeUtc(previous) > written);

            foreach (string name in new[] { save, previous })
            {
                var state = new GameState();
                Assert.True(new SaveKeeper(state, new SaveFile(name)).LoadGameData(), name);
                Assert.Equal((StartedFlag.Started, Language.Japanese), (state.g_initialFlag, state.g_systemLanguage));
            }
            Assert.NotEmpty(Directory.EnumerateFiles(Path.Combine(data, "Cache/Rasters")));
        }
        finally
        {
            Run(wine, "wineserver", "--kill");
        }

        double[] unlike = [Unlike(linux[0], windows[0]), Unlike(linux[1], windows[1])];
        string summary = string.Create(CultureInfo.InvariantCulture,
            $"wine: the title differs from Linux's in {unlike[0]:P2} of its pixels in English and {unlike[1]:P2} in Japanese " +
            $"(at most {MostUnlike:P1}); the test took {whole.Elapsed.TotalSeconds:0} s, of which booting the prefix " +
            $"{booting.Elapsed.TotalSeconds:0} s; shots in {shots}");
        output.WriteLine(summary);
        File.WriteAllText(Path.Combine(shots, "wine.txt"), summary);
        Assert.All(unlike, share => Assert.InRange(share, 0, MostUnlike));
    }

    [WineFact]
    public void The_windows_build_is_a_windowed_program_and_opens_no_console_when_started_as_explorer_starts_it()
    {
        string program = Path.Combine(WineFactAttribute.Build!, "Hollowmarch.exe");
        Assert.Equal(WindowedSubsystem, Subsystem(program));

        using var desktop = new Desktop();
        var wine = Boot();
        try
        {
            using var start = desktop.Start(wine, "wine", "start", "/unix", program);
            Desktop.Until(() => desktop.ShownNames().Contains("Hollowmarch"));

            // A console would have shown first, named after the program.
            Assert.Equal(["Hollowmarch"], desktop.ShownNames().Where(name => !name.EndsWith(" IME", StringComparison.Ordinal)));
        }
        finally
        {
            Run(wine, "wineserver", "--kill");
        }
    }

    /// <summary>Windows has no FIFO, but a folder can stand where the lock goes; the box there draws Japanese.</summary>
    [WineFact]
    public void A_folder_in_the_place_of_the_lock_refuses_the_start_in_a_box_in_the_language_of_the_save()
    {
        string data = Directory.CreateDirectory(folder["data"]).FullName;
        File.WriteAllBytes(Path.Combine(data, "save.json"), TestGame.SaveOf(state => state.g_systemLanguage = Language.Japanese).Contents!);
        Directory.CreateDirectory(Path.Combine(data, "lock"));
        using var desktop = new Desktop();
        var wine = Boot();
        try
        {
            // Wine's own faces have no Japanese letters, where Windows has them: the box's faces become the tests' font,
            // and letters that it lacks come from their fallback font.
            const string Replacements = @"HKCU\Software\Wine\Fonts\Replacements";
            const string Links = @"HKLM\Software\Microsoft\Windows NT\CurrentVersion\FontLink\SystemLink";
            foreach (string face in (string[])["Tahoma", "MS Shell Dlg", "MS Shell Dlg 2", "Segoe UI", "Microsoft Sans Serif"])
                Assert.Equal(0, Run(wine, "wine", "reg", "add", Replacements, "/v", face, "/d", "DejaVu Sans", "/f"));
            Assert.Equal(0, Run(wine, "wine", "reg", "add", Links, "/v", "DejaVu Sans", "/t", "REG_MULTI_SZ", "/d", "DroidSansFallbackFull.ttf,Droid Sans Fallback", "/f"));

            string program = Path.Combine(WineFactAttribute.Build!, "Hollowmarch.exe");
            using var game = desktop.Start(wine, "wine", program, "--data-dir", "Z:" + data.Replace('/', '\\'));

            // The title is Japanese, which xdotool's pattern cannot spell under LANG=C; wine's IME windows have a space.
            Keep(desktop.CloseBox("^[^ ]+$"), "wine-lock-folder");
            Run(wine, "wineserver", "--kill");
            string errors = Ended(game, "a folder in the place of the lock");
            Assert.Contains("Something other than a file stands where Hollowmarch keeps its lock", errors, StringComparison.Ordinal);
            Assert.True(Directory.Exists(Path.Combine(data, "lock")));
        }
        finally
        {
            Run(wine, "wineserver", "--kill");
        }
    }

    /// <summary>
    /// The title never saves, so what a session's end saves is the play entered from it; when that save fails, the
    /// session still ends, and the game says so on standard error, here a pipe.
    /// </summary>
    [WineTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_a_windows_session_saves_the_play_entered_from_the_title_or_says_on_standard_error_that_it_could_not(bool blocked)
    {
        using var desktop = new Desktop();
        var wine = Boot();
        try
        {
            using var game = EnterPlay(desktop, wine, blocked ? "wine-session-blocked" : "wine-session", out string save);

            // A folder where the save writes its draft refuses the save.
            if (blocked)
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(save + ".tmp").FullName, "kept"), "");

            Assert.Equal(0, Run(wine, "wineboot", "--end-session"));
            string errors = Ended(game, "the session's end");
            if (blocked)
            {
                Assert.False(File.Exists(save));
                Assert.Contains("The game could not be saved.", errors, StringComparison.Ordinal);
            }
            else
            {
                AssertStarted(save);
                Assert.DoesNotContain("could not be saved", errors, StringComparison.Ordinal);
            }
        }
        finally
        {
            Run(wine, "wineserver", "--kill");
        }
    }

    /// <summary>
    /// Wine ends the programs of a closed console without telling them, so the test closes the game's console as Windows
    /// does: it tells the game, and ends it as soon as the game's handler has returned. A Ctrl+Break is sent the same way,
    /// and then the game ends by itself.
    /// </summary>
    [WineTheory]
    [InlineData("close")]
    [InlineData("break")]
    public void A_close_of_its_console_or_a_ctrl_break_there_saves_the_play_entered_from_the_title_before_the_game_ends(string how)
    {
        string closer = folder["console-close"];
        using (var publish = new Child("dotnet", ["publish", TestGame.Assets.PathOf("../tests/Hollowmarch.ConsoleClose"), "--configuration",
            "Release", "--runtime", "win-x64", "--self-contained", "--verbosity", "quiet", "--output", closer]))
            Assert.Equal(0, publish.Finish().Code);

        using var desktop = new Desktop();
        var wine = Boot();
        try
        {
            using var game = EnterPlay(desktop, wine, "wine-console-" + how, out string save);
            Assert.Equal(0, Run(wine, "wine", Path.Combine(closer, "Hollowmarch.ConsoleClose.exe"), "Hollowmarch", how));
            Ended(game, how == "close" ? "the console's close" : "a Ctrl+Break");
            AssertStarted(save);
        }
        finally
        {
            Run(wine, "wineserver", "--kill");
        }
    }

    public void Dispose() => folder.Dispose();

    private const int WindowedSubsystem = 2;

    private static void AssertStarted(string save)
    {
        var state = new GameState();
        Assert.True(File.Exists(save));
        Assert.True(new SaveKeeper(state, new SaveFile(save)).LoadGameData());
        Assert.Equal(StartedFlag.Started, state.g_initialFlag);
    }

    /// <summary>Starts the game and enters play from its title, which has saved nothing yet.</summary>
    private Child EnterPlay(Desktop desktop, IReadOnlyDictionary<string, string?> wine, string shot, out string save)
    {
        var game = desktop.Open(wine, "wine", Path.Combine(WineFactAttribute.Build!, "Hollowmarch.exe"));
        Click(desktop, "Start", "Play after agreeing to the terms of use.", "Start");
        Keep(desktop.Shot(), shot);
        save = Path.Combine(DataFolder(), "save.json");
        Assert.False(File.Exists(save));
        return game;
    }

    /// <summary>Waits for the game to end, and returns what it wrote to standard error.</summary>
    private string Ended(Child game, string ending)
    {
        var (code, _, errors) = game.Finish();
        string said = string.Join('\n', errors.Split('\n').Where(line => !line.StartsWith("ALSA lib", StringComparison.Ordinal)));
        output.WriteLine($"wine: after {ending}, the game ended with status {code} and wrote: {said}");
        return errors;
    }

    /// <summary>The subsystem that a program's PE header names: 2 for a windowed program, 3 for a console one.</summary>
    private static int Subsystem(string program)
    {
        byte[] file = File.ReadAllBytes(program);
        int header = BitConverter.ToInt32(file, 0x3C);
        Assert.Equal("PE\0\0"u8.ToArray(), file[header..(header + 4)]);

        // After the signature, the file header of 20 bytes; in the optional header, the subsystem is at 68.
        return BitConverter.ToUInt16(file, header + 4 + 20 + 68);
    }

    private static int Run(IReadOnlyDictionary<string, string?> environment, string program, params string[] arguments)
    {
        using var child = new Child(program, arguments, environment: environment);
        return child.Finish().Code;
    }

    /// <summary>Makes a prefix of the test's own, and returns what starts a program in it.</summary>
    private Dictionary<string, string?> Boot()
    {
        var wine = new Dictionary<string, string?>
        {
            ["HOME"] = folder["home"],
            ["XDG_CACHE_HOME"] = folder["home/.cache"],
            ["XDG_CONFIG_HOME"] = folder["home/.config"],
            ["XDG_DATA_HOME"] = folder["home/.local/share"],
            ["WINEPREFIX"] = folder["prefix"],
            ["WINEDEBUG"] = "-all",
            // A crash ends the game at once, instead of waiting in wine's debugger.
            ["WINEDLLOVERRIDES"] = "winedbg.exe=d",
            // Wine's memory mappings break the runtime's separate writable and executable views of its code.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };

        // Without the offer to fetch what .NET Framework programs and web pages need, which would wait for a click.
        Assert.Equal(0, Run(new Dictionary<string, string?>(wine) { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" }, "wineboot", "--init"));
        return wine;
    }

    /// <summary>The game's data folder in the prefix's <c>%LOCALAPPDATA%</c>, once the game has made it.</summary>
    private string DataFolder() =>
        Path.Combine(Directory.GetDirectories(folder["prefix/drive_c/users"]).Single(user =>
            Directory.Exists(Path.Combine(user, "AppData/Local/Hollowmarch"))), "AppData/Local/Hollowmarch");

    /// <summary>The title in English, as it opens, and in Japanese.</summary>
    private SKBitmap[] Titles(Desktop desktop, string build)
    {
        var english = Keep(desktop.Shot(), build + "-title-en");
        Click(desktop, "Language", "日本語", "Close");
        return [english, Keep(desktop.Shot(), build + "-title-ja")];
    }

    private SKBitmap Keep(SKBitmap shot, string name)
    {
        using var file = File.Create(Path.Combine(shots, name + ".png"));
        shot.Encode(file, SKEncodedImageFormat.Png, 100);
        return shot;
    }

    /// <summary>The share of pixels of which some channel differs by more than the tolerance.</summary>
    private static double Unlike(SKBitmap first, SKBitmap second)
    {
        Assert.Equal(first.Info.Size, second.Info.Size);
        var a = first.GetPixelSpan();
        var b = second.GetPixelSpan();
        int differing = 0;
        for (int at = 0; at < a.Length; at += 4)
        {
            if (Math.Abs(a[at] - b[at]) > Tolerance || Math.Abs(a[at + 1] - b[at + 1]) > Tolerance || Math.Abs(a[at + 2] - b[at + 2]) > Tolerance)
                differing++;
        }
        return differing / (a.Length / 4.0);
    }

    private void Click(Desktop desktop, params string[] controls)
    {
        foreach (string name in controls)
            desktop.Click(twin.TapInView(name));
    }
}

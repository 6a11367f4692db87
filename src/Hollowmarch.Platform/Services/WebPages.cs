using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;
using Hollowmarch.Platform.Storage;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Services;

/// <summary>Hands page addresses to the system's browser.</summary>
/// <remarks>
/// Windows and macOS say at once when they cannot, and SDL passes that on. On Linux the system is xdg-open, which SDL starts
/// and does not wait for: it would tell only when there is no xdg-open, not when xdg-open finds no browser. So there the game
/// runs xdg-open itself and watches how it ends.
/// </remarks>
public sealed class WebPages(Settings settings, AssetFolder assets) : IWebPages
{
    /// <summary>
    /// How long xdg-open is watched. One that finds no browser fails within a tenth of a second. One that finds a browser
    /// not yet running may run it in the foreground and end only when the player closes it, so an xdg-open still running
    /// after this long has handed the page over. Longer would report a browser that crashed later as a page not opened.
    /// </summary>
    internal static readonly TimeSpan Watched = TimeSpan.FromSeconds(5);

    /// <summary>The folders searched for xdg-open, as PATH lists them.</summary>
    internal string? SearchPath { get; init; } = Environment.GetEnvironmentVariable("PATH");

    internal TimeSpan WatchedFor { get; init; } = Watched;

    public Task<bool> Open(string page) =>
        OperatingSystem.IsLinux() ? XdgOpen(AddressOf(page)) : Task.FromResult<bool>(SDL_OpenURL(AddressOf(page)));

    public PageLocation LocationOf(string page) => settings.Pages.TryGetValue(page, out var address)
        ? new PageLocation(address.AbsoluteUri, IsFile: false)
        : new PageLocation(FileOf(page), IsFile: true);

    /// <summary>The shipped file of a page, such as "privacy.en".</summary>
    internal static string AssetOf(string page) => $"pages/{page}.html";

    internal string AddressOf(string page) => (settings.Pages.GetValueOrDefault(page) ?? new Uri(FileOf(page))).AbsoluteUri;

    /// <summary>The program in the first folder of <paramref name="path"/> that has one by that name which may be run.</summary>
    /// <remarks>
    /// Only whole paths are searched: .NET would try the game's own folder and the current one first, and the empty entry of
    /// a PATH that means the current folder is passed over too, so that a file lying there is never run by mistake.
    /// </remarks>
    [UnsupportedOSPlatform("windows")]
    internal static string? Find(string program, string? path)
    {
        const UnixFileMode runnable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        return (path ?? "").Split(Path.PathSeparator)
            .Where(Path.IsPathFullyQualified)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(file => File.Exists(file) && (File.GetUnixFileMode(file) & runnable) != 0);
    }

    private string FileOf(string page) => assets.PathOf(AssetOf(page));

    [UnsupportedOSPlatform("windows")]
    private Task<bool> XdgOpen(string address)
    {
        if (Find("xdg-open", SearchPath) is not { } program)
            return Task.FromResult(false);

        // No shell, and the address as one argument. Its input and output are the game's, as when SDL starts it, so that
        // xdg-open's own word of a failure reaches standard error. Pipes of ours would pass to a browser that it runs, which
        // would then lose them, or be ended by SIGPIPE, when the game closes first.
        var process = new Process { StartInfo = new ProcessStartInfo(program) { ArgumentList = { address }, UseShellExecute = false } };
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            process.Dispose();
            return Task.FromResult(false);
        }

        return Watch(process);
    }

    private async Task<bool> Watch(Process process)
    {
        using (var window = new CancellationTokenSource(WatchedFor))
        {
            try
            {
                await process.WaitForExitAsync(window.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                // Still running: a browser in the foreground, which has the page.
            }
        }

        int? status = process.HasExited ? process.ExitCode : null;
        if (status is null)
            _ = process.WaitForExitAsync().ContinueWith(_ => process.Dispose(), TaskScheduler.Default);
        else
            process.Dispose();
        return status is null or 0;
    }
}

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
/// <param name="errors">Where the last words of an xdg-open that failed are written.</param>
public sealed class WebPages(Settings settings, AssetFolder assets, TextWriter? errors = null) : IWebPages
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

        // No shell, and the address as one argument. Nothing of xdg-open's, or of a browser that it runs, reaches the game's
        // console: its input ends at once, and its output is read and dropped.
        var start = new ProcessStartInfo(program)
        {
            ArgumentList = { address },
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = new Process { StartInfo = start };
        string? lastError = null;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, line) => lastError = string.IsNullOrWhiteSpace(line.Data) ? lastError : line.Data;
        try
        {
            process.Start();
        }
        catch (Win32Exception)
        {
            process.Dispose();
            return Task.FromResult(false);
        }

        process.StandardInput.Close();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return Watch(process, () => lastError);
    }

    private async Task<bool> Watch(Process process, Func<string?> lastError)
    {
        bool ended;
        using (var window = new CancellationTokenSource(WatchedFor))
        {
            try
            {
                // Until it has ended and its output has been read to the end.
                await process.WaitForExitAsync(window.Token).ConfigureAwait(false);
                ended = true;
            }
            catch (OperationCanceledException)
            {
                ended = false;
            }
        }

        // Still running is a browser in the foreground, or something that it started holds its output open. Either is read,
        // and so kept from blocking on a full pipe, until it ends.
        int? status = process.HasExited ? process.ExitCode : null;
        if (ended)
            process.Dispose();
        else
            _ = process.WaitForExitAsync().ContinueWith(_ => process.Dispose(), TaskScheduler.Default);

        if (status is not (null or 0) && lastError() is { } words)
            errors?.WriteLine($"xdg-open ended with status {status}: {words}");
        return status is null or 0;
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowmarch.Harness;

/// <summary>A process that does not outlive its test.</summary>
public sealed partial class Child : IDisposable
{
    /// <summary>Only keeps a broken test from hanging: nothing should take nearly this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;
    private readonly string? ownCache;

    /// <remarks>
    /// The child gets a cache folder of its own, so that a test never fills or reads the user's, unless
    /// <paramref name="environment"/> names one.
    /// </remarks>
    public Child(string program, string[] arguments, string? display = null, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["LANG"] = "C", ["LANGUAGE"] = null, ["LC_ALL"] = null },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        if (environment?.GetValueOrDefault("XDG_CACHE_HOME") is { } named)
            CacheHome = named;
        else
            start.Environment["XDG_CACHE_HOME"] = CacheHome = ownCache = Directory.CreateTempSubdirectory("hollowmarch-cache-").FullName;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>The child's <c>XDG_CACHE_HOME</c>, removed with it unless the caller named it.</summary>
    public string CacheHome { get; }

    public bool HasExited => process.HasExited;

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new IOException(errors.Result);

    public (int Code, string Output, string Errors) Finish()
    {
        string output = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    public void Terminate() => Send(UnixSignal.Terminate);

    /// <summary>Sends a signal to the process at once, as the system or a terminal sends it.</summary>
    /// <returns>Whether the process was there to take it.</returns>
    public bool Send(UnixSignal signal)
    {
        const int NoSuchProcess = 3;
        if (Kill(Id, (int)signal) == 0)
            return true;
        if (Marshal.GetLastPInvokeError() != NoSuchProcess)
            throw new IOException($"Could not send {signal} (error {Marshal.GetLastPInvokeError()}).");
        return false;
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        if (ownCache is not null)
            Directory.Delete(ownCache, recursive: true);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);
}

using System.Diagnostics;

namespace Hollowmarch.Platform.Tests;

/// <summary>Runs the system's own tools, for what the runtime cannot make: FIFOs, sockets, mounts.</summary>
internal static class Shell
{
    public static void MakeFifo(string path) => Run("mkfifo", path);

    public static void Run(string program, params string[] arguments) => Start(program, arguments, output: false);

    /// <summary>Runs the tool and returns what it wrote to standard output.</summary>
    public static string Read(string program, params string[] arguments) => Start(program, arguments, output: true);

    private static string Start(string program, string[] arguments, bool output)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = output })!;
        var written = output ? process.StandardOutput.ReadToEndAsync() : Task.FromResult("");
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {errors}");
        return written.Result;
    }
}

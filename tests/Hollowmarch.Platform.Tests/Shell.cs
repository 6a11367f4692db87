using System.Diagnostics;

namespace Hollowmarch.Platform.Tests;

/// <summary>Runs the system's own tools, for what the runtime cannot make: FIFOs, sockets, mounts.</summary>
internal static class Shell
{
    public static void MakeFifo(string path) => Run("mkfifo", path);

    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program}: {errors}");
    }
}

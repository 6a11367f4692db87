using System.Diagnostics;

namespace Hollowmarch.Harness;

/// <summary>A process that does not outlive its test.</summary>
public sealed class Child : IDisposable
{
    /// <summary>Only keeps a broken test from hanging: nothing should take nearly this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly Task<string> errors;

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
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result ?? throw new IOException(errors.Result);

    public (int Code, string Output, string Errors) Finish()
    {
        string output = process.StandardOutput.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    public void Terminate()
    {
        using var shell = new Child("sh", ["-c", $"kill -TERM {Id}"]);
        shell.Finish();
    }

    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}

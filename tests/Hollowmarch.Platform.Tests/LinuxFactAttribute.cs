namespace Hollowmarch.Platform.Tests;

/// <summary>A test that needs the shell scripts, signals or an X server.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = Unless();

    /// <summary>Why a test for Linux is skipped here, or null on Linux.</summary>
    internal static string? Unless() => OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}

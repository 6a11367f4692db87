namespace Hollowmarch.Platform.Tests;

/// <summary>
/// Why a test that needs more of its system than .NET gives is skipped where that is missing. Each names what it needs,
/// so that a run on Windows or macOS says why it did not test it.
/// </summary>
internal static class SystemNeeds
{
    public static string? Linux(string needs) => OperatingSystem.IsLinux() ? null : $"Runs on Linux only, for {needs}.";

    public static string? Unix(string needs) => OperatingSystem.IsWindows() ? $"Runs on Linux and macOS only, for {needs}." : null;
}

/// <summary>A test of what only Linux has: its shell scripts, /proc, an X server, fontconfig's fonts.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs) => Skip = SystemNeeds.Linux(needs);
}

/// <summary>A table of cases that need what only Linux has.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute(string needs) => Skip = SystemNeeds.Linux(needs);
}

/// <summary>A test of what Linux and macOS share and Windows lacks: FIFOs, sockets, hard links, the C library's error numbers.</summary>
internal sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute(string needs) => Skip = SystemNeeds.Unix(needs);
}

/// <summary>A table of cases that need what Linux and macOS share and Windows lacks.</summary>
internal sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute(string needs) => Skip = SystemNeeds.Unix(needs);
}

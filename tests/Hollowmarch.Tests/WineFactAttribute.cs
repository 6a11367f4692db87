namespace Hollowmarch.Tests;

/// <summary>A test of the published Windows build, run when HOLLOWMARCH_WINE_BUILD names its folder.</summary>
internal sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() => Skip = WhyNot;

    public static string? Build => Environment.GetEnvironmentVariable("HOLLOWMARCH_WINE_BUILD");

    /// <summary>Where the screenshots are kept; a new temporary folder when this is not set.</summary>
    public static string? Shots => Environment.GetEnvironmentVariable("HOLLOWMARCH_WINE_SHOTS");

    /// <summary>Why a test of the Windows build cannot run here, or nothing.</summary>
    public static string? WhyNot =>
        !OperatingSystem.IsLinux() ? "Runs on Linux only."
        : Build is null ? "Set HOLLOWMARCH_WINE_BUILD to a folder that holds a win-x64 build."
        : null;
}

/// <summary>A theory of the published Windows build, run when HOLLOWMARCH_WINE_BUILD names its folder.</summary>
internal sealed class WineTheoryAttribute : TheoryAttribute
{
    public WineTheoryAttribute() => Skip = WineFactAttribute.WhyNot;
}

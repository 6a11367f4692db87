namespace Hollowmarch.Tests;

/// <summary>A test of the published Windows build, run when HOLLOWMARCH_WINE_BUILD names its folder.</summary>
internal sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs on Linux only.";
        else if (Build is null)
            Skip = "Set HOLLOWMARCH_WINE_BUILD to a folder that holds a win-x64 build.";
    }

    public static string? Build => Environment.GetEnvironmentVariable("HOLLOWMARCH_WINE_BUILD");

    /// <summary>Where the screenshots are kept; a new temporary folder when this is not set.</summary>
    public static string? Shots => Environment.GetEnvironmentVariable("HOLLOWMARCH_WINE_SHOTS");
}

namespace Hollowmarch.Tests;

/// <summary>A test that needs the shell scripts, signals or an X server.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Runs on Linux only.";
    }
}

namespace Hollowmarch.Platform.Tests;

/// <summary>A table of cases that need the programs of a Linux system.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.Unless();
}

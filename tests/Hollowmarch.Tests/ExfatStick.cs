namespace Hollowmarch.Tests;

/// <summary>
/// An exFAT disk such as a USB stick has, which takes no hard link, mounted through FUSE for one test. Only root can make
/// one, with exfatprogs and exfat-fuse installed.
/// </summary>
internal sealed class ExfatStick : IDisposable
{
    private readonly LoopDisk disk = new(64, ["mkfs.exfat"], ["mount.exfat-fuse"]);

    /// <summary>Why this machine cannot make one, or null when it can.</summary>
    public static string? Unavailable =>
        !File.Exists("/dev/fuse") && OperatingSystem.IsLinux() ? "This machine has no FUSE."
        : LoopDisk.Unavailable("an exFAT", "exfatprogs, exfat-fuse", "mkfs.exfat", "mount.exfat-fuse");

    /// <summary>The root of the mounted disk.</summary>
    public string Path => disk.Path;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => disk.Dispose();
}

/// <summary>A test that needs an exFAT disk of its own.</summary>
internal sealed class ExfatFactAttribute : FactAttribute
{
    public ExfatFactAttribute()
    {
        if (ExfatStick.Unavailable is { } reason)
            Skip = reason;
    }
}

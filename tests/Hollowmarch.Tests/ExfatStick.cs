namespace Hollowmarch.Tests;

/// <summary>
/// An exFAT disk such as a USB stick has, which takes no hard link: an image file on a loop device, mounted through
/// FUSE for one test. Only root can make one, with exfatprogs and exfat-fuse installed.
/// </summary>
internal sealed class ExfatStick : IDisposable
{
    private static readonly string[] Tools = ["mkfs.exfat", "losetup", "mount.exfat-fuse", "umount"];

    private readonly TempFolder folder = new();
    private readonly string device;

    public ExfatStick()
    {
        string image = folder["stick.img"];
        using (var file = File.Create(image))
            file.SetLength(64 << 20);
        Run("mkfs.exfat", image);
        device = Run("losetup", "--find", "--show", image).Trim();
        Directory.CreateDirectory(Path);
        try
        {
            Run("mount.exfat-fuse", device, Path);
        }
        catch
        {
            Run("losetup", "--detach", device);
            throw;
        }
    }

    /// <summary>Why this machine cannot make one, or null when it can.</summary>
    public static string? Unavailable =>
        !OperatingSystem.IsLinux() ? "Mounts an exFAT image on Linux only."
        : !Environment.IsPrivilegedProcess ? "Mounting an exFAT image needs root."
        : !File.Exists("/dev/loop-control") || !File.Exists("/dev/fuse") ? "This machine has no loop devices or no FUSE."
        : Tools.FirstOrDefault(tool => !OnPath(tool)) is { } missing ? $"Needs {missing} (Debian: exfatprogs, exfat-fuse)."
        : null;

    /// <summary>The root of the mounted disk.</summary>
    public string Path => folder["stick"];

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Run("umount", Path);
        Run("losetup", "--detach", device);
        folder.Dispose();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/sbin").Append("/sbin")
            .Any(directory => File.Exists(System.IO.Path.Combine(directory, tool)));

    private static string Run(string tool, params string[] arguments)
    {
        using var child = new Child(tool, arguments);
        var (code, output, errors) = child.Finish();
        return code == 0 ? output : throw new IOException($"{tool} {string.Join(' ', arguments)} failed with {code}: {errors}");
    }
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

namespace Hollowmarch.Tests;

/// <summary>A disk made of an image file on a loop device, mounted for one test. Only root can make one.</summary>
internal sealed class LoopDisk : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly string device;

    /// <param name="format">The tool that makes the file system, and its options; the image is added.</param>
    /// <param name="mount">The tool that mounts it, and its options; the device and the mount point are added.</param>
    public LoopDisk(int megabytes, string[] format, string[] mount)
    {
        string image = folder["disk.img"];
        using (var file = File.Create(image))
            file.SetLength((long)megabytes << 20);
        Run(format[0], [.. format[1..], image]);
        device = Run("losetup", "--find", "--show", image).Trim();
        Directory.CreateDirectory(Path);
        try
        {
            Run(mount[0], [.. mount[1..], device, Path]);
        }
        catch
        {
            Run("losetup", "--detach", device);
            throw;
        }
    }

    /// <summary>The root of the mounted disk.</summary>
    public string Path => folder["disk"];

    /// <summary>Why this machine cannot make one with those tools, or null when it can.</summary>
    public static string? Unavailable(string kind, string packages, params string[] tools) =>
        !OperatingSystem.IsLinux() ? $"Mounts {kind} image on Linux only."
        : !Environment.IsPrivilegedProcess ? $"Mounting {kind} image needs root."
        : !File.Exists("/dev/loop-control") ? "This machine has no loop devices."
        : tools.Append("losetup").Append("umount").FirstOrDefault(tool => !OnPath(tool)) is { } missing ? $"Needs {missing} (Debian: {packages})."
        : null;

    /// <summary>Runs the tool and returns what it wrote.</summary>
    /// <exception cref="IOException">It failed.</exception>
    public static string Run(string tool, params string[] arguments)
    {
        using var child = new Child(tool, arguments);
        var (code, output, errors) = child.Finish();
        return code == 0 ? output : throw new IOException($"{tool} {string.Join(' ', arguments)} failed with {code}: {errors}");
    }

    public void Dispose()
    {
        Run("umount", Path);
        Run("losetup", "--detach", device);
        folder.Dispose();
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Append("/usr/sbin").Append("/sbin")
            .Any(directory => File.Exists(System.IO.Path.Combine(directory, tool)));
}

using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Harness;

/// <summary>A save file that never touches a disk, and that can be made to fail.</summary>
public sealed class MemorySaveFile : ISaveFile
{
    /// <summary>Folders named in letters that the game's own texts never use, as players' folders often are.</summary>
    public static readonly IReadOnlyList<(string Name, string Folder)> ForeignFolders =
    [
        ("usb", "/media/player/USB/田中 José Иван/data"),
        ("home", "/home/Ærø 山田 Ольга/.local/share/Hollowmarch"),
        ("windows", @"C:\Users\𠮷田 佐藤\AppData\Local\Hollowmarch"),
    ];

    public event Action? Written;

    /// <summary>The folder that the file is said to be in; one named with backslashes is a folder of Windows.</summary>
    public string Folder { get; set; } = "/home/player/.local/share/Hollowmarch";

    public string Path => In("save.json");

    /// <summary>The file that a symbolic link under the save's name names, or null where the save is a file.</summary>
    public string? LinkTarget { get; set; }

    public string TargetPath => LinkTarget ?? Path;

    public string PreviousPath => LinkTarget is { } target ? target[..target.LastIndexOf('.')] + ".previous.json" : In("save.previous.json");

    /// <summary>The system's own words for a failed write.</summary>
    public string Reason { get; set; } = "Input/output error";

    /// <summary>What the file holds, or null where there is none; through a link, a link that names nothing, as on a stick that is not plugged in.</summary>
    public byte[]? Contents { get; set; }

    public byte[]? PreviousContents { get; set; }

    public int Writes { get; private set; }

    /// <summary>What the file system refuses each write with, or null while writes succeed.</summary>
    public FileFault? Fault { get; set; }

    public bool IsFull
    {
        get => Fault == FileFault.NoSpace;
        set => Fault = value ? FileFault.NoSpace : null;
    }

    /// <summary>Whether something that is not a plain file, such as a FIFO, has the save's name.</summary>
    public bool IsNotAFile { get; set; }

    public byte[]? Read() => IsNotAFile ? throw new NotAFileException($"Not a plain file : '{Path}'", new NotSupportedException())
        : Contents is null && LinkTarget is { } target ? throw new LinkToNothingException(Path, target)
        : Contents;

    public byte[]? ReadPrevious() => PreviousContents;

    public void Write(ReadOnlySpan<byte> contents)
    {
        if (Fault is { } fault)
        {
            string subject = fault switch
            {
                FileFault.InTheWay => Path + ".tmp",
                FileFault.LinkToNothing => TargetPath,
                FileFault.NoFolderPermission or FileFault.FolderGone or FileFault.FolderTaken => Folder,
                _ => Path,
            };
            throw new FileWriteException(fault, subject, new IOException(Reason)) { NoSaveBefore = fault is FileFault.FolderGone or FileFault.FolderTaken };
        }

        PreviousContents = Contents ?? contents.ToArray();
        Contents = contents.ToArray();
        Writes++;
        Written?.Invoke();
    }

    private string In(string name) => Folder + (Folder.Contains('\\', StringComparison.Ordinal) ? '\\' : '/') + name;
}

namespace Hollowmarch.Platform.Storage;

/// <summary>A refused write: its cause, the file that it concerned and what the system said.</summary>
public sealed class FileWriteException(FileFault fault, string subject, Exception refusal)
    : IOException($"Cannot write {subject}: {refusal.Message}", refusal)
{
    public FileFault Fault { get; } = fault;

    /// <summary>The file, or the folder in the way, that the failure was about.</summary>
    public string Subject { get; } = subject;

    /// <summary>The system's own words.</summary>
    public string Reason => InnerException!.Message;

    /// <summary>
    /// Whether the new contents stand under the file's name all the same, with the previous copy as it was: the disk
    /// refused to put the old contents back. Writing the same contents again would then leave two copies of one save.
    /// </summary>
    public bool Replaced { get; init; }

    /// <summary>Whether there was no save before this one: it was the first, or the folder that held the last one is gone.</summary>
    public bool NoSaveBefore { get; init; }
}

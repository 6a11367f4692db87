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
}

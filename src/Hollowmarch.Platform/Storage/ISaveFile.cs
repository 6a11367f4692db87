namespace Hollowmarch.Platform.Storage;

/// <summary>A file that is replaced whole or not at all.</summary>
public interface ISaveFile
{
    string Path { get; }

    /// <summary>
    /// The file that holds the contents: the one under <see cref="Path"/>, or the one that a symbolic link there names,
    /// through any links.
    /// </summary>
    string TargetPath => Path;

    /// <summary>
    /// Where the contents from before the last write are kept, beside the target; after the very first write, a copy of
    /// them.
    /// </summary>
    string PreviousPath { get; }

    /// <summary>The contents, or null when nothing was ever written.</summary>
    /// <exception cref="IOException">The file is there but cannot be read, or a link is there that names nothing (a
    /// <see cref="LinkToNothingException"/>).</exception>
    byte[]? Read();

    /// <summary>The previous copy's contents, or null when there is none.</summary>
    /// <exception cref="IOException">The copy is there but cannot be read.</exception>
    byte[]? ReadPrevious();

    /// <exception cref="IOException">The write failed; the old contents stand. A refusal of the file system is a <see cref="FileWriteException"/>.</exception>
    void Write(ReadOnlySpan<byte> contents);
}

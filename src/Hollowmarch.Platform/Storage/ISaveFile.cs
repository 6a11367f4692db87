namespace Hollowmarch.Platform.Storage;

/// <summary>A file that is replaced whole or not at all.</summary>
public interface ISaveFile
{
    string Path { get; }

    /// <summary>Where the contents from before the last write are kept.</summary>
    string PreviousPath { get; }

    /// <summary>The contents, or null when nothing was ever written.</summary>
    /// <exception cref="IOException">The file is there but cannot be read.</exception>
    byte[]? Read();

    /// <exception cref="IOException">The write failed; the old contents stand.</exception>
    void Write(ReadOnlySpan<byte> contents);
}

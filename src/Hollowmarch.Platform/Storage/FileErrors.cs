namespace Hollowmarch.Platform.Storage;

/// <summary>The exceptions by which the runtime says that the file system refused something.</summary>
internal static class FileErrors
{
    // An unusable path and a file past the size limit both arrive as argument exceptions.
    public static bool Covers(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException;
}

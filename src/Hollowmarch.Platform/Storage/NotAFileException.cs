namespace Hollowmarch.Platform.Storage;

/// <summary>What has the file's name is not a plain file: a folder, a FIFO, a socket or a device.</summary>
public sealed class NotAFileException : IOException
{
    public NotAFileException(string message, int hresult)
        : base(message, hresult)
    {
    }

    public NotAFileException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

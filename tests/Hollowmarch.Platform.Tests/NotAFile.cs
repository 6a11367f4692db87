namespace Hollowmarch.Platform.Tests;

/// <summary>What a player's folder may hold under a file's name that is not a plain file, made for real.</summary>
internal static class NotAFile
{
    public const string Fifo = "fifo", Socket = "socket", Folder = "folder", DanglingLink = "link to nothing";

    public static readonly TheoryData<string> Kinds = new(Fifo, Socket, Folder, DanglingLink);

    /// <summary>How long a test waits for a call that must not block, before it fails as blocked.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case Fifo:
                Shell.MakeFifo(path);
                break;
            case Socket:
                // The runtime removes the file of a socket that it bound once the socket is closed.
                Shell.Run("python3", "-c", "import socket, sys; socket.socket(socket.AF_UNIX).bind(sys.argv[1])", path);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
        }
    }

    /// <summary>What the system says stands under the name, without following a link.</summary>
    public static string KindOf(string path) => Shell.Read("stat", "--format", "%F", path).Trim();

    /// <summary>Runs the call on another thread, and fails if it has not returned in time: a FIFO would hold it for good.</summary>
    public static T Unblocked<T>(Func<T> call)
    {
        var task = Task.Run(call);
        Assert.True(task.Wait(Patience), "The call waits, as on a FIFO's writer or reader.");
        return task.Result;
    }
}

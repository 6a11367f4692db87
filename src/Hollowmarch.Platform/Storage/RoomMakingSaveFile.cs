namespace Hollowmarch.Platform.Storage;

/// <summary>
/// A save file that, when a write is refused for room or quota, has room made on the save's disk and tries once more,
/// before the refusal reaches the player; where no room could be made, it does not try again. A quota does not show in
/// the disk's free space, so only the refusal tells that the room is gone.
/// </summary>
/// <param name="makeRoom">
/// Gives back, on the disk of the save's folder, what the game keeps only to be faster, such as its cached rasters; false
/// when it keeps nothing there, and the refusal then reaches the player as it came.
/// </param>
public sealed class RoomMakingSaveFile(ISaveFile file, Func<string, bool> makeRoom) : ISaveFile
{
    public string Path => file.Path;

    public string TargetPath => file.TargetPath;

    public string PreviousPath => file.PreviousPath;

    public byte[]? Read() => file.Read();

    public byte[]? ReadPrevious() => file.ReadPrevious();

    public void Write(ReadOnlySpan<byte> contents)
    {
        try
        {
            file.Write(contents);
            return;
        }
        // A try that left its contents in place is not repeated: its second copy would take the place of the save before.
        catch (FileWriteException e) when (e.Fault is FileFault.NoSpace or FileFault.Quota && !e.Replaced)
        {
            // Through a link, the room that counts is that of the disk of the file that it names.
            if (!makeRoom(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file.TargetPath))!))
                throw;
        }

        file.Write(contents);
    }
}

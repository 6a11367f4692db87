namespace Hollowmarch.Platform.Storage;

/// <summary>Why the file system refused a write, as far as the player can act on it.</summary>
public enum FileFault
{
    /// <summary>Anything else, such as a failing disk: the system's own words say it.</summary>
    Other,
    NoSpace,
    ReadOnly,
    NoPermission,

    /// <summary>A folder stands where a file has to go.</summary>
    InTheWay,

    /// <summary>Another program holds the file open and lets no one else change it.</summary>
    InUse,

    /// <summary>The disk has room, but not the player's share of it.</summary>
    Quota,

    /// <summary>
    /// Access to a file that is there and not read-only was refused: another program may hold it, or a permission of the
    /// file or its folder keeps the game out.
    /// </summary>
    HeldOrNoPermission,

    /// <summary>The folder, which is named, does not let the game make or replace files in it.</summary>
    NoFolderPermission,

    /// <summary>The data folder was removed while the game ran, and it cannot be made again.</summary>
    FolderGone,

    /// <summary>The data folder was removed while the game ran, and another copy of the game has taken the one made since.</summary>
    FolderTaken,

    /// <summary>The file's name is a symbolic link to something that is not there, such as a file on a disk that is not plugged in.</summary>
    LinkToNothing,
}

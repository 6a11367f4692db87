namespace Hollowmarch.Platform.Window;

/// <summary>A message of the system's own, outside any window of the game, that waits for the player to close it.</summary>
public interface IMessageBox
{
    /// <summary>Whether the box draws letters beyond the Latin ones legibly.</summary>
    bool DrawsAnyLetter { get; }

    /// <summary>Returns once the player has closed the box, or at once, with false, when there is no display to show it on.</summary>
    bool Show(string title, string message);
}

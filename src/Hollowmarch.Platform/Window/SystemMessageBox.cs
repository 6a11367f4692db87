using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>SDL's message box, which needs no window of the game's and so can tell why there will be none.</summary>
public sealed unsafe class SystemMessageBox : IMessageBox
{
    /// <summary>On X11, SDL draws the box with the server's core fonts, which turn Japanese into boxes and question marks.</summary>
    public bool DrawsAnyLetter => !OperatingSystem.IsLinux();

    public bool Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

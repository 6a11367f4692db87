using SDL;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Window;

/// <summary>SDL's message box, which needs no window of the game's and so can tell why there will be none.</summary>
public sealed unsafe class SystemMessageBox : IMessageBox
{
    /// <summary>SDL's X11 box leaves Japanese letters out, and draws only the rest of each line.</summary>
    public bool DrawsAnyLetter => !OperatingSystem.IsLinux();

    public bool Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}

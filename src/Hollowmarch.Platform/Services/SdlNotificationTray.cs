/*
 * Calls SDL's native notification functions directly and keeps no state, so the caller must hold
 * the identifiers that Show returns and hand them back to Remove.
 */
using System.Runtime.InteropServices;

namespace Hollowmarch.Platform.Services;

/// <summary>SDL's notifications, which its C# binding does not cover yet.</summary>
internal sealed partial class SdlNotificationTray : INotificationTray
{
    private const string Library = "SDL3";

    public void RequestPermission() => SDL_RequestNotificationPermission();

    /// <summary>
    /// An identifier of 0 means that nothing was shown and becomes null; 7 comes back as 7.
    /// </summary>
    public uint? Show(string title, string message) =>
        SDL_ShowNotification(title, message, image: 0, actions: 0, actionCount: 0) is > 0 and var id ? id : null;

    public void Remove(uint id) => SDL_RemoveNotification(id);

    /// <summary>
    /// The native bool is one byte, and a four-byte read would take in stray bits.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SDL_RequestNotificationPermission();

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SDL_RemoveNotification(uint id);
}

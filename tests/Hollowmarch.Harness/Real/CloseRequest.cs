/*
 * Asks a window to close by sending it a WM_DELETE_WINDOW client message through Xlib. Send opens
 * its own connection to the display, looks up the two atoms on it, sends one event and closes the
 * connection again. A failure to connect or to send ends in an IOException.
 */
using System.Runtime.InteropServices;

namespace Hollowmarch.Harness;

/// <summary>What a window manager sends when the player clicks a window's close button, for a server that has none.</summary>
internal static partial class CloseRequest
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Send(string display, string window)
    {
        nint server = XOpenDisplay(display);
        if (server == 0)
            throw new IOException($"Cannot open the display {display}.");
        try
        {
            // The window's id must be in decimal, or Parse throws. Format 32 marks the data as
            // longs, the first of which names the protocol; the fields not set here stay zero.
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = nint.Parse(window),
                MessageType = XInternAtom(server, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = 32,
                Protocol = XInternAtom(server, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            // With an empty event mask the event goes to the client that created the window.
            if (XSendEvent(server, message.Window, propagate: 0, eventMask: 0, ref message) == 0)
                throw new IOException("The server refused the message.");
        }
        finally
        {
            // XSendEvent may only queue the event; closing the connection also flushes it to the
            // server.
            XCloseDisplay(server);
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>XClientMessageEvent on a 64-bit system, padded to the size of any XEvent, which the server reads whole.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nint Protocol;
    }
}

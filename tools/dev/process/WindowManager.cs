/*
 * Asks a window to close itself by calling Xlib directly. AskToClose opens its own connection,
 * looks up two atoms on it, sends one event laid out by ClientMessage and closes the connection,
 * so no state outlives a call.
 */
using System.Runtime.InteropServices;

namespace OrchardKeep.Dev;

/// <summary>The one message of a window manager that xdotool cannot send.</summary>
static partial class WindowManager
{
    const string Library = "libX11.so.6";

    public static void AskToClose(string displayName, nuint window)
    {
        var display = XOpenDisplay(displayName);
        var message = new ClientMessage
        {
            Kind = 33,
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
            Format = 32,
            Data = XInternAtom(display, "WM_DELETE_WINDOW", 0),
        };
        // With a zero mask the event goes to the client that created the window. Closing the
        // display then flushes Xlib's output buffer, without which the event could stay unsent.
        XSendEvent(display, window, 0, 0, ref message);
        XCloseDisplay(display);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial void XSendEvent(nint display, nuint window, int propagate, nint mask, ref ClientMessage message);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    /// <summary>As a 64-bit Xlib lays the event out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ClientMessage
    {
        /// <summary>
        /// Longs and pointers take 8 bytes here, so the 4-byte Format at 48 is padded and Data
        /// starts at 56.
        /// </summary>
        [FieldOffset(0)] public int Kind;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nuint Data;
    }
}

using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace OrchardKeep.Desktop;

/// <summary>Two things that Raylib cannot tell on Linux. On other systems they do nothing.</summary>
static unsafe partial class X11
{
    const string Library = "libX11.so.6";
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    static readonly ConcurrentQueue<(bool IsDown, Vector2 Position)> clicks = new();
    static delegate* unmanaged<nint, nint, byte*, int> decodeEvent;

    /// <summary>Raylib crashes without a display, so ask first. Hold the result until the window is open.</summary>
    public static IDisposable? RequireDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var display = NativeLibrary.TryLoad(Library, out _) ? XOpenDisplay(0) : 0;
        return display != 0
            ? new Connection(display)
            : throw new StartupException("Orchard Keep cannot open its window: there is no display.");
    }

    /// <summary>
    /// Raylib reports the button's state once a frame, and so misses a touchpad's tap that begins and ends between two.
    /// This hears every press and release as the window's connection decodes it.
    /// </summary>
    public static bool ListenToClicks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl))
            return false;
        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(gl, "glXGetCurrentDisplay"))();
        if (display == 0)
            return false;
        decodeEvent = XESetWireToEvent(display, ButtonPress, &OnButtonEvent);
        XESetWireToEvent(display, ButtonRelease, &OnButtonEvent);
        return true;
    }

    public static bool TryTakeClick(out (bool IsDown, Vector2 Position) click) => clicks.TryDequeue(out click);

    // On the wire an event has its kind in byte 0, its button in byte 1 and its place in the window at 24 and 26.
    [UnmanagedCallersOnly]
    static int OnButtonEvent(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == 1)
            clicks.Enqueue(((wire[0] & 0x7F) == ButtonPress, new Vector2(*(short*)(wire + 24), *(short*)(wire + 26))));
        return decodeEvent(display, decoded, wire);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, nint, byte*, int> decode);

    sealed class Connection(nint display) : IDisposable
    {
        public void Dispose() => XCloseDisplay(display);
    }
}

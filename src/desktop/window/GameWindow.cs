using System.Diagnostics;
using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>The native window: it shows the portrait view, centred, and feeds the engine its input and life cycle.</summary>
public sealed class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.88f;

    readonly DrawList drawList = new();
    readonly WindowInput input;
    readonly RaylibAudio? audio;
    long? lastFrame;

    /// <param name="isHidden">For tools that only want pictures; it is silent too.</param>
    /// <param name="whileOpening">
    /// Work begun on another thread, such as opening the device, that goes on while the system opens the window. The window
    /// waits for it before it draws, plays or logs anything, and its failure is told before the window's own.
    /// </param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, bool isHidden = false, Task? whileOpening = null)
    {
        try
        {
            using (X11.RequireDisplay())
            {
                SetTraceLogLevel(TraceLogLevel.None);
                SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
                    | (isHidden ? 0 : ConfigFlags.VSyncHint) | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
                InitWindow(540, 960, title);
            }

            whileOpening?.GetAwaiter().GetResult();
        }
        catch
        {
            // Still hidden, the window goes unseen.
            if (IsWindowReady())
                CloseWindow();
            whileOpening?.GetAwaiter().GetResult();
            throw;
        }

        if (!IsWindowReady())
            throw new StartupException("Orchard Keep cannot open its window: it needs a display with OpenGL 3.3.");

        SetExitKey(KeyboardKey.Null);
        Renderer = new Renderer();
        input = new WindowInput();
        if (isHidden)
            return;

        Audio.Device = audio = new RaylibAudio();
        Show();
    }

    public Renderer Renderer { get; }

    /// <summary>In pixels, as <see cref="Display.FitWindow"/> is given it.</summary>
    public Vector2 Size => PixelSize;

    /// <summary>The window's size in pixels, which on a dense display is more than its size on the desktop.</summary>
    static Vector2 PixelSize => new(GetRenderWidth(), GetRenderHeight());

    static Vector2 ViewOffset => Vector2.Truncate((PixelSize - Display.Size) / 2);

    /// <summary>Plays in real time until the player, the game or the token closes the window.</summary>
    public void Run(CancellationToken closing)
    {
        while (!WindowShouldClose() && !App.IsQuitRequested && !closing.IsCancellationRequested)
            PlayFrame();
    }

    /// <summary>Steps the game by the real time since the last frame, and shows it.</summary>
    public void PlayFrame()
    {
        var now = Stopwatch.GetTimestamp();
        FitView();
        App.SetFocus(IsWindowFocused() && !IsWindowMinimized());
        input.Post(ViewOffset, PixelSize.X / Math.Max(GetScreenWidth(), 1));
        FrameLoop.Step((float)Stopwatch.GetElapsedTime(lastFrame ?? now, now).TotalSeconds);
        lastFrame = now;
        Present();
    }

    /// <summary>Draws a frame, unless minimised, waits out the rest of its time and collects the system's events.</summary>
    public void Present()
    {
        if (IsWindowMinimized())
        {
            Thread.Sleep(1000 / Math.Max(App.TargetFrameRate, 1));
            PollInputEvents();
            return;
        }

        SetTargetFPS(App.TargetFrameRate);
        Painter.Paint(drawList);
        BeginDrawing();
        Renderer.Draw(drawList, PixelSize, ViewOffset);
        EndDrawing();
        FitView();
    }

    /// <summary>Asks for a new size as a window manager would, and waits up to a second for the window to have it.</summary>
    /// <returns>False when the system gave it another size, or none in time.</returns>
    public bool Resize(int width, int height)
    {
        var asked = new Vector2(width, height);
        SetWindowSize(width, height);
        var deadline = Stopwatch.GetTimestamp() + Stopwatch.Frequency;
        while (PixelSize != asked && Stopwatch.GetTimestamp() < deadline)
        {
            Thread.Sleep(5);
            PollInputEvents();
        }
        FitView();
        return PixelSize == asked;
    }

    /// <summary>Saves the view as it is now, whatever the window's own size, framed as a window of that size would.</summary>
    public void SavePicture(string file, Vector2 windowSize)
    {
        var target = LoadRenderTexture((int)windowSize.X, (int)windowSize.Y);
        Painter.Paint(drawList);
        BeginTextureMode(target);
        Renderer.Draw(drawList, windowSize, Vector2.Truncate((windowSize - Display.Size) / 2));
        EndTextureMode();

        var picture = LoadImageFromTexture(target.Texture);
        ImageFlipVertical(ref picture);
        ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool isSaved = ExportImage(picture, file);
        UnloadImage(picture);
        UnloadRenderTexture(target);
        if (!isSaved)
            throw new IOException($"The picture {file} cannot be written.");
    }

    public void Dispose()
    {
        Audio.Device = null;
        audio?.Dispose();
        Input.Clipboard = new MemoryClipboard();
        CloseWindow();
    }

    // A minimised window may report no size at all.
    static void FitView()
    {
        if (!IsWindowMinimized())
            Display.FitWindow(GetRenderWidth(), GetRenderHeight());
    }

    static void Show()
    {
        var monitor = GetCurrentMonitor();
        var room = new Vector2(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if (room.Y > 0)
        {
            var steps = (int)MathF.Min(room.X / 9, room.Y * ShareOfMonitor / 16);
            var size = new Vector2(9, 16) * steps;
            var position = GetMonitorPosition(monitor) + (room - size) / 2;
            SetWindowSize((int)size.X, (int)size.Y);
            SetWindowPosition((int)position.X, (int)position.Y);
        }

        SetWindowMinSize(216, 384);
        WindowIcon.Set(Sprites.Get("icon"));
        ClearWindowState(ConfigFlags.HiddenWindow);
        PollInputEvents();
        Input.Clipboard = new SystemClipboard();
    }
}

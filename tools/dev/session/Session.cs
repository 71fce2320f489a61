namespace OrchardKeep.Dev;

/// <summary>The real game on a stepped clock. Any exception that the game logs ends the session's next step.</summary>
public sealed partial class Session : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly SessionOptions options;
    readonly LogWatch log = new();
    readonly DrawList picture = new();
    Vector2 windowSize;
    int runs;

    /// <summary>Opens the device and an empty scene; <see cref="Start"/> starts the game.</summary>
    public Session(SessionOptions? options = null)
    {
        this.options = options ??= new SessionOptions();
        HomeFolder = options.Home ?? Directory.CreateTempSubdirectory("orchardkeep-").FullName;
        windowSize = options.WindowSize;
        Open();
    }

    public string HomeFolder { get; }

    public SteppedClock Clock { get; } = new();

    /// <summary>The latest lines of the log.</summary>
    public IEnumerable<string> LogLines => log.Lines;

    public Session Start()
    {
        GameApp.Start();
        log.ThrowIfFaulted();
        return this;
    }

    /// <summary>Closes the game as the player would and starts it again on the same home.</summary>
    /// <param name="isKilled">Gives the game no chance to save first.</param>
    public void Restart(bool isKilled = false)
    {
        var network = (Device.Network.IsCutOff, Device.Network.LagFrames);
        if (!isKilled)
            GameApp.Leave();
        Open();
        (Device.Network.IsCutOff, Device.Network.LagFrames) = network;
        Start();
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            FrameLoop.Step(seconds);
            if (options.IsWatched)
                Studio.Window(isHidden: false).Present();
            log.ThrowIfFaulted();
        }
    }

    /// <summary>Steps through that many seconds of real time.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <returns>False when the time ran out first.</returns>
    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        var deadline = Time.Real + seconds;
        while (!condition() && Time.Real < deadline)
            Step();
        return condition();
    }

    public void WaitUntil(Func<bool> condition, string what, double seconds = 30)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new ToolException($"Waited {seconds} s in vain until {what}.");
    }

    public void Resize(Vector2 size)
    {
        windowSize = size;
        // A watched game takes its view from the real window at every frame, so that window is the one to resize.
        if (options.IsWatched && Studio.Window(isHidden: false) is var window && !window.Resize((int)size.X, (int)size.Y))
            throw new ToolException($"The window cannot be made {size.X} × {size.Y}: it stays {window.Size.X} × {window.Size.Y}.");
        Display.FitWindow((int)size.X, (int)size.Y);
    }

    /// <summary>Runs the drawing pass, which needs no window, for the faults that it may log.</summary>
    public void Draw()
    {
        Painter.Paint(picture);
        log.ThrowIfFaulted();
    }

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var window = Studio.Window(isHidden: !options.IsWatched);
        window.SavePicture(file, options.IsWatched ? window.Size : windowSize);
        log.ThrowIfFaulted();
    }

    /// <summary>Ends the game without saving, as if it had been killed.</summary>
    public void Dispose()
    {
        FrameLoop.Reset(Clock, options.Seed);
        Device.Close();
        if (options.Home is null)
            Directory.Delete(HomeFolder, recursive: true);
    }

    void Open()
    {
        FrameLoop.Reset(Clock, options.Seed);
        Device.Open(new DeviceOptions(HomeFolder, Settings.Load(Settings.DefaultFile, options.Settings), Clock)
        {
            IsSimulated = true,
            SecretStore = options.SecretStore,
            LogListener = log,
        });
        GameApp.Prepare(Clock, options.Seed + 7919 * runs++);
        // A watched window keeps the size it has.
        Display.FitWindow((int)windowSize.X, (int)windowSize.Y);
    }
}

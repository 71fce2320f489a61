namespace OrchardKeep.Dev;

/// <summary>What each window allocates while it is open and untouched, over a battle in which nothing happens.</summary>
sealed class WindowsBenchmark : Benchmark
{
    const int Frames = 300;

    public override string Name => "windows";

    public override IEnumerable<Figure> Run(SessionOptions options)
    {
        using var session = new Session(options with { Home = null }).Start().Become(Career.Veteran);
        session.HoldWaves();
        var list = new DrawList();
        var windows = Scenes.FindAll<BaseWindow>(includeInactive: true).Where(OpensByItself);
        return [.. windows.Select(window => Figure.AtMost($"untouched-{window.Object.Name}-bytes", Measure(window), 0))];

        // The better of two spells: the game's once-a-minute chores may fall into one, a window's own would fall into both.
        long Measure(BaseWindow window)
        {
            BottomTabs.Instance.ForceSetSelect(BOTTOM_TAB_INDEX.HOME);
            window.Show();
            for (var i = 0; i < Frames; i++)
                Frame();
            return Math.Min(WorstQuietFrame(), WorstQuietFrame());
        }

        // Of the frames in which no text changes.
        long WorstQuietFrame()
        {
            var texts = Scenes.FindAll<Text>();
            return Enumerable.Range(0, Frames).Max(_ =>
            {
                var before = texts.ConvertAll(text => text.Value);
                var bytes = BytesAllocated(Frame);
                return before.SequenceEqual(texts.Select(text => text.Value)) ? bytes : 0;
            });
        }

        void Frame()
        {
            session.Step();
            Painter.Paint(list);
        }
    }

    /// <summary>The battle panel, and every screen and dialog that needs to be told nothing.</summary>
    static bool OpensByItself(BaseWindow window) =>
        window is BattlePanel or BaseScreen or BasePopup { closeBt: not null }
        && window.GetType().GetMethods().Count(method => method.Name == nameof(window.Show)) == 1;
}

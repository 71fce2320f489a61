/*
 * Checks how the UI manager stacks screens and popups, passes input between them and reacts to the
 * back key, a changed save and a new safe area. The constructor puts a hidden test screen on the
 * screen canvas, and AddPopup adds popups above it. Tests show and hide these and use Reached, a
 * hit test at one fixed point, to see which window gets the input. Run(0.5) gives the show and
 * hide clips time to finish.
 */
namespace OrchardKeep.Tests;

public sealed class WindowTests : WidgetTest
{
    readonly TestScreen screen;

    public WindowTests() =>
        screen = Template.For<TestScreen>(screen => Theme.Screen(screen, Palette.Lake, Theme.Title()))
            .Instantiate<TestScreen>(Manager.screenCanvas);

    static UIManager Manager => UIManager.Instance;

    [Fact]
    public void PopupsStackAndOnlyTheTopOneIsReached()
    {
        // The toast is shown last and lies on top with order 103, but it ignores raycasts, so
        // input falls through to the second popup.
        var (first, second, toast) = (AddPopup(), AddPopup(), AddPopup(popup => popup.ignoreRaycast = true));
        screen.Show();
        first.Show();
        second.Show();
        toast.Show();
        Run(0.5);
        Assert.Equal([101, 102, 103], Manager.OpenPopups.Select(popup => popup.GetSortingOrder()));
        Assert.Same(second.Canvas, Reached);

        // Input moves on at once, while the hide clip still plays.
        second.Hide();
        Assert.True(second.IsShow);
        Assert.Same(first.Canvas, Reached);

        Manager.HideAllPopup();
        Assert.Same(screen.Canvas, Reached);
        Run(0.5);
        Assert.DoesNotContain([first, second, toast], popup => popup.Object.IsActive);
    }

    [Fact]
    public void AScreenShownUnderAPopupWaitsForItsInput()
    {
        var popup = AddPopup();
        popup.Show();
        screen.Show();
        Run(0.5);
        Assert.False(screen.Canvas.TakesInput);
        popup.Hide();
        // No frame runs between hiding the popup and this check: input returns to the screen
        // within Hide itself.
        Assert.True(screen.Canvas.TakesInput);
    }

    [Theory]
    [InlineData("show hide", false)]
    [InlineData("show wait hide show", true)]
    [InlineData("show wait hide hide", false)]
    [InlineData("show wait hide wait show", true)]
    [InlineData("show wait hide wait hide show", true)]
    [InlineData("show show wait", true)]
    public void WindowsEndInTheStateAskedLastWhileTheGameIsPaused(string steps, bool isShown)
    {
        // The clips must play on unscaled time, or the windows would never settle during the
        // pause.
        Time.Scale = 0;
        foreach (var window in (BaseWindow[])[screen, AddPopup()])
        {
            // The added wait lets the last clip finish, so the end state is compared at rest.
            // Sequences such as "show wait hide show" reverse a window in the middle of its hide
            // clip.
            foreach (var step in (steps + " wait").Split(' '))
                ((Action)(step switch { "show" => window.Show, "hide" => window.Hide, _ => () => Run(0.5) }))();
            Assert.Equal((isShown, isShown, isShown), (window.IsShow, window.Object.IsActive, Reached == window.Canvas));
        }
    }

    [Fact]
    public void TheBackKeyClosesOnlyWhatHasAWayToClose()
    {
        var popup = AddPopup();
        screen.Show();
        popup.Show();

        // The hidden close button and ignoreEscapeBt are tried one at a time, so each alone must
        // keep the popup open. The blocked popup also shields the screen beneath, which the key
        // must not close instead.
        popup.closeBt!.Object.SetActive(false);
        Back();
        popup.closeBt.Object.SetActive(true);
        popup.ignoreEscapeBt = true;
        Back();
        Assert.True(popup.IsShow && screen.IsShow);

        popup.ignoreEscapeBt = false;
        Back();
        Assert.True(!popup.IsShow && screen.IsShow);
        Back();
        Assert.False(screen.IsShow);
        // Closing the screen does not clear curScreen, which still names the last one shown.
        Assert.Same(screen, Manager.curScreen);

        void Back()
        {
            Finger.Send(InputEvent.KeyDown(Key.Escape));
            Run(0.5);
        }
    }

    [Fact]
    public void AChangedSaveRedrawsOnlyOpenWindows()
    {
        var (open, closed) = (AddPopup(), AddPopup());
        open.Show();
        Manager.OnUserDataChange();
        // Show draws the open popup once and the changed save draws it again; the popup never
        // shown is not drawn at all.
        Assert.Equal((2, 0), (open.Draws, closed.Draws));

        closed.Hide();
        Assert.Contains("UI Popup has not been inited", Logged.Lines);
    }

    [Fact]
    public void ASecondInstanceIsRefused()
    {
        var first = Window<LockScreen>();
        var second = Window<LockScreen>();
        // The refused duplicate is gone after this frame, and the first instance keeps its place.
        Step();
        Assert.Same(first, LockScreen.Instance);
        Assert.False(second.IsAlive);
        Assert.EndsWith("already exists: " + first.Object.Path, Assert.Single(Logged.TakeFaults()).Message);
    }

    [Fact]
    public void TheSafeAreaIsReportedOncePerChange()
    {
        List<Rect> reports = [];
        // Brings the known area up to date before subscribing, so that only the change below is
        // reported.
        ScreenSaveAreaDectector.Instance.UpdateSaveArea();
        ScreenSaveAreaDectector.OnSafeAreaChanged += reports.Add;
        Display.FitWindow(540, 960, new Edges(0, 60, 0, 0));
        Step(3);
        // The event is static and would keep calling this list in later tests.
        ScreenSaveAreaDectector.OnSafeAreaChanged -= reports.Add;
        Assert.Equal([new Rect(0, 0, 540, 900)], reports);
    }

    /// <summary>
    /// The canvas that owns whatever a tap at the fixed point would hit, or null when nothing there
    /// takes input.
    /// </summary>
    static Canvas? Reached => Canvas.HitTest(default)?.FindAbove<Canvas>();

    static TestPopup AddPopup(Action<TestPopup>? adjust = null)
    {
        var popup = Template.For<TestPopup>(popup => Theme.Dialog(popup, 600, Theme.Title()))
            .Instantiate<TestPopup>(Manager.popupCanvas);
        adjust?.Invoke(popup);
        return popup;
    }

    sealed class TestScreen : BaseScreen;

    sealed class TestPopup : BasePopup
    {
        /// <summary>
        /// Counts the calls of SetData, through which a window is filled when shown and refilled
        /// when the save changes.
        /// </summary>
        public int Draws { get; private set; }

        public override void SetData() => Draws++;
    }
}

using OrchardKeep.Backend;
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

/// <summary>The whole game, played through its input, on homes that last as long as the test.</summary>
public abstract class OnlineTest : IDisposable
{
    readonly TempFolder homes = new();
    Session? session;

    protected static UserData Save => DataManager.userData;

    protected static bool IsLoaded => GameController.Instance.isLoadDone;

    protected Session Game => session!;

    /// <summary>Stands between the game and its back-end from each <see cref="Open"/> on.</summary>
    protected Wiretap Line { get; private set; } = null!;

    protected Dictionary<string, string?> Settings { get; } = [];

    /// <summary>The credential store of each <see cref="Open"/> from now on; none keeps secrets for the run.</summary>
    protected ISecretStore? Secrets { get; set; }

    public void Dispose()
    {
        session?.Dispose();
        homes.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the running game and starts one on that home; it has not begun to load yet.</summary>
    protected void Open(string home = "first")
    {
        session?.Dispose();
        session = new Session(new SessionOptions { Home = Path.Combine(homes.Root, home), Settings = Settings, SecretStore = Secrets });
        Device.Backend.Service = Line = new Wiretap(Device.Backend.Service);
        session.Start();
    }

    protected void OpenAndLoad(string home = "first")
    {
        Open(home);
        FinishLoading();
    }

    /// <summary>Goes on to the battle, with no tutorial and no popup in the way.</summary>
    protected void FinishLoading()
    {
        Game.WaitUntil(() => GameLoadManager.Instance.LoadProgess == 100, "the game has loaded");
        Array.ForEach(Enum.GetValues<TUTORIAL>(), Save.tutData.DoneTut);
        Game.Wait(1.5);
        Assert.True(IsLoaded);
        CloseAll();
    }

    protected void CloseAll()
    {
        UIManager.Instance.HideAllPopup();
        Game.Wait(0.4);
    }

    protected void Show(BasePopup popup)
    {
        popup.Show();
        Game.Wait(0.4);
    }

    /// <summary>Waits for the button to come within reach, and afterwards for the back-end's answer.</summary>
    protected void Tap(string name)
    {
        Game.WaitUntil(() => Names.Find(name) is { } target && Session.CanTap(target), $"{name} can be tapped", 10);
        Game.Wait(0.3);
        Game.Tap(name);
        Game.Step();
    }

    protected void Fill(string field, string text)
    {
        Tap(field);
        Game.Press(Key.A, KeyModifiers.Control);
        Game.Type(text);
    }

    protected void Rename(string name)
    {
        Show(EditProfilePopup.Instance);
        Fill("EditProfilePopup.displayNameTx", name);
        Tap("EditProfilePopup.confirmBt");
    }

    protected static void AssertToast(string key)
    {
        Assert.True(Localization.ContainID(key));
        Assert.True(AlertMessagePopup.Instance.IsShow);
        Assert.Equal(Localization.GetString(key), Sight.TextOf(AlertMessagePopup.Instance.Object));
    }

    /// <summary>The request reaches the service, but its answer never comes back: the game is told the code instead.</summary>
    protected sealed class LostAnswer(ErrorCode code = ErrorCode.TimedOut)
    {
        public ErrorCode Code => code;
    }

    /// <summary>
    /// The game hears at once that the request timed out, while the request itself reaches the service only when the test
    /// sends it on, as one that a slow network held up.
    /// </summary>
    protected sealed class LateCopy
    {
        Func<IBackend, Task>? sendOn;

        /// <summary>Also when the game that sent it is gone; the session that it went with is still the player's.</summary>
        public void SendOn(IBackend service) => sendOn!(service).GetAwaiter().GetResult();

        public void Hold<TReply>(Request<TReply> request, string? session) =>
            sendOn = service => service.Send(request, session);
    }

    protected sealed class Wiretap(IBackend inner) : IBackend
    {
        public List<Request> Sent { get; } = [];

        /// <summary>The service itself, for what the test asks of it past the game.</summary>
        public IBackend Inner => inner;

        /// <summary>
        /// Returns an error code or a refusal to fail with, a reply to give, <see cref="LostAnswer"/> to let the request through
        /// and time out all the same, or null to let it through.
        /// </summary>
        public Func<Request, object?> Intercept { get; set; } = _ => null;

        public async Task<TReply> Send<TReply>(
            Request<TReply> request, string? session = null, CancellationToken cancel = default)
        {
            Sent.Add(request);
            var intercepted = Intercept(request);
            if (intercepted is LostAnswer lost)
            {
                await inner.Send(request, session, cancel);
                throw new BackendException(lost.Code, "The answer was lost.");
            }
            if (intercepted is LateCopy late)
            {
                late.Hold(request, session);
                throw new BackendException(ErrorCode.TimedOut, "The request is held up on its way.");
            }
            return intercepted switch
            {
                ErrorCode code => throw new BackendException(code, "Made to fail."),
                BackendException refusal => throw refusal,
                TReply reply => reply,
                _ => await inner.Send(request, session, cancel),
            };
        }
    }
}

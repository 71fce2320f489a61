/*
 * Checks how the connection orders, times out and renews requests, and in which frame it hands out
 * their answers. The test class is itself the back end that the connection calls: its Send awaits
 * the before hook and then passes the request to an embedded back end. Ask and Fail write each
 * outcome to heard, as the request's name or the error's code, so a test compares one list.
 * Answers arrive only during Step, so tests must step before they look.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

public sealed class BackendConnectionTests : EngineTest, IBackend
{
    const string Ann = "the device of ann", Bob = "the device of bob";

    readonly TempFolder folder = new();
    readonly Network network = new(isSimulated: true);
    readonly EmbeddedBackend embedded;
    readonly List<string> heard = [];
    /// <summary>
    /// Awaited ahead of each request. A test that returns an unfinished task here holds the back
    /// end up.
    /// </summary>
    Func<Request, Task> before = _ => Task.CompletedTask;
    BackendConnection connection;

    public BackendConnectionTests()
    {
        embedded = new EmbeddedBackend(folder.Root, Clock, Logged, BackendOptions.DefaultTitleId);
        connection = new BackendConnection(this, network, isLockStep: true);
    }

    [Fact]
    public void In_lock_step_an_answer_comes_in_exactly_the_next_frame()
    {
        LogIn(Ann);
        // Asked before this frame's answers are handed out, as a tap would.
        MainThread.Post(() => Ask(new GetTime()));
        Ask(new GetAccount());
        Assert.Empty(heard);

        // GetTime is asked during this very frame, before the answers go out, and must still wait
        // for the next one.
        Step();
        Assert.Equal(["GetAccount"], heard);
        Step();
        Assert.Equal(["GetAccount", "GetTime"], heard);
    }

    [Fact]
    public void Requests_run_in_order_off_the_main_thread_and_are_answered_only_in_a_frame()
    {
        connection = new BackendConnection(this, network, isLockStep: false);
        LogIn(Ann);
        var gate = new TaskCompletionSource();
        before = request => request is SetPlayerData ? gate.Task : Task.CompletedTask;

        Ask(new SetPlayerData(new() { ["key"] = "written" }, IsPublic: false));
        connection.Send(new GetPlayerData(["key"]), reply => heard.Add(reply.Values["key"]), Fail);
        // The first request is held at the gate, so this wait has to run out. Ask returned all the
        // same, which shows that the work is not done on the main thread.
        Assert.False(connection.WaitUntilSent(TimeSpan.FromMilliseconds(50)));
        gate.SetResult();
        connection.WaitUntilSent(Timeout.InfiniteTimeSpan);
        Assert.Empty(heard);

        StepUntil(() => heard.Count == 2);
        // Reading back "written" proves that the second request ran only after the first had
        // stored its value.
        Assert.Equal(["SetPlayerData", "written"], heard);
    }

    [Fact]
    public void A_silent_back_end_and_a_pulled_cable_fail_one_request_each()
    {
        LogIn(Ann);
        // In lock step a request has met its fate when Ask returns, so the conditions can change
        // between the three calls. The task that never ends ignores cancellation, so the
        // connection must give up waiting by itself.
        var patience = connection.Timeout;
        (connection.Timeout, before) = (TimeSpan.FromMilliseconds(20), _ => new TaskCompletionSource().Task);
        Ask(new GetTime());
        (connection.Timeout, before, network.IsCutOff) = (patience, _ => Task.CompletedTask, true);
        Ask(new GetTime());
        network.IsCutOff = false;
        Ask(new GetTime());

        Step();
        Assert.Equal(["TimedOut", "Unavailable", "GetTime"], heard);
    }

    [Fact]
    public void An_expired_session_is_renewed_unnoticed_but_never_into_another_account()
    {
        LogIn(Ann);
        Clock.Advance(Limits.SessionLife);
        // The session has expired, but a silent new login as Ann lets this through. It removes the
        // device link, so the login below creates a second account for the same device.
        Ask(new RemoveLink(LinkKind.Device));
        connection.Send(new LoginWithDevice(Ann, CreateAccount: true), _ => { }, Fail);
        Clock.Advance(Limits.SessionLife);
        // Renewing now would land in that second account, so the request fails instead.
        Ask(new GetTime());

        Step();
        Assert.Equal(["RemoveLink", "InvalidSession"], heard);
    }

    [Fact]
    public void A_request_made_before_a_login_is_answered_never_goes_to_the_new_account()
    {
        LogIn(Ann);
        connection.LogIn(new LoginWithDevice(Bob, CreateAccount: true), _ => { }, Fail);
        // Bob's login has not been answered yet, so this save still belongs to Ann and must be
        // refused, not stored under Bob.
        Ask(new SetPlayerData(new() { ["save"] = "of ann" }, IsPublic: false));

        Step();
        Assert.Equal(["InvalidSession"], heard);
    }

    async Task<TReply> IBackend.Send<TReply>(Request<TReply> request, string? session, CancellationToken cancel)
    {
        await before(request);
        return await embedded.Send(request, session, cancel);
    }

    protected override void CleanUp()
    {
        // Goes from user to used: the connection calls the embedded back end, which works in the
        // folder.
        connection.Dispose();
        embedded.Dispose();
        folder.Dispose();
    }

    void Fail(BackendException error) => heard.Add(error.Code.ToString());

    void Ask<TReply>(Request<TReply> request) => connection.Send(request, _ => heard.Add(request.ToString()), Fail);

    void LogIn(string device)
    {
        connection.LogIn(new LoginWithDevice(device, CreateAccount: true), _ => { }, Fail);
        StepUntil(() => connection.PlayerId is not null);
    }

    /// <summary>
    /// Steps at least once, even if the condition already holds, and fails the test after a minute.
    /// </summary>
    void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Step();
            return condition();
        },
        TimeSpan.FromMinutes(1)));
}

using OrchardKeep.Backend;

namespace OrchardKeep.Platform;

/// <summary>
/// The game's line to the back-end. Requests run off the main thread in the order they were made, and each is answered
/// once, in that order, on the main thread in a later frame.
/// </summary>
/// <param name="isLockStep">Makes each call wait for the back-end, so that its answer comes in exactly the next frame.</param>
public sealed class BackendConnection(IBackend service, Network network, bool isLockStep) : IDisposable
{
    readonly Queue<(Task Work, long Frame, Action Answer)> unanswered = [];
    readonly CancellationTokenSource closing = new();
    readonly EmbeddedBackend? embedded = service as EmbeddedBackend;
    Task last = Task.CompletedTask;
    Session? session;

    /// <summary>Tools and tests put a wrapper here to make requests fail.</summary>
    public IBackend Service { get; set; } = service;

    /// <summary>Counted from the call, so that requests stuck behind another do not add up their waits.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Null until a login has succeeded.</summary>
    public string? PlayerId => session?.PlayerId;

    /// <summary>The embedded back-end holds no account at all, so none that the device remembers.</summary>
    public bool IsBlank => embedded?.IsBlank() == true;

    /// <summary>Ends the present session; the requests made after the answer belong to the new one.</summary>
    public void LogIn(LoginRequest login, Action<LoginReply> onReply, Action<BackendException> onError)
    {
        session = null;
        Send(login, Adopt, onError);

        void Adopt(LoginReply reply)
        {
            session = new Session(login, reply);
            onReply(reply);
        }
    }

    /// <summary>A request goes out for the player who was logged in at the call, whoever logs in afterwards.</summary>
    public void Send<TReply>(Request<TReply> request, Action<TReply> onReply, Action<BackendException> onError)
    {
        var work = Run(request, request is IAnonymous ? null : session);
        last = work;
        unanswered.Enqueue((work, Time.Frame, Answer));
        if (isLockStep)
        {
            WaitUntilSent(System.Threading.Timeout.InfiniteTimeSpan);
            MainThread.Post(Deliver);
        }
        else
        {
            work.ContinueWith(_ => MainThread.Post(Deliver), closing.Token, TaskContinuationOptions.None, TaskScheduler.Default);
        }

        void Answer()
        {
            switch (work.Exception?.InnerException)
            {
                case null:
                    onReply(work.Result);
                    break;
                case BackendException refusal:
                    onError(refusal);
                    break;
                case var unexpected:
                    Log.Fault(unexpected);
                    onError(new BackendException(ErrorCode.Unavailable, unexpected.Message, unexpected));
                    break;
            }
        }
    }

    /// <summary>Blocks until every request so far has ended, for the last upload before the game exits.</summary>
    public bool WaitUntilSent(TimeSpan limit) => Task.WaitAny([last], limit) == 0;

    public void Dispose()
    {
        unanswered.Clear();
        closing.Cancel();
    }

    Task<TReply> Run<TReply>(Request<TReply> request, Session? caller)
    {
        var (previous, backend, isCutOff) = (last, Service, network.IsCutOff);
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        deadline.CancelAfter(Timeout);
        return Task.Run(async () =>
        {
            using (deadline)
            {
                var cancel = deadline.Token;
                await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                if (isCutOff)
                    throw new BackendException(ErrorCode.Unavailable, "There is no network.");
                try
                {
                    // The embedded back-end blocks its thread, so it gets another than the one that watches the deadline.
                    var sending = Task.Run(() => caller?.Send(backend, request, cancel) ?? backend.Send(request, null, cancel));
                    return await sending.WaitAsync(cancel);
                }
                catch (OperationCanceledException)
                {
                    throw new BackendException(ErrorCode.TimedOut, $"{request} was not answered in time.");
                }
            }
        });
    }

    void Deliver()
    {
        while (unanswered.TryPeek(out var next) && next.Work.IsCompleted)
        {
            if (Time.Frame <= next.Frame + network.LagFrames)
            {
                MainThread.Post(Deliver);
                return;
            }
            Guard.Run(unanswered.Dequeue().Answer);
        }
    }
}

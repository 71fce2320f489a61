/*
 * Gives the shared tests logged-in players on whichever back-end a derived class opens. The test
 * framework calls InitializeAsync before each test, and Open must have set the back-end and the
 * database by the time it completes. Afterwards the back-end is disposed first, and only then does
 * Close remove what it ran on.
 */
namespace OrchardKeep.Server.Tests;

/// <summary>What the back-end promises, in whichever form it runs. Each test has an empty database.</summary>
public abstract partial class Contract : IAsyncLifetime
{
    protected IBackend Backend { get; set; } = null!;

    protected Database Database { get; set; } = null!;

    protected string Outbox { get; set; } = "";

    protected RecordedLog Log { get; set; } = new();

    protected HandClock Clock { get; } = new();

    public Task InitializeAsync() => Open();

    public Task DisposeAsync()
    {
        ((IDisposable)Backend).Dispose();
        return Close();
    }

    protected abstract Task Open();

    protected abstract Task Close();

    /// <summary>
    /// A new credential each time makes every player a separate account.
    /// </summary>
    protected async Task<Player> NewPlayer() => await LogIn(new LoginWithDevice(NewCredential(), CreateAccount: true));

    async Task<Player> LogIn(LoginRequest login)
    {
        var reply = await Backend.Send(login);
        return new Player(Backend, reply.PlayerId, reply.Session);
    }

    static string NewCredential() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// The request has already been started by the caller; ThrowsAsync awaits it and accepts
    /// BackendException itself, not a derived type.
    /// </summary>
    static async Task Refused(ErrorCode code, Task request) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<BackendException>(() => request)).Code);

    protected sealed record Player(IBackend Backend, string Id, string Session)
    {
        public Task<TReply> Send<TReply>(Request<TReply> request) => Backend.Send(request, Session);
    }
}

using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

/// <summary>A fresh save and a session on the embedded back-end, without the loader or any window.</summary>
public abstract class LoggedInTest : GameTest
{
    protected LoggedInTest()
    {
        Scenes.Add(new GameController { Enabled = false });
        Scenes.Add(new BackendManager()).Login(LOGIN_TYPE.DEVICE_ID, null, null);
        DataManager.PreInit();
        Step();
    }

    /// <summary>Answers the requests for title data itself and passes the others on.</summary>
    protected sealed class Published(IBackend inner, Dictionary<string, string> titleData) : IBackend
    {
        public Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default) =>
            request is GetTitleData { Keys: var keys }
                ? Task.FromResult((TReply)(object)new DataReply(titleData.Where(entry => keys.Contains(entry.Key)).ToDictionary()))
                : inner.Send(request, session, cancel);
    }
}

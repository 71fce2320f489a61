using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

/// <summary>Answers the requests for title data itself and passes the others on.</summary>
sealed class Published(IBackend inner, Dictionary<string, string> titleData) : IBackend
{
    public Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default) =>
        request is GetTitleData { Keys: var keys }
            ? Task.FromResult((TReply)(object)new DataReply(titleData.Where(entry => keys.Contains(entry.Key)).ToDictionary()))
            : inner.Send(request, session, cancel);
}

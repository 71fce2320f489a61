namespace OrchardKeep.Backend;

/// <summary>The back-end, whether it runs in this process or behind HTTP.</summary>
public interface IBackend
{
    /// <summary>A request either takes effect whole or fails with a <see cref="BackendException"/>.</summary>
    /// <param name="session">From a <see cref="LoginReply"/>; only an <see cref="IAnonymous"/> request needs none.</param>
    Task<TReply> Send<TReply>(Request<TReply> request, string? session = null, CancellationToken cancel = default);
}

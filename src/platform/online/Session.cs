using OrchardKeep.Backend;

namespace OrchardKeep.Platform;

/// <summary>One player's standing with the back-end. When its token expires it logs in again, unnoticed.</summary>
sealed class Session(LoginRequest login, LoginReply reply)
{
    string token = reply.Session;

    public string PlayerId { get; } = reply.PlayerId;

    public async Task<TReply> Send<TReply>(IBackend backend, Request<TReply> request, CancellationToken cancel)
    {
        try
        {
            return await backend.Send(request, token, cancel);
        }
        catch (BackendException refusal) when (refusal.Code == ErrorCode.InvalidSession)
        {
            token = await Renew(backend, cancel);
            return await backend.Send(request, token, cancel);
        }
    }

    async Task<string> Renew(IBackend backend, CancellationToken cancel)
    {
        try
        {
            var again = login is LoginWithDevice device ? device with { CreateAccount = false } : login;
            var renewed = await backend.Send(again, null, cancel);
            if (renewed.PlayerId == PlayerId)
                return renewed.Session;
        }
        catch (BackendException refusal) when (refusal.Code is ErrorCode.WrongEmailOrPassword or ErrorCode.NotFound)
        {
            // The caller sent no password, so it must not hear that one was wrong.
        }
        throw new BackendException(ErrorCode.InvalidSession, "The login no longer leads to this account.");
    }
}

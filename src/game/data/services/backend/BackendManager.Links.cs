/*
 * Adds and removes the logins tied to the current account: a social one by access token and a
 * device one by this device's id. Each of the four actions has its own RequestKind, so only a
 * repeat of the same action silences an earlier caller. The error handlers here replace the shared
 * OnError and do their own logging.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public enum SOCIAL_LINK_ERROR { ALREADY_LINKED, ALREADY_CLAIM }

public sealed partial class BackendManager
{
    readonly RequestKind socialLinks = new();
    readonly RequestKind socialUnlinks = new();
    readonly RequestKind deviceLinks = new();
    readonly RequestKind deviceUnlinks = new();

    public string? CurrentSocialAccesstoken { get; private set; }

    /// <summary>
    /// Answers from the account record, so it is false until that has arrived. Linking and
    /// unlinking here do not refresh the record; GetAccountInfo does.
    /// </summary>
    public bool IsSocialLinked() => !string.IsNullOrEmpty(accountInfo?.SocialId);

    /// <summary>Never takes the link from another account.</summary>
    public void LinkWithSocial(string accessToken, Action? onSuccess, Action<SOCIAL_LINK_ERROR>? onFail)
    {
        // Kept before the answer comes, so the token is also there after a refused link; it does
        // not prove that the link was made.
        CurrentSocialAccesstoken = accessToken;
        Send(
            socialLinks,
            new AddLink(LinkKind.Social, accessToken),
            _ => Tell("Link social successful", onSuccess),
            error => OnSocialLinkError(error, onFail));
    }

    public void UnlinkSocial(Action? onSuccess, Action? onFail) => Send(
        socialUnlinks, new RemoveLink(LinkKind.Social), _ => onSuccess?.Invoke(), error => TellFailure(error, onFail));

    public void LinkCustomID(Action? onSuccess, Action? onFail) => Send(
        deviceLinks,
        new AddLink(LinkKind.Device, GetCustomID()),
        _ => Tell("OnLinkCustomIDSuccess", onSuccess),
        error => TellFailure(error, onFail));

    public void UnlinkCustomID(Action? onSuccess, Action? onFail) => Send(
        deviceUnlinks,
        new RemoveLink(LinkKind.Device, GetCustomID()),
        _ => Tell("OnUnlinkCustomIDSucess", onSuccess),
        error => TellFailure(error, onFail));

    static void Tell(string logLine, Action? callback)
    {
        Log.Info(logLine);
        callback?.Invoke();
    }

    /// <summary>
    /// Logs the code and then calls the caller, who learns that the action failed but not why.
    /// </summary>
    static void TellFailure(BackendException error, Action? onFail) => Tell("Backend error: " + error.Code, onFail);

    static void OnSocialLinkError(BackendException error, Action<SOCIAL_LINK_ERROR>? onFail)
    {
        Log.Info("Link error code: " + error.Code);
        Log.Info("Link social error: " + error.Message);
        // Only these two codes have a SOCIAL_LINK_ERROR; for other codes the log lines above are
        // the whole handling, and onFail is not called.
        if (error.Code == ErrorCode.AlreadyLinked)
            onFail?.Invoke(SOCIAL_LINK_ERROR.ALREADY_LINKED);
        else if (error.Code == ErrorCode.LinkAlreadyClaimed)
            onFail?.Invoke(SOCIAL_LINK_ERROR.ALREADY_CLAIM);
    }
}

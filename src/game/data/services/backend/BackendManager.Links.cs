using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public enum SOCIAL_LINK_ERROR { ALREADY_LINKED, ALREADY_CLAIM }

public sealed partial class BackendManager
{
    Action? onSocialLinkSuccess;
    Action<SOCIAL_LINK_ERROR>? onSocialLinkFail;
    Action? onSocialUnlinkSuccess;
    Action? onSocialUnlinkFail;
    Action? onLinkCustonIDSuccess;
    Action? onLinkCustomIDFail;
    Action? onUnlinkDeviceIDSuccess;
    Action? onUnlinkDeviceIdFail;

    public string? CurrentSocialAccesstoken { get; private set; }

    public bool IsSocialLinked() => !string.IsNullOrEmpty(accountInfo?.SocialId);

    /// <summary>Never takes the link from another account.</summary>
    public void LinkWithSocial(string accessToken, Action? onSuccess, Action<SOCIAL_LINK_ERROR>? onFail)
    {
        (CurrentSocialAccesstoken, onSocialLinkSuccess, onSocialLinkFail) = (accessToken, onSuccess, onFail);
        Send(
            new AddLink(LinkKind.Social, accessToken),
            _ => Tell("Link social successful", onSocialLinkSuccess),
            OnSocialLinkError);
    }

    public void UnlinkSocial(Action? onSuccess, Action? onFail)
    {
        (onSocialUnlinkSuccess, onSocialUnlinkFail) = (onSuccess, onFail);
        Send(
            new RemoveLink(LinkKind.Social),
            _ => onSocialUnlinkSuccess?.Invoke(),
            error => TellFailure(error, onSocialUnlinkFail));
    }

    public void LinkCustomID(Action? onSuccess, Action? onFail)
    {
        (onLinkCustonIDSuccess, onLinkCustomIDFail) = (onSuccess, onFail);
        Send(
            new AddLink(LinkKind.Device, GetCustomID()),
            _ => Tell("OnLinkCustomIDSuccess", onLinkCustonIDSuccess),
            error => TellFailure(error, onLinkCustomIDFail));
    }

    public void UnlinkCustomID(Action? onSuccess, Action? onFail)
    {
        (onUnlinkDeviceIDSuccess, onUnlinkDeviceIdFail) = (onSuccess, onFail);
        Send(
            new RemoveLink(LinkKind.Device, GetCustomID()),
            _ => Tell("OnUnlinkCustomIDSucess", onUnlinkDeviceIDSuccess),
            error => TellFailure(error, onUnlinkDeviceIdFail));
    }

    static void Tell(string logLine, Action? callback)
    {
        Log.Info(logLine);
        callback?.Invoke();
    }

    static void TellFailure(BackendException error, Action? onFail) => Tell("Backend error: " + error.Code, onFail);

    void OnSocialLinkError(BackendException error)
    {
        Log.Info("Link error code: " + error.Code);
        Log.Info("Link social error: " + error.Message);
        if (error.Code == ErrorCode.AlreadyLinked)
            onSocialLinkFail?.Invoke(SOCIAL_LINK_ERROR.ALREADY_LINKED);
        else if (error.Code == ErrorCode.LinkAlreadyClaimed)
            onSocialLinkFail?.Invoke(SOCIAL_LINK_ERROR.ALREADY_CLAIM);
    }
}

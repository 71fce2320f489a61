using System.Text.Json;
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public sealed partial class BackendManager
{
    Action<DateTime>? onGetTimeDone;
    Action? onGetTimeFail;
    Action<UserData, UserExtraData, PvPLogData>? onGetUserDataSuccess;
    Action? onGetUserDataFail;
    Action? onPushUserDataSuccess;
    Action<UserPublicData>? onGetOtherUserDataSuccess;
    Action<Dictionary<string, string>>? onGetTitleDataSuccess;
    Action? onGetTitleDataFail;
    Action? onUpdateDisplayNameSucess;
    Action<ErrorCode>? onUpdateDisplayNameError;

    /// <param name="onDone">Receives universal time.</param>
    public void GetServerTime(Action<DateTime>? onDone, Action? onFail)
    {
        (onGetTimeDone, onGetTimeFail) = (onDone, onFail);
        Send(new GetTime(), time => onGetTimeDone?.Invoke(time.Now.UtcDateTime), _ => onGetTimeFail?.Invoke());
    }

    /// <summary>A record that is absent or unreadable arrives as a fresh one.</summary>
    public void GetUserData(
        IReadOnlyList<string> keys, Action<UserData, UserExtraData, PvPLogData>? onSuccess, Action? onFail = null)
    {
        (onGetUserDataSuccess, onGetUserDataFail) = (onSuccess, onFail);
        Send(new GetPlayerData(keys), OnUserData, OnErrorThen(() => onGetUserDataFail?.Invoke()));
    }

    /// <param name="onFail">Called after the shared handling of a failure.</param>
    public void SaveUserData(Dictionary<string, string> map, Action? onSuccess, Action<ErrorCode>? onFail = null)
    {
        onPushUserDataSuccess = onSuccess;
        Send(
            new SetPlayerData(map, IsPublic: true),
            _ => Tell("Successful user data send!", onPushUserDataSuccess),
            OnErrorThen(onFail));
    }

    public void GetOtherUserData(string backendId, IReadOnlyList<string> keys, Action<UserPublicData>? onSuccess)
    {
        onGetOtherUserDataSuccess = onSuccess;
        Send(new GetPlayerData(keys, backendId), reply =>
        {
            Log.Info("Succesful receive data");
            var profile = Parse<UserPublicData>(reply.Values.GetValueOrDefault(DataManager.UserPublicDataKey));
            onGetOtherUserDataSuccess?.Invoke(profile);
        });
    }

    public void GetTitleData(IReadOnlyList<string> keys, Action<Dictionary<string, string>>? onSuccess, Action? onFail = null)
    {
        (onGetTitleDataSuccess, onGetTitleDataFail) = (onSuccess, onFail);
        Send(new GetTitleData(keys), OnTitleData, OnErrorThen(() => onGetTitleDataFail?.Invoke()));
    }

    public void UpdateDisplayName(string name, Action? onComplete, Action<ErrorCode>? onError)
    {
        (onUpdateDisplayNameSucess, onUpdateDisplayNameError) = (onComplete, onError);
        Send(
            new SetDisplayName(name),
            _ => onUpdateDisplayNameSucess?.Invoke(),
            error => onUpdateDisplayNameError?.Invoke(error.Code));
    }

    public void UpdateShareProfile(ShareData data) => Send(new SetAvatar(GameJson.Serialize(data)), _ => { });

    void OnUserData(DataReply reply)
    {
        Log.Info("Succesful receive data");
        var save = Parse<UserData>(reply.Values.GetValueOrDefault(DataManager.UserDataBackendKey));
        var extraJson = reply.Values.GetValueOrDefault(DataManager.UserExtraDataKey);
        var extra = Parse<UserExtraData>(extraJson == "" ? null : extraJson);
        var pvpLog = Parse<PvPLogData>(reply.Values.GetValueOrDefault(DataManager.PvPLogDataKey));
        onGetUserDataSuccess?.Invoke(save, extra, pvpLog);
    }

    void OnTitleData(DataReply reply)
    {
        Log.Info("OnGetTitleDataSuccess");
        onGetTitleDataSuccess?.Invoke(reply.Values);
    }

    static T Parse<T>(string? json) where T : class, new()
    {
        try
        {
            return (json is null ? null : GameJson.Deserialize<T>(json)) ?? new T();
        }
        catch (JsonException exception)
        {
            DetailInfoPopup.Instance.Show("User Data Fail", exception.Message);
            return new T();
        }
    }
}

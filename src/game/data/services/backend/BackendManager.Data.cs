/*
 * Reads and writes the player's records, title data, display name and shared profile on the
 * back-end. Most calls go through Send with their own RequestKind, so a newer call of the same
 * kind silences the callbacks of an older one, while calls of different kinds do not disturb each
 * other. Records arrive as JSON text by key and pass through Parse, which turns a missing or
 * malformed one into a new object.
 */
using System.Text.Json;
using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public sealed partial class BackendManager
{
    readonly RequestKind timeReads = new();
    readonly RequestKind dataReads = new();
    /// <summary>
    /// Only callbacks are silenced, not the writes: when two saves overlap, both have been sent,
    /// but only the newer caller hears the outcome.
    /// </summary>
    readonly RequestKind dataWrites = new();
    readonly RequestKind otherDataReads = new();
    readonly RequestKind titleReads = new();
    readonly RequestKind renames = new();

    /// <param name="onDone">Receives universal time.</param>
    public void GetServerTime(Action<DateTime>? onDone, Action? onFail) =>
        Send(timeReads, new GetTime(), time => onDone?.Invoke(time.Now.UtcDateTime), _ => onFail?.Invoke());

    /// <summary>A record that is absent or unreadable arrives as a fresh one.</summary>
    public void GetUserData(
        IReadOnlyList<string> keys, Action<UserData, UserExtraData, PvPLogData>? onSuccess, Action? onFail = null) =>
        Send(dataReads, new GetPlayerData(keys), reply => OnUserData(reply, onSuccess), OnErrorThen(onFail));

    /// <param name="onFail">Called after the shared handling of a failure, with what went wrong.</param>
    public void SaveUserData(Dictionary<string, string> map, Action? onSuccess, Action<ErrorCode>? onFail = null) => Send(
        dataWrites,
        new SetPlayerData(map, IsPublic: true),
        _ => Tell("Successful user data send!", onSuccess),
        error =>
        {
            OnError(error);
            onFail?.Invoke(error.Code);
        });

    public void GetOtherUserData(string backendId, IReadOnlyList<string> keys, Action<UserPublicData>? onSuccess) =>
        Send(otherDataReads, new GetPlayerData(keys, backendId), reply =>
        {
            Log.Info("Succesful receive data");
            // The keys asked for must include UserPublicDataKey; otherwise the value is missing
            // and the caller gets a fresh record.
            onSuccess?.Invoke(Parse<UserPublicData>(reply.Values.GetValueOrDefault(DataManager.UserPublicDataKey)));
        });

    public void GetTitleData(IReadOnlyList<string> keys, Action<Dictionary<string, string>>? onSuccess, Action? onFail = null) =>
        Send(titleReads, new GetTitleData(keys), reply =>
        {
            Log.Info("OnGetTitleDataSuccess");
            onSuccess?.Invoke(reply.Values);
        }, OnErrorThen(onFail));

    /// <summary>
    /// The error handler given here replaces the shared one, so a failure is not logged by OnError
    /// and only the caller learns of it. The same renameId can later be given to SettleRename to
    /// learn whether the rename was made.
    /// </summary>
    public void UpdateDisplayName(string name, string? renameId, Action? onComplete, Action<ErrorCode>? onError) => Send(
        renames, new SetDisplayName(name, renameId), _ => onComplete?.Invoke(), error => onError?.Invoke(error.Code));

    /// <param name="onDone">Told whether the rename was made; after this answer, no copy of it still on its way can be.</param>
    /// <param name="onFail">Called after the shared handling of a failure, with what went wrong.</param>
    public void SettleRename(string renameId, Action<bool> onDone, Action<ErrorCode> onFail) =>
        Send(new SettleRename(renameId), reply => onDone(reply.Made), error =>
        {
            // This request has no RequestKind, so its answer arrives even if another settlement
            // has started since.
            OnError(error);
            onFail(error.Code);
        });

    public void UpdateShareProfile(ShareData data) => Send(new SetAvatar(GameJson.Serialize(data)), _ => { });

    static void OnUserData(DataReply reply, Action<UserData, UserExtraData, PvPLogData>? onSuccess)
    {
        Log.Info("Succesful receive data");
        // Each record is parsed on its own, so a malformed one does not cost the others. The
        // callback gets three objects that are never null, and cannot tell a fresh record from a
        // stored one.
        var save = Parse<UserData>(reply.Values.GetValueOrDefault(DataManager.UserDataBackendKey));
        var extraJson = reply.Values.GetValueOrDefault(DataManager.UserExtraDataKey);
        var extra = Parse<UserExtraData>(extraJson == "" ? null : extraJson);
        var pvpLog = Parse<PvPLogData>(reply.Values.GetValueOrDefault(DataManager.PvPLogDataKey));
        onSuccess?.Invoke(save, extra, pvpLog);
    }

    static T Parse<T>(string? json) where T : class, new()
    {
        try
        {
            // Covers two cases without a popup: no text at all, and the JSON text null, which
            // deserializes to null.
            return (json is null ? null : GameJson.Deserialize<T>(json)) ?? new T();
        }
        catch (JsonException exception)
        {
            // Only malformed JSON gets here. The player sees the parser's message, and the caller
            // still gets a usable object.
            DetailInfoPopup.Instance.Show("User Data Fail", exception.Message);
            return new T();
        }
    }
}

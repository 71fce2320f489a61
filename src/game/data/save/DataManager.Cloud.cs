using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public sealed partial class DataManager
{
    public const string UserDataBackendKey = "UserData";
    public const string UserExtraDataKey = "UserExtraData";
    public const string UserPublicDataKey = "PublicUserData";
    public const string PvPLogDataKey = "PvPLogData";

    public static readonly IReadOnlyList<string> fullDataKeys = [UserDataBackendKey, UserPublicDataKey, PvPLogDataKey];
    public static readonly IReadOnlyList<string> nonPvPDataKeys = [UserDataBackendKey, UserPublicDataKey];

    public static UserPublicData? userPublicData;
    public static PvPLogData? pvpLogData;

    /// <summary>Until this run has compared the two copies, an upload could destroy the better one.</summary>
    static bool isMerged;

    /// <summary>The start-up merge: keeps the local save or the cloud's, whole, and makes the other side match it.</summary>
    public static void Init(Action? onComplete, Action? onFail = null)
    {
        Log.Info("DataManager Init");
        LoadCloudData((cloudData, _, pvpLog) =>
        {
            pvpLogData = pvpLog;
            Merge(cloudData);
            GamePlayUtil.AnnounceBalances();
            onComplete?.Invoke();
            GameController.Instance.SetOfflineMode(false);
        }, onFail);
    }

    public static void LoadCloudData(Action<UserData, UserExtraData, PvPLogData> onSuccess, Action? onFail = null) =>
        BackendManager.Instance.GetUserData([UserDataBackendKey, UserExtraDataKey, PvPLogDataKey], onSuccess, onFail);

    /// <summary>Uploads and writes the save under one and the same stamp.</summary>
    public static void SyncLocalCloudData(IReadOnlyList<string>? keys, Action? onComplete = null)
    {
        Stamp();
        SaveCloudUserData(keys, onComplete);
        SaveLocalUserData(userData.timeStamp);
    }

    /// <summary>Calls back on success only. Nothing is sent before this run's merge.</summary>
    public static void SaveCloudUserData(IReadOnlyList<string>? keys, Action? onComplete = null)
    {
        if (!isMerged)
            return;

        keys ??= fullDataKeys;
        Dictionary<string, string> records = [];
        if (keys.Contains(UserDataBackendKey))
            records[UserDataBackendKey] = GameJson.Serialize(userData);
        if (keys.Contains(UserPublicDataKey) && userPublicData is not null)
            records[UserPublicDataKey] = GameJson.Serialize(userPublicData);
        BackendManager.Instance.SaveUserData(records, onComplete, code =>
        {
            // The host keeps only so much of a player's data; a save beyond it is as unkept there as on a full disk.
            if (code == ErrorCode.DataFull)
                TellSaveFailed();
        });
    }

    public static void SyncUserPublicData()
    {
        userPublicData ??= new UserPublicData();
        userPublicData.disPlayName = userData.profile.displayName;
        if (userData.pvpFunctionData is { } pvp)
            userPublicData.pvpTeamData = pvp.myTeam;
    }

    static void Merge(UserData cloudData)
    {
        Log.Info($"DataManager Init (userData.timeStamp|userCloudData.timeStamp):{userData.timeStamp}|{cloudData.timeStamp}");
        var preferences = Device.Preferences;
        // A game begun empty on this device is never worth more than the one that the account already holds.
        var yieldsToCloud = preferences.HasKey(Common.PLAYER_PREFER_UNMERGED_SAVE) && cloudData.timeStamp != 0;
        var isLocalAhead = cloudData.timeStamp < userData.timeStamp || preferences.HasKey(Common.PLAYER_PREFER_OFFLINE);
        isMerged = true;

        if (isLocalAhead && !yieldsToCloud)
        {
            Log.Info("DataManager Init use local");
            SyncLocalCloudData(fullDataKeys);
        }
        else
        {
            Log.Info("DataManager Init use cloud");
            if (yieldsToCloud && userData.timeStamp != 0)
                LocalFile.Retire();
            CarryRename(userData, cloudData);
            userData = cloudData;
            SaveLocalUserData();
        }

        preferences.DeleteKey(Common.PLAYER_PREFER_UNMERGED_SAVE);
        if (PendingSwitch is { } pending)
            FinishSwitch(pending);
    }

    /// <summary>
    /// A rename that the losing save paid for and the winner never held may still be made by the host, so the winner
    /// settles it: it pays the price only if the rename was made, and gets nothing back if not, as it never paid.
    /// </summary>
    static void CarryRename(UserData loser, UserData winner)
    {
        // A rename without an id, from an older game, can be told from one that the winner made only by its name.
        if (loser.profile.renaming is not { id: { } id } asked || winner.profile.renaming?.id == id ||
            winner.profile.madeRenames.Contains(id))
            return;
        // The winner's own unsettled rename was paid for there, and goes before.
        if (winner.profile.renaming is not null)
        {
            Log.Warning("Two renames wait to be settled; the one of the save that lost the merge is dropped.");
            return;
        }
        winner.profile.renaming = new PendingRename { name = asked.name, id = id, owed = asked.price + asked.owed };
    }
}

namespace OrchardKeep.Data;

// STUB
public sealed class BackendManager : MonoSingleton<BackendManager>
{
    public void GetServerTime(Action<DateTime> onDone, Action onFail) { }
    public void GetUserData(IReadOnlyList<string> keys, Action<UserData, UserExtraData, PvPLogData> onSuccess) { }
    public void SaveUserData(Dictionary<string, string> map, Action? onSuccess) { }
    public void GetTitleData(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action? onFail) { }
}

namespace OrchardKeep.Battle;

// STUB
public sealed class GameController : MonoSingleton<GameController>
{
    public CONFIG_SOURCE configSource = CONFIG_SOURCE.BACKEND;
    public CONFIG_TYPE configType;
    public string BuildVer = "1";
    public string GamerVer = "1.0.0";
    public string? backendId;
    public bool isOfflineMode;
    public bool isLoadDone;
    public bool isPassDay;

    public void SetOfflineMode(bool isEnable)
    {
        isOfflineMode = isEnable;
        if (isEnable)
            Device.Preferences.SetInt(Common.PLAYER_PREFER_OFFLINE, 1);
        else
            Device.Preferences.DeleteKey(Common.PLAYER_PREFER_OFFLINE);
    }

    public void SetBackendID(string id) => backendId = id;
    public void GetResourceReward(RewardConfig? reward, bool isHaveFx) { }
    public bool SpendResource(RESOURCE_TYPE type, double price, Action? onDone = null, Action? onFail = null) => false;
    public bool ClaimProduct(string productCode) => false;
    public void CheckStartLabTask() { }
    public void ChangeGameSpeed() { }
    public void ApplyUserGameSpeed() { }
    public void ForceEndMap() { }
    public void RestartBattle(Action? postBattleAction = null) { }
}

namespace OrchardKeep.Battle;

public sealed partial class GameController
{
    /// <summary>Null until loading is done; from then on there is exactly one.</summary>
    public MapBase? curMap;

    public static MapBase? LoadMap(string mapName)
    {
        var map = Templates.Find("Prefabs/Maps/" + mapName)?.Instantiate<MapBase>();
        if (map is null)
            Log.Error("Map does not exist");
        return map;
    }

    /// <summary>Replaces the map by a fresh one on the saved stage and level.</summary>
    public void StartMapMain()
    {
        Save.gameStatistic.battleCount++;
        GamePlayUtil.BuildMainBattleInfo();
        if (curMap is not null)
        {
            // Destruction waits for the end of the frame; the old map must not act on the new battle until then.
            curMap.Object.SetActive(false);
            curMap.Object.Destroy();
            GameUtil.ReleasePause(curMap);
        }

        curMap = LoadMap("MapMain");
        GameUtil.SetPauseGame(false);
        curMap?.Init();
        ApplyUserGameSpeed();
        curMap?.StartMap();
    }

    /// <summary>Behind a fade while the battle is in view, else at once. A pause lasts until the new map starts.</summary>
    public void RestartBattle(Action? postBattleAction = null)
    {
        GameUtil.SetGameSpeedKeepingPause(1);

        if (UIManager.Instance.IsShowBattle())
            FadePanel.Instance.ShowAndAutoHide(Restart, null, FadeSeconds);
        else
            Restart();

        void Restart()
        {
            StartMapMain();
            postBattleAction?.Invoke();
        }
    }

    /// <summary>Gives the running battle up as lost.</summary>
    public void ForceEndMap()
    {
        if (curMap?.type == MAP_TYPE.PVP)
            DataManager.pvpGame?.isWin = false;
        else if (curMap?.type == MAP_TYPE.MAIN)
            DataManager.mainGame.isWin = false;

        if (curMap is { isOnGoing: true })
            curMap.EndMap();
    }

    /// <summary>Sets the chosen speed, the lab's bonus included, and shows it on the panel; a pause in force stays.</summary>
    public void ApplyUserGameSpeed()
    {
        var (display, value) = GamePlayUtil.GetGameSpeedInForce();
        GameUtil.SetGameSpeedKeepingPause(value);
        if (BattlePanel.Instance.IsShow)
            BattlePanel.Instance.SetGameSpeedTx(display);
    }

    /// <summary>Steps through the free speeds, back to the first after the fastest.</summary>
    public void ChangeGameSpeed()
    {
        var fastest = ConfigManager.gameConfig.mainGamePlayCfg.othersMainGame.maxFreeGameSpeedIndex;
        var settings = Save.settingData;
        settings.useGameSpeed = settings.useGameSpeed < fastest ? settings.useGameSpeed + 1 : 1;
        DataManager.SaveLocalUserData();
        ApplyUserGameSpeed();
    }
}

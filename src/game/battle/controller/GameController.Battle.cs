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
        var wasPaused = Time.Scale == 0;
        GameUtil.SetGameSpeed(1);
        if (wasPaused)
            GameUtil.SetPauseGame(true);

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

    /// <summary>The chosen speed as the table has it, without the lab's bonus.</summary>
    public void ApplyUserGameSpeed() => GameUtil.SetGameSpeed(GamePlayUtil.GetGameSpeedInfo().value);

    /// <summary>Steps through the free speeds. The lab's bonus is added on landing on the fastest, and only then.</summary>
    public void ChangeGameSpeed()
    {
        var fastest = ConfigManager.gameConfig.mainGamePlayCfg.othersMainGame.maxFreeGameSpeedIndex;
        var settings = Save.settingData;
        settings.useGameSpeed = settings.useGameSpeed < fastest ? settings.useGameSpeed + 1 : 1;
        DataManager.SaveLocalUserData();

        var speed = GamePlayUtil.GetGameSpeedInfo();
        var bonus = settings.useGameSpeed == fastest ? GamePlayUtil.GetLabAttValue(LAB_ATT.GAME_SPEED, GamePlayUtil.Current) : 0;
        GameUtil.SetGameSpeed(speed.value + bonus);
        if (BattlePanel.Instance.IsShow)
            BattlePanel.Instance.SetGameSpeedTx(speed.display + bonus);
    }
}

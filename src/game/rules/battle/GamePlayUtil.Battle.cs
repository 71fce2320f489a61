/*
 * Prepares the data that a battle runs on and passes card changes on to its observers. The battle
 * record takes its stage, level and cards from the saved progress. The wave list is built from the
 * configured waves, with a random one standing in for a missing key, and the boss is put in last.
 * The card methods report their changes through TellBattle.
 */
namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    const string BossCode = "E_Boss";

    /// <summary>An observer adds and removes itself, but never while it is being told.</summary>
    public static readonly List<BattleParamsChangeObserver> battleParamsChangeObservers = [];

    static MainGamePlayConfig BattleCfg => Config.mainGamePlayCfg;

    /// <summary>Starts the record of a new battle at the saved stage and level.</summary>
    public static void BuildMainBattleInfo() => DataManager.mainGame =
        new GamePlayInfo { stage = Progress.curStage, level = Progress.curLevel, cardIdList = GetCardsOnCurBoard() };

    /// <summary>
    /// Without a battle record the assignment is skipped, and the card list is not even built.
    /// </summary>
    public static void BuildMainBattleInfoCardList() => DataManager.mainGame?.cardIdList = GetCardsOnCurBoard();

    /// <summary>Copies of a level's waves, and the codes that each spawns. Only a stage's last wave has a boss.</summary>
    public static List<UnitWaveIntervalCfg> CreateWaveList(int stage, int level, out List<string> unitPool)
    {
        var waves = new List<UnitWaveIntervalCfg>();
        for (var number = 1; number <= QZCommon.WAVE_PER_LEVEL; number++)
        {
            var key = $"{ConfigHelper.WAVE_PREFIX}_{stage}_{level}_{number}";
            // When the random draw finds nothing either, the number is skipped, so the list can be
            // shorter than WAVE_PER_LEVEL.
            if ((BattleCfg.listWave.GetValueOrDefault(key) ?? DrawWave()) is not { } source) continue;

            var wave = new UnitWaveIntervalCfg(source);
            wave.ClearBoss();
            if (level == QZCommon.LEVEL_PER_STAGE && number == QZCommon.WAVE_PER_LEVEL) AddBoss(wave);
            waves.Add(wave);
        }

        // Codes are not made distinct: one that two waves spawn is in the pool at least twice.
        unitPool = [.. waves.SelectMany(wave => wave.GetListUnit())];
        return waves;
    }

    public static bool IsShowCallBoss() => Progress.prestigeLv > 0 || Save.otherData.isFailBoss;

    static UnitWaveIntervalCfg? DrawWave()
    {
        var waves = BattleCfg.listRandomWave.Values;
        if (waves.Count > 0) return waves.ElementAt(Chance.Play.Range(0, waves.Count));

        Log.Error("Wave: there is no random wave to draw!");
        return null;
    }

    static void AddBoss(UnitWaveIntervalCfg wave)
    {
        if (!wave.listTurn.TryGetValue(ConfigHelper.TURN_PREFIX + 1, out var turn))
        {
            Log.Error("Wave: a boss wave has no first turn!");
            return;
        }

        // Bosses already in the turn go first, so that exactly one E_Boss is left: ten ordinary
        // units and two other bosses become the ten and one E_Boss.
        turn.listUnit = turn.listUnit.Where(unit => !ConfigHelper.IsBoss(unit.Key)).ToDictionary();
        turn.listUnit[BossCode] = 1;
    }

    static void TellBattle(Action<BattleParamsChangeObserver> tell)
    {
        // Count is read again on each pass, so an observer that removed itself here would shift
        // the rest down and the next one would be missed.
        for (var i = 0; i < battleParamsChangeObservers.Count; i++) tell(battleParamsChangeObservers[i]);
    }
}

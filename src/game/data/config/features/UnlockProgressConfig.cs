namespace OrchardKeep.Data;

public sealed class UnlockProgressConfig
{
    // Levels counted across stages (11 is stage 2, level 1). A feature opens once its level is passed, or with a prestige.
    public int storeLevelUnlock;
    public int heroCardLevelUnlock;
    public int labLevelUnlock;
    public int questLevelUnlock;
    public int auxLevelUnlock;

    /// <summary>The next prestige needs this stage + the prestige level + 1.</summary>
    public int prestigeStageUnlock;

    // Prestige levels.
    public int horsePrestigeUnlock;
    public int leaderBoardPrestigeUnlock;
    public int pvpPrestigeUnlock;
}

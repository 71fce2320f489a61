namespace OrchardKeep.Dev;

/// <summary>The way through the stages, run by run. Times are real minutes.</summary>
sealed class Climb(TextWriter diary)
{
    /// <summary>How far into this run each stage was reached.</summary>
    readonly Dictionary<int, double> reachedAfter = [];
    (int Stage, double Took)? toRegain;
    (int Prestige, int Stage, int Level) place = (Progress.prestigeLv, 0, 0);
    double runStart, levelStart;
    bool wasFallen;

    public int Defeats { get; private set; }

    /// <summary>The longest time spent on one level.</summary>
    public double LongestStall { get; private set; }

    /// <summary>For each prestige, the time back to the stage given up, as a share of what the run before took.</summary>
    public List<double> Regains { get; } = [];

    static ProgressData Progress => DataManager.userData.progressData;

    /// <returns>Whether the player has moved on to another level.</returns>
    public bool Watch(double now)
    {
        var hasFallen = GameController.Instance.curMap is MapMain { wall.isDead: true };
        if (hasFallen && !wasFallen)
            Defeats++;
        wasFallen = hasFallen;

        LongestStall = Math.Max(LongestStall, now - levelStart);
        var before = place;
        place = (Progress.prestigeLv, Progress.curStage, Progress.curLevel);
        if (place == before)
            return false;

        levelStart = now;
        if (place.Prestige != before.Prestige)
        {
            diary.Note(now, $"prestige {place.Prestige}, from {before.Stage}-{before.Level}");
            (toRegain, runStart) = ((before.Stage, reachedAfter[before.Stage]), now);
            reachedAfter.Clear();
        }

        if (reachedAfter.TryAdd(place.Stage, now - runStart))
            NoteStage(now);
        return true;
    }

    void NoteStage(double now)
    {
        var save = DataManager.userData;
        var heroes = GamePlayUtil.GetOwnerCardList().Where(card => card.isEquipped).Select(card => $"{card.att} {card.level}");
        diary.Note(now, $"stage {place.Stage}: {Defeats} defeats, {save.cardFunctionData.summonTimes} summons, "
            + $"king fruit {save.kingFruitData.level}; {string.Join(", ", heroes)}");
        if (toRegain is var (stage, took) && stage == place.Stage)
            Regains.Add((now - runStart) / took);
    }
}

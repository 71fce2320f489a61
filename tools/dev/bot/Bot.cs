namespace OrchardKeep.Dev;

/// <summary>
/// A sensible player who stays at the game. It reads the save where a player reads the screen, but acts by taps alone,
/// and takes no store product.
/// </summary>
public sealed class Bot
{
    readonly Hands hands;
    readonly Habit[] habits;

    public Bot(Session session, TextWriter diary)
    {
        session.WaitUntil(() => GameController.Instance.isLoadDone, "loading is done");
        Milestones = new Milestones(diary);
        hands = new Hands(session, Watch);
        habits =
        [
            new Hurrying(), new TakingBonuses(), new UpgradingKingFruit(), new Prestiging(), new Summoning(), new Recruiting(),
            new Researching(), new Questing(), new TakingFreeGems(), new SendingHorses(),
        ];
        Watch();
    }

    public Milestones Milestones { get; }

    /// <param name="time">Real time since the game started.</param>
    public void PlayUntil(TimeSpan time)
    {
        while (Time.Real < time.TotalSeconds)
        {
            hands.Wait(1);
            hands.ReturnToBattle();
            habits.FirstOrDefault(habit => habit.IsDue)?.Follow(hands);
        }
    }

    void Watch()
    {
        Numbers.ThrowUnlessFinite();
        Milestones.Watch();
    }
}

namespace OrchardKeep.Dev;

/// <summary>Something the bot does when it is worth doing, starting from the battle view.</summary>
/// <param name="restSeconds">How long the bot leaves it alone afterwards.</param>
abstract class Habit(double restSeconds)
{
    double nextTime;

    public bool IsDue => Time.Real >= nextTime && IsWorthwhile;

    protected static UserData Save => DataManager.userData;

    protected static GameConfig Config => ConfigManager.gameConfig;

    protected static BattlePanel Hud => BattlePanel.Instance;

    protected abstract bool IsWorthwhile { get; }

    public void Follow(Hands hands)
    {
        hands.Attempt(GetType().Name, () => Act(hands));
        hands.ReturnToBattle();
        nextTime = Time.Real + restSeconds;
    }

    protected abstract void Act(Hands hands);
}

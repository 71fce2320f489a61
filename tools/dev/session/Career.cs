namespace OrchardKeep.Dev;

/// <summary>How far a staged player has come. Both have the tutorials behind them.</summary>
public enum Career
{
    Newcomer,

    /// <summary>One prestige, every feature open, a card of each hero, four on the wall, and plenty to spend.</summary>
    Veteran,
}

namespace OrchardKeep.Data;

/// <summary>The record of a running battle; never saved.</summary>
public class BaseGamePlayInfo
{
    public bool onGoingGame = true;
}

public sealed class GamePlayInfo : BaseGamePlayInfo
{
    public int stage;
    public int level;
    public double earnGold;

    /// <summary>Gold of the gold level, on which the advertisement's bonus is based.</summary>
    public double goldBonus;
    public long earnExp;
    public long earnGem;
    public bool isWin;

    /// <summary>The cards on the board when the battle began.</summary>
    public List<string> cardIdList = [];
}

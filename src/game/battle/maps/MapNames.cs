/*
 * Gathers sound names and object tags as constants, so that callers share one spelling of each.
 */
namespace OrchardKeep.Battle;

public static class SoundName
{
    public const string Score = "Score";
    public const string Click = "Click";
    public const string GameOver = "GameOver";
}

public static class TagName
{
    public const string BORDER = "Border";
    public const string PLAYER = "Player";
    public const string ENEMY = "Enemy";
}

namespace OrchardKeep.Data;

public static partial class GameUtil
{
    static readonly HashSet<object> pauseHolders = [];

    /// <summary>The time scale while the game is not paused.</summary>
    public static float CurGameSpeed { get; private set; } = 1;

    /// <summary>Also ends a pause that nobody holds.</summary>
    public static void SetGameSpeed(float speed)
    {
        CurGameSpeed = speed;
        if (pauseHolders.Count == 0)
            (Time.Scale, Time.PhysicsStep) = (speed, 0.016f);
    }

    /// <summary>As <see cref="SetGameSpeed"/>, but a pause in force stays, whether somebody holds it or not.</summary>
    public static void SetGameSpeedKeepingPause(float speed)
    {
        var isPaused = Time.Scale == 0;
        SetGameSpeed(speed);
        if (isPaused)
            SetPauseGame(true);
    }

    /// <summary>Resuming does nothing while somebody holds the pause.</summary>
    public static void SetPauseGame(bool isPause)
    {
        Time.Scale = isPause || pauseHolders.Count > 0 ? 0 : CurGameSpeed;
        Time.PhysicsStep = Time.Scale * 0.01f;
    }

    /// <summary>Pauses until every holder has let go: a dialog that closes must not resume the game under a tutorial.</summary>
    public static void HoldPause(object holder)
    {
        pauseHolders.Add(holder);
        SetPauseGame(true);
    }

    /// <summary>Does nothing for one who holds no pause.</summary>
    public static void ReleasePause(object holder)
    {
        if (pauseHolders.Remove(holder))
            SetPauseGame(false);
    }
}

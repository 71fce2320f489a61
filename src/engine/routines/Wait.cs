namespace OrchardKeep.Engine;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    public static Wait NextFrame => default;

    /// <summary>The end of this frame or, when yielded at the end of a frame, of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Game time. Even a wait of 0 lasts until a later frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Seconds(float seconds, bool isRealTime) => isRealTime ? RealSeconds(seconds) : Seconds(seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind : byte
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Steps,
}

namespace OrchardKeep.Core;

/// <summary>
/// Moves its object between two points, linearly or eased by a cubic Bezier curve. Moves share the fields, so a new one
/// redirects any that still runs, and only the last to finish calls back.
/// </summary>
public sealed class MyBezierCurve : Component
{
    public Vector2 Ps = Vector2.Zero;
    public Vector2 Pe = Vector2.One;
    public Vector2 P1;
    public Vector2 P2;
    public float Duration = 1;
    public Vector2 StartPoint;
    public Vector2 EndPoint;

    int callStackSize;
    bool isStopMove;

    public Routine DoCubicBezierMove(
        Vector2 start, Vector2 end, float duration, Vector2 p1, Vector2 p2, bool isLocalPosition, Action? callBack = null)
    {
        (P1, P2) = (p1, p2);
        return StartMove(start, end, duration, GetCurrentValue, isLocalPosition, callBack);
    }

    public Routine DoLinearMove(Vector2 start, Vector2 end, float duration, Action? callBack = null) =>
        StartMove(start, end, duration, static progress => progress, isLocal: true, callBack);

    /// <summary>Running moves end at their next step, where the object then is, and still call back.</summary>
    public void StopMove() => isStopMove = true;

    /// <summary>The curve's height; the control points' x plays no part.</summary>
    public float GetCurrentValue(float curPercent) => Cubic(Ps.Y, P1.Y, P2.Y, Pe.Y, curPercent);

    /// <summary>Holds its end values outside 0 to 1.</summary>
    public static float Cubic(float start, float first, float second, float end, float progress)
    {
        var t = Math.Clamp(progress, 0, 1);
        var (a, b, c) = (float.Lerp(start, first, t), float.Lerp(first, second, t), float.Lerp(second, end, t));
        return float.Lerp(float.Lerp(a, b, t), float.Lerp(b, c, t), t);
    }

    public void Reset()
    {
        StopAllRoutines();
        callStackSize = 0;
    }

    // Moves that deactivation cut short must not be waited for by later ones.
    protected override void OnDisable() => Reset();

    Routine StartMove(Vector2 start, Vector2 end, float duration, Func<float, float> ease, bool isLocal, Action? callBack)
    {
        (StartPoint, EndPoint, Duration) = (start, end, duration);
        return StartRoutine(Move(ease, isLocal, callBack));
    }

    IEnumerator<Wait> Move(Func<float, float> ease, bool isLocal, Action? callBack)
    {
        callStackSize++;
        isStopMove = false;
        var startTime = Time.Game;
        for (var progress = 0f; progress <= 1 && !isStopMove;)
        {
            progress = Duration > 0 ? (float)(Time.Game - startTime) / Duration : float.PositiveInfinity;
            Place(Vector2.Lerp(StartPoint, EndPoint, Math.Clamp(ease(progress), 0, 1)), isLocal);
            yield return Wait.EndOfFrame;
        }

        if (!isStopMove)
            Place(EndPoint, isLocal);
        if (--callStackSize == 0)
            callBack?.Invoke();
    }

    void Place(Vector2 point, bool isLocal)
    {
        if (isLocal)
            Object.LocalPosition = point;
        else
            Object.Position = point;
    }
}

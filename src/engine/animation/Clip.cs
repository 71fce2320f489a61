namespace OrchardKeep.Engine;

/// <summary>Keyed tracks and events, bound to the objects of one template. It lasts until its last key or event.</summary>
public sealed class Clip
{
    readonly List<(Action<float> Write, Keyframe[] Keys)> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Duration { get; private set; }
    public bool IsLooped { get; private set; }

    internal List<(float Time, Action Action)> Events => events;
    internal Action? EndEvent { get; private set; }

    public Clip Looped()
    {
        IsLooped = true;
        return this;
    }

    /// <summary>Makes the clip at least that long.</summary>
    public Clip Lasting(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    public Clip Track(Action<float> write, params Keyframe[] keys)
    {
        tracks.Add((write, keys));
        return Lasting(keys[^1].Time);
    }

    public Clip Alpha(IFadeable target, params Keyframe[] keys) => Track(alpha => target.Alpha = alpha, keys);

    public Clip Scale(ISceneNode target, params Keyframe[] keys) => Track(by => target.Object.LocalScale = new Vector2(by), keys);

    public Clip ScaleX(ISceneNode target, params Keyframe[] keys) =>
        Track(x => target.Object.LocalScale = target.Object.LocalScale with { X = x }, keys);

    public Clip ScaleY(ISceneNode target, params Keyframe[] keys) =>
        Track(y => target.Object.LocalScale = target.Object.LocalScale with { Y = y }, keys);

    public Clip Rotation(ISceneNode target, params Keyframe[] keys) => Track(angle => target.Object.LocalRotation = angle, keys);

    /// <summary>The place in the parent; in the UI, relative to the anchor.</summary>
    public Clip X(ISceneNode target, params Keyframe[] keys) => Track(x => target.At(x, PlaceOf(target.Object).Y), keys);

    /// <inheritdoc cref="X"/>
    public Clip Y(ISceneNode target, params Keyframe[] keys) => Track(y => target.At(PlaceOf(target.Object).X, y), keys);

    /// <summary>Switches an object on at keys of 1 and off at keys of 0.</summary>
    public Clip Active(ISceneNode target, params Keyframe[] keys) =>
        Track(value => target.Object.SetActive(value > 0), [.. keys.Select(key => key with { Ease = Ease.Step })]);

    public Clip Event(float time, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return Lasting(time);
    }

    /// <summary>An event after all others, which a looped clip raises at the end of every loop.</summary>
    public Clip AtEnd(Action action)
    {
        EndEvent += action;
        return this;
    }

    internal void Pose(float time)
    {
        foreach (var (write, keys) in tracks)
            write(Keyframe.Sample(keys, time));
    }

    static Vector2 PlaceOf(SceneObject target) => target.HasRect ? target.Rect.Position : target.LocalPosition;
}

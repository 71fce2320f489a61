namespace OrchardKeep.Engine;

/// <summary>A cut-out figure in the world or the UI. A frame only moves its clock; it is posed when it is drawn.</summary>
public sealed partial class Skeleton : Drawable
{
    const float CrossFadeSeconds = 0.08f;

    SkeletonClip? clip, fadingClip;
    float time, fadingTime, fadeLeft;
    bool loops;
    Action? onComplete;
    Sprite?[] pictures;

    public Skeleton(string name)
        : this(SkeletonData.Get(name))
    {
    }

    public Skeleton(SkeletonData data)
    {
        Data = data;
        pictures = data.Pictures;
    }

    /// <summary>Another figure starts in its setup pose and its own sprites.</summary>
    public SkeletonData Data
    {
        get;
        set
        {
            if (field == value)
                return;
            (field, pictures, Skin) = (value, value.Pictures, null);
            Stop();
        }
    }

    /// <summary>The clip that is playing, or holding its last pose.</summary>
    public string? Clip => clip?.Name;

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime
    {
        get => time;
        set => (time, fadeLeft) = (Math.Clamp(value, 0, clip?.Seconds ?? 0), 0);
    }

    public string? Skin { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while the game is paused, and ignores its speed.</summary>
    public bool RealTime { get; set; }

    /// <summary>Starts a clip over, blending from the last; an unknown name changes nothing and gives false.</summary>
    /// <param name="onComplete">Called once, when the clip first reaches its end, unless another was started before.</param>
    public bool Play(string name, bool loop, Action? onComplete = null)
    {
        if (!Data.Clips.TryGetValue(name, out var next))
            return false;

        (fadingClip, fadingTime, fadeLeft) = (clip, time, clip is null || !IsRunning ? 0 : CrossFadeSeconds);
        (clip, loops, this.onComplete) = (next, loop, onComplete);
        time = loop && next.StartsAnywhere && onComplete is null ? Chance.Decor.Range(0, next.Seconds) : 0;
        return true;
    }

    /// <summary>For templates: loops a clip from the start of the figure's life.</summary>
    public Skeleton Looping(string name) =>
        Play(name, loop: true) ? this : throw new KeyNotFoundException($"{Data} has no clip {name}.");

    public void Stop() => (clip, onComplete, time, fadeLeft) = (null, null, 0, 0);

    /// <summary>In seconds at normal speed; 0 for an unknown clip.</summary>
    public float Duration(string name) => Data.Clips.GetValueOrDefault(name)?.Seconds ?? 0;

    /// <summary>The time of a named moment of a clip, such as "hit".</summary>
    public float Mark(string clipName, string mark) => Data.Clips[clipName].Marks[mark];

    /// <summary>Where a bone lies in the setup pose, in world units from the figure's feet.</summary>
    public Vector2 Point(string bone) => Data.PositionOf(bone) / Sprite.UnitsPerWorldUnit;

    public bool HasSkin(string name) => Data.Skins.ContainsKey(name);

    /// <summary>An unknown name changes nothing and gives false.</summary>
    public bool SetSkin(string name)
    {
        if (!Data.Skins.TryGetValue(name, out var skin))
            return false;
        (pictures, Skin) = (skin.Pictures, name);
        return true;
    }

    /// <summary>Wears several skins at once, later ones over earlier ones. Unknown names are skipped.</summary>
    public void SetSkins(IEnumerable<string> names)
    {
        (pictures, Skin) = ([.. Data.Pictures], "combined-skin");
        foreach (var name in names)
            Data.Skins.GetValueOrDefault(name)?.PutOn(pictures);
    }

    protected override void OnFrame()
    {
        if (clip is null)
            return;

        var delta = (RealTime ? Time.RealDelta : Time.Delta) * TimeScale;
        fadeLeft = MathF.Max(fadeLeft - delta, 0);
        time += delta;
        if (time < clip.Seconds)
            return;

        time = loops ? time % clip.Seconds : clip.Seconds;
        if (onComplete is { } done)
        {
            onComplete = null;
            done();
        }
    }
}

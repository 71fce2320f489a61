namespace OrchardKeep.Engine;

// Lengths are in the units of the place where the system lives: world units, or UI units under a canvas.
public sealed partial class ParticleSystem
{
    static readonly Keyframe[] steady = [(0, 1)];
    static readonly Keyframe[] lateFade = [(0.6f, 1), (1, 0)];

    /// <summary>Each particle takes one at random, unless the material brings its own.</summary>
    public IReadOnlyList<Sprite> Pictures { get; set; } = [];

    /// <summary>Each particle takes one at random; none means white.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [];

    public bool PlaysOnEnable { get; set; }
    public bool IsLooped { get; set; }
    public bool IsRealTime { get; set; }

    /// <summary>Particles stay behind when the object moves, and take neither its scale nor its rotation.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>How long it emits, or the length of one loop.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public int MaxCount { get; set; } = 1000;

    /// <summary>Particles start within this distance of a point in <see cref="Area"/>.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box around the object.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Where particles head, in degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>How many degrees they may stray to either side; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange Speed { get; set; }
    public FloatRange Size { get; set; } = 1;
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Pictures, drawn pointing right, turn to where they fly.</summary>
    public bool FacesVelocity { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A factor, keyed from 0 at birth to 1 at death.</summary>
    public Keyframe[] SizeOverLife { get; set; } = steady;

    /// <inheritdoc cref="SizeOverLife"/>
    public Keyframe[] AlphaOverLife { get; set; } = lateFade;
}

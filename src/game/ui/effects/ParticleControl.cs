namespace OrchardKeep.UI;

/// <summary>Scales and aims the child systems of the particle system on its object.</summary>
public sealed class ParticleControl : Component
{
    /// <summary>The size at which the children keep their own.</summary>
    public float referSize = 1;

    public ParticleSystem[] sizeControlChilds = [], angleControlChilds = [];

    FloatRange[] startChildsSize = [];
    ParticleSystem rootParticle = null!;

    public void SetSize(float size)
    {
        foreach (var (child, startSize) in sizeControlChilds.Zip(startChildsSize))
            child.Size = startSize * (size / referSize);
    }

    /// <param name="angle">How many degrees particles may stray to either side.</param>
    public void SetAngle(float angle)
    {
        foreach (var child in angleControlChilds)
            child.Spread = angle;
    }

    public void Play() => rootParticle.Restart();

    protected override void OnCreate()
    {
        rootParticle = Object.Get<ParticleSystem>();
        startChildsSize = [.. sizeControlChilds.Select(child => child.Size)];
    }

    [Template("Widgets/")]
    static ParticleSystem Layout(ParticleControl control)
    {
        var sparks = new ParticleSystem
        {
            Pictures = [Sprites.Get("ui/effects/sparkle")],
            Tints = [Palette.Gold, Palette.Coral],
            Rate = 40,
            Speed = (90, 200),
            Size = (24, 40),
        };
        control.sizeControlChilds = control.angleControlChilds = [sparks];
        return new ParticleSystem().Size(128).With(sparks);
    }
}

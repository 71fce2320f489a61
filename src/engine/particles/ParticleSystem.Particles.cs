/*
 * Creates particles with random starting values, ages and moves them, and adds the live ones to
 * the draw list. The live ones fill the front of a shared array up to count, which Move shrinks as
 * particles expire. Random draws come from the decoration source, so they leave the game's own
 * chance untouched.
 */
namespace OrchardKeep.Engine;

// A particle's birth, flight and picture.
public sealed partial class ParticleSystem
{
    protected internal override bool MayShowIn(in Rect view) => count > 0;

    protected internal override void Draw(DrawList list)
    {
        var pictures = Material is { Sprites.Count: > 0 } ? Material.Sprites : Pictures;
        var first = pictures.Count > 0 ? pictures[0] : Sprites.White;
        var space = InWorldSpace ? Matrix3x2.Identity : Object.ToWorld;
        var paint = Paint;
        foreach (ref readonly var particle in Particles)
        {
            // The remainder maps the stored variant onto the list, so a particle keeps its picture
            // while the list keeps its length.
            var sprite = pictures.Count > 0 ? pictures[particle.Variant % pictures.Count] : first;
            var life = particle.Age / particle.Lifetime;
            // Dividing by the first picture's width for every variant keeps their relative sizes.
            var scale = particle.Size * Keyframe.Sample(SizeOverLife, life) / first.Size.X;
            var (sin, cos) = MathF.SinCos(FacesVelocity
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Rotation));
            var (x, y) = (particle.Position.X, particle.Position.Y);
            var place = new Matrix3x2(cos * scale, sin * scale, -sin * scale, cos * scale, x, y);
            var tint = particle.Color with { A = particle.Color.A * Keyframe.Sample(AlphaOverLife, life) };
            list.Add(sprite, place * space, paint.Tinted(tint));
        }
    }

    Particle NewParticle()
    {
        var chance = Chance.Decor;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + chance.Range(-Spread, Spread)));
        var position = Radius > 0 ? chance.InDisc() * Radius : Vector2.Zero;
        // The area offset is centred and adds to the disc offset, so setting both spreads
        // particles over a rounded box.
        if (Area != Vector2.Zero)
            position += Area * new Vector2(chance.Unit() - 0.5f, chance.Unit() - 0.5f);
        return new Particle
        {
            Position = InWorldSpace ? Object.Position + position : position,
            Velocity = new Vector2(cos, sin) * Speed.Draw(),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Lifetime = Lifetime.Draw(),
            Color = Tints.Count > 0 ? chance.Pick(Tints) : Color.White,
            Variant = chance.Range(0, int.MaxValue),
        };
    }

    void Move(float seconds)
    {
        // The exponential makes damping independent of frame length: two half steps multiply to
        // the same factor as one whole step.
        var (damping, fall) = (MathF.Exp(-Drag * seconds), new Vector2(0, -Gravity * seconds));
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * damping + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            // Survivors are packed forward in order; if the second of three expires, the third
            // moves to index 1 and count becomes 2.
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }
        count = kept;
    }
}

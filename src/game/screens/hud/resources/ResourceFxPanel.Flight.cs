namespace OrchardKeep.Screens;

public sealed partial class ResourceFxPanel
{
    const float HoverSeconds = 1;
    const float FlightSeconds = 0.3f;

    /// <summary>The particles set off one after another over this time.</summary>
    const float SpreadSeconds = 0.8f;

    // The control points of the easing curve, of which only the heights count.
    static readonly Vector2 Ps = new(0, 0), P1 = new(0.5f, 0), P2 = new(1, 0.5f), Pe = new(1, 1);

    /// <param name="target">Read when the flight begins: the counters move when the window that granted closes.</param>
    public void PlayParticleFx(ParticleSystem particles, RectTransform target)
    {
        particles.Restart();
        CoroutineUtil.Instance.ExecuteDelayInRealTime(
            HoverSeconds, () => StartRoutine(MoveToTask(particles, target.Object.Position, FlightSeconds)));
    }

    static IEnumerator<Wait> MoveToTask(ParticleSystem system, Vector2 target, float duration)
    {
        var starts = Array.ConvertAll(system.Particles.ToArray(), particle => particle.Position);
        if (starts.Length >= 2)
        {
            var (began, offset) = (Time.Real, SpreadSeconds / starts.Length);
            while (true)
            {
                var elapsed = (float)(Time.Real - began);
                for (var i = 0; i < starts.Length && i < system.Particles.Length; i++)
                    Fly(ref system.Particles[i], starts[i], target, (elapsed - offset * (i - 1)) / duration);
                if (elapsed - offset * (starts.Length - 1) > duration)
                    break;
                yield return Wait.RealSeconds(0.016f);
            }
        }

        system.Stop();
    }

    static void Fly(ref Particle particle, Vector2 start, Vector2 target, float progress)
    {
        particle.Position = Vector2.Lerp(start, target, MyBezierCurve.Cubic(Ps.Y, P1.Y, P2.Y, Pe.Y, progress));
        if (progress >= 0.95f)
            particle.Size = 0;
    }
}

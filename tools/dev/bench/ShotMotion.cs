using static OrchardKeep.Dev.BattleStage;

namespace OrchardKeep.Dev;

/// <summary>
/// How evenly flying shots are drawn to advance at a steady 60 frames a second: the spread of the advance in each frame
/// against its mean, at every speed as the speed button sets it and as it comes back from a pause.
/// </summary>
sealed class ShotMotion(Session session)
{
    const int Frames = 300;

    static readonly float[] Speeds = [1, 1.5f, 2, 3];

    readonly DrawList list = new();
    readonly List<Probe> probes = [];

    /// <summary>The worst of every speed and way.</summary>
    public double Unevenness() =>
        Speeds.SelectMany(speed => new[] { Unevenness(speed, afterPause: false), Unevenness(speed, afterPause: true) }).Max();

    double Unevenness(float speed, bool afterPause)
    {
        GameUtil.SetGameSpeed(speed);
        if (afterPause)
        {
            GameUtil.SetPauseGame(true);
            Play(30);
            GameUtil.SetPauseGame(false);
        }

        // A pause drops the part of a step that had run, which the first frame after it shows once.
        Play(10);
        probes.ForEach(probe => probe.Seen.Clear());
        Play(Frames);
        double[] advances = [.. probes.SelectMany(probe => probe.Advances())];
        if (advances.Length < Frames / 10)
            throw new ToolException($"Only {advances.Length} frames of flight were seen at x{speed}.");
        var mean = advances.Average();
        return Math.Sqrt(advances.Average(advance => (advance - mean) * (advance - mean))) / mean;
    }

    void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Far enough that each flight lasts several frames even at the highest speed.
            foreach (var near in Map.listUnitEnemyOnMap.Where(enemy => enemy.Object.Position.Y < 1.5f).ToList())
                near.Dead();
            while (Map.listUnitEnemyOnMap.Count < 6)
                SpawnEnemy("E_Melee1", new Vector2(Chance.Play.Range(-3f, 3f), 3.5f));
            session.Step();
            foreach (var shot in Scenes.FindAll<BulletTargetUnit>().Where(shot => shot.Object.Find<Probe>() is null))
            {
                probes.Add(new Probe(shot));
                shot.Object.Add(probes[^1]);
            }
            Painter.Paint(list);
        }
    }

    /// <summary>Notes where its shot is drawn in each frame of its flight.</summary>
    sealed class Probe(BulletTargetUnit shot) : Drawable
    {
        public List<(long Frame, Vector2 Place)> Seen { get; } = [];

        /// <summary>
        /// From frame to frame in each flight, leaving out the first, from the hand that threw it, and in the shot's speed so
        /// that shots of several heroes compare.
        /// </summary>
        public IEnumerable<double> Advances()
        {
            for (var i = 2; i < Seen.Count; i++)
            {
                if (Seen[i].Frame == Seen[i - 1].Frame + 1 && Seen[i - 1].Frame == Seen[i - 2].Frame + 1)
                    yield return Vector2.Distance(Seen[i].Place, Seen[i - 1].Place) / shot.speed;
            }
        }

        protected override void Draw(DrawList list)
        {
            if (shot.spriteRenderer is { Enabled: true })
                Seen.Add((Time.Frame, Object.Position));
        }
    }
}

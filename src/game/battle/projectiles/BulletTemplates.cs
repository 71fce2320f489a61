/*
 * Turns a table of shot settings into projectile templates, so that a new hero projectile needs
 * only a new row and its pictures. Family joins the hero rows with one Seed row for each enemy
 * skin and wraps each in a template that calls Bullet. Bullet assembles the picture, body, trail
 * and flight settings, and takes its explosion from Impact. The values set here are later read by
 * BulletTargetUnit in flight and by BulletBase when it hides and recalls the projectile.
 */
namespace OrchardKeep.Battle;

/// <summary>A projectile for each hero and for each enemy skin.</summary>
static class BulletTemplates
{
    // Fast enough to land within the second after which a dead target may be used again.
    static readonly Shot[] HeroShots =
    [
        new("CORN", Speed: 22, Juice: 0xFFB81E, Impact: 0.9f, Spray: "puff"),
        new("CUCUMBER", Speed: 16, Juice: 0x6CC43A, Impact: 1.4f, Arc: 0.3f, Spin: 2),
        new("GARLIC", Speed: 15, Juice: 0x8FDC28, Impact: 2.6f, Arc: 0.6f, Spin: 1.5f, Spray: "puff"),
        new("ORANGE", Speed: 28, Juice: 0xFF8414, Impact: 1),
        new("CARROT", Speed: 26, Juice: 0xFF5A26, Impact: 1.35f, Arc: 0, Spray: "spark"),
        new("BANANA", Speed: 22, Juice: 0xFFC414, Impact: 0.7f, Spin: 4),
        new("GRAPE", Speed: 22, Juice: 0x9B4DE6, Impact: 0.95f),
        new("PEAR", Speed: 24, Juice: 0x58C0FF, Impact: 1.15f, Arc: 0, Spray: "spark"),
        new("APPLE", Speed: 20, Juice: 0xFF5A64, Impact: 1.3f, Spin: 3, Spray: "spark"),
        new("COCONUT", Speed: 17, Juice: 0x38CCF0, Impact: 1.5f, Arc: 0.4f, Spin: 2, Spray: "star"),
    ];

    /// <summary>
    /// Read from the same table that Family uses, so the two cannot drift apart.
    /// </summary>
    public static IEnumerable<string> HeroCodes => HeroShots.Select(shot => shot.Name);

    /// <summary>
    /// The code or skin name comes before the suffix, as in CORN_Bullet. BulletBase recalls a
    /// projectile by its template's name, so the names must stay distinct.
    /// </summary>
    [Template("PreLoadPrefabs/Bullets")]
    static IEnumerable<Template> Family() =>
        HeroShots.Concat(Enum.GetNames<ENEMY_SKIN_COLOR>().Select(Seed))
            .Select(shot => new Template($"{shot.Name}_Bullet", () => Bullet(shot)));

    /// <summary>
    /// Skins differ only in name and juice; with the record's defaults their seeds do not spin, and
    /// they spray drops.
    /// </summary>
    static Shot Seed(string skin) => new(skin, Speed: 8, SkinJuice.Of(skin), Impact: 0.7f, Arc: 0.2f);

    static BulletTargetUnit Bullet(Shot shot)
    {
        var picture = new SpriteRenderer($"battle/shots/{shot.Name}")
        {
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 21,
        };
        // One loop is a full turn, so a Spin of 4 takes 0.25 seconds. The check also keeps a Spin
        // of 0 out of the division.
        if (shot.Spin > 0)
            picture.And(new Animator().Playing(new Clip().Rotation(picture, (0, 0), (1 / shot.Spin, -360)).Looped()));
        // The fxTime of 0.6 has to outlast the explosion. The widest impact here, 2.6, lives 0.16
        // + 2.6 * 0.08 = 0.368 seconds and the spray at most 0.38; an Impact above 5.5 would need
        // a longer fxTime. An Arc of 0 turns the curve off, so the shot flies straight.
        var bullet = new BulletTargetUnit
        {
            rb = new Body(),
            spriteRenderer = picture,
            explodeFx = Impact(shot),
            fxTime = 0.6f,
            speed = shot.Speed,
            isEnableCurve = shot.Arc > 0,
            P1 = new Vector2(0.5f, shot.Arc),
            P2 = new Vector2(0.5f, shot.Arc),
            trailRenderer = new Trail(Sprites.Get("battle/particles/trail"))
            {
                Color = Color.Lerp(Color.Hex(shot.Juice), Color.White, 0.2f),
                Width = 0.44f,
                Lifetime = 0.13f,
                SortingLayer = Common.SL_FRONT_GROUND,
                SortingOrder = 20,
            },
        };
        return bullet.And(bullet.rb, bullet.trailRenderer).With(picture, bullet.explodeFx);
    }

    /// <summary>The hero's own picture, or a splat of an enemy's juice, and a spray.</summary>
    static ParticleSystem Impact(Shot shot)
    {
        // Find may give null, which selects the shared splat. The splat is tinted with the juice,
        // while a picture of its own is left in its own colours by white.
        var own = Sprites.Find($"battle/impacts/{shot.Name}");
        // A wider impact also throws more and faster spray: 0.95 gives 4.75, cut to 4 particles,
        // and the speed grows with the square root of the width.
        return new ParticleSystem
        {
            Pictures = [own ?? Sprites.Get("battle/particles/splat")],
            Color = own is null ? Color.Hex(shot.Juice) : Color.White,
            Burst = 1,
            Size = shot.Impact,
            Rotation = (0, 360),
            Lifetime = 0.16f + shot.Impact * 0.08f,
            SizeOverLife = [(0, 0.45f), (0.35f, 1, Ease.OutCubic), (1, 1.08f)],
            AlphaOverLife = [(0.15f, 1), (1, 0)],
            InWorldSpace = true,
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 23,
        }.Named("Impact").With(new ParticleSystem
        {
            Pictures = [Sprites.Get($"battle/particles/{shot.Spray}")],
            Color = Color.Hex(shot.Juice),
            Burst = (int)(shot.Impact * 5),
            Size = (0.22f, 0.38f),
            Speed = new FloatRange(3, 6) * MathF.Sqrt(shot.Impact),
            Drag = 5,
            Gravity = 6,
            Lifetime = (0.22f, 0.38f),
            SizeOverLife = [(0.4f, 1), (1, 0.2f)],
            FacesVelocity = true,
            InWorldSpace = true,
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 22,
        });
    }

    /// <param name="Juice">The colour of its trail and spray.</param>
    /// <param name="Impact">The width of its explosion.</param>
    /// <param name="Arc">The height of the arc's control points.</param>
    /// <param name="Spin">Turns per second.</param>
    /// <param name="Spray">The particle that its explosion throws.</param>
    sealed record Shot(
        string Name, float Speed, uint Juice, float Impact, float Arc = 0.1f, float Spin = 0, string Spray = "drop");
}

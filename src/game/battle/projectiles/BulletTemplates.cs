namespace OrchardKeep.Battle;

/// <summary>A projectile for each hero and for each enemy skin.</summary>
static class BulletTemplates
{
    // Fast enough to land within the second after which a dead target may be used again.
    static readonly Shot[] HeroShots =
    [
        new("CORN", Speed: 22, Juice: 0xFFE469, Impact: 0.8f),
        new("CUCUMBER", Speed: 16, Juice: 0xA6E05A, Impact: 1.4f, Arc: 0.3f, Spin: 2),
        new("GARLIC", Speed: 15, Juice: 0xB5F04A, Impact: 2.6f, Arc: 0.6f, Spin: 1.5f),
        new("ORANGE", Speed: 28, Juice: 0xFF9A2A, Impact: 0.95f),
        new("CARROT", Speed: 26, Juice: 0xFF8A3C, Impact: 1.15f, Arc: 0),
        new("BANANA", Speed: 22, Juice: 0xFFE14A, Impact: 0.7f, Spin: 4),
        new("GRAPE", Speed: 22, Juice: 0xB56CF5, Impact: 0.95f),
        new("PEAR", Speed: 24, Juice: 0x9ADFFF, Impact: 1.15f, Arc: 0),
        new("APPLE", Speed: 20, Juice: 0xFFF0A0, Impact: 1.3f, Spin: 3),
        new("COCONUT", Speed: 17, Juice: 0x8FE4FF, Impact: 1.5f, Arc: 0.4f, Spin: 2),
    ];

    static readonly Shot[] EnemyShots =
    [
        Seed(ENEMY_SKIN_COLOR.Watermelon, 0xF8586A),
        Seed(ENEMY_SKIN_COLOR.Pumkin, 0xFF9A2A),
        Seed(ENEMY_SKIN_COLOR.Broccoli, 0x5DBE46),
        Seed(ENEMY_SKIN_COLOR.Pomegranate, 0xE82E5A),
        Seed(ENEMY_SKIN_COLOR.Garlic, 0xC79BE0),
    ];

    public static IEnumerable<string> HeroCodes => HeroShots.Select(shot => shot.Name);

    [Template("PreLoadPrefabs/Bullets")]
    static IEnumerable<Template> Family() =>
        HeroShots.Concat(EnemyShots).Select(shot => new Template($"{shot.Name}_Bullet", () => Bullet(shot)));

    static Shot Seed(ENEMY_SKIN_COLOR skin, uint juice) => new(skin.ToString(), Speed: 8, juice, Impact: 0.7f, Arc: 0.2f);

    static BulletTargetUnit Bullet(Shot shot)
    {
        var picture = new SpriteRenderer($"battle/shots/{shot.Name}")
        {
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 21,
        };
        if (shot.Spin > 0)
            picture.And(new Animator().Playing(new Clip().Rotation(picture, (0, 0), (1 / shot.Spin, -360)).Looped()));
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
                Color = Color.Lerp(Color.Hex(shot.Juice), Color.White, 0.35f),
                Width = 0.34f,
                Lifetime = 0.13f,
                SortingLayer = Common.SL_FRONT_GROUND,
                SortingOrder = 20,
            },
        };
        return bullet.And(bullet.rb, bullet.trailRenderer).With(picture, bullet.explodeFx);
    }

    /// <summary>The hero's own picture, or a splat of an enemy's juice, and a spray of drops.</summary>
    static ParticleSystem Impact(Shot shot)
    {
        var own = Sprites.Find($"battle/impacts/{shot.Name}");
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
            Pictures = [Sprites.Get("battle/particles/drop")],
            Color = Color.Hex(shot.Juice),
            Burst = (int)(shot.Impact * 5),
            Size = (0.16f, 0.28f),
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
    sealed record Shot(string Name, float Speed, uint Juice, float Impact, float Arc = 0.1f, float Spin = 0);
}

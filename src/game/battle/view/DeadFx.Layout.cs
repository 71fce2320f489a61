namespace OrchardKeep.Battle;

public sealed partial class DeadFx
{
    /// <summary>The material of the gold enemy, which has no skins.</summary>
    public const string Gold = "Gold";

    /// <summary>For each skin, its chunks and their smaller bits.</summary>
    public static IEnumerable<Material> Materials() => Enum.GetNames<ENEMY_SKIN_COLOR>().Append(Gold).Select(Pieces);

    /// <summary>It is over within the second for which a dead enemy stays where it fell.</summary>
    /// <param name="size">1 for an ordinary enemy.</param>
    public static DeadFx Build(string material, float size)
    {
        var pieces = new ParticleSystem
        {
            Material = Pieces(material),
            Burst = (int)(10 * size),
            Radius = 0.3f,
            Size = (0.42f, 0.62f),
            Speed = (2.6f, 5.4f),
            Spread = 85,
            Gravity = 15,
            Drag = 1.2f,
            Rotation = (0, 360),
            Spin = (-420, 420),
            Lifetime = (0.5f, 0.75f),
            SizeOverLife = [(0.7f, 1), (1, 0.3f)],
            AlphaOverLife = [(0.85f, 1), (1, 0)],
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 11,
        };
        var smoke = new ParticleSystem
        {
            Pictures = [Sprites.Get("battle/particles/puff")],
            Burst = 7,
            Radius = 0.25f,
            Size = (0.6f, 0.9f),
            Speed = (1.8f, 3.4f),
            Drag = 6,
            Rotation = (0, 360),
            Lifetime = (0.28f, 0.42f),
            SizeOverLife = [(0, 0.8f), (0.2f, 1, Ease.OutQuad), (1, 0.1f, Ease.InQuad)],
            SortingLayer = Common.SL_FRONT_GROUND,
            SortingOrder = 10,
        };
        var stain = Stain().At(0, -0.5f * MathF.Sqrt(size));
        return new DeadFx { particle = pieces, stain = stain }.And(pieces).With(smoke, stain).Scaled(MathF.Sqrt(size));
    }

    /// <summary>Juice on the ground at the enemy's feet.</summary>
    static ParticleSystem Stain() => new()
    {
        Pictures = [Sprites.Get("battle/particles/stain")],
        Burst = 1,
        Size = (1.5f, 1.9f),
        Rotation = (-8, 8),
        Lifetime = 0.95f,
        SizeOverLife = [(0, 0.3f), (0.15f, 1, Ease.OutCubic)],
        AlphaOverLife = [(0.5f, 1), (1, 0)],
    };

    static Material Pieces(string name) =>
        new(name) { Sprites = [Sprites.Get($"battle/bursts/{name}"), Sprites.Get($"battle/bursts/{name}_Bit")] };
}

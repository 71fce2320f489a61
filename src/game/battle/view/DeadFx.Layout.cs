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
            Burst = (int)(11 * size),
            Radius = 0.3f,
            Size = (0.34f, 0.52f),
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
        return new DeadFx { particle = pieces }.And(pieces).With(smoke).Scaled(MathF.Sqrt(size));
    }

    static Material Pieces(string name) =>
        new(name) { Sprites = [Sprites.Get($"battle/bursts/{name}"), Sprites.Get($"battle/bursts/{name}_Bit")] };
}

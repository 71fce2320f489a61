namespace OrchardKeep.Battle;

/// <summary>The wall as seen from the keep: battlements, the heroes' walkway, and stone down past the tallest view.</summary>
public static class WallScenery
{
    /// <summary>The world height of the top of the battlements.</summary>
    public const float Top = -3.4f;

    const float FaceTop = -3.48f;
    const float FaceHeight = 2.4f;
    const int Faces = 3;

    public static SceneObject Build() => new SceneObject("WallScenery").At(0, Top).With(
    [
        .. Enumerable.Range(0, Faces).Select(row => Piece("face").At(0, FaceTop - row * FaceHeight)),
        Piece("shade").At(0, FaceTop),
        Piece("top"),
        Piece("banner").At(-4.5f, -3.6f),
        Piece("banner").At(4.5f, -3.6f),
        Flag().At(-5.05f, -1.3f),
        Flag().At(4.4f, -1.3f),
        Piece("crate").At(-4.9f, -2),
        Piece("barrel").At(5, -1.75f),
        Piece("crate").At(4.85f, -2.75f),
    ]);

    /// <summary>What is left once the wall has fallen: its footing, under a bank of stones.</summary>
    public static SceneObject Ruins()
    {
        const int Stones = 70;
        var chance = new Chance(seed: 3);
        var footing = Enumerable.Range(0, Faces + 1).Select(row => Piece("face").At(0, -0.7f - row * FaceHeight));
        var stones = Enumerable.Range(0, Stones).Select(i => new SpriteRenderer("battle/bursts/Stone")
            .At(i * 11f / Stones - 5.5f, i % 3 == 0 ? chance.Range(-6f, -1.2f) : chance.Range(-1f, -0.4f))
            .Rotated(chance.Range(0f, 360f))
            .Scaled(chance.Range(0.9f, 1.7f)));

        var ruins = new SceneObject("Ruins").At(0, Top).With([.. footing, .. stones]);
        foreach (var piece in ruins.FindAllBelow<SpriteRenderer>())
            (piece.SortingLayer, piece.SortingOrder) = (SortingLayer.Ground, 1);
        return ruins;
    }

    static SpriteRenderer Piece(string name) => new SpriteRenderer($"field/wall/{name}").Named(name);

    static SpriteRenderer Flag() => Piece("pole").With(
        Piece("pennant").At(0.04f, 1.38f)
            .And(new IdleTree { leftAngle = -7, rightAngle = 3, minInterval = 1.2f, maxInterval = 1.7f }));
}

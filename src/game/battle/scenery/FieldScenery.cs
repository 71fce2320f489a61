/*
 * Builds the battlefield's static backdrop as one scene object: the ground picture, small things
 * strewn over the path and both verges, and larger props and trees at fixed places. Build passes
 * one seeded random source through the three Strew calls, so their order and counts are part of
 * the layout. Prop makes the sprites for the strewn things, props and trees, and the sorting
 * orders keep ground, strewn things and props in separate layers.
 */
namespace OrchardKeep.Battle;

/// <summary>The path through the orchard, from the wall to above the tallest view.</summary>
public static class FieldScenery
{
    /// <summary>The small things are strewn the same way in every battle.</summary>
    const int StrewSeed = 12;

    static readonly Rect Path = new(new Vector2(-3.2f, -1.2f), new Vector2(3.2f, 13));
    static readonly Rect LeftVerge = new(new Vector2(-5.3f, -3), new Vector2(-4.3f, 13));
    static readonly Rect RightVerge = new(new Vector2(4.3f, -3), new Vector2(5.3f, 13));

    public static SceneObject Build()
    {
        // The draws are shared, so another count for the path also changes where the plants on
        // both verges end up.
        var chance = new Chance(StrewSeed);
        // Names are taken in turn, so a repeated one is more frequent: of 28 plants 10 are tufts
        // and 4 are poppies.
        string[] plants = ["tuft", "blades", "daisies", "tuft", "blades", "poppies"];
        return new SceneObject("Field").With(
        [
            new SpriteRenderer("field/ground/all") { SortingLayer = SortingLayer.Ground, SortingOrder = -2 },
            .. Strew(chance, Path, 30, ["grit", "pebbles", "grit", "crack", "grit"]),
            .. Strew(chance, LeftVerge, 28, plants),
            .. Strew(chance, RightVerge, 28, plants),

            // Back to front, down the left verge and then the right.
            Tree("oranges").At(-5.1f, 10.6f),
            Tree("apples").At(-4.95f, 7.9f),
            Prop("fence").At(-4.85f, 6.9f),
            Tree("blossom").At(-5.2f, 3.9f),
            Prop("bush").At(-4.7f, 2.9f),
            Prop("mushrooms").At(-4.35f, 2.1f),
            Tree("apples").At(-5, -0.9f),
            Prop("basket").At(-4.45f, -1.35f),
            Prop("fence").At(-5.1f, -2.5f),

            Tree("blossom").At(5, 11.3f),
            Prop("rock").At(4.5f, 10.3f),
            Tree("oranges").At(5.15f, 7.3f),
            Prop("bush").At(4.75f, 6.2f),
            Prop("fence").At(4.9f, 4.6f),
            Tree("apples").At(5.1f, 1),
            Prop("rock").At(4.4f, 0.45f),
            Tree("oranges").At(5.25f, -2.1f),
            Prop("mushrooms").At(4.65f, -2.6f),
        ]);
    }

    static SpriteRenderer Prop(string name, int order = 0) =>
        new SpriteRenderer($"field/props/{name}") { SortingLayer = SortingLayer.Ground, SortingOrder = order }.Named(name);

    /// <summary>
    /// The sway sits on the crown alone, so the trunk beneath it stands still.
    /// </summary>
    static SpriteRenderer Tree(string crown) => Prop("trunk").With(
        Prop(crown).At(0, 0.62f).And(new IdleTree { leftAngle = -3.5f, rightAngle = 3.5f, minInterval = 3.5f, maxInterval = 6 }));

    /// <summary>One to each strip of the area's height, so that none covers another.</summary>
    static IEnumerable<SpriteRenderer> Strew(Chance chance, Rect area, int count, string[] names) =>
        Enumerable.Range(0, count).Select(strip =>
        {
            // Half a unit draw keeps each thing in the first half of its strip. On the path a
            // strip is 14.2 / 30, about 0.47 high, which leaves at least 0.23 between the heights
            // of neighbours.
            var place = area.At(new Vector2(chance.Unit(), (strip + chance.Unit() / 2) / count));
            return Prop(names[strip % names.Length], order: -1).At(place.X, place.Y).Scaled(chance.Range(0.75f, 1.1f));
        });
}

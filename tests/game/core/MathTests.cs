/*
 * Checks weighted picks, the sector test and the two shuffles, partly by statistics over many
 * random draws.
 */
namespace OrchardKeep.Tests;

public sealed class MathTests : GameTest
{
    [Fact]
    public void PicksFollowTheirWeights()
    {
        Assert.Equal(-1, RandomUtil.RandomPickByRatio([0, 0, 0]));
        // Weights 1, 0 and 3 give index 0 a quarter of the draws, about 1000 of 4000, and the band
        // allows 100 either way.
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomUtil.RandomPickByRatio([1, 0, 3])).ToList();
        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(pick => pick == 0), 900, 1100);
    }

    /// <summary>
    /// An angle of 90 reaches 45 degrees to each side, so 40 is inside and -50 is not.
    /// </summary>
    [Theory]
    [InlineData(40, 1, true)]
    [InlineData(-50, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(0, 2.01f, false)]
    [InlineData(180, 0, true)]
    public void ASectorIncludesItsEdgesAndItsCentre(float degrees, float distance, bool isInside)
    {
        var target = new Vector3(ZuVector.Rotate(new Vector2(distance, 0), degrees), 0);
        Assert.Equal(isInside, ZuVector.IsPointInSector(Vector3.Zero, Vector3.UnitX, target, angle: 90, r: 2));
    }

    [Fact]
    public void BothShufflesKeepEveryElementAndOnlyOneTouchesTheList()
    {
        var sorted = Enumerable.Range(0, 20).ToList();
        var list = sorted.ToList();
        // The static type selects the overload: as an enumerable the list is copied, as a list it
        // is shuffled in place.
        var copy = ZuList.Shuffle(list.AsEnumerable());
        Assert.Equal(sorted, list);
        ZuList.Shuffle(list);
        Assert.All([copy, list], shuffled =>
            Assert.True(shuffled.Order().SequenceEqual(sorted) && !shuffled.SequenceEqual(sorted)));
    }
}

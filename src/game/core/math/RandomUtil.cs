namespace OrchardKeep.Core;

public static class RandomUtil
{
    public static bool RandomBoolByProb(float prob) => Chance.Play.Range(0f, 1f) < prob;

    /// <summary>An index picked in proportion to its weight; -1 when nothing has any.</summary>
    public static int RandomPickByRatio(IReadOnlyList<float> ratioList)
    {
        var sum = 0f;
        for (var i = 0; i < ratioList.Count; i++)
            sum += ratioList[i];
        return sum == 0 ? -1 : RandomPickByRatio(ratioList, sum);
    }

    /// <summary>The same with the weights' sum known; 0 when the draw lies beyond them all.</summary>
    public static int RandomPickByRatio(IReadOnlyList<float> ratioList, float preCountSum)
    {
        var draw = Chance.Play.Range(0f, preCountSum);
        var runningSum = 0f;
        for (var i = 0; i < ratioList.Count; i++)
        {
            runningSum += ratioList[i];
            if (runningSum > draw)
                return i;
        }

        return 0;
    }
}

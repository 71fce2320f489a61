namespace OrchardKeep.Bake;

/// <summary>A frequency or ratio that glides through evenly spaced points, written <c>200>800>400</c>.</summary>
sealed class Sweep(params double[] points)
{
    public double At(double progress)
    {
        var position = Math.Min(progress, 1) * (points.Length - 1);
        var index = (int)position;
        return index == points.Length - 1
            ? points[index]
            : points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}

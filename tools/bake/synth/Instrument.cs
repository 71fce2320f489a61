namespace OrchardKeep.Bake;

sealed class Instrument(params IReadOnlyList<Layer> layers)
{
    /// <param name="held">The seconds until the note is let go.</param>
    public float[] Play(double hertz, double held, Random chance)
    {
        var samples = new float[Math.Max(1, layers.Max(layer => layer.Length(held)))];
        foreach (var layer in layers)
            layer.AddTo(samples, hertz, held, chance);
        return samples;
    }
}

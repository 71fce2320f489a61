/*
 * Splits a signal into low, band and high parts, one sample per Run, carrying two states between
 * calls that Tune leaves alone, so the cutoff can move mid-sound.
 */
namespace OrchardKeep.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
sealed class Filter
{
    readonly double damping;
    double slope, bandState, lowState;

    public Filter(double hertz, double q)
    {
        damping = 1 / q;
        Tune(hertz);
    }

    /// <summary>
    /// The cap, 19845 Hz at this rate, keeps the tangent clear of its pole at half the rate.
    /// </summary>
    public void Tune(double hertz) => slope = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, 0.45));

    public (double Low, double Band, double High) Run(double input)
    {
        // Band and low both depend on high, so their equations are solved for it first.
        var high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (damping + slope));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        (bandState, lowState) = (band + slope * high, low + slope * band);
        return (low, band * damping, high);
    }
}

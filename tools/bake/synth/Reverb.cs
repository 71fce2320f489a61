/*
 * Adds the echo of a room, one sample per Run. The input loses its bass, is smeared by four short
 * all-pass delays, then circulates in eight longer lines whose outputs are blended back into each
 * other. All state lives on between calls, so samples must arrive in playing order.
 */
namespace OrchardKeep.Bake;

/// <summary>A room made of eight damped delay lines that feed each other.</summary>
sealed class Reverb(double seconds)
{
    static readonly int[] Delays = [1031, 1327, 1523, 1871, 2053, 2311, 2689, 3083];

    readonly double[][] diffusers = [new double[113], new double[241], new double[409], new double[587]];
    readonly double[][] lines = Array.ConvertAll(Delays, delay => new double[delay]);
    /// <summary>
    /// Scales each pass so that the sound falls 60 dB in the given seconds: for 0.8 seconds, the
    /// 1031-sample line keeps about 0.82.
    /// </summary>
    readonly double[] losses = Array.ConvertAll(Delays, delay => Math.Pow(0.001, delay / (seconds * Signal.Rate)));
    readonly double[] echoes = new double[Delays.Length];
    readonly Filter mud = new(220, 0.7);
    int count;

    public (float Left, float Right) Run(double input)
    {
        input = mud.Run(input).High;
        foreach (var diffuser in diffusers)
        {
            ref var stored = ref diffuser[count % diffuser.Length];
            var fed = input + 0.6 * stored;
            (input, stored) = (stored - 0.6 * fed, fed);
        }

        var sum = 0.0;
        // Each slot is read here before the next loop overwrites it, which makes the delay exact.
        // That loop also needs the finished sum of all eight.
        for (var i = 0; i < lines.Length; i++)
            sum += echoes[i] += 0.6 * (losses[i] * lines[i][count % Delays[i]] - echoes[i]);
        for (var i = 0; i < lines.Length; i++)
            lines[i][count % Delays[i]] = 0.4 * input + echoes[i] - 2 * sum / lines.Length;
        count++;
        return ((float)(echoes[0] - echoes[2] + echoes[4] - echoes[6]), (float)(echoes[1] - echoes[3] + echoes[5] - echoes[7]));
    }
}

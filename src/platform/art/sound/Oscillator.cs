namespace Miso.Platform;

/// <summary>Produces a wave whose pitch may change with every sample, with its jumps rounded so that high notes stay clean.</summary>
internal struct Oscillator(Wave wave)
{
    double phase;

    public float Next(double hertz)
    {
        double step = hertz / Samples.Rate;
        double value = wave switch
        {
            Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
            Wave.Square => Saw((phase + 0.5) % 1, step) - Saw(phase, step),
            Wave.Saw => Saw(phase, step),
            _ => Math.Sin(Math.Tau * phase),
        };
        phase = (phase + step) % 1;
        return (float)value;
    }

    static double Saw(double phase, double step)
    {
        double ramp = 2 * phase - 1;
        if (phase < step) return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 - (1 - phase) / step, 2) : ramp;
    }
}

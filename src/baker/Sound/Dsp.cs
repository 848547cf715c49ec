namespace Talvoren.Baker.Sound;

/// <summary>A small, seeded generator, so the same score always renders the same samples.</summary>
internal sealed class Noise(ulong seed)
{
    private ulong _state = seed;

    public ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public double Bipolar() => 2 * Next() - 1;

    /// <summary>A stable seed from text: string hashes change from run to run, this does not.</summary>
    public static ulong Seed(string text, long salt = 0)
    {
        var h = 1469598103934665603UL ^ (ulong)salt;
        foreach (var c in text)
            h = (h ^ c) * 1099511628211UL;
        return h;
    }
}

/// <summary>
/// A two-pole filter in the trapezoidal state-variable form: stable while its cutoff moves every sample, with
/// low-, band- and high-pass outputs at once.
/// </summary>
internal struct StateFilter
{
    private double _s1, _s2, _g, _k, _a1, _a2, _a3;

    public double Low, Band, High;

    public StateFilter(double cutoff, double q) => Tune(cutoff, q);

    public void Tune(double cutoff, double q)
    {
        cutoff = Math.Clamp(cutoff, 10, 0.45 * Synth.Rate);
        _g = Math.Tan(Math.PI * cutoff / Synth.Rate);
        _k = 1 / Math.Max(q, 0.1);
        _a1 = 1 / (1 + _g * (_g + _k));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public double Process(double x)
    {
        var v3 = x - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
        return Low;
    }
}

/// <summary>A one-pole low-pass, for gentle darkening and smoothing.</summary>
internal struct Smoother(double cutoff)
{
    private readonly double _a = 1 - Math.Exp(-2 * Math.PI * cutoff / Synth.Rate);
    private double _y;

    public double Process(double x) => _y += _a * (x - _y);
}

/// <summary>Two one-pole low-passes in a row: a top rounded off twice as steeply, still without any ring.</summary>
internal struct DoubleSmoother(double cutoff)
{
    private Smoother _first = new(cutoff), _second = new(cutoff);

    public double Process(double x) => _second.Process(_first.Process(x));
}

/// <summary>A sawtooth with its steps smoothed over one sample each side, so high notes do not fold back as hiss.</summary>
internal struct SoftSaw(double phase)
{
    private double _phase = phase;

    public double Next(double frequency)
    {
        var dt = frequency / Synth.Rate;
        _phase += dt;
        if (_phase >= 1)
            _phase -= 1;
        var t = _phase;
        var y = 2 * t - 1;
        if (t < dt)
        {
            t /= dt;
            y -= t + t - t * t - 1;
        }
        else if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            y -= t * t + t + t + 1;
        }
        return y;
    }
}

/// <summary>Shapes over time, in seconds.</summary>
internal static class Shape
{
    /// <summary>A rise from 0 to 1 over <paramref name="attack"/> seconds along a half cosine.</summary>
    public static double Rise(double t, double attack) =>
        t >= attack ? 1 : t <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * t / attack);

    /// <summary>
    /// The common envelope: a rise, then whatever the instrument does while held, then an exponential fall with the
    /// time constant <paramref name="release"/> once the note ends at <paramref name="held"/>.
    /// </summary>
    public static double Release(double t, double held, double release) =>
        t <= held ? 1 : Math.Exp(-(t - held) / release);

    public static double Decay(double t, double tau) => Math.Exp(-t / tau);

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);
}

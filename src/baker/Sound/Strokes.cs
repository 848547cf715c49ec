namespace Talvoren.Baker.Sound;

/// <summary>
/// Brushes on a snare: a <c>tap</c> is a short, soft burst of filtered noise with a little body; a <c>swirl</c> is a
/// circling stroke that swells and fades over the note's length, its colour moving as the brush turns; an
/// <c>accent</c> is a firmer tap with a longer wash.
/// </summary>
internal sealed class Brushes : Instrument
{
    public override string Name => "brushes";
    public override IReadOnlyList<string> Hits { get; } = ["tap", "swirl", "accent"];
    public override double Tail => 0.35;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        if (n.Hit == "swirl")
            Swirl(n, left, right);
        else
            Tap(n, left, right, n.Hit == "accent" ? 1.6 : 1);
    }

    private static void Tap(in NotePlay n, Span<float> left, Span<float> right, double firmness)
    {
        var wire = new StateFilter(4200 + 900 * n.Noise.Next(), 0.9);
        var body = new StateFilter(700, 1.4);
        var level = (0.12 + 0.3 * n.Velocity) * firmness;
        var wash = 0.03 * firmness;
        var spread = 0.15 * n.Noise.Bipolar();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var x = n.Noise.Bipolar();
            wire.Process(x);
            body.Process(x);
            var env = Shape.Rise(t, 0.0015);
            var y = level * env * (wire.Band * Shape.Decay(t, wash) + 0.5 * body.Band * Shape.Decay(t, 0.012));
            left[i] += (float)(y * (1 - spread));
            right[i] += (float)(y * (1 + spread));
        }
    }

    private static void Swirl(in NotePlay n, Span<float> left, Span<float> right)
    {
        var filter = new StateFilter(3000, 0.8);
        var high = new StateFilter(1200, 0.6);
        var level = 0.05 + 0.12 * n.Velocity;
        var length = Math.Max(n.Held, 0.1);
        var turn = n.Noise.Next() * Synth.TwoPi;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var along = Math.Clamp(t / length, 0, 1);
            var env = Math.Pow(Math.Sin(Math.PI * along), 1.5) * Shape.Release(t, length, 0.05);
            if (i % 32 == 0)
                filter.Tune(3200 + 1400 * Math.Sin(Synth.TwoPi * along + turn), 0.8);
            high.Process(n.Noise.Bipolar());
            var y = level * env * filter.Process(high.High);
            var circle = 0.35 * Math.Sin(Math.PI * 2 * along + turn);
            left[i] += (float)(y * (1 - circle));
            right[i] += (float)(y * (1 + circle));
        }
    }
}

/// <summary>A plucked string: a burst of soft noise circulating through a delay line that darkens it as it rings.</summary>
internal sealed class Pluck : Instrument
{
    public override string Name => "pluck";
    public override double Tail => 1.0;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var period = Synth.Rate / n.Frequency;
        var size = 1;
        while (size < period + 4)
            size <<= 1;
        var mask = size - 1;
        var history = new double[size];
        var burst = new double[(int)Math.Round(period)];
        // A soft pick: the burst is darkened twice, so the string starts warm and the fundamental leads.
        var soft = new DoubleSmoother(n.Frequency * 2 + 900 * n.Velocity);
        for (var i = 0; i < burst.Length; i++)
            burst[i] = soft.Process(n.Noise.Bipolar());
        var loudest = burst.Max(Math.Abs);
        for (var i = 0; i < burst.Length; i++)
            burst[i] /= Math.Max(loudest, 1e-9);
        var mean = burst.Average();
        var level = 0.25 + 0.35 * n.Velocity;
        // Averaging two neighbours delays half a sample, which the read position makes up for.
        var delay = period - 0.5;
        var keep = 0.997 - 0.004 * (1 - n.Velocity);
        var tone = new Smoother(5000);
        for (var i = 0; i < left.Length; i++)
        {
            double y;
            if (i < burst.Length)
                y = burst[i] - mean;
            else
                y = keep * 0.5 * (Past(history, mask, i - delay) + Past(history, mask, i - delay - 1));
            history[i & mask] = y;
            var t = i * Synth.Dt;
            var sample = tone.Process(level * y * Shape.Release(t, n.Held, 0.15) * Shape.Rise(t, 0.001));
            left[i] += (float)sample;
            right[i] += (float)sample;
        }
    }

    private static double Past(double[] history, int mask, double at)
    {
        var whole = (int)Math.Floor(at);
        var frac = at - whole;
        var a = history[whole & mask];
        var b = history[(whole + 1) & mask];
        return a + (b - a) * frac;
    }
}

/// <summary>A soft click: a tiny pitched knock over a very short tick of noise, for buttons.</summary>
internal sealed class Click : Instrument
{
    public override string Name => "click";
    public override double Tail => 0.08;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var tick = new StateFilter(3200, 1.2);
        var level = 0.2 + 0.35 * n.Velocity;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            tick.Process(n.Noise.Bipolar());
            // The knock drops a quarter in pitch as it dies, which makes it sound like wood rather than a beep.
            var knock = Math.Sin(Synth.TwoPi * n.Frequency * (0.75 * t + 0.0025 * (1 - Math.Exp(-t / 0.01)))) * Shape.Decay(t, 0.018);
            var y = level * Shape.Rise(t, 0.0008) * (knock + 0.35 * tick.Band * Shape.Decay(t, 0.004));
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

/// <summary>A chime: struck partials at bar-like ratios, the high ones fading first, with a slow beating shimmer.</summary>
internal sealed class Chime : Instrument
{
    public override string Name => "chime";
    public override double Tail => 2.5;

    private static readonly StruckPartials Bars = new(
        [(1, 1, 1.4), (2.01, 0.45, 0.9), (3.98, 0.22, 0.5), (5.43, 0.12, 0.25), (8.1, 0.05, 0.12)],
        Attack: 0.0015, Release: 0.5, Ceiling: 0.45 * Synth.Rate, Detune: 1.0015, Phases: 0.2);

    // Harder strikes ring longer.
    internal override void Play(in NotePlay n, Span<float> left, Span<float> right) =>
        Bars.Play(n, 0.08 + 0.2 * n.Velocity, 0.6 + 0.4 * n.Velocity, left, right);
}

/// <summary>A whoosh: airy noise whose band sweeps up through the note's pitch and back, swelling and fading.</summary>
internal sealed class Whoosh : Instrument
{
    public override string Name => "whoosh";
    public override double Tail => 0.2;

    // From half an octave below the pitch to an octave above it.
    private static readonly NoiseSweep Sweep = new(Q: 1.5, Swell: 0.7, Depth: 1.5, Below: 0.5, Spread: 1.1, Drift: 0.6);

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right) =>
        Sweep.Play(n, 0.15 + 0.35 * n.Velocity, left, right);
}

/// <summary>
/// A wordless murmur: a breathy voice at the note's pitch, gliding between two vowels through three formant
/// filters, its pitch falling a little like a phrase that trails off.
/// </summary>
internal sealed class Murmur : Instrument
{
    public override string Name => "murmur";
    public override double Tail => 0.15;

    // Formant centres of a few open vowels, in Hz.
    private static readonly double[][] Vowels =
    [
        [650, 1100, 2500], [450, 1800, 2550], [400, 800, 2400], [550, 1450, 2500], [330, 2000, 2700],
    ];

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var from = Vowels[(int)(n.Noise.Next() * Vowels.Length)];
        var to = Vowels[(int)(n.Noise.Next() * Vowels.Length)];
        var formants = new StateFilter[3];
        for (var k = 0; k < 3; k++)
            formants[k] = new StateFilter(from[k], 6);
        var saw = new SoftSaw(0);
        var breath = new Smoother(4000);
        var level = 0.1 + 0.15 * n.Velocity;
        var length = Math.Max(n.Held, 0.08);
        var rise = 0.5 + n.Noise.Next();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var along = Math.Clamp(t / length, 0, 1);
            var env = Math.Sin(Math.PI * Math.Min(1, along * 1.1)) * Shape.Release(t, length, 0.04);
            if (i % 32 == 0)
            {
                for (var k = 0; k < 3; k++)
                    formants[k].Tune(from[k] + (to[k] - from[k]) * along, 5 + k);
            }
            var contour = Math.Pow(2, (rise * Math.Sin(Math.PI * along) - 1.5 * along) / 12);
            var source = saw.Next(n.Frequency * contour) * 0.7 + breath.Process(n.Noise.Bipolar()) * 0.3;
            double y = 0;
            for (var k = 0; k < 3; k++)
            {
                formants[k].Process(source);
                y += formants[k].Band / (k + 1);
            }
            left[i] += (float)(level * env * y);
            right[i] += (float)(level * env * y);
        }
    }
}

namespace Talvoren.Baker.Sound;

/// <summary>
/// A tine piano: two-operator FM whose bright bark fades into a round tone, a short metallic ping at the strike, and
/// a slow tremolo that sways between the channels.
/// </summary>
internal sealed class ElectricPiano : Instrument
{
    public override string Name => "epiano";
    public override double Tail => 1.2;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        // Low notes ring longer, as on the real thing.
        var ring = Math.Clamp(2.6 * Math.Sqrt(262 / f), 0.8, 4.5);
        var bark = 0.55 + 1.1 * n.Velocity;
        var level = 0.16 + 0.34 * n.Velocity;
        var tremolo = 0.1 + 0.05 * n.Noise.Next();
        var tremoloPhase = n.Noise.Next() * Synth.TwoPi;
        var tone = new Smoother(2400 + 3000 * n.Velocity);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 0.002) * Shape.Decay(t, ring) * Shape.Release(t, n.Held, 0.18);
            var index = bark * Shape.Decay(t, 0.28) + 0.22;
            var phase = Synth.TwoPi * f * t;
            var body = Math.Sin(phase + index * Math.Sin(phase));
            var ping = 0.12 * n.Velocity * Math.Sin(phase * 13.9) * Shape.Decay(t, 0.025);
            var y = tone.Process(level * env * (body + ping));
            var sway = tremolo * Math.Sin(Synth.TwoPi * 4.2 * t + tremoloPhase);
            left[i] += (float)(y * (1 + sway));
            right[i] += (float)(y * (1 - sway));
        }
    }
}

/// <summary>A round bass: a sine with a second and third harmonic that fade quickly after the pluck, softly saturated.</summary>
internal sealed class RoundBass : Instrument
{
    public override string Name => "bass";
    public override double Tail => 0.6;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var level = 0.3 + 0.3 * n.Velocity;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var sustain = 0.65 + 0.35 * Shape.Decay(t, 0.35);
            var env = Shape.Rise(t, 0.008) * sustain * Shape.Decay(t, 3.0) * Shape.Release(t, n.Held, 0.07);
            var phase = Synth.TwoPi * f * t;
            var x = Math.Sin(phase) + 0.3 * n.Velocity * Math.Sin(2 * phase) * Shape.Decay(t, 0.12)
                + 0.12 * Math.Sin(3 * phase) * Shape.Decay(t, 0.05);
            var y = level * env * Math.Tanh(1.2 * x) / Math.Tanh(1.2);
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

/// <summary>
/// Slow, detuned saws through a low-pass that opens with the swell and drifts: a warm bed. The outer saws lean left
/// and right.
/// </summary>
internal sealed class WarmPad : Instrument
{
    public override string Name => "pad";
    public override double Tail => 3.5;

    private static readonly double[] Detune = [-0.11, -0.04, 0.05, 0.12];
    private static readonly double[] Lean = [-0.8, -0.25, 0.25, 0.8];

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var saws = new SoftSaw[Detune.Length];
        for (var s = 0; s < saws.Length; s++)
            saws[s] = new SoftSaw(n.Noise.Next());
        var filters = new[] { new StateFilter(800, 0.7), new StateFilter(800, 0.7) };
        var attack = 1.6 + 0.6 * (1 - n.Velocity);
        var drift = n.Noise.Next() * Synth.TwoPi;
        var level = 0.08 + 0.1 * n.Velocity;
        var frequencies = Detune.Select(d => f * Math.Pow(2, d / 12)).ToArray();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var swell = Shape.Rise(t, attack) * Shape.Release(t, n.Held, 0.9);
            if (i % 16 == 0)
            {
                var cutoff = f * 1.5 + 500 + 900 * swell * n.Velocity + 250 * Math.Sin(Synth.TwoPi * 0.11 * t + drift);
                filters[0].Tune(cutoff, 0.75);
                filters[1].Tune(cutoff * 1.03, 0.75);
            }
            double l = 0, r = 0;
            for (var s = 0; s < saws.Length; s++)
            {
                var v = saws[s].Next(frequencies[s]);
                l += v * (1 - Lean[s]) * 0.5;
                r += v * (1 + Lean[s]) * 0.5;
            }
            left[i] += (float)(level * swell * filters[0].Process(l));
            right[i] += (float)(level * swell * filters[1].Process(r));
        }
    }
}

/// <summary>A soft lead for melodies: a gently folded sine with a breath of noise and a vibrato that comes in late.</summary>
internal sealed class SoftLead : Instrument
{
    public override string Name => "lead";
    public override double Tail => 0.8;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var level = 0.14 + 0.26 * n.Velocity;
        var phase = 0.0;
        var breath = new StateFilter(f * 3, 2);
        var tone = new Smoother(3000);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 0.05) * (0.8 + 0.2 * Shape.Decay(t, 0.4)) * Shape.Release(t, n.Held, 0.12);
            var vibrato = 0.18 * Shape.Rise(t - 0.35, 0.5) * Math.Sin(Synth.TwoPi * 5.1 * t);
            phase += Synth.TwoPi * f * Math.Pow(2, vibrato / 12) * Synth.Dt;
            breath.Process(n.Noise.Bipolar());
            var x = Math.Sin(phase + 0.5 * Math.Sin(phase)) + 0.05 * breath.Band;
            var y = tone.Process(level * env * x);
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

/// <summary>A glassy bell for melodies and chimes: FM at a ratio of three and a half, its shimmer fading first.</summary>
internal sealed class Bell : Instrument
{
    public override string Name => "bell";
    public override double Tail => 2.5;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var level = 0.1 + 0.25 * n.Velocity;
        var ring = Math.Clamp(1.8 * Math.Sqrt(523 / f), 0.6, 3);
        // High bells shimmer less, so they stay sweet instead of piercing.
        var mellow = Math.Min(1, Math.Sqrt(880 / f));
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 0.003) * Shape.Decay(t, ring) * Shape.Release(t, n.Held, 0.6);
            var index = (0.4 + 0.9 * n.Velocity) * mellow * Shape.Decay(t, 0.5);
            var phase = Synth.TwoPi * f * t;
            var y = level * env * (Math.Sin(phase + index * Math.Sin(3.5 * phase)) + 0.2 * Math.Sin(2 * phase) * Shape.Decay(t, ring / 3));
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

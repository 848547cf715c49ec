namespace Talvoren.Baker.Sound;

/// <summary>
/// A machine's steady hum at the note's pitch: a round fundamental with a few soft harmonics, each ear a hair apart so the
/// two beat slowly, and a faint flutter. Every rate is rounded to whole turns over the held time, so what rings on
/// after the note is the very waveform its start continues: with straight fades at both ends, a note held for a whole
/// looping score crosses over into its own start as if it never stopped.
/// </summary>
internal sealed class MachineHum : Instrument
{
    private static readonly (double Ratio, double Level)[] Harmonics = [(1, 1), (2, 0.45), (3, 0.18), (4, 0.08), (6, 0.03)];

    public override string Name => "machine";
    public override double Tail => Air.Fade;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var held = Math.Max(n.Held, 0.05);
        var f = Whole(n.Frequency, held);
        var level = 0.12 + 0.3 * n.Velocity;
        var beat = Whole(0.15 + 0.2 * n.Noise.Next(), held);
        var flutter = Whole(5.3, held);
        var flutterPhase = n.Noise.Next() * Synth.TwoPi;
        var noise = n.Noise;
        var phases = Harmonics.Select(_ => noise.Next() * Synth.TwoPi).ToArray();
        var fade = Math.Min(Air.Fade, held / 2);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Straight(t, n.Held, fade) * (1 + 0.04 * Math.Sin(Synth.TwoPi * flutter * t + flutterPhase));
            double l = 0, r = 0;
            for (var h = 0; h < Harmonics.Length; h++)
            {
                var (ratio, amount) = Harmonics[h];
                if (f * ratio > 0.45 * Synth.Rate)
                    continue;
                var phase = Synth.TwoPi * f * ratio * t + phases[h];
                l += amount * Math.Sin(phase);
                r += amount * Math.Sin(phase + Synth.TwoPi * beat * t);
            }
            left[i] += (float)(level * env * l / 1.5);
            right[i] += (float)(level * env * r / 1.5);
        }
    }

    /// <summary>The nearest rate that makes whole turns in <paramref name="seconds"/> (at least one).</summary>
    private static double Whole(double rate, double seconds) => Math.Max(1, Math.Round(rate * seconds)) / seconds;

    /// <summary>In and out along straight lines, which add to one where a note's end overlaps its own start.</summary>
    private static double Straight(double t, double held, double fade)
    {
        if (t < 0)
            return 0;
        var rise = Math.Min(1, t / fade);
        return t <= held ? rise : rise * Math.Max(0, 1 - (t - held) / fade);
    }
}

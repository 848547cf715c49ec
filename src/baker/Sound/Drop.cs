namespace Talvoren.Baker.Sound;

/// <summary>
/// A drop of water: a pure tone that springs up from below its pitch as the bubble closes, dying in a few
/// hundredths of a second, with a second, fainter ring a fifth above.
/// </summary>
internal sealed class Drop : Instrument
{
    public override string Name => "drop";
    public override double Tail => 0.25;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.18 + 0.3 * n.Velocity;
        var ring = 0.035 + 0.03 * n.Velocity;
        double phase = 0, upper = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var glide = 0.62 + 0.38 * (1 - Shape.Decay(t, 0.018)) + 0.12 * t;
            phase += Synth.TwoPi * n.Frequency * glide * Synth.Dt;
            upper += Synth.TwoPi * n.Frequency * 1.5 * glide * Synth.Dt;
            var env = Shape.Rise(t, 0.002) * Shape.Decay(t, ring) * Shape.Release(t, n.Held, 0.03);
            var y = level * env * (Math.Sin(phase) + 0.18 * Math.Sin(upper) * Shape.Decay(t, ring * 0.5));
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

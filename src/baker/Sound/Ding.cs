namespace Talvoren.Baker.Sound;

/// <summary>
/// A small struck bell for the interface: a lift's ding, a shop door's bell, the bell on a desk. Three partials that
/// die within a fraction of a second, the upper ones first; none is let above 7 kHz, so it stays sweet.
/// </summary>
internal sealed class Ding : Instrument
{
    public override string Name => "ding";
    public override double Tail => 0.6;

    private static readonly (double Ratio, double Level, double Ring)[] Partials = [(1, 1, 1), (2.76, 0.3, 0.45), (5.4, 0.1, 0.2)];

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.12 + 0.25 * n.Velocity;
        // Higher bells are smaller and ring for less time.
        var ring = Math.Clamp(0.28 * Math.Sqrt(880 / n.Frequency), 0.08, 0.4);
        var noise = n.Noise;
        var phases = Partials.Select(_ => noise.Next() * Synth.TwoPi).ToArray();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 0.0012) * Shape.Release(t, n.Held, 0.12);
            double l = 0, r = 0;
            for (var p = 0; p < Partials.Length; p++)
            {
                var (ratio, amount, decay) = Partials[p];
                var f = n.Frequency * ratio;
                if (f > 7000)
                    continue;
                var a = amount * Shape.Decay(t, ring * decay);
                l += a * Math.Sin(Synth.TwoPi * f * t + phases[p]);
                r += a * Math.Sin(Synth.TwoPi * f * 1.002 * t + phases[p]);
            }
            left[i] += (float)(level * env * l);
            right[i] += (float)(level * env * r);
        }
    }
}

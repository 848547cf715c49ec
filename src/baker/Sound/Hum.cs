namespace Talvoren.Baker.Sound;

/// <summary>
/// A low hum, as of machinery somewhere behind a wall: a near-pure tone with a little of its second and third
/// harmonics, a twin a hair sharper that beats slowly against it, and a slow breathing swell. It rises and falls
/// gently, so notes held whole bar after bar join into one drone.
/// </summary>
internal sealed class Hum : Instrument
{
    public override string Name => "hum";
    public override double Tail => 5.0;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var level = 0.15 + 0.25 * n.Velocity;
        var breath = n.Noise.Next() * Synth.TwoPi;
        var twin = n.Noise.Next() * Synth.TwoPi;
        // The harmonics are a touch stronger when played harder, but stay far below the tone.
        var second = 0.12 + 0.18 * n.Velocity;
        var third = 0.03 + 0.06 * n.Velocity;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 1.2) * Shape.Release(t, n.Held, 1.0)
                * (1 + 0.12 * Math.Sin(Synth.TwoPi * 0.07 * t + breath));
            var phase = Synth.TwoPi * f * t;
            var tone = Math.Sin(phase) + second * Math.Sin(2 * phase) + third * Math.Sin(3 * phase);
            var beat = Math.Sin(Synth.TwoPi * f * 1.004 * t + twin);
            var y = level * env / (1 + second + third);
            left[i] += (float)(y * (0.8 * tone + 0.35 * beat));
            right[i] += (float)(y * (0.65 * tone + 0.5 * beat));
        }
    }
}

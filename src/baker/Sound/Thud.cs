namespace Talvoren.Baker.Sound;

/// <summary>
/// A heavy, padded knock: a low tone that falls onto its pitch, a dull burst of noise for the body, softly
/// saturated. For things that land, fall or are pulled down.
/// </summary>
internal sealed class Thud : Instrument
{
    public override string Name => "thud";
    public override double Tail => 0.45;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.3 + 0.4 * n.Velocity;
        var body = new StateFilter(Math.Min(n.Frequency * 4 + 300, 2500), 0.8);
        var ring = 0.07 + 0.08 * (1 - n.Velocity);
        double phase = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            phase += Synth.TwoPi * n.Frequency * (1 + 0.7 * Shape.Decay(t, 0.012)) * Synth.Dt;
            body.Process(n.Noise.Bipolar());
            var env = Shape.Rise(t, 0.0015) * Shape.Release(t, n.Held, 0.08);
            var x = Math.Sin(phase) * Shape.Decay(t, ring) + 0.6 * body.Low * Shape.Decay(t, 0.018);
            var y = level * env * Math.Tanh(1.5 * x) / Math.Tanh(1.5);
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

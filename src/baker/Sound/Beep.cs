namespace Talvoren.Baker.Sound;

/// <summary>A small electronic beep: a sine with a touch of its octave, quick to start and stop but never clicking.</summary>
internal sealed class Beep : Instrument
{
    public override string Name => "beep";
    public override double Tail => 0.08;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.12 + 0.25 * n.Velocity;
        var octave = 0.08 + 0.1 * n.Velocity;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, 0.004) * (0.75 + 0.25 * Shape.Decay(t, 0.05)) * Shape.Release(t, n.Held, 0.012);
            var phase = Synth.TwoPi * n.Frequency * t;
            var y = level * env * (Math.Sin(phase) + octave * Math.Sin(2 * phase));
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

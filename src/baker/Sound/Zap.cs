namespace Talvoren.Baker.Sound;

/// <summary>
/// A soft electric zap: a rounded square tone that drops onto its pitch from an octave above, with a crackle of
/// filtered noise at the strike and a slow buzz in its level, darkened so it hums rather than stings.
/// </summary>
internal sealed class Zap : Instrument
{
    public override string Name => "zap";
    public override double Tail => 0.25;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.12 + 0.22 * n.Velocity;
        var crackle = new StateFilter(2600 + 600 * n.Noise.Next(), 1.1);
        var tone = new StateFilter(Math.Min(1800 + 2400 * n.Velocity, 5000), 0.7);
        var buzz = 38 + 6 * n.Noise.Next();
        var phase = n.Noise.Next() * Synth.TwoPi;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            phase += Synth.TwoPi * n.Frequency * (1 + Shape.Decay(t, 0.01)) * Synth.Dt;
            var square = Math.Tanh(2.2 * Math.Sin(phase)) / Math.Tanh(2.2);
            var env = Shape.Rise(t, 0.0015) * (0.45 + 0.55 * Shape.Decay(t, 0.06)) * Shape.Release(t, n.Held, 0.05);
            var hum = 1 - 0.22 * (0.5 + 0.5 * Math.Sin(Synth.TwoPi * buzz * t));
            crackle.Process(n.Noise.Bipolar());
            var spark = 0.45 * crackle.Band * Shape.Decay(t, 0.008) * Shape.Rise(t, 0.0008);
            var y = level * (tone.Process(square * env * hum) + spark);
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

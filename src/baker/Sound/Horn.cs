namespace Talvoren.Baker.Sound;

/// <summary>
/// A car horn heard from down the street: a reedy pulse that sags onto its pitch as it opens, rounded off by
/// distance, with a slight waver. Two notes a third apart make the familiar pair.
/// </summary>
internal sealed class Horn : Instrument
{
    public override string Name => "horn";
    public override double Tail => 0.2;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var level = 0.1 + 0.18 * n.Velocity;
        var start = n.Noise.Next();
        // Two saws a third of a cycle apart subtract into a pulse, hollow like a reed.
        var a = new SoftSaw(start);
        var b = new SoftSaw((start + 0.35) % 1);
        var distance = new StateFilter(Math.Min(n.Frequency * 3.5, 2400), 0.9);
        var air = new Smoother(1800);
        var waver = n.Noise.Next() * Synth.TwoPi;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var f = n.Frequency * (1 - 0.025 * Shape.Decay(t, 0.04)) * (1 + 0.002 * Math.Sin(Synth.TwoPi * 5.5 * t + waver));
            var pulse = a.Next(f) - b.Next(f);
            var env = Shape.Rise(t, 0.018) * Shape.Release(t, n.Held, 0.05);
            var y = level * env * air.Process(distance.Process(pulse));
            left[i] += (float)y;
            right[i] += (float)y;
        }
    }
}

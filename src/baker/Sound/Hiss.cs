namespace Talvoren.Baker.Sound;

/// <summary>
/// A soft hiss: noise through a band around the note's pitch, breathing in and out, its top rounded off so that it
/// sounds like gas escaping gently and never like static.
/// </summary>
internal sealed class Hiss : Instrument
{
    public override string Name => "hiss";
    public override double Tail => 0.3;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var bands = new[] { new StateFilter(n.Frequency, 3), new StateFilter(n.Frequency * 1.04, 3) };
        // The band's lower skirt is taken away too: escaping gas has no rumble.
        var lowL = new Smoother(n.Frequency * 0.5);
        var lowR = new Smoother(n.Frequency * 0.5);
        var topL = new DoubleSmoother(4500);
        var topR = new DoubleSmoother(4500);
        var level = 0.25 + 0.45 * n.Velocity;
        var attack = Math.Min(0.04, Math.Max(n.Held, 0.01) * 0.4);
        var flutter = n.Noise.Next() * Synth.TwoPi;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, attack) * Shape.Release(t, n.Held, 0.06) * (1 + 0.12 * Math.Sin(Synth.TwoPi * 7 * t + flutter));
            bands[0].Process(n.Noise.Bipolar());
            bands[1].Process(n.Noise.Bipolar());
            var l = topL.Process(bands[0].Band);
            var r = topR.Process(bands[1].Band);
            left[i] += (float)(level * env * (l - lowL.Process(l)));
            right[i] += (float)(level * env * (r - lowR.Process(r)));
        }
    }
}

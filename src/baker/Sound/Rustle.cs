namespace Talvoren.Baker.Sound;

/// <summary>
/// Paper: noise in a band around the note's pitch whose level jumps about every few milliseconds, the crackle of a
/// sheet sliding over another, rounded off above so it stays soft.
/// </summary>
internal sealed class Rustle : Instrument
{
    public override string Name => "rustle";
    public override double Tail => 0.1;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var band = new StateFilter(n.Frequency, 0.9);
        var top = new DoubleSmoother(4500);
        var grain = new Smoother(400);
        var level = 0.35 + 0.55 * n.Velocity;
        var length = Math.Max(n.Held, 0.03);
        var step = 0.0;
        var next = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            if (i >= next)
            {
                step = 0.25 + 0.75 * n.Noise.Next();
                next = i + (int)((0.002 + 0.005 * n.Noise.Next()) * Synth.Rate);
            }
            var along = Math.Clamp(t / length, 0, 1);
            var env = Math.Sin(Math.PI * Math.Pow(along, 0.5)) * Shape.Release(t, length, 0.02);
            band.Process(n.Noise.Bipolar());
            var y = level * env * grain.Process(step) * top.Process(band.Band);
            left[i] += (float)(y * 0.9);
            right[i] += (float)(y * 1.1);
        }
    }
}

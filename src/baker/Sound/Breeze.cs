namespace Talvoren.Baker.Sound;

/// <summary>
/// A soft breath of air for panels and ducts: noise through a band that rises to the note's pitch and falls back,
/// swelling and fading, with its top rounded off twice so that it never hisses.
/// </summary>
internal sealed class Breeze : Instrument
{
    public override string Name => "breeze";
    public override double Tail => 0.15;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var bandL = new StateFilter(n.Frequency, 1.2);
        var bandR = new StateFilter(n.Frequency, 1.2);
        var topL = new[] { new Smoother(3500), new Smoother(3500) };
        var topR = new[] { new Smoother(3500), new Smoother(3500) };
        var level = 0.3 + 0.5 * n.Velocity;
        var length = Math.Max(n.Held, 0.05);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var along = Math.Clamp(t / length, 0, 1);
            var env = Math.Pow(Math.Sin(Math.PI * Math.Pow(along, 0.6)), 2) * Shape.Release(t, length, 0.03);
            if (i % 32 == 0)
            {
                var centre = n.Frequency * Math.Pow(2, Math.Sin(Math.PI * along) - 1);
                bandL.Tune(centre, 1.2);
                bandR.Tune(centre * 1.08, 1.2);
            }
            bandL.Process(n.Noise.Bipolar());
            bandR.Process(n.Noise.Bipolar());
            var pan = 0.5 * (along - 0.5);
            left[i] += (float)(level * env * (1 - pan) * topL[1].Process(topL[0].Process(bandL.Band)));
            right[i] += (float)(level * env * (1 + pan) * topR[1].Process(topR[0].Process(bandR.Band)));
        }
    }
}

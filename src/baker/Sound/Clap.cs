namespace Talvoren.Baker.Sound;

/// <summary>
/// One pair of hands: two or three very short bursts of noise, milliseconds apart, through a band round the note's
/// pitch, with a little of the palm's thud below. Many of them, loose and at scattered pitches, make applause.
/// </summary>
internal sealed class Clap : Instrument
{
    public override string Name => "clap";
    public override double Tail => 0.12;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var centre = n.Frequency * (0.85 + 0.3 * n.Noise.Next());
        var band = new StateFilter(centre, 1.1);
        var palm = new StateFilter(centre * 0.3, 0.9);
        var level = 0.35 + 0.6 * n.Velocity;
        var bursts = 2 + (int)(n.Noise.Next() * 2);
        var gap = 0.004 + 0.004 * n.Noise.Next();
        var ring = 0.01 + 0.012 * n.Noise.Next();
        var spread = 0.25 * n.Noise.Bipolar();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            // The bursts of one clap, each fainter than the one before, the last ringing longest.
            double env = 0;
            for (var b = 0; b < bursts; b++)
            {
                var at = t - b * gap;
                if (at >= 0)
                    env += Math.Pow(0.7, b) * Shape.Rise(at, 0.0005) * Shape.Decay(at, b == bursts - 1 ? ring : 0.002);
            }
            var x = n.Noise.Bipolar();
            band.Process(x);
            palm.Process(x);
            var y = level * env * (band.Band + 0.35 * palm.Band);
            left[i] += (float)(y * (1 - spread));
            right[i] += (float)(y * (1 + spread));
        }
    }
}

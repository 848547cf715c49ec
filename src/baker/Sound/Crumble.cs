/*
 * Play mixes one note into the caller's buffers: random draws kick a fast-fading level for each
 * ear, which rings that ear's two band-pass filters over a faint noise bed shared by both.
 */
namespace Talvoren.Baker.Sound;

/// <summary>
/// A crumble: a shower of small grains that ring two soft resonances near the note's pitch, dense at first and
/// thinning out, spread across the channels, like plaster and bricks settling.
/// </summary>
internal sealed class Crumble : Instrument
{
    public override string Name => "crumble";
    public override double Tail => 0.35;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var f = n.Frequency;
        var resL = new[] { new StateFilter(f, 3), new StateFilter(f * 1.68, 3.5) };
        var resR = new[] { new StateFilter(f * 1.05, 3), new StateFilter(f * 1.75, 3.5) };
        var dust = new StateFilter(f * 3, 0.8);
        var level = 0.35 + 0.5 * n.Velocity;
        // The floor keeps the thinning's time constant above zero for a note with no held time.
        var length = Math.Max(n.Held, 0.05);
        double grainL = 0, grainR = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var thinning = Shape.Decay(t, length * 0.45);
            var density = 30 + 600 * thinning;
            // Density is in grains per second, so this is the chance per sample: 630 / 48000,
            // about 1.3%, at the start, sinking towards 30 a second.
            if (n.Noise.Next() < density * Synth.Dt)
            {
                var size = (0.3 + 0.7 * n.Noise.Next()) * (0.4 + 0.6 * thinning);
                var side = n.Noise.Next();
                // A side of 0 gives left 1 and right 0.4, near 1 the reverse, so each grain
                // reaches both ears.
                grainL += size * (1 - 0.6 * side);
                grainR += size * (0.4 + 0.6 * side);
            }
            // A grain halves in about ten samples, leaving the filters to supply the ring.
            grainL *= 0.93;
            grainR *= 0.93;
            dust.Process(n.Noise.Bipolar());
            var env = Shape.Rise(t, 0.003) * Shape.Release(t, length, 0.1);
            var bed = 0.08 * dust.Low * thinning;
            resL[0].Process(grainL); resL[1].Process(grainL);
            resR[0].Process(grainR); resR[1].Process(grainR);
            left[i] += (float)(level * env * (resL[0].Band + 0.6 * resL[1].Band + bed));
            right[i] += (float)(level * env * (resR[0].Band + 0.6 * resR[1].Band + bed));
        }
    }
}

namespace Talvoren.Baker.Sound;

/// <summary>
/// Noise through a band that sweeps up and back over the note's length while the sound swells and fades and drifts
/// from the left ear to the right. The band's centre is the note's pitch times 2^(<see cref="Depth"/> · sin − <see
/// cref="Below"/>), the sine going from 0 up to 1 and back along the note; the right ear's band sits
/// <see cref="Spread"/> times above the left's. A <see cref="Top"/> above 0 rounds both ears off twice above it.
/// </summary>
internal readonly record struct NoiseSweep(double Q, double Swell, double Depth, double Below, double Spread, double Drift, double Top = 0)
{
    /// <summary>Adds one sweep over the note's held time (at least 50 ms), at <paramref name="level"/>.</summary>
    public void Play(in NotePlay n, double level, Span<float> left, Span<float> right)
    {
        var bandL = new StateFilter(n.Frequency, Q);
        var bandR = new StateFilter(n.Frequency, Q);
        var rounded = Top > 0;
        var topL = new DoubleSmoother(Top);
        var topR = new DoubleSmoother(Top);
        var length = Math.Max(n.Held, 0.05);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var along = Math.Clamp(t / length, 0, 1);
            var env = Math.Pow(Math.Sin(Math.PI * Math.Pow(along, Swell)), 2) * Shape.Release(t, length, 0.03);
            if (i % 32 == 0)
            {
                var centre = n.Frequency * Math.Pow(2, Depth * Math.Sin(Math.PI * along) - Below);
                bandL.Tune(centre, Q);
                bandR.Tune(centre * Spread, Q);
            }
            bandL.Process(n.Noise.Bipolar());
            bandR.Process(n.Noise.Bipolar());
            var l = rounded ? topL.Process(bandL.Band) : bandL.Band;
            var r = rounded ? topR.Process(bandR.Band) : bandR.Band;
            var pan = Drift * (along - 0.5);
            left[i] += (float)(level * env * l * (1 - pan));
            right[i] += (float)(level * env * r * (1 + pan));
        }
    }
}

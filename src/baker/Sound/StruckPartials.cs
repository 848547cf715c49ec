namespace Talvoren.Baker.Sound;

/// <summary>
/// Partials struck together, each at its ratio to the note's pitch with its own level and ring (in seconds, before
/// the ring a note is played with scales it). The right ear hears every partial <see cref="Detune"/> times higher,
/// so the two beat slowly; a partial above <see cref="Ceiling"/> Hz is left out. Each note starts its partials at
/// phases up to <see cref="Phases"/> radians apart.
/// </summary>
internal sealed record StruckPartials(
    (double Ratio, double Level, double Ring)[] Partials, double Attack, double Release, double Ceiling, double Detune, double Phases)
{
    public void Play(in NotePlay n, double level, double ring, Span<float> left, Span<float> right)
    {
        var noise = n.Noise;
        var phases = Partials.Select(_ => noise.Next() * Phases).ToArray();
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Shape.Rise(t, Attack) * Shape.Release(t, n.Held, Release);
            double l = 0, r = 0;
            for (var p = 0; p < Partials.Length; p++)
            {
                var (ratio, amount, decay) = Partials[p];
                var f = n.Frequency * ratio;
                if (f > Ceiling)
                    continue;
                var a = amount * Shape.Decay(t, decay * ring);
                l += a * Math.Sin(Synth.TwoPi * f * t + phases[p]);
                r += a * Math.Sin(Synth.TwoPi * f * Detune * t + phases[p]);
            }
            left[i] += (float)(level * env * l);
            right[i] += (float)(level * env * r);
        }
    }
}

namespace Talvoren.Baker.Sound;

/// <summary>
/// Room air: a wide band of soft noise centred on the note's pitch, different in each ear, that breathes a little as
/// it is held. It fades in and out along a quarter sine over <see cref="Fade"/> seconds, so a note held for a whole
/// looping score crosses over into its own start at a steady loudness: a bed for rooms, halls and plant.
/// </summary>
internal sealed class Air : Instrument
{
    /// <summary>Seconds of the fade in and of the fade out.</summary>
    public const double Fade = 1.5;

    public override string Name => "air";
    public override double Tail => Fade;

    internal override void Play(in NotePlay n, Span<float> left, Span<float> right)
    {
        var centre = n.Frequency;
        var bands = new[] { new StateFilter(centre, 0.6), new StateFilter(centre, 0.6) };
        // Each ear also gets a darker layer an octave and a half below, which gives the room its weight.
        var lows = new[] { new Smoother(centre * 0.35), new Smoother(centre * 0.35) };
        var level = 0.5 + 0.6 * n.Velocity;
        // The breathing makes whole turns over the held time, so a looped bed breathes on across its join.
        var held = Math.Max(n.Held, 0.05);
        var breathRate = Math.Max(1, Math.Round((0.07 + 0.05 * n.Noise.Next()) * held)) / held;
        var breathPhase = n.Noise.Next() * Synth.TwoPi;
        var fade = Math.Min(Fade, Math.Max(n.Held, 0.05) / 2);
        for (var i = 0; i < left.Length; i++)
        {
            var t = i * Synth.Dt;
            var env = Envelope(t, n.Held, fade) * (1 + 0.12 * Math.Sin(Synth.TwoPi * breathRate * t + breathPhase));
            var l = Layer(ref bands[0], ref lows[0], n.Noise.Bipolar());
            var r = Layer(ref bands[1], ref lows[1], n.Noise.Bipolar());
            left[i] += (float)(level * env * l);
            right[i] += (float)(level * env * r);
        }
    }

    private static double Layer(ref StateFilter band, ref Smoother low, double x)
    {
        band.Process(x);
        return 0.5 * band.Band + 0.9 * low.Process(x);
    }

    /// <summary>In along a quarter sine, held, out along a quarter cosine: the two halves add to a steady power.</summary>
    internal static double Envelope(double t, double held, double fade)
    {
        if (t < 0)
            return 0;
        var rise = t < fade ? Math.Sin(Math.PI / 2 * t / fade) : 1;
        if (t <= held)
            return rise;
        var after = t - held;
        return after >= fade ? 0 : rise * Math.Cos(Math.PI / 2 * after / fade);
    }
}

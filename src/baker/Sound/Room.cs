namespace Talvoren.Baker.Sound;

/// <summary>
/// The shared room every voice sends a little of itself into: a short pre-delay, damped feedback delays that decay
/// at a rate set by the room's size, and diffusing all-pass stages, with slightly different delays on each side.
/// </summary>
internal sealed class Room
{
    private static readonly double[] CombMilliseconds = [29.7, 33.1, 37.9, 41.3, 45.7, 49.9];
    private static readonly double[] DiffuserMilliseconds = [5.3, 1.9, 0.7];
    private const double PreDelayMilliseconds = 14;
    private const double Diffusion = 0.6;
    private const double Wet = 0.35;

    /// <summary>Seconds until the room has died away far below hearing.</summary>
    public static double Tail(double size) => 2.6 * DecaySeconds(size) + 0.2;

    private static double DecaySeconds(double size) => 0.7 + 2.5 * size;

    /// <summary>Replaces <paramref name="send"/> with what the room returns for it.</summary>
    public static void Process(float[] send, double size, double sideOffsetMilliseconds)
    {
        var decay = DecaySeconds(size);
        var scale = 0.7 + 0.6 * size;
        var combs = CombMilliseconds.Select(ms => new Comb(Frames((ms + sideOffsetMilliseconds) * scale), decay)).ToArray();
        var diffusers = DiffuserMilliseconds.Select(ms => new Diffuser(Frames(ms + sideOffsetMilliseconds * 0.3))).ToArray();
        var pre = new double[Frames(PreDelayMilliseconds)];
        var preAt = 0;
        for (var i = 0; i < send.Length; i++)
        {
            var x = pre[preAt];
            pre[preAt] = send[i];
            preAt = (preAt + 1) % pre.Length;
            double y = 0;
            foreach (var comb in combs)
                y += comb.Process(x);
            y /= combs.Length;
            foreach (var diffuser in diffusers)
                y = diffuser.Process(y);
            send[i] = (float)(y * Wet);
        }
    }

    private static int Frames(double milliseconds) => Math.Max(1, (int)Math.Round(milliseconds * Synth.Rate / 1000));

    private sealed class Comb(int length, double decaySeconds)
    {
        private readonly double[] _line = new double[length];
        // The loop loses 60 dB over the decay time; the damping darkens each round a little.
        private readonly double _feedback = Math.Pow(10, -3.0 * length / Synth.Rate / decaySeconds);
        private Smoother _damping = new(5200);
        private int _at;

        public double Process(double x)
        {
            var y = _line[_at];
            _line[_at] = x + _feedback * _damping.Process(y);
            _at = (_at + 1) % _line.Length;
            return y;
        }
    }

    private sealed class Diffuser(int length)
    {
        private readonly double[] _line = new double[length];
        private int _at;

        public double Process(double x)
        {
            var delayed = _line[_at];
            var v = x + Diffusion * delayed;
            _line[_at] = v;
            _at = (_at + 1) % _line.Length;
            return delayed - Diffusion * v;
        }
    }
}

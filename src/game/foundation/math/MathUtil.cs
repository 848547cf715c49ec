namespace Game.Util;

/// <summary>Stateless numeric helpers: snapping, clamping, interpolation, a modulus that is never negative, day times.</summary>
public static class MathUtil
{
    public const float HoursPerDay = 24;

    public static float SnapDown(float value, float step) => MathF.Floor(value / step) * step;

    /// <summary>Floors, so negative values snap away from zero; the quotient is taken in single precision.</summary>
    public static int SnapDown(int value, int step) => step * (int)MathF.Floor((float)value / step);

    public static float SnapUp(float value, float step) => MathF.Ceiling(value / step) * step;

    public static int SnapUp(int value, int step) => step * (int)MathF.Ceiling((float)value / step);

    /// <summary>To the nearest step; a quotient exactly halfway goes to the even step.</summary>
    public static float SnapTo(float value, float step) => MathF.Round(value / step, MidpointRounding.ToEven) * step;

    public static int SnapTo(int value, int step) => step * (int)MathF.Round((float)value / step, MidpointRounding.ToEven);

    /// <summary>The lower bound is tested first, so a reversed pair gives min.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>p is not clamped.</summary>
    public static float Interpolate(float p, float min, float max) => (1 - p) * min + p * max;

    public static float Uninterpolate(float q, float min, float max) => (q - min) / (max - min);

    /// <summary>Maps value from [amin, amax] onto [bmin, bmax], not clamped.</summary>
    public static float ConvertRange(float value, float amin, float amax, float bmin, float bmax)
    {
        var t = (value - amin) / (amax - amin);
        return t * bmax + (1 - t) * bmin;
    }

    /// <summary>The remainder of truncated division, moved up by b when negative.</summary>
    public static float Modulus(float a, float b)
    {
        var r = a % b;
        return r < 0 ? r + b : r;
    }

    public static int Modulus(int a, int b)
    {
        var r = a % b;
        return r < 0 ? r + b : r;
    }

    /// <summary>How many multiples of period lie in (from, to].</summary>
    public static int CountIntervals(int from, int to, int period) =>
        (int)(System.Math.Floor((double)to / period) - System.Math.Floor((double)from / period));

    public static int CountIntervals(float from, float to, float period) =>
        (int)(System.Math.Floor((double)to / period) - System.Math.Floor((double)from / period));

    /// <summary>For the clock's own times, which a float would round after some months of play.</summary>
    public static int CountIntervals(double from, double to, double period) =>
        (int)(System.Math.Floor(to / period) - System.Math.Floor(from / period));

    /// <summary>
    /// Whether an hour of day lies in [from, to); an interval with from not below to runs across midnight, and
    /// equal ends take the whole day. Times from 24 up wrap around; negative times are taken as they are.
    /// </summary>
    public static bool InsideDailyInterval(float time, float from, float to)
    {
        if (time >= HoursPerDay)
            time %= HoursPerDay;
        return from < to ? from <= time && time < to : time >= from || time < to;
    }

    public static bool IsEven(int value) => (value & 1) == 0;

    public static bool IsEven(uint value) => (value & 1) == 0;

    /// <summary>The float is truncated toward zero first.</summary>
    public static bool IsEven(float value) => ((long)value & 1) == 0;

    public static bool IsOdd(int value) => !IsEven(value);

    public static bool IsOdd(uint value) => !IsEven(value);

    public static bool IsOdd(float value) => !IsEven(value);
}

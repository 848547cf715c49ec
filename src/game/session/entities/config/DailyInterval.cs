namespace Game.Session.Entities;

/// <summary>Hours of the day from one hour to another; an interval whose start is past its end runs across midnight.</summary>
public record struct DailyInterval
{
    public float from;
    public float to;

    public DailyInterval(float from, float to)
    {
        this.from = from;
        this.to = to;
    }

    /// <summary>Both ends at 0 means the data gave no interval.</summary>
    public readonly bool initialized => from != 0 || to != 0;

    public readonly bool crossesMidnight => from > to;

    /// <summary>The start is inside, the end is not.</summary>
    public readonly bool InsideInterval(float hour) => MathUtil.InsideDailyInterval(hour, from, to);

    public readonly float Duration() => to < from ? to - from + MathUtil.HoursPerDay : to - from;

    /// <summary>Shifts both ends; the remainder keeps the sign of the sum, so a shift below 0 stays negative.</summary>
    public readonly DailyInterval Add(float hours) => Add(hours, hours);

    public readonly DailyInterval Add(float toFrom, float toTo) =>
        new((from + toFrom) % MathUtil.HoursPerDay, (to + toTo) % MathUtil.HoursPerDay);

    public static DailyInterval FromStartAndDuration(float start, float duration) =>
        new(start % MathUtil.HoursPerDay, (start + duration) % MathUtil.HoursPerDay);

    /// <summary>Both ends moved by one amount drawn from [-wobble, wobble], not wrapped.</summary>
    public readonly DailyInterval CloneWithWobble(IRandom rng, float wobble)
    {
        var shift = rng.Generate(-wobble, wobble);
        return new DailyInterval(from + shift, to + shift);
    }

    /// <summary>The hour at a fraction of the way through; the fraction is not clamped.</summary>
    public readonly float InterpolateTime(float fraction) =>
        MathUtil.Modulus(from + fraction * Duration(), MathUtil.HoursPerDay);

    public override readonly string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"[{from}, {to})");
}

using System.Globalization;

namespace Game.Session;

/// <summary>A callback at a fractional hour of day, fired once a day.</summary>
public readonly record struct DailyAlarm(float hour, Action callback, AlarmId id)
{
    public override string ToString() =>
        "DailyAlarm { hour: " + hour.ToString(CultureInfo.InvariantCulture) + ", id: " + id + " }";
}

using System.Globalization;

namespace Game.Session;

/// <summary>Names a scheduled alarm, all entries of a repeating one together; 0 is the null alarm.</summary>
public readonly record struct AlarmId(int id)
{
    // Never reset between games, so an id kept by mistake from an earlier game names nothing in this one.
    private static int _id_generator;

    public static readonly AlarmId nullAlarm = new(0);

    public bool isNull => id == 0;

    public static AlarmId Generate() => new(++_id_generator);

    public override string ToString() => "AlarmId { id: " + id.ToString(CultureInfo.InvariantCulture) + " }";
}

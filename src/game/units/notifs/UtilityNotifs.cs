namespace Game.Session.Sim;

/// <summary>The icons a unit shows for each utility it lacks: too little of it, or no pipe at all.</summary>
public static class UtilityNotifs
{
    /// <summary>By <see cref="RangeType"/>; the walkways have none.</summary>
    public static readonly NotifType[] UTIL_MISSING_NOTIFS =
    [
        NotifType.None, NotifType.NotEnoughWater, NotifType.NotEnoughGas, NotifType.NotEnoughPower,
        NotifType.NotEnoughPhone, NotifType.NotEnoughCable, NotifType.NotEnoughHVAC,
    ];

    public static readonly NotifType[] CONN_MISSING_NOTIFS =
    [
        NotifType.None, NotifType.NeedConnWater, NotifType.NeedConnGas, NotifType.NeedConnPower,
        NotifType.NeedConnPhone, NotifType.NeedConnCable, NotifType.NeedConnHVAC,
    ];

    public static NotifType Shortage(RangeType type) => Lookup(UTIL_MISSING_NOTIFS, type);

    public static NotifType Connection(RangeType type) => Lookup(CONN_MISSING_NOTIFS, type);

    private static NotifType Lookup(NotifType[] table, RangeType type)
    {
        var index = (int)type;
        return index >= 0 && index < table.Length ? table[index] : NotifType.None;
    }
}

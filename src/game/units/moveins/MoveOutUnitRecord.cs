namespace Game.Session.Sim;

/// <summary>One unit that left: who, where, how and why, and the rubble of it that still stands.</summary>
public class MoveOutUnitRecord
{
    /// <summary>A record is kept at most seven game days.</summary>
    public const float EXPIRATION_DELAY_SIMSECONDS = 7 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;

    public float time;
    public GridPos pos;
    public MoveOutType type = MoveOutType.DeletedNoTrash;
    public List<int> rubbleIds = [];
    public string? name;
    public string? template;
    public float satvalue;
    public List<string> reasons = [];

    public bool IsReadyForExpiration(float now) => rubbleIds.Count == 0 || now > time + EXPIRATION_DELAY_SIMSECONDS;
}

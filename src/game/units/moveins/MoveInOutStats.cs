namespace Game.Session.Sim;

/// <summary>The time of the last unhappy move-out and the move-outs whose rubble still stands.</summary>
public class MoveInOutStats
{
    public float lastMoveOutTime;
    public List<MoveOutUnitRecord> records = [];

    public float GetDaysSinceLastMoveOut() =>
        ((Game.ctx?.clock?.elapsedSimSeconds ?? 0) - lastMoveOutTime) / GameClock.SIM_SECONDS_PER_CALENDAR_DAY;

    public MoveOutUnitRecord? FindByRubbleId(int id) => records.Find(record => record.rubbleIds.Contains(id));
}

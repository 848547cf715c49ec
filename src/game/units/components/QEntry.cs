namespace Game.Session.Sim;

/// <summary>A place in a service's line or seats: whose it is, until when, and whom to tell when it ends.</summary>
public class QEntry : IObjectPoolElement
{
    /// <summary>The peep's entity id; 0 marks an entry that no longer counts and leaves at the next update.</summary>
    public int eid;

    /// <summary>The deadline in simulation seconds.</summary>
    public float endseconds;

    /// <summary>Told whether the entry ran out of time.</summary>
    public Action<bool>? callback;

    public void SetTo(int eid, float endseconds, Action<bool>? callback)
    {
        this.eid = eid;
        this.endseconds = endseconds;
        this.callback = callback;
    }

    public void Invalidate() => eid = 0;

    public bool IsInvalidated() => eid == 0;

    public void Reset() => SetTo(0, 0, null);
}

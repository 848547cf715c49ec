namespace Game.Session.Sim;

/// <summary>An event space waiting for a preparation service.</summary>
public class PendingPrepOrder
{
    public int eventspaceid;
    public float hours;
}

/// <summary>A preparation under way.</summary>
public class CurrentPrepOrder
{
    public int eventspaceid;
    public int serviceid;
    public float starttime;
    public float endtime;
}

/// <summary>The saved record of the event spaces: offers and bookings, preparations, queued attendees and counts.</summary>
public class EventSpaceManagerData
{
    /// <summary>The last event id given.</summary>
    public int eventcounter;

    /// <summary>Oldest first.</summary>
    public List<PendingPrepOrder> preppending = [];

    public List<CurrentPrepOrder> prepcurrent = [];

    /// <summary>Booked first, then by cost and name.</summary>
    public List<PerformerRecord> performers = [];

    /// <summary>People waiting to be called to their event.</summary>
    public List<int> attstartqueue = [];

    /// <summary>People waiting to be sent home from their event.</summary>
    public List<int> attendqueue = [];

    /// <summary>Events started, by performer definition.</summary>
    public OrderedDictionary<string, int> performerhistory = [];

    public PerformerRecord? FindPerformer(int eventid)
    {
        foreach (var record in performers)
        {
            if (record.eventid == eventid)
                return record;
        }
        return null;
    }

    public bool IsEventSpacePending(int id) => preppending.Exists(order => order.eventspaceid == id);

    public bool IsEventSpaceWorkedOn(int id) => prepcurrent.Exists(order => order.eventspaceid == id);

    /// <summary>0 when the space is not being prepared.</summary>
    public float FindEventSpaceWorkedOnEndTime(int id) => prepcurrent.Find(order => order.eventspaceid == id)?.endtime ?? 0;

    public bool IsServiceWorking(int serviceid) => prepcurrent.Exists(order => order.serviceid == serviceid);
}

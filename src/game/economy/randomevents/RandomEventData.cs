namespace Game.Session.Sim;

/// <summary>One random event on the calendar: its id (null for none) and when it starts and ends, in sim seconds.</summary>
public class RandomEventData
{
    public string? id;
    public float starttime;
    public float endtime;

    public void Set(RandomEventData other)
    {
        id = other.id;
        starttime = other.starttime;
        endtime = other.endtime;
    }

    public void Reset()
    {
        id = null;
        starttime = 0;
        endtime = 0;
    }
}

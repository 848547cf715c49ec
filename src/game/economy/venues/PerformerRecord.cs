namespace Game.Session.Sim;

/// <summary>A performer's booking of an event room.</summary>
public class PerformerRecord
{
    // TODO(unbuilt): the performer, the times and the state of the booking.
    public int eventspaceid;

    // TODO(unbuilt): filled when a performer is booked.
    public string? name;
    public string? category;
    public int eventday;
    public int eventstarthour;
    public int eventlengthhours;
}

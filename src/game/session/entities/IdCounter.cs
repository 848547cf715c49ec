namespace Game.Session.Entities;

/// <summary>The last id handed out for one kind of entity; 0 until it is worked out from the stored entities.</summary>
public sealed class IdCounter
{
    public int nextid;

    public bool initialized => nextid != 0;

    public void Reset() => nextid = 0;
}

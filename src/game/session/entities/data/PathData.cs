namespace Game.Session.Entities;

/// <summary>The saved "path" section: whether a connector is open, and a pending request to change that.</summary>
public class PathData
{
    public bool open;
    public bool openrequested;
}

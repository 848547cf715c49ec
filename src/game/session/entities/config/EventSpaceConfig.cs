namespace Game.Session.Entities;

/// <summary>The "eventspace" section of rooms where events are held.</summary>
public class EventSpaceConfig : BaseConfig
{
    /// <summary>Work hours to set up an event.</summary>
    public float setupworkhours = 2;

    /// <summary>Image root of the crowd.</summary>
    public string? crowdimageroot;

    public override Type GetComponentType() => typeof(EventSpaceComponent);
}

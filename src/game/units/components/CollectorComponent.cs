namespace Game.Session.Sim;

/// <summary>Collects or disposes of trash.</summary>
public class CollectorComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>How full the store is, 0 to 1; a store without capacity counts as full.</summary>
    public float fractionOccupied
    {
        get
        {
            var capacity = (config as CollectorConfig)?.capacity ?? 0;
            return capacity == 0 ? 1 : (float)(entity?.data?.collector?.stored ?? 0) / capacity;
        }
    }
}

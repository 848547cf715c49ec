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

    /// <summary>A worker carried this bin's trash away.</summary>
    public void FinishTrashDeliverTask(Entity worker)
    {
        // TODO(unbuilt): handing the trash to a room.
    }

    /// <summary>A worker disposed of this room's trash.</summary>
    public void FinishTrashDestroyTask(Entity worker)
    {
        // TODO(unbuilt): emptying the store and its look.
    }
}

namespace Game.Session.Sim;

/// <summary>A heap of trash waiting to be removed.</summary>
public class TrashComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.

    /// <summary>A worker cleared this rubble away.</summary>
    public void FinishRubbleRemoval()
    {
        // TODO(unbuilt): the move-in records and the removal of the rubble.
    }
}

namespace Game.Tools;

/// <summary>Removes the pipes of one utility along a dragged strip.</summary>
public class DeletePipeInputMode(RangeType type) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly RangeType type = type;
}

namespace Game.Tools;

/// <summary>Lays the pipes of one utility along a dragged strip.</summary>
public class AddPipeInputMode(RangeType type) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly RangeType type = type;
}

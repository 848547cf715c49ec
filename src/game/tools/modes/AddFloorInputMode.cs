namespace Game.Tools;

/// <summary>Builds floor along a dragged strip, plain, extended or as a skybridge.</summary>
public class AddFloorInputMode(BuildMode bm) : BaseInputMode
{
    // TODO(unbuilt): the tool itself; until then it only keeps what it was started with.
    public readonly BuildMode bm = bm;
}

namespace Game.Session.Board;

/// <summary>A span of cells on one floor that carries walking or one utility, with the nodes where connectors attach.</summary>
public class Range
{
    // TODO(unbuilt): extending, shrinking, the nodes' connections and the saved form.
    public RangeType type;
    public int y;
    public int left;
    public int right;
    public List<RangeNode> nodes = [];

    public Range(RangeType type, int y, int left, int right)
    {
        this.type = type;
        this.y = y;
        this.left = left;
        this.right = right;
    }
}

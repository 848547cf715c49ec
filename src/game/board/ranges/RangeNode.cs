namespace Game.Session.Board;

/// <summary>A point of a range where connectors attach.</summary>
public class RangeNode
{
    // TODO(unbuilt): the search state and the text form.
    public Range? range;
    public GridPos pos;
    public List<RangeConnector> connectors = [];

    public RangeNode(GridPos pos, Range range)
    {
        this.pos = pos;
        this.range = range;
    }
}

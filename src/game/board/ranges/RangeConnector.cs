namespace Game.Session.Board;

/// <summary>A link between nodes of two ranges, made by an entity such as stairs.</summary>
public class RangeConnector
{
    // TODO(unbuilt): which end is lower, and the text form.
    public RangeNode lower;
    public RangeNode upper;
    public int eid;

    public RangeConnector(RangeNode a, RangeNode b, int eid)
    {
        lower = a;
        upper = b;
        this.eid = eid;
    }

    /// <summary>The other end, or null when the node is neither end.</summary>
    public RangeNode? GetOtherEndpointOrNull(RangeNode node) =>
        node == lower ? upper : node == upper ? lower : null;
}

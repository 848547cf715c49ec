namespace Game.Session.Board;

/// <summary>A link between nodes of two ranges, made by stairs, an escalator, an elevator or a utility hookup.</summary>
public class RangeConnector
{
    /// <summary>The end with the smaller floor.</summary>
    public RangeNode? lower;

    public RangeNode? upper;

    /// <summary>The entity that makes the link; 0 for none.</summary>
    public int eid;

    /// <summary>On one floor, the second node given is the upper one.</summary>
    public RangeConnector(RangeNode a, RangeNode b, int eid)
    {
        if (b.pos.y < a.pos.y)
            (upper, lower) = (a, b);
        else
            (upper, lower) = (b, a);
        this.eid = eid;
    }

    public bool DoesConnect(RangeNode a, RangeNode b) => (lower == a && upper == b) || (lower == b && upper == a);

    public RangeNode? GetOtherEndpointOrNull(RangeNode node) =>
        node == lower ? upper : node == upper ? lower : null;

    public override string ToString() =>
        "[" + (lower?.pos.ToString() ?? "none") + " => " + (upper?.pos.ToString() ?? "none") + "]";
}

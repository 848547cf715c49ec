using System.Globalization;

namespace Game.Session.Board;

/// <summary>A point of a range where connectors attach; the path search keeps its per-search state here.</summary>
public class RangeNode
{
    /// <summary>Where the node stands in the current search.</summary>
    public enum Status
    {
        Unvisited = 0,
        InOpenSet = 1,
        InClosedSet = 2,
    }

    /// <summary>The search state of the node: costs so far, the estimate, and the node it was reached from.</summary>
    public struct NavStatus
    {
        public Status status;
        public float f;
        public float g;
        public float h;
        public RangeNode? previous;

        /// <summary>The search that last touched the node; state from any other search counts as reset.</summary>
        public int search;

        public static NavStatus Reset => new()
        {
            status = Status.Unvisited,
            f = float.PositiveInfinity,
            g = float.PositiveInfinity,
            h = float.PositiveInfinity,
        };
    }

    /// <summary>The range that holds the node; null once the node has been dropped.</summary>
    public Range? range;

    public GridPos pos;

    /// <summary>Kept in the order of their far ends (floor, then column), so a loaded game walks them as the saved one did.</summary>
    public readonly List<RangeConnector> connectors = [];

    public NavStatus nav = NavStatus.Reset;

    public RangeNode(GridPos pos, Range range)
    {
        this.pos = pos;
        this.range = range;
    }

    public void ResetNav() => nav = NavStatus.Reset;

    public void SetNavFGHValues(float g, float h)
    {
        nav.g = g;
        nav.h = h;
        nav.f = g + h;
    }

    /// <summary>Attaches the connector after those whose far ends come before or with its own.</summary>
    public void AddConnector(RangeConnector connector)
    {
        var key = FarEnd(connector);
        var at = connectors.Count;
        while (at > 0 && Compare(FarEnd(connectors[at - 1]), key) > 0)
            at--;
        connectors.Insert(at, connector);
    }

    private GridPos FarEnd(RangeConnector connector) => connector.GetOtherEndpointOrNull(this)?.pos ?? pos;

    private static int Compare(GridPos a, GridPos b) => a.y != b.y ? a.y.CompareTo(b.y) : a.x.CompareTo(b.x);

    public override string ToString() =>
        "[" + pos + " in " + range + " with " + connectors.Count + " conns / [f=" + Text(nav.f) + ", g=" + Text(nav.g)
        + ", h=" + Text(nav.h) + "]";

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}

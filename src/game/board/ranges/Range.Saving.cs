namespace Game.Session.Board;

public partial class Range
{
    public const string TYPE_KEY = "t";
    public const string LEFT_KEY = "l";
    public const string RIGHT_KEY = "r";
    public const string CONNS_KEY = "conns";
    public const string MY_X_KEY = "myx";
    public const string OTHER_X_KEY = "ox";
    public const string OTHER_Y_KEY = "oy";
    public const string EID_KEY = "eid";

    /// <summary>The span, with the connectors whose upper end lies here; "conns" only when there are some.</summary>
    public DataTable SerializeRange()
    {
        var entry = new DataTable { [TYPE_KEY] = (int)type, [LEFT_KEY] = left, [RIGHT_KEY] = right };
        if (SerializeConns() is { Count: > 0 } conns)
            entry[CONNS_KEY] = conns;
        return entry;
    }

    /// <summary>Each connector is written once, by the range of its upper end, in node order and then connector order.</summary>
    public DataList SerializeConns()
    {
        var conns = new DataList();
        foreach (var node in nodes)
        {
            foreach (var connector in node.connectors)
            {
                if (connector.upper != node || connector.lower is not { } lower)
                    continue;
                conns.Add(new DataTable
                {
                    [MY_X_KEY] = node.pos.x,
                    [OTHER_X_KEY] = lower.pos.x,
                    [OTHER_Y_KEY] = lower.pos.y,
                    [EID_KEY] = connector.eid,
                });
            }
        }
        return conns;
    }
}

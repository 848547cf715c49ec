namespace Game.Session.Board;

public partial class Floor
{
    public const string Y_KEY = "y";
    public const string RANGES_KEY = "ranges";

    /// <summary>Null for a floor without any range.</summary>
    public DataTable? SerializeFloorRangesOrNull()
    {
        var ranges = SerializeRanges();
        return ranges.Count == 0 ? null : new DataTable { [Y_KEY] = y, [RANGES_KEY] = ranges };
    }

    /// <summary>All walkways first, then each utility in type order; within a type in list order.</summary>
    public DataList SerializeRanges()
    {
        var entries = new DataList();
        foreach (var list in rangelists)
        {
            foreach (var range in list)
                entries.Add(range.SerializeRange());
        }
        return entries;
    }

    /// <summary>Adds the saved spans on this floor; a damaged entry is skipped with a warning.</summary>
    public void DeserializeRanges(DataList list)
    {
        foreach (var item in list)
        {
            if (ReadSpan(item) is { } span)
                AddRange(span.type, y, span.left, span.right);
            else
                Logger.Warning("Skipped a damaged saved range on floor " + y + ": " + Describe(item));
        }
    }

    /// <summary>Links the saved connectors of this floor's spans; run once the spans of every floor exist.</summary>
    public void DeserializeConnections(RangeTracker tracker, DataList list)
    {
        foreach (var item in list)
        {
            if (ReadSpan(item) is not { } span || item is not DataTable entry
                || entry.GetValueOrDefault(Range.CONNS_KEY) is not DataList conns)
                continue;
            foreach (var conn in conns)
            {
                if (conn is DataTable table)
                    DeserializeConnection(tracker, span.type, table);
            }
        }
    }

    /// <summary>A connector whose ends do not both lie in ranges of its type is dropped without a message.</summary>
    public void DeserializeConnection(RangeTracker tracker, RangeType type, DataTable table)
    {
        if (!SavedInts.TryRead(table, Range.MY_X_KEY, out var myx) || !SavedInts.TryRead(table, Range.OTHER_X_KEY, out var ox)
            || !SavedInts.TryRead(table, Range.OTHER_Y_KEY, out var oy))
            return;
        SavedInts.TryRead(table, Range.EID_KEY, out var eid);
        var mine = new GridPos(myx, y);
        var theirs = new GridPos(ox, oy);
        if (FindRangeThatContains(type, mine) is { } here && tracker.FindRangeThatContains(type, theirs) is { } there)
            here.MakeConnection(mine, there, theirs, eid);
    }

    /// <summary>A known type and a span whose first column is not past its last, or null.</summary>
    private static (RangeType type, int left, int right)? ReadSpan(object? item)
    {
        if (item is not DataTable entry || !SavedInts.TryRead(entry, Range.TYPE_KEY, out var t)
            || t < 0 || t >= (int)RangeType.TOTAL || !SavedInts.TryRead(entry, Range.LEFT_KEY, out var left)
            || !SavedInts.TryRead(entry, Range.RIGHT_KEY, out var right) || left > right)
            return null;
        return ((RangeType)t, left, right);
    }

    internal static string Describe(object? item) => item is DataTable table ? KESL.Print(table) : item?.ToString() ?? "null";
}

namespace Game.Session.Board;

/// <summary>The ranges of one map row, one list per range type.</summary>
public class Floor
{
    // TODO(unbuilt): adding, merging, splitting and removing ranges, and the saved form.
    public int y;
    public List<List<Range>> rangelists = [];

    public List<Range> GetRanges(RangeType type) => rangelists[(int)type];
}

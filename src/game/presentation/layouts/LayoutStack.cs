namespace Game.Presentation;

/// <summary>Which layout types of a sprite are switched on; the highest one is drawn.</summary>
public class LayoutStack
{
    public const int LAYOUT_COUNT = 6;

    public readonly bool[] active = new bool[LAYOUT_COUNT];

    public LayoutStack() => active[(int)LayoutType.None] = true;

    public LayoutType top { get; private set; } = LayoutType.None;

    /// <summary>True when the type became the top.</summary>
    public bool Activate(LayoutType type)
    {
        active[(int)type] = true;
        if (top >= type)
            return false;
        top = type;
        return true;
    }

    /// <summary>True when the top changed.</summary>
    public bool Deactivate(LayoutType type)
    {
        active[(int)type] = false;
        if (type < top)
            return false;
        var before = top;
        top = FindNewTop();
        return top != before;
    }

    public LayoutType FindNewTop()
    {
        for (var i = LAYOUT_COUNT - 1; i >= 0; i--)
        {
            if (active[i])
                return (LayoutType)i;
        }
        return LayoutType.None;
    }

    /// <summary>Every type but <see cref="LayoutType.None"/> off; true when anything was on top.</summary>
    public bool DeactivateAll()
    {
        if (top == LayoutType.None)
            return false;
        for (var i = 1; i < LAYOUT_COUNT; i++)
            active[i] = false;
        top = LayoutType.None;
        return true;
    }

    public bool IsActive(LayoutType type) => active[(int)type];
}

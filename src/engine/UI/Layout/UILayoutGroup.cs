/*
 * Measures a row or column of children, then gives each a position and a length. Measure reports
 * what the group itself asks for, summing the children along MainAxis and taking the largest
 * across it; Arrange picks ArrangeAlong or ArrangeAcross by the same test and sets the children
 * through Drive. Both choose children with TryLaidOutChild and read them with ChildSizes, so they
 * agree on who counts and how much. With child control on, the children's measured sizes must be
 * up to date before either runs.
 */
namespace Talvoren.Engine.UI;

/// <summary>
/// Places the active children of its object one after another along an axis, with padding around them and spacing
/// between. With child control on an axis the group also sizes them: each gets its preferred size, shrinking toward
/// its minimum when room is short and growing by its flexible share when there is room to spare.
/// </summary>
public abstract class UILayoutGroup : Component, IUILayoutSource, IUILayoutArranger
{
    private UIPadding _padding;
    private float _spacing;
    private UIAlignment _childPlacement = UIAlignment.TopLeft;
    private bool _sizeChildWidths = true;
    private bool _sizeChildHeights = true;
    private bool _stretchChildWidths;
    private bool _stretchChildHeights;

    /// <summary>The axis the children follow one another on.</summary>
    protected abstract UIAxis MainAxis { get; }

    public UIPadding padding { get => _padding; set => Set(ref _padding, value); }
    public float spacing { get => _spacing; set => Set(ref _spacing, value); }
    public UIAlignment childPlacement { get => _childPlacement; set => Set(ref _childPlacement, value); }
    public bool sizeChildWidths { get => _sizeChildWidths; set => Set(ref _sizeChildWidths, value); }
    public bool sizeChildHeights { get => _sizeChildHeights; set => Set(ref _sizeChildHeights, value); }
    public bool stretchChildWidths { get => _stretchChildWidths; set => Set(ref _stretchChildWidths, value); }
    public bool stretchChildHeights { get => _stretchChildHeights; set => Set(ref _stretchChildHeights, value); }

    /// <summary>
    /// Assigns all three results outright, so the numbers passed in are replaced. Three children
    /// with a minimum of 10, spacing 5 and padding 4 on each side give 8 + 30 + 10 = 48 along the
    /// main axis, but 8 + 10 = 18 across it.
    /// </summary>
    void IUILayoutSource.Measure(UIAxis axis, UIRect rect, ref float min, ref float preferred, ref float flexible)
    {
        var a = (int)axis;
        var along = axis == MainAxis;
        var control = Controls(a);
        float sumMin = 0f, sumPref = 0f, maxMin = 0f, maxPref = 0f, flex = 0f;
        var count = 0;
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TryLaidOutChild(children[i], out var child))
                continue;
            var (m, p, f) = ChildSizes(child, a, control);
            sumMin += m;
            sumPref += p;
            maxMin = MathF.Max(maxMin, m);
            maxPref = MathF.Max(maxPref, p);
            // The largest share is taken on both axes, so one child that wants to grow makes the
            // group want to.
            flex = MathF.Max(flex, f);
            count++;
        }
        var pad = a == 0 ? _padding.Horizontal : _padding.Vertical;
        var gaps = along && count > 1 ? _spacing * (count - 1) : 0f;
        min = pad + (along ? sumMin + gaps : maxMin);
        preferred = pad + (along ? sumPref + gaps : maxPref);
        flexible = flex;
    }

    void IUILayoutArranger.Arrange(UIAxis axis, UIRect rect)
    {
        if (axis == MainAxis)
            ArrangeAlong((int)axis, rect);
        else
            ArrangeAcross((int)axis, rect);
    }

    protected override void OnEnable() => UILayout.Invalidate();

    protected override void OnDisable() => UILayout.Invalidate();

    private void ArrangeAlong(int axis, UIRect rect)
    {
        var control = Controls(axis);
        var expand = Expands(axis);
        var inner = rect.SizeAlong(axis) - (axis == 0 ? _padding.Horizontal : _padding.Vertical);
        float sumMin = 0f, sumPref = 0f, sumFlex = 0f;
        var count = 0;
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TryLaidOutChild(children[i], out var child))
                continue;
            var (m, p, f) = ChildSizes(child, axis, control);
            sumMin += m;
            sumPref += p;
            // Stretching counts a child as at least 1, so those without a flexible size grow too.
            // Length must apply the same rule, or the shares would not add up to the spare room.
            sumFlex += expand ? MathF.Max(f, 1f) : f;
            count++;
        }
        if (count == 0)
            return;
        var room = inner - _spacing * (count - 1);
        // How far the children get from minimum to preferred: minimums summing to 100, preferred
        // sizes to 200 and room for 150 give 0.5. Below 100 it stays 0 and the children overflow;
        // equal sums give 1, which avoids dividing by zero.
        var shrink = sumPref > sumMin ? Math.Clamp((room - sumMin) / (sumPref - sumMin), 0f, 1f) : 1f;
        // Stays 0 without child control, even if stretching put numbers into sumFlex. A spare
        // above zero implies a sumFlex above zero, which Length relies on when it divides.
        var spare = control && sumFlex > 0f ? MathF.Max(0f, room - sumPref) : 0f;

        // Alignment needs the total before the first child can be placed, hence a separate pass
        // ahead of the placing one.
        var used = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TryLaidOutChild(children[i], out var child))
                continue;
            used += Length(child, axis, control, expand, shrink, spare, sumFlex);
        }
        used += _spacing * (count - 1);
        var alignment = axis == 0 ? _childPlacement.Horizontal() : _childPlacement.FromTop();
        // Children that overflow start at the padding edge whatever the alignment, as the leftover
        // is held at zero.
        var position = (axis == 0 ? _padding.left : _padding.top) + MathF.Max(0f, inner - used) * alignment;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TryLaidOutChild(children[i], out var child))
                continue;
            var length = Length(child, axis, control, expand, shrink, spare, sumFlex);
            child.Drive(axis, position, length);
            position += length + _spacing;
        }
    }

    private float Length(UIRect child, int axis, bool control, bool expand, float shrink, float spare, float sumFlex)
    {
        if (!control)
            return child.OwnLength(axis);
        var (m, p, f) = ChildSizes(child, axis, true);
        var length = m + (p - m) * shrink;
        // With 60 to spare and flexible sizes 1 and 2, the children gain 20 and 40.
        if (spare > 0f)
            length += spare * (expand ? MathF.Max(f, 1f) : f) / sumFlex;
        return length;
    }

    private void ArrangeAcross(int axis, UIRect rect)
    {
        var control = Controls(axis);
        var expand = Expands(axis);
        var inner = rect.SizeAlong(axis) - (axis == 0 ? _padding.Horizontal : _padding.Vertical);
        var start = axis == 0 ? _padding.left : _padding.top;
        var alignment = axis == 0 ? _childPlacement.Horizontal() : _childPlacement.FromTop();
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!TryLaidOutChild(children[i], out var child))
                continue;
            float length;
            if (control)
            {
                var (m, p, f) = ChildSizes(child, axis, true);
                // A minimum of 20 and a preferred 80 give 50 in a box of 50, 80 in one of 200 and
                // 20 in one of 10; a stretched child takes the whole 200.
                length = expand || f > 0f ? MathF.Max(m, inner) : Math.Clamp(inner, m, p);
            }
            else
            {
                length = child.OwnLength(axis);
            }
            // The leftover may be negative here: a centred child of 140 in a box of 100 starts 20
            // before the padding edge and sticks out equally on both sides.
            child.Drive(axis, start + (inner - length) * alignment, length);
        }
    }

    /// <summary>
    /// An uncontrolled child reports its own length as both minimum and preferred, so it neither
    /// shrinks nor grows.
    /// </summary>
    private static (float Min, float Preferred, float Flexible) ChildSizes(UIRect child, int axis, bool control) =>
        control
            ? (UILayout.Get(child.MinSize, axis), UILayout.Get(child.PreferredSize, axis), UILayout.Get(child.FlexibleSize, axis))
            : (child.OwnLength(axis), child.OwnLength(axis), 0f);

    /// <summary>
    /// Use the child only when this returns true; it is null for an object without a UIRect.
    /// </summary>
    private static bool TryLaidOutChild(SceneObject o, out UIRect child)
    {
        child = o.GetComponent<UIRect>()!;
        return child is not null && o.ActiveSelf && !child.IgnoredByGroups;
    }

    private bool Controls(int axis) => axis == 0 ? _sizeChildWidths : _sizeChildHeights;

    private bool Expands(int axis) => axis == 0 ? _stretchChildWidths : _stretchChildHeights;

    private static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        UILayout.Invalidate();
    }
}

/// <summary>Places the children left to right.</summary>
public sealed class UIHorizontalLayout : UILayoutGroup
{
    protected override UIAxis MainAxis => UIAxis.Horizontal;
}

/// <summary>Places the children top to bottom.</summary>
public sealed class UIVerticalLayout : UILayoutGroup
{
    protected override UIAxis MainAxis => UIAxis.Vertical;
}

/*
 * Keeps trees of UIRect up to date by comparing each root with a shared change counter and with
 * the shape noted in the last pass. EnsureFresh serves the reading of one rectangle and checks
 * only its line of ancestors, while RefreshTree walks the whole tree; both hand a stale root to
 * Run. Run records the shape, measures and applies one axis after the other, then places the
 * children. Results are kept in the rectangles' own fields, which later steps read, so the order
 * of the steps matters.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// Lays out UI trees. Any change that can move or resize something raises a generation count; a tree is laid out
/// again when it is read or drawn after such a change, or when its shape changed behind the UI's back (a child moved,
/// reordered or gone). One pass measures and sizes widths from the leaves up and the root down, then heights, then
/// writes the local positions.
/// </summary>
internal static class UILayout
{
    /// <summary>
    /// Starts above the zero that a new rectangle carries, so a tree that was never laid out counts
    /// as stale. All trees share the counter: a change in one makes the others stale too.
    /// </summary>
    private static int s_generation = 1;
    /// <summary>
    /// True during a pass, so a size read while a component measures or arranges returns the value
    /// so far instead of starting a nested pass.
    /// </summary>
    private static bool s_running;

    /// <summary>Something changed that can affect sizes or positions.</summary>
    public static void Invalidate() => s_generation++;

    /// <summary>Lays out the tree of this rectangle when it is out of date.</summary>
    public static void EnsureFresh(UIRect rect)
    {
        if (s_running || rect.IsDestroyed)
            return;
        var root = RootOf(rect);
        // The chain check sees the rectangle and its ancestors only; a changed shape elsewhere in
        // the tree is left for RefreshTree to notice.
        if (root.LaidOutGeneration != s_generation || ChainChanged(rect) || CanvasResized(root))
            Run(root);
    }

    /// <summary>Lays out a tree once a frame when it changed in any way, also behind the UI's back.</summary>
    public static void RefreshTree(UIRect root)
    {
        if (s_running || root.IsDestroyed)
            return;
        if (root.LaidOutGeneration != s_generation || CanvasResized(root) || ShapeChanged(root))
            Run(root);
    }

    /// <summary>
    /// Climbs only while the direct parent has a UIRect, so rectangles below an object without one
    /// form a tree of their own.
    /// </summary>
    public static UIRect RootOf(UIRect rect)
    {
        var root = rect;
        for (var parent = ParentRect(rect); parent is not null; parent = ParentRect(parent))
            root = parent;
        return root;
    }

    public static UIRect? ParentRect(UIRect rect) => rect.Owner.Parent?.GetComponent<UIRect>();

    public static void Run(UIRect root)
    {
        s_running = true;
        try
        {
            var canvas = root.Owner.GetComponent<Canvas>();
            if (canvas is not null)
            {
                root.SetCanvasSize(canvas.size);
                root.LaidOutCanvasSize = canvas.size;
            }
            // Must precede placing: it folds a position moved by a tween into the anchored
            // position, from which Place then computes the local position.
            Record(root, null, root.Owner.SiblingIndex);
            for (var axis = 0; axis < 2; axis++)
            {
                Measure(root, axis);
                Apply(root, axis, 0f, canvas is not null);
            }
            PlaceChildren(root);
            // Takes the counter as it stands now, so an Invalidate raised during the pass does not
            // cause another one.
            root.LaidOutGeneration = s_generation;
        }
        finally
        {
            s_running = false;
        }
    }

    private static bool CanvasResized(UIRect root) =>
        root.Owner.GetComponent<Canvas>() is { } canvas && canvas.size != root.LaidOutCanvasSize;

    private static bool ChainChanged(UIRect rect)
    {
        for (UIRect? r = rect; r is not null; r = r.LayoutParent)
        {
            var o = r.Owner;
            if (r.SeenParent != o.Parent || r.SeenChildCount != o.Children.Count)
                return true;
            // A rectangle never recorded has a seen child count of -1 and has already returned
            // above, so the index is not negative here.
            if (o.Parent is { } parent && r.SeenSiblingIndex < parent.Children.Count && parent.Children[r.SeenSiblingIndex] != o)
                return true;
        }
        return false;
    }

    private static bool ShapeChanged(UIRect rect)
    {
        var o = rect.Owner;
        if (rect.SeenChildCount != o.Children.Count)
            return true;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            // Children without a UIRect are not entered, yet they count in the total and in the
            // indices, so adding one also triggers a pass.
            if (children[i].GetComponent<UIRect>() is not { } child)
                continue;
            if (child.SeenParent != o || child.SeenSiblingIndex != i || ShapeChanged(child))
                return true;
        }
        return false;
    }

    /// <summary>Notes the shape of the tree and takes over local positions moved from elsewhere.</summary>
    private static void Record(UIRect rect, UIRect? parent, int siblingIndex)
    {
        var o = rect.Owner;
        rect.LayoutParent = parent;
        rect.SeenParent = o.Parent;
        rect.SeenSiblingIndex = siblingIndex;
        rect.SeenChildCount = o.Children.Count;
        rect.AdoptMovedTransform();
        rect.IgnoredByGroups = o.GetComponent<UILayoutElement>() is { ignoreLayout: true, Enabled: true };
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UIRect>() is { } child)
                Record(child, rect, i);
    }

    private static void Measure(UIRect rect, int axis)
    {
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UIRect>() is { } child)
                Measure(child, axis);

        float min = 0f, preferred = 0f, flexible = 0f;
        var any = false;
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // UILayoutElement is left out here because it overrides the combined result below.
            if (components[i] is not IUILayoutSource source || !components[i].Enabled || components[i] is UILayoutElement)
                continue;
            float m = 0f, p = 0f, f = 0f;
            source.Measure((UIAxis)axis, rect, ref m, ref p, ref f);
            // The largest answer wins, not the sum: sources preferring 80 and 30 give 80.
            min = MathF.Max(min, m);
            preferred = MathF.Max(preferred, p);
            flexible = MathF.Max(flexible, f);
            any = true;
        }
        // The driven flag read in here is still the last pass's, since Apply clears it later; a
        // driven rectangle thus reports the size set from code, not the one its group gave it.
        if (!any)
            preferred = rect.UnmeasuredLength(axis);
        if (rect.Owner.GetComponent<UILayoutElement>() is { Enabled: true } element)
            element.Override((UIAxis)axis, ref min, ref preferred, ref flexible);
        // Runs after the override, so a minimum of 120 lifts a preferred 100 to 120.
        preferred = MathF.Max(preferred, min);
        Set(ref rect.MinSize, axis, min);
        Set(ref rect.PreferredSize, axis, preferred);
        Set(ref rect.FlexibleSize, axis, flexible);
    }

    private static void Apply(UIRect rect, int axis, float parentLength, bool isCanvas)
    {
        if (!isCanvas)
        {
            // A size given by the parent's group stands. Otherwise anchors 0 to 1 in a parent of
            // 200 with a size delta of -20 give 180, which a fitter may then replace.
            if (!rect.DrivenThisPass(axis))
                rect.ApplyAnchoredSize(axis, parentLength);
            if (!rect.DrivenThisPass(axis) && FitterOf(rect, axis, out var useMinimum))
                rect.FitSize(axis, useMinimum ? Get(rect.MinSize, axis) : Get(rect.PreferredSize, axis), parentLength);
        }
        // Flags are cleared before the arrangers run, because Drive sets them again for the
        // children a group still places; the recursion below then reads them.
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UIRect>() is { } child)
                child.ClearDriven(axis);

        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IUILayoutArranger arranger && components[i].Enabled)
                arranger.Arrange((UIAxis)axis, rect);

        var length = rect.SizeAlong(axis);
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<UIRect>() is { } child)
                Apply(child, axis, length, false);
    }

    /// <summary>
    /// The first enabled fitter that accepts the axis decides, in component order.
    /// </summary>
    internal static bool FitterOf(UIRect rect, int axis, out bool useMinimum)
    {
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IUISelfFitter fitter && components[i].Enabled && fitter.Fits((UIAxis)axis, out useMinimum))
                return true;
        useMinimum = false;
        return false;
    }

    private static void PlaceChildren(UIRect rect)
    {
        var size = rect.SizeNow;
        var pivot = rect.PivotRaw;
        var children = rect.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<UIRect>() is not { } child)
                continue;
            // With a parent 200 wide, pivot 0.5, both anchors at 0 and an anchored position of 10,
            // the local x is -100 + 0 + 10 = -90.
            child.Place(size, pivot);
            PlaceChildren(child);
        }
    }

    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }
}

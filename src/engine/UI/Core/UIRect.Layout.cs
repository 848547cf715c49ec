using System.Numerics;

namespace Talvoren.Engine.UI;

public sealed partial class UIRect
{
    // What the last layout pass saw and measured; the pass reads and writes these directly so that it never
    // invalidates itself.
    internal UIRect? LayoutParent;
    internal SceneObject? SeenParent;
    internal int SeenChildCount = -1;
    internal int SeenSiblingIndex = -1;
    internal int LaidOutGeneration;
    internal Vector2 LaidOutCanvasSize;
    internal Vector2 MinSize;
    internal Vector2 PreferredSize;
    internal Vector2 FlexibleSize;
    internal bool IgnoredByGroups;
    private bool _drivenX;
    private bool _drivenY;

    internal bool DrivenThisPass(int axis) => axis == 0 ? _drivenX : _drivenY;

    internal void ClearDriven(int axis)
    {
        if (axis == 0)
            _drivenX = false;
        else
            _drivenY = false;
    }

    internal Vector2 PivotRaw => _pivot;

    internal float SizeAlong(int axis) => axis == 0 ? _size.X : _size.Y;

    /// <summary>
    /// The length this rectangle has by itself along an axis, before any group sizes it: what its fitter asks for,
    /// else its size delta when both anchors meet, else its current size.
    /// </summary>
    internal float OwnLength(int axis)
    {
        if (UILayout.FitterOf(this, axis, out var useMinimum))
            return UILayout.Get(useMinimum ? MinSize : PreferredSize, axis);
        var anchorsMeet = axis == 0 ? _anchorMin.X == _anchorMax.X : _anchorMin.Y == _anchorMax.Y;
        return anchorsMeet ? UILayout.Get(_sizeDelta, axis) : SizeAlong(axis);
    }

    /// <summary>What a rectangle with no content to measure prefers: the size it was given from code.</summary>
    internal float UnmeasuredLength(int axis) =>
        DrivenThisPass(axis) ? UILayout.Get(_userSizeDelta, axis) : OwnLength(axis);

    /// <summary>The size from the anchors, the parent's length and <see cref="sizeDelta"/> along one axis.</summary>
    internal void ApplyAnchoredSize(int axis, float parentLength)
    {
        if (axis == 0)
            _size.X = (_anchorMax.X - _anchorMin.X) * parentLength + _sizeDelta.X;
        else
            _size.Y = (_anchorMax.Y - _anchorMin.Y) * parentLength + _sizeDelta.Y;
    }

    /// <summary>Sets the size along one axis by changing the size delta, as a fitter does.</summary>
    internal void FitSize(int axis, float value, float parentLength)
    {
        if (axis == 0)
        {
            _sizeDelta.X = value - (_anchorMax.X - _anchorMin.X) * parentLength;
            _size.X = value;
        }
        else
        {
            _sizeDelta.Y = value - (_anchorMax.Y - _anchorMin.Y) * parentLength;
            _size.Y = value;
        }
    }

    /// <summary>A layout group places this rectangle: <paramref name="start"/> is measured from the parent's left or top edge.</summary>
    internal void Drive(int axis, float start, float length)
    {
        if (axis == 0)
        {
            _drivenX = true;
            _anchorMin.X = _anchorMax.X = 0f;
            _sizeDelta.X = length;
            _size.X = length;
            _anchoredPosition.X = start + _pivot.X * length;
        }
        else
        {
            _drivenY = true;
            _anchorMin.Y = _anchorMax.Y = 1f;
            _sizeDelta.Y = length;
            _size.Y = length;
            _anchoredPosition.Y = -(start + (1f - _pivot.Y) * length);
        }
    }

    /// <summary>The canvas sets its own size.</summary>
    internal void SetCanvasSize(Vector2 size)
    {
        _anchorMin = _anchorMax = _pivot = s_half;
        _sizeDelta = size;
        _size = size;
    }

    /// <summary>Writes the local position that follows from the anchors within a parent of that size and pivot.</summary>
    internal void Place(Vector2 parentSize, Vector2 parentPivot)
    {
        var parentMin = -parentPivot * parentSize;
        var anchorPoint = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        var local = parentMin + anchorPoint * parentSize + _anchoredPosition;
        var current = Owner.LocalPosition;
        if (current.X != local.X || current.Y != local.Y)
            WriteLocal(new Vector3(local, current.Z));
        else
            _writtenLocal = current;
    }
}

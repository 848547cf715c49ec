namespace Talvoren.Baker.Atlases;

/// <summary>Bottom-left skyline packing of rectangles into one page of fixed size.</summary>
internal sealed class Skyline
{
    private readonly int _width;
    private readonly int _height;
    // Segments of the skyline from left to right: each starts at X and is filled down to Y.
    private readonly List<(int X, int Width, int Y)> _segments;

    public Skyline(int width, int height)
    {
        _width = width;
        _height = height;
        _segments = [(0, width, 0)];
    }

    /// <summary>Places a rectangle where its bottom edge is lowest (then leftmost); false when it does not fit.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        var bestBottom = int.MaxValue;
        var bestIndex = -1;
        for (var i = 0; i < _segments.Count; i++)
        {
            var top = RestingHeight(i, width);
            if (top < 0 || top + height > _height || top + height >= bestBottom)
                continue;
            bestBottom = top + height;
            bestIndex = i;
            x = _segments[i].X;
            y = top;
        }
        if (bestIndex < 0)
            return false;
        Raise(bestIndex, x, width, y + height);
        return true;
    }

    // The height a rectangle of this width rests at when its left edge is at segment i, or -1 past the right edge.
    private int RestingHeight(int i, int width)
    {
        var left = _segments[i].X;
        if (left + width > _width)
            return -1;
        var top = 0;
        for (var j = i; j < _segments.Count && _segments[j].X < left + width; j++)
            top = Math.Max(top, _segments[j].Y);
        return top;
    }

    private void Raise(int index, int x, int width, int y)
    {
        var right = x + width;
        _segments.Insert(index, (x, width, y));
        var i = index + 1;
        while (i < _segments.Count && _segments[i].X < right)
        {
            var seg = _segments[i];
            var segRight = seg.X + seg.Width;
            if (segRight <= right)
            {
                _segments.RemoveAt(i);
                continue;
            }
            _segments[i] = (right, segRight - right, seg.Y);
            break;
        }
        MergeEqualNeighbours();
    }

    private void MergeEqualNeighbours()
    {
        for (var i = _segments.Count - 1; i > 0; i--)
        {
            var (px, pw, py) = _segments[i - 1];
            if (py != _segments[i].Y)
                continue;
            _segments[i - 1] = (px, pw + _segments[i].Width, py);
            _segments.RemoveAt(i);
        }
    }
}

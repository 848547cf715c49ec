using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Which parts of the surface later quads will paint over with opaque pixels, so that a large batch drawn before
/// them (the sky, the backdrop behind a tower) can leave those parts out. Only the software renderer gains from it:
/// it pays for every pixel drawn, however soon it is covered. The surface is cut into square tiles; a tile counts as
/// covered when it lies wholly inside an upright, opaque quad, kept clear of the quad's edges where filtering
/// reads clear pixels beyond the frame (not where the atlas gutter beyond it is opaque too). What is left out is always painted over whole by a single opaque quad, so the
/// picture stays exactly the same.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Tile size in pixels.</summary>
    public const int Tile = 4;

    /// <summary>Quads smaller than this on either side are not worth testing: they cover few tiles.</summary>
    private const float SmallestOccluderPx = 16f;

    /// <summary>Pixels kept clear inside an occluder's edges, at least; more where a texel is larger than that.</summary>
    private const float EdgePx = 4f;

    /// <summary>Frames whose opacity is known, by the pixels they were read from; forgotten past this many.</summary>
    private const int KnownFrames = 8192;

    private readonly Dictionary<(SKImage, int, int, int, int), bool> _opaqueFrames = [];
    private readonly List<SKRectI> _rects = [];
    private readonly Dictionary<(int, int), int> _open = [];
    private bool[] _covered = [];
    private int _columns;
    private int _rows;
    private int _coveredCount;

    /// <summary>Starts over on an empty surface of that size.</summary>
    public void Begin(int widthPx, int heightPx)
    {
        _columns = Math.Max(widthPx / Tile, 0);
        _rows = Math.Max(heightPx / Tile, 0);
        var tiles = _columns * _rows;
        if (_covered.Length < tiles)
            _covered = new bool[tiles];
        else
            Array.Clear(_covered, 0, tiles);
        _coveredCount = 0;
    }

    public int CoveredTiles => _coveredCount;

    /// <summary>The share of tiles covered so far, from 0 to 1.</summary>
    public float CoveredShare => _columns * _rows == 0 ? 0f : _coveredCount / (float)(_columns * _rows);

    /// <summary>
    /// Marks the tiles the quad paints opaque, when it is upright, opaque and large enough to matter. The level is
    /// the mipmap level its batch is drawn with: opacity is read from those pixels, which are the ones sampled.
    /// </summary>
    public void Add(in QuadRecord quad, Texture texture, int level)
    {
        if (!Upright(quad.Position, out var screen) || !Upright(quad.Frame, out var frame))
            return;
        if (screen.Width < SmallestOccluderPx || screen.Height < SmallestOccluderPx || frame.Width <= 0f || frame.Height <= 0f)
            return;
        for (var i = 0; i < Mesh.VertexCount; i++)
            if (quad.Tint[i].Alpha != 255)
                return;
        var image = texture.LevelImage(level);
        var scaleX = image.Width / (float)texture.width;
        var scaleY = image.Height / (float)texture.height;
        if (!IsOpaque(image, frame, scaleX, scaleY))
            return;
        // Filtering reads beyond the frame by up to two texels of the mipmap level drawn and half a pixel. Where
        // that reach is opaque too (the atlas gutters repeat a sprite's edge), the quad is opaque to its edges;
        // otherwise its rim is kept clear, a couple of texels wide when the texture is drawn large.
        var pixelsPerTexel = MathF.Max(screen.Width / frame.Width, screen.Height / frame.Height);
        var texelsPerPixel = MathF.Max(frame.Width / screen.Width, frame.Height / screen.Height);
        var reach = 2f * MathF.Pow(2f, level) + texelsPerPixel + 1f;
        var inset = IsOpaque(image, SKRect.Inflate(frame, reach, reach), scaleX, scaleY)
            ? 1f
            : MathF.Max(EdgePx, 2f * pixelsPerTexel + 1f);
        var x0 = (int)MathF.Ceiling((screen.Left + inset) / Tile);
        var x1 = (int)MathF.Floor((screen.Right - inset) / Tile);
        var y0 = (int)MathF.Ceiling((screen.Top + inset) / Tile);
        var y1 = (int)MathF.Floor((screen.Bottom - inset) / Tile);
        x0 = Math.Max(x0, 0);
        y0 = Math.Max(y0, 0);
        x1 = Math.Min(x1, _columns);
        y1 = Math.Min(y1, _rows);
        for (var y = y0; y < y1; y++)
        {
            var row = y * _columns;
            for (var x = x0; x < x1; x++)
            {
                if (_covered[row + x])
                    continue;
                _covered[row + x] = true;
                _coveredCount++;
            }
        }
    }

    /// <summary>The part of the surface not yet covered, in whole tiles, with everything past the last whole tile.</summary>
    public void Uncovered(SKRegion region, int widthPx, int heightPx)
    {
        _rects.Clear();
        _open.Clear();
        for (var y = 0; y < _rows; y++)
        {
            var row = y * _columns;
            for (var x = 0; x < _columns;)
            {
                if (_covered[row + x])
                {
                    x++;
                    continue;
                }
                var start = x;
                while (x < _columns && !_covered[row + x])
                    x++;
                // A span like the one right above it makes that rectangle taller.
                if (_open.TryGetValue((start, x), out var index) && _rects[index].Bottom == y * Tile)
                {
                    var r = _rects[index];
                    _rects[index] = new SKRectI(r.Left, r.Top, r.Right, (y + 1) * Tile);
                }
                else
                {
                    _open[(start, x)] = _rects.Count;
                    _rects.Add(new SKRectI(start * Tile, y * Tile, x * Tile, (y + 1) * Tile));
                }
            }
        }
        if (_columns * Tile < widthPx)
            _rects.Add(new SKRectI(_columns * Tile, 0, widthPx, heightPx));
        if (_rows * Tile < heightPx)
            _rects.Add(new SKRectI(0, _rows * Tile, widthPx, heightPx));
        region.SetEmpty();
        region.SetRects([.. _rects]);
    }

    /// <summary>Whether the frame (full-size texels) is opaque in the image, scaled to its pixels and rounded outwards.</summary>
    private bool IsOpaque(SKImage image, SKRect frame, float scaleX, float scaleY)
    {
        // Keyed by the image, not the texture: a texture written to gets a new image, and its frames are read again.
        var key = (image, (int)MathF.Floor(frame.Left * scaleX), (int)MathF.Floor(frame.Top * scaleY),
            (int)MathF.Ceiling(frame.Right * scaleX), (int)MathF.Ceiling(frame.Bottom * scaleY));
        if (!_opaqueFrames.TryGetValue(key, out var opaque))
        {
            if (_opaqueFrames.Count >= KnownFrames)
                _opaqueFrames.Clear();
            _opaqueFrames[key] = opaque = Texture.IsOpaque(image, new SKRectI(key.Item2, key.Item3, key.Item4, key.Item5));
        }
        return opaque;
    }

    /// <summary>The corners' rectangle when they make one with upright sides.</summary>
    internal static bool Upright(in Quad4<SKPoint> corners, out SKRect rect)
    {
        var bl = corners[Mesh.BottomLeft];
        var tr = corners[Mesh.TopRight];
        var br = corners[Mesh.BottomRight];
        var tl = corners[Mesh.TopLeft];
        rect = new SKRect(MathF.Min(bl.X, tr.X), MathF.Min(bl.Y, tr.Y), MathF.Max(bl.X, tr.X), MathF.Max(bl.Y, tr.Y));
        return bl.X == tl.X && br.X == tr.X && bl.Y == br.Y && tl.Y == tr.Y;
    }
}

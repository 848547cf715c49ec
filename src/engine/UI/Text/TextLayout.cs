using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// Rich text broken into lines and runs for one set of settings, kept until either changes. Coordinates run from the
/// top-left of the text box with y down. Lines wrap at spaces and hyphens, a word longer than the line is broken
/// between characters, spaces where a line wraps hang beyond its end, and every other space is kept.
/// </summary>
internal sealed partial class TextLayout : IDisposable
{
    private const float WrapSlack = 0.01f;

    private readonly List<TextLine> _lines = [];
    private readonly List<TextRun> _runs = [];
    private readonly List<FontSlot> _slots = [];
    private readonly Dictionary<(SKTypeface, float, bool, bool), int> _slotIndex = [];
    private float[] _x = [];
    private float[] _advance = [];
    private int[] _slotOf = [];
    private SKTextBlob?[] _blobs = [];

    public TextLayout(RichText rich, TextSettings settings)
    {
        Rich = rich;
        Settings = settings;
        Build();
    }

    public RichText Rich { get; }

    public TextSettings Settings { get; }

    /// <summary>The widest line.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height { get; private set; }

    public int LineCount => _lines.Count;

    internal IReadOnlyList<TextLine> Lines => _lines;

    public void Dispose()
    {
        foreach (var blob in _blobs)
            blob?.Dispose();
        _blobs = [];
        _ellipsisBlob?.Dispose();
        _ellipsisBlob = null;
        foreach (var slot in _slots)
            slot.Font.Dispose();
        _slots.Clear();
    }

    /// <summary>The name of the link under a point of the text box, or null.</summary>
    public string? LinkAt(Vector2 point)
    {
        var line = LineAt(point.Y);
        if (line < 0)
            return null;
        var l = _lines[line];
        for (var i = l.Start; i < l.End; i++)
        {
            var link = Rich.StyleAt(i).Link;
            if (link < 0)
                continue;
            var left = _x[i] + l.Offset;
            if (point.X >= left && point.X < left + _advance[i])
                return Rich.Links[link];
        }
        return null;
    }

    /// <summary>The line whose band holds the height, or -1 above and below the text.</summary>
    public int LineAt(float y)
    {
        for (var i = 0; i < _lines.Count; i++)
        {
            var top = i == 0 ? _lines[i].Top : MathF.Min(_lines[i].Top, _lines[i - 1].Bottom);
            if (y >= top && y < _lines[i].Bottom)
                return i;
        }
        return -1;
    }

    private float SizeOf(RichStyle style) =>
        style.Size.IsSet ? MathF.Max(0f, style.Size.Resolve(Settings.Size, Settings.Size)) : Settings.Size;

    private UIFont FontOf(RichStyle style) => style.Bold ? Settings.Font.Bold : Settings.Font;

    private void Build()
    {
        Measure();
        BreakLines();
        PlaceLines();
        MakeRuns();
    }

    private void Measure()
    {
        var text = Rich.Text;
        var n = text.Length;
        _x = new float[n];
        _advance = new float[n];
        _slotOf = new int[n];
        for (var i = 0; i < n; i++)
        {
            var style = Rich.StyleAt(i);
            var size = SizeOf(style);
            var font = FontOf(style);
            var c = text[i];
            var codepoint = (int)c;
            if (char.IsHighSurrogate(c) && i + 1 < n)
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
            if (char.IsLowSurrogate(c))
            {
                _slotOf[i] = _slotOf[Math.Max(0, i - 1)];
                continue;
            }
            _slotOf[i] = SlotFor(font.FaceFor(codepoint), size, style.Bold && ReferenceEquals(font, Settings.Font), style.Italic);
            _advance[i] = c switch
            {
                '\n' => 0f,
                RichText.SpritePlaceholder => SpriteSize(font, size) + size * 0.12f,
                _ => font.Advance(codepoint) * size,
            };
        }
    }

    /// <summary>The side of an inline picture: as tall as the letters reach.</summary>
    private float SpriteSize(UIFont font, float size) => (font.Ascent + font.Descent) * size * Settings.SpriteScale;

    private int SlotFor(SKTypeface face, float size, bool embolden, bool italic)
    {
        var key = (face, size, embolden, italic);
        if (_slotIndex.TryGetValue(key, out var slot))
            return slot;
        var font = UIFont.NewSkFont(face, MathF.Max(size, 0.01f));
        font.Embolden = embolden;
        font.SkewX = italic ? -0.2f : 0f;
        slot = _slots.Count;
        _slots.Add(new FontSlot(font));
        _slotIndex[key] = slot;
        return slot;
    }

    /// <summary>A Skia font the runs draw with.</summary>
    private readonly record struct FontSlot(SKFont Font);
}

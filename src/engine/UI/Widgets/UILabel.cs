using System.Numerics;
using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// Text in a rectangle, with rich-text tags (see <see cref="RichTextParser"/>), wrapping, alignment and a choice of
/// what to do when it does not fit. Its layout is worked out once for each text and size and kept; only the lines in
/// view are drawn. It tells the layout its unwrapped width and its wrapped height. Any text is accepted.
/// </summary>
public sealed class UILabel : UIGraphic, IUILayoutSource
{
    private string _text = "";
    private UIFont? _font;
    private float _fontSize = 17f;
    private float _minFontSize = 10f;
    private UITextAlign _align;
    private UITextVerticalAlign _verticalAlign;
    private bool _wrap = true;
    private bool _richText = true;
    private UITextOverflow _overflow;
    private float _lineSpacing = 1f;
    private RichText? _parsed;
    private TextLayout? _measure;
    private TextLayout? _wrapped;
    private TextLayout? _drawn;
    private float _drawnHeight = float.NaN;

    public UILabel() => catchesPointer = false;

    public string text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text)
                return;
            _text = value;
            _parsed = null;
            Relayout();
        }
    }

    public UIFont font
    {
        get => _font ??= UIFonts.Default;
        set => SetLayoutValue(ref _font, value);
    }

    public float fontSize
    {
        get => _fontSize;
        set => SetLayoutValue(ref _fontSize, float.IsFinite(value) ? MathF.Max(0f, value) : _fontSize);
    }

    /// <summary>The smallest size <see cref="UITextOverflow.Shrink"/> goes down to.</summary>
    public float minFontSize
    {
        get => _minFontSize;
        set => SetLayoutValue(ref _minFontSize, float.IsFinite(value) ? MathF.Max(1f, value) : _minFontSize);
    }

    public UITextAlign alignment
    {
        get => _align;
        set => SetLayoutValue(ref _align, value);
    }

    public UITextVerticalAlign verticalAlignment
    {
        get => _verticalAlign;
        set => _verticalAlign = value;
    }

    public bool wrap
    {
        get => _wrap;
        set => SetLayoutValue(ref _wrap, value);
    }

    /// <summary>Whether tags are read; when off, the text is shown exactly as written.</summary>
    public bool richText
    {
        get => _richText;
        set
        {
            if (value == _richText)
                return;
            _richText = value;
            _parsed = null;
            Relayout();
        }
    }

    public UITextOverflow overflow
    {
        get => _overflow;
        set => SetLayoutValue(ref _overflow, value);
    }

    /// <summary>Multiplies the font's own distance between lines.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => SetLayoutValue(ref _lineSpacing, float.IsFinite(value) ? MathF.Max(0f, value) : _lineSpacing);
    }

    /// <summary>The width of the text on one line per paragraph.</summary>
    public float preferredWidth => Measured.Width;

    /// <summary>The height of the text wrapped at the label's current width (laid out first if needed).</summary>
    public float preferredHeight
    {
        get
        {
            UILayout.EnsureFresh(Rect);
            return LayoutAt(Rect.SizeNow.X, _fontSize).Height;
        }
    }

    /// <summary>How many lines the text takes at the label's current width.</summary>
    public int lineCount
    {
        get
        {
            UILayout.EnsureFresh(Rect);
            return Current().LineCount;
        }
    }

    /// <summary>The name of the link under a screen point, or null.</summary>
    public string? FindLinkAt(Vector2 screenPoint)
    {
        var local = Rect.ScreenToLocal(screenPoint);
        var layout = Current();
        var origin = TextOrigin(layout) + ContentOffset;
        return layout.LinkAt(new Vector2(local.X - origin.X, origin.Y - local.Y));
    }

    /// <summary>Moves the text within the rectangle; a text field scrolls its line this way.</summary>
    internal Vector2 ContentOffset { get; set; }

    /// <summary>The layout as drawn, and where its box's top-left corner is in the object's space.</summary>
    internal TextLayout DrawnLayout(out Vector2 origin)
    {
        UILayout.EnsureFresh(Rect);
        var layout = Current();
        origin = TextOrigin(layout) + ContentOffset;
        return layout;
    }

    void IUILayoutSource.Measure(UIAxis axis, UIRect rect, ref float min, ref float preferred, ref float flexible)
    {
        if (axis == UIAxis.Horizontal)
        {
            preferred = MathF.Ceiling(Measured.Width);
            return;
        }
        preferred = MathF.Ceiling(LayoutAt(rect.SizeNow.X, _fontSize).Height);
    }

    internal override void Draw(UIDrawContext context)
    {
        var c = color;
        var alpha = c.a * context.Alpha;
        if (alpha <= 0f || _text.Length == 0)
            return;
        c.a = 1f;
        var layout = Current();
        var r = Rect.RectNow;
        var canvas = context.Canvas;
        canvas.Save();
        if (_overflow is UITextOverflow.Truncate)
            canvas.ClipRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), SKClipOperation.Intersect, true);
        var origin = TextOrigin(layout) + ContentOffset;
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(1f, -1f);
        var visible = canvas.LocalClipBounds;
        layout.Draw(canvas, context.Paint, 0f, 0f, c, alpha, visible.Top, visible.Bottom);
        canvas.Restore();
    }

    protected override void OnDestroy()
    {
        _measure?.Dispose();
        _wrapped?.Dispose();
        if (_drawn != _wrapped)
            _drawn?.Dispose();
        _measure = _wrapped = _drawn = null;
    }

    private RichText Parsed => _parsed ??= RichTextParser.Parse(_text, _richText);

    /// <summary>The text on unwrapped lines: its width is what the label prefers.</summary>
    private TextLayout Measured
    {
        get
        {
            var settings = new TextSettings(font, _fontSize, _align, false, float.PositiveInfinity, _lineSpacing, 1f);
            if (_measure is null || _measure.Rich != Parsed || _measure.Settings != settings)
            {
                _measure?.Dispose();
                _measure = new TextLayout(Parsed, settings);
            }
            return _measure;
        }
    }

    /// <summary>The text wrapped at a width and size, kept until either changes.</summary>
    private TextLayout LayoutAt(float width, float size)
    {
        var settings = Settings(width, size);
        if (_wrapped is not null && _wrapped.Rich == Parsed && _wrapped.Settings == settings)
            return _wrapped;
        if (_drawn != _wrapped)
            _wrapped?.Dispose();
        _wrapped = new TextLayout(Parsed, settings);
        return _wrapped;
    }

    /// <summary>The layout for drawing: at the rectangle's width, shrunk or cut to its height as the overflow asks.</summary>
    private TextLayout Current()
    {
        var size = Rect.SizeNow;
        switch (_overflow)
        {
            case UITextOverflow.Shrink:
                return Shrunk(size);
            case UITextOverflow.Ellipsis:
                var settings = Settings(size.X, _fontSize);
                if (_drawn is not null && _drawn != _wrapped && _drawn.Rich == Parsed && _drawn.Settings == settings
                    && _drawnHeight == size.Y)
                    return _drawn;
                if (_drawn != _wrapped)
                    _drawn?.Dispose();
                _drawn = new TextLayout(Parsed, settings);
                _drawn.Ellipsize(size.Y, size.X);
                _drawnHeight = size.Y;
                return _drawn;
            default:
                return LayoutAt(size.X, _fontSize);
        }
    }

    /// <summary>The largest size from the label's own down to its minimum at which the text fits.</summary>
    private TextLayout Shrunk(Vector2 size)
    {
        var full = LayoutAt(size.X, _fontSize);
        if (Fits(full, size) || _minFontSize >= _fontSize)
            return full;
        if (_drawn is not null && _drawn != _wrapped && _drawn.Rich == Parsed && _drawnHeight == size.Y
            && _drawn.Settings with { Size = _fontSize } == Settings(size.X, _fontSize))
            return _drawn;
        float low = _minFontSize, high = _fontSize;
        for (var step = 0; step < 7; step++)
        {
            var mid = (low + high) * 0.5f;
            using var probe = new TextLayout(Parsed, Settings(size.X, mid));
            if (Fits(probe, size))
                low = mid;
            else
                high = mid;
        }
        if (_drawn != _wrapped)
            _drawn?.Dispose();
        _drawn = new TextLayout(Parsed, Settings(size.X, MathF.Floor(low * 4f) / 4f));
        _drawnHeight = size.Y;
        return _drawn;
    }

    private static bool Fits(TextLayout layout, Vector2 size) =>
        layout.Height <= size.Y + 0.5f && layout.Width <= size.X + 0.5f;

    private TextSettings Settings(float width, float size) =>
        new(font, size, _align, _wrap, MathF.Max(0f, width), _lineSpacing, 1f);

    /// <summary>The top-left corner of the text box in the object's space, after vertical alignment.</summary>
    private Vector2 TextOrigin(TextLayout layout)
    {
        var r = Rect.RectNow;
        var spare = r.height - layout.Height;
        var down = _verticalAlign switch
        {
            UITextVerticalAlign.Middle => spare * 0.5f,
            UITextVerticalAlign.Bottom => spare,
            _ => 0f,
        };
        return new Vector2(r.xMin, r.yMax - down);
    }

    private void Relayout() => UILayout.Invalidate();

    private void SetLayoutValue<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Relayout();
    }
}

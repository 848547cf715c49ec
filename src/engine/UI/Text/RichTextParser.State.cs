/*
 * Builds the result of one rich text parse, fed piece by piece. The caller passes characters to
 * AppendFrom and tags to Open and Close, then takes the result from Finish. A tag that changes the
 * look updates its own stack, counter or value, and Restyle condenses them all into one current
 * style; Append stamps that style's index on each character, so the text and the style indexes
 * stay equally long. As each kind of tag is tracked apart, tags of different kinds may overlap
 * without being closed in reverse order.
 */
using System.Globalization;
using System.Text;

namespace Talvoren.Engine.UI;

/// <summary>The running state of one parse: the characters so far and a stack for each kind of tag.</summary>
internal sealed class ParseState
{
    private readonly StringBuilder _text;
    private readonly List<int> _styleOf;
    private readonly List<RichStyle> _styles = [RichStyle.Plain];
    private readonly Dictionary<RichStyle, int> _styleIndex = new() { [RichStyle.Plain] = 0 };
    private readonly List<RichCommand> _commands = [];
    private readonly List<RichSprite> _sprites = [];
    private readonly List<string> _links = [];
    private readonly List<Color32> _colors = [];
    private readonly List<RichLength> _sizes = [];
    private readonly List<sbyte> _aligns = [];
    private readonly List<RichLength> _lineHeights = [];
    private readonly List<RichLength> _indents = [];
    private readonly List<short> _linkStack = [];
    /// <summary>
    /// Counts of open tags, so text stays bold until the outermost one closes.
    /// </summary>
    private int _bold;
    private int _italic;
    /// <summary>
    /// A single value with no stack: an inner alpha replaces the outer one, and closing either
    /// returns to 1.
    /// </summary>
    private float _alpha = 1f;
    private RichStyle _current = RichStyle.Plain;
    private int _currentIndex;

    public ParseState(int capacity)
    {
        _text = new StringBuilder(capacity);
        _styleOf = new List<int>(capacity);
    }

    /// <summary>Appends the character at <paramref name="i"/> (a whole surrogate pair) and says how many it took.</summary>
    public int AppendFrom(string s, int i)
    {
        var c = s[i];
        // Both halves go in together and the caller must skip two characters, or the low half
        // would be read again as a lone surrogate.
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            Append(c);
            Append(s[i + 1]);
            return 2;
        }
        // A placeholder typed in the source is replaced too, so each one in the result belongs to
        // a recorded sprite.
        if (char.IsSurrogate(c) || c == RichText.SpritePlaceholder)
            Append('\uFFFD');
        else if (c == '\t')
            Append(' ');
        else if (c == '\n' || (c >= ' ' && c != '\u007f'))
            Append(c);
        // Counts characters read, not written: other control characters are dropped yet still
        // consumed, so "\r\n" leaves just '\n'.
        return 1;
    }

    /// <summary>
    /// Call once, at the end: the lists are handed over without copying, and the style added last
    /// must stay last because RichText.StyleAt falls back to it for an index outside the text.
    /// </summary>
    public RichText Finish()
    {
        var styleOf = _styleOf.ToArray();
        // The style after the end of the text decides the look of an empty last line.
        _styles.Add(_current);
        return new RichText(_text.ToString(), styleOf, _styles, _commands, _sprites, _links);
    }

    /// <summary>
    /// Returns false, with the state untouched, for an unknown name or a value that cannot be read.
    /// Names are matched exactly, in lower case. Tags that leave the style alone return early and
    /// skip Restyle.
    /// </summary>
    public bool Open(string name, ReadOnlySpan<char> rest)
    {
        var value = RichTextParser.ValueOf(rest);
        switch (name)
        {
            case "color" when RichTextParser.TryColor(value, out var color):
                _colors.Add(color);
                break;
            case "alpha" when RichTextParser.TryAlpha(value, out var alpha):
                _alpha = alpha;
                break;
            case "b" when rest.Length == 0:
                _bold++;
                break;
            case "i" when rest.Length == 0:
                _italic++;
                break;
            case "size" when RichTextParser.TryLength(value, out var size):
                _sizes.Add(size);
                break;
            case "align" when AlignOf(value) is { } align:
                _aligns.Add(align);
                break;
            case "line-height" when RichTextParser.TryLength(value, out var lineHeight):
                _lineHeights.Add(lineHeight);
                break;
            case "indent" when RichTextParser.TryLength(value, out var indent):
                _indents.Add(indent);
                _commands.Add(new RichCommand(_text.Length, RichCommandKind.Indent, indent));
                break;
            case "pos" when RichTextParser.TryLength(value, out var pos):
                _commands.Add(new RichCommand(_text.Length, RichCommandKind.Pos, pos));
                return true;
            case "br" when rest.Length == 0:
                Append('\n');
                return true;
            case "sprite":
                return OpenSprite(rest, value);
            case "link" when value is not null:
                // The index is taken before the link is added, so it points at the new entry. The
                // cap keeps the cast from going negative, since -1 means no link.
                _linkStack.Add((short)Math.Min(_links.Count, short.MaxValue));
                _links.Add(value);
                break;
            default:
                return false;
        }
        Restyle();
        return true;
    }

    public bool Close(string name)
    {
        switch (name)
        {
            case "color": Pop(_colors); break;
            case "alpha": _alpha = 1f; break;
            // Held at zero so that a stray closing tag does not cancel the next opening one.
            case "b": _bold = Math.Max(0, _bold - 1); break;
            case "i": _italic = Math.Max(0, _italic - 1); break;
            case "size": Pop(_sizes); break;
            case "align": Pop(_aligns); break;
            case "line-height": Pop(_lineHeights); break;
            case "indent":
                Pop(_indents);
                // Closing returns to the enclosing indent: with 30 inside 10, the first close
                // emits 10 and the second 0.
                _commands.Add(new RichCommand(_text.Length, RichCommandKind.Indent,
                    _indents.Count > 0 ? _indents[^1] : new RichLength(0f, LengthUnit.Units)));
                break;
            case "link": Pop(_linkStack); break;
            case "pos" or "sprite": return true;
            default: return false;
        }
        Restyle();
        return true;
    }

    private bool OpenSprite(ReadOnlySpan<char> rest, string? value)
    {
        var index = -1;
        string? name = null;
        var tint = false;
        Color32? color = null;
        // Only the first word is the index, as attributes may follow it: "3 tint=1" gives 3. An
        // index attribute read below replaces it.
        if (value is not null && !int.TryParse(FirstWord(value), NumberStyles.Integer, CultureInfo.InvariantCulture, out index))
            return false;
        foreach (var (key, attr) in Attributes(rest))
        {
            switch (key)
            {
                case "name": name = attr; break;
                case "index" when int.TryParse(attr, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i): index = i; break;
                case "tint": tint = attr is "1" or "true"; break;
                case "color" when RichTextParser.TryColor(attr, out var c): color = c; break;
            }
        }
        // A sprite needs an index of zero or more, or a name; a sprite given by name alone keeps
        // the index -1.
        if (index < 0 && name is null)
            return false;
        // Recorded before the placeholder goes in, so the index is the placeholder's own position:
        // 2 after "Hi".
        _sprites.Add(new RichSprite(_text.Length, index, name, tint, color));
        Append(RichText.SpritePlaceholder);
        return true;
    }

    /// <summary>The words "key=value" after the tag's own value; quotes are taken off.</summary>
    private static List<(string Key, string Value)> Attributes(ReadOnlySpan<char> rest)
    {
        var result = new List<(string, string)>();
        foreach (var part in rest.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var eq = part.IndexOf('=');
            // Skips words without '=' and those that begin with it, which have no key.
            if (eq <= 0)
                continue;
            result.Add((part[..eq].ToLowerInvariant(), part[(eq + 1)..].Trim('"', '\'')));
        }
        return result;
    }

    private static string FirstWord(string value)
    {
        var space = value.IndexOf(' ');
        return space < 0 ? value : value[..space];
    }

    private static sbyte? AlignOf(string? value) => value?.ToLowerInvariant() switch
    {
        "left" or "justified" or "flush" => 0,
        "center" or "centre" => 1,
        "right" => 2,
        _ => null,
    };

    private void Restyle()
    {
        _current = new RichStyle(
            _colors.Count > 0 ? _colors[^1] : default,
            _colors.Count > 0,
            _alpha,
            _bold > 0,
            _italic > 0,
            _sizes.Count > 0 ? _sizes[^1] : RichLength.None,
            _aligns.Count > 0 ? _aligns[^1] : (sbyte)-1,
            _lineHeights.Count > 0 ? _lineHeights[^1] : RichLength.None,
            _linkStack.Count > 0 ? _linkStack[^1] : (short)-1);
        // Reuses the entry of an identical earlier style, so returning to plain text gives index 0
        // again. Unset lengths hold NaN, yet still match because record equality compares floats
        // with Equals, which treats NaN as equal to itself.
        if (!_styleIndex.TryGetValue(_current, out _currentIndex))
        {
            _currentIndex = _styles.Count;
            _styles.Add(_current);
            _styleIndex[_current] = _currentIndex;
        }
    }

    private void Append(char c)
    {
        _text.Append(c);
        _styleOf.Add(_currentIndex);
    }

    /// <summary>
    /// An empty stack is left alone, so a closing tag with no opening one does no harm.
    /// </summary>
    private static void Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
            stack.RemoveAt(stack.Count - 1);
    }
}

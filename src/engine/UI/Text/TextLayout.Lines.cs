/*
 * Breaks measured text into lines, places them and splits them into runs that can be drawn in one
 * call. BreakLines needs the advances from Measure and fills _x, with positions that count from
 * the line's origin and leave out alignment. PlaceLines then sets baselines, offsets and the total
 * size, and MakeRuns groups neighbouring characters that share a style and font slot. The last two
 * can be run again after a line has been changed, as Ellipsize does.
 */
namespace Talvoren.Engine.UI;

internal sealed partial class TextLayout
{
    /// <summary>
    /// Walks the text once, going back to the last break when a word does not fit. With advances of
    /// 10 and a width of 40, "aa bb" overflows at the second b: the first line gets End 2 and Next
    /// 3, and layout resumes at index 3.
    /// </summary>
    private void BreakLines()
    {
        _lines.Clear();
        var text = Rich.Text;
        var n = text.Length;
        var commands = Rich.Commands;
        // Without a usable width the limit is infinite, so the overflow test below cannot succeed
        // and lines end at '\n' alone.
        var maxWidth = Settings.Wrap && float.IsFinite(Settings.Width) && Settings.Width > 0f ? Settings.Width : float.PositiveInfinity;
        var percentOf = float.IsFinite(Settings.Width) && Settings.Width > 0f ? Settings.Width : 0f;

        var lineStart = 0;
        var indent = IndentBefore(0, percentOf);
        var x = indent;
        var lastBreak = -1;
        var hasInk = false;
        var command = 0;
        var i = 0;
        while (i < n)
        {
            while (command < commands.Count && commands[command].Index <= i)
            {
                if (commands[command].Index == i)
                    ApplyCommand(commands[command], percentOf, ref x, ref indent);
                command++;
            }
            var c = text[i];
            if (c == '\n')
            {
                // The break gets a position too, so that CaretAt has an x for an empty line.
                _x[i] = x;
                AddLine(lineStart, i, i + 1);
                i++;
                lineStart = i;
                x = indent;
                lastBreak = -1;
                hasInk = false;
                continue;
            }
            var space = IsSpace(c);
            // Spaces may run past the edge, which lets them hang. hasInk makes each line accept
            // one visible character however narrow the box is; without it a character wider than
            // the box would wrap forever.
            if (!space && hasInk && !char.IsLowSurrogate(c) && x + _advance[i] > maxWidth + WrapSlack)
            {
                if (lastBreak >= lineStart)
                {
                    // The spaces before the break fall between End and Next; a hyphen is not a
                    // space and stays on the line.
                    AddLine(lineStart, TrimSpaces(lineStart, lastBreak + 1), lastBreak + 1);
                    i = lastBreak + 1;
                }
                else
                {
                    AddLine(lineStart, i, i);
                }
                lineStart = i;
                indent = IndentBefore(i, percentOf);
                x = indent;
                lastBreak = -1;
                hasInk = false;
                // Layout may have gone back past commands it had already applied, so they are
                // looked up again from the new line's first character.
                command = FirstCommandAt(i);
                continue;
            }
            _x[i] = x;
            x += _advance[i];
            if (!space)
                hasInk = true;
            if (space || c == '-' || IsWide(c))
                lastBreak = i;
            i++;
        }
        // Runs even for empty text or after a final '\n', so there is always at least one line,
        // possibly an empty one.
        AddLine(lineStart, n, n);
    }

    private void AddLine(int start, int end, int next)
    {
        // Takes the furthest right edge, not that of the last character, because a pos command can
        // move x back to the left.
        var width = 0f;
        for (var i = start; i < end; i++)
            width = MathF.Max(width, _x[i] + _advance[i]);
        _lines.Add(new TextLine { Start = start, End = end, Next = next, Width = width });
    }

    private int TrimSpaces(int start, int end)
    {
        while (end > start && IsSpace(Rich.Text[end - 1]))
            end--;
        return end;
    }

    private void ApplyCommand(RichCommand command, float percentOf, ref float x, ref float indent)
    {
        var size = SizeOf(Rich.StyleAt(command.Index));
        var value = command.Value.Resolve(percentOf, size);
        if (command.Kind == RichCommandKind.Pos)
        {
            // Pos sets x outright, even to the left of text already placed.
            x = value;
            return;
        }
        indent = value;
        // An indent in mid-line can push x forward but not back: with an indent of 50, x goes from
        // 30 to 50, while 80 stays 80 and the next line starts at 50.
        x = MathF.Max(x, indent);
    }

    /// <summary>The indent in force where a line starts at that character.</summary>
    private float IndentBefore(int index, float percentOf)
    {
        var indent = 0f;
        foreach (var command in Rich.Commands)
        {
            // Stopping here relies on the commands being in order of Index; the last indent at or
            // before the index wins.
            if (command.Index > index)
                break;
            if (command.Kind == RichCommandKind.Indent)
                indent = command.Value.Resolve(percentOf, SizeOf(Rich.StyleAt(command.Index)));
        }
        return indent;
    }

    private int FirstCommandAt(int index)
    {
        var commands = Rich.Commands;
        var i = 0;
        while (i < commands.Count && commands[i].Index < index)
            i++;
        return i;
    }

    /// <summary>Heights and baselines of the lines, then their alignment across the box.</summary>
    private void PlaceLines()
    {
        var baseline = 0f;
        var width = 0f;
        var height = 0f;
        for (var k = 0; k < _lines.Count; k++)
        {
            var line = _lines[k];
            var (ascent, descent, natural) = LineMetrics(line);
            line.Ascent = ascent;
            line.Descent = descent;
            // Spacing beyond the letters is split above and below. Ascent 16, descent 4 and
            // natural 24 give a half gap of 2, a first baseline at 18 and a height of 24 for a
            // single line.
            var halfGap = MathF.Max(0f, natural - ascent - descent) * 0.5f;
            baseline = k == 0 ? halfGap + ascent : baseline;
            line.Baseline = baseline;
            _lines[k] = line;
            width = MathF.Max(width, line.Width);
            // A small line-height can leave a later line's bottom above an earlier one's, hence
            // the maximum.
            height = MathF.Max(height, baseline + descent + halfGap);
            baseline += Advance(line, natural);
        }
        Width = width;
        Height = height;

        // With no usable box width the lines align against the widest one, which is why this needs
        // a second loop.
        var box = float.IsFinite(Settings.Width) && Settings.Width > 0f ? Settings.Width : width;
        for (var k = 0; k < _lines.Count; k++)
        {
            var line = _lines[k];
            var align = Rich.StyleAt(line.Start).Align;
            var fraction = (align >= 0 ? (UITextAlign)align : Settings.Align) switch
            {
                UITextAlign.Center => 0.5f,
                UITextAlign.Right => 1f,
                _ => 0f,
            };
            // In a box of 200 a line of 120 moves by 40 when centred and by 80 when set right. A
            // line wider than the box gets a negative offset unless it is set left.
            line.Offset = (box - line.Width) * fraction;
            _lines[k] = line;
        }
    }

    private (float Ascent, float Descent, float Natural) LineMetrics(TextLine line)
    {
        float ascent = 0f, descent = 0f, natural = 0f;
        // An empty line still looks at one position, so it takes its height from the style there.
        // That position can be the end of the text, hence the length check below.
        var last = Math.Max(line.End, line.Start + 1);
        for (var i = line.Start; i < last; i++)
        {
            var style = Rich.StyleAt(i);
            var font = FontOf(style);
            var size = SizeOf(style);
            var up = font.Ascent * size;
            // A sprite raises the ascent when 0.85 of its side is taller than the letters.
            if (i < Rich.Text.Length && Rich.Text[i] == RichText.SpritePlaceholder)
                up = MathF.Max(up, SpriteSize(font, size) * 0.85f);
            ascent = MathF.Max(ascent, up);
            descent = MathF.Max(descent, font.Descent * size);
            natural = MathF.Max(natural, font.LineSpacing * size * Settings.LineSpacing);
        }
        return (ascent, descent, natural);
    }

    /// <summary>How far the next baseline lies below this one: a line-height tag at the line's end decides.</summary>
    private float Advance(TextLine line, float natural)
    {
        // Looks at the line break or last hanging space when there is one, otherwise at the last
        // character, or at Start for an empty line.
        var at = line.Next > line.End ? line.Next - 1 : Math.Max(line.End - 1, line.Start);
        var style = Rich.StyleAt(at);
        if (!style.LineHeight.IsSet)
            return natural;
        return MathF.Max(0f, style.LineHeight.Resolve(natural, SizeOf(style)));
    }

    private void MakeRuns()
    {
        _runs.Clear();
        var text = Rich.Text;
        for (var k = 0; k < _lines.Count; k++)
        {
            var line = _lines[k];
            var runStart = -1;
            var expectedX = 0f;
            // Goes one step past the last character to close the open run; the End test comes
            // first in the condition, so text[i] is not read beyond the text.
            for (var i = line.Start; i <= line.End; i++)
            {
                // A jump in x, such as a pos command makes, also ends a run, because a blob is
                // drawn from a single x.
                var ends = i == line.End || text[i] == RichText.SpritePlaceholder || runStart < 0
                    || Rich.StyleOf[i] != Rich.StyleOf[runStart] || _slotOf[i] != _slotOf[runStart]
                    || MathF.Abs(_x[i] - expectedX) > 0.01f;
                if (ends)
                {
                    if (runStart >= 0)
                        AddRun(k, runStart, i);
                    // Sprites are drawn separately, and a run must not begin with the second half
                    // of a surrogate pair.
                    var startsRun = i < line.End && text[i] != RichText.SpritePlaceholder && !char.IsLowSurrogate(text[i]);
                    runStart = startsRun ? i : -1;
                    if (startsRun)
                        expectedX = _x[i];
                }
                if (i < line.End)
                    expectedX += _advance[i];
            }
        }
        // The old blobs match the old runs by index, so they are released and replaced with an
        // empty array of the new length for Draw to fill.
        foreach (var blob in _blobs)
            blob?.Dispose();
        _blobs = new SkiaSharp.SKTextBlob?[_runs.Count];
    }

    private void AddRun(int line, int start, int end)
    {
        // A run of spaces has nothing to draw; the text after it keeps its place because each run
        // carries its own X.
        var allSpaces = true;
        for (var i = start; i < end && allSpaces; i++)
            allSpaces = IsSpace(Rich.Text[i]);
        if (allSpaces)
            return;
        _runs.Add(new TextRun
        {
            Line = line, Start = start, Length = end - start, Style = Rich.StyleOf[start], X = _x[start],
            FontSlot = _slotOf[start],
        });
    }

    /// <summary>
    /// Decides both where a line may wrap and what may hang at its end. The no-break space U+00A0
    /// is not listed, so it holds words together.
    /// </summary>
    private static bool IsSpace(char c) => c is ' ' or '\u3000' or '\u2002' or '\u2003' or '\u2009';

    /// <summary>Scripts written without spaces may break after any character.</summary>
    private static bool IsWide(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uFF00' and <= '\uFFEF';
}

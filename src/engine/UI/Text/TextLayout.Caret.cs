/*
 * Maps between character indices and points of the text box, using the lines and the per-character
 * _x and _advance arrays that the layout has already filled.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

internal sealed partial class TextLayout
{
    /// <summary>Where a caret before that character stands: x across the box and the line it is on.</summary>
    public (float X, int Line) CaretAt(int index)
    {
        if (_lines.Count == 0)
            return (0f, 0);
        index = Math.Clamp(index, 0, Rich.Text.Length);
        var k = 0;
        // An index equal to Next belongs to the following line; the last line also takes the index
        // at the text's end.
        while (k < _lines.Count - 1 && index >= _lines[k].Next)
            k++;
        var line = _lines[k];
        float x;
        // On a hanging space or line break the caret stands at the last drawn character's right
        // edge.
        if (index < line.End)
            x = _x[index];
        else if (line.End > line.Start)
            x = _x[line.End - 1] + _advance[line.End - 1];
        else
            x = line.Start < _x.Length ? _x[line.Start] : 0f;
        return (x + line.Offset, k);
    }

    /// <summary>The character boundary nearest a point of the box.</summary>
    public int IndexAt(Vector2 point)
    {
        if (_lines.Count == 0)
            return 0;
        var k = LineAt(point.Y);
        if (k < 0)
            k = point.Y < _lines[0].Top ? 0 : _lines.Count - 1;
        var line = _lines[k];
        var x = point.X - line.Offset;
        for (var i = line.Start; i < line.End; i++)
        {
            if (char.IsLowSurrogate(Rich.Text[i]))
                continue;
            // The character's middle decides: with x 10 and advance 8, 13 gives i and 15 moves on.
            if (x < _x[i] + _advance[i] * 0.5f)
                return i;
        }
        return line.End;
    }

    internal TextLine LineInfo(int line) => _lines[Math.Clamp(line, 0, _lines.Count - 1)];
}

namespace Talvoren.Engine.UI;

/// <summary>One laid-out line: its characters, its width, where its baseline is and how far it reaches up and down.</summary>
internal struct TextLine
{
    /// <summary>The first character and one past the last drawn one (a line break or hanging spaces are left out).</summary>
    public int Start, End;

    /// <summary>Where the next line starts; beyond <see cref="End"/> by the break and any hanging spaces.</summary>
    public int Next;

    /// <summary>From the top of the text, y down.</summary>
    public float Baseline;

    public float Ascent, Descent;

    public float Width;

    /// <summary>How far the line is moved right by its alignment.</summary>
    public float Offset;

    public readonly float Top => Baseline - Ascent;

    public readonly float Bottom => Baseline + Descent;
}

/// <summary>A stretch of one line drawn with one face, size and style.</summary>
internal struct TextRun
{
    public int Line;
    public int Start, Length;
    public int Style;
    public float X;
    public int FontSlot;
}

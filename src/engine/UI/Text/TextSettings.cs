namespace Talvoren.Engine.UI;

/// <summary>Where lines sit across a label.</summary>
public enum UITextAlign { Left, Center, Right }

/// <summary>Where the block of lines sits from top to bottom of a label.</summary>
public enum UITextVerticalAlign { Top, Middle, Bottom }

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum UITextOverflow
{
    /// <summary>Draws beyond the rectangle.</summary>
    Overflow,

    /// <summary>Cuts the drawing at the rectangle's edges.</summary>
    Truncate,

    /// <summary>Drops the lines that do not fit and ends the last one with an ellipsis.</summary>
    Ellipsis,

    /// <summary>Makes the text smaller, down to the label's minimum size, until it fits.</summary>
    Shrink,
}

/// <summary>Everything a text layout depends on besides the text; two equal settings give the same layout.</summary>
internal readonly record struct TextSettings(
    UIFont Font,
    float Size,
    UITextAlign Align,
    bool Wrap,
    float Width,
    float LineSpacing,
    float SpriteScale);

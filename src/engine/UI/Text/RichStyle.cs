namespace Talvoren.Engine.UI;

/// <summary>How a length in a tag is measured.</summary>
internal enum LengthUnit : byte { Units, Percent, Em }

/// <summary>A length written in a tag: a number in units, a percentage of the line width or of the size, or ems.</summary>
internal readonly record struct RichLength(float Value, LengthUnit Unit)
{
    public static readonly RichLength None = new(float.NaN, LengthUnit.Units);

    public bool IsSet => !float.IsNaN(Value);

    /// <summary>The length in units, given what a percentage refers to and the font size for ems.</summary>
    public float Resolve(float percentOf, float fontSize) => Unit switch
    {
        LengthUnit.Percent => Value * 0.01f * percentOf,
        LengthUnit.Em => Value * fontSize,
        _ => Value,
    };
}

/// <summary>The look of a stretch of rich text, as its tags set it; unset parts come from the label.</summary>
internal readonly record struct RichStyle(
    Color32 Color,
    bool HasColor,
    float Alpha,
    bool Bold,
    bool Italic,
    RichLength Size,
    sbyte Align,
    RichLength LineHeight,
    short Link)
{
    public static readonly RichStyle Plain = new(default, false, 1f, false, false, RichLength.None, -1,
        RichLength.None, -1);
}

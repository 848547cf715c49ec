namespace Talvoren.Engine;

/// <summary>Converts between decibels and linear gain; at or below <see cref="Silence"/> the gain is zero.</summary>
public static class Decibels
{
    /// <summary>The quietest level a mixer parameter takes; it and anything lower are silent.</summary>
    public const float Silence = -80f;

    /// <summary>The loudest level a mixer parameter takes.</summary>
    public const float Loudest = 20f;

    private const float DecibelsPerDecade = 20f;

    public static float ToGain(float decibels) =>
        decibels <= Silence ? 0f : MathF.Pow(10f, decibels / DecibelsPerDecade);

}

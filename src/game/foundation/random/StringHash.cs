namespace Quarnel.Math;

/// <summary>The one fixed text hash of the game: the same on every run and platform, it seeds named streams.</summary>
public static class StringHash
{
    private const uint Multiplier = 31;

    /// <summary>h = h * 31 + code unit over the UTF-16 text, wrapping; empty or absent text gives 0.</summary>
    public static int Of(string? text)
    {
        uint h = 0;
        foreach (var unit in text ?? "")
            h = unchecked(h * Multiplier + unit);
        return unchecked((int)h);
    }
}

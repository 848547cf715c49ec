using System.Globalization;

namespace Quarnel.Math;

/// <summary>Colours to and from six hex digits, red first, with no alpha and no leading mark.</summary>
public static class ColorUtil
{
    private const int HexDigits = 6;
    private const int GroupLength = 2;
    private const byte Opaque = 255;

    public static string ColorToHex(Color32 color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.r:X2}{color.g:X2}{color.b:X2}");

    /// <summary>Reads either case; characters after the sixth are ignored and alpha is always opaque.</summary>
    public static Color32 HexToColor(string hex)
    {
        if (hex.Length < HexDigits)
            throw new IndexOutOfRangeException($"Colour text \"{hex}\" is shorter than {HexDigits} hex digits");
        return new Color32(Group(hex, 0), Group(hex, 1), Group(hex, 2), Opaque);
    }

    private static byte Group(string hex, int index) =>
        byte.Parse(hex.AsSpan(index * GroupLength, GroupLength), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace Game.Session.Board;

/// <summary>The shared text form of positions, "[x, y]", the same under every locale.</summary>
internal static class PositionText
{
    public static string Format(int x, int y) => string.Create(CultureInfo.InvariantCulture, $"[{x}, {y}]");

    public static string Format(float x, float y) => string.Create(CultureInfo.InvariantCulture, $"[{x}, {y}]");
}

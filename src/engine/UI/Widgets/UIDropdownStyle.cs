/*
 * Holds the colours and measures UIDropdown reads when it places and builds its list, so a
 * replaced style applies from the next opening.
 */
namespace Talvoren.Engine.UI;

/// <summary>The look of a dropdown's open list.</summary>
public sealed record UIDropdownStyle
{
    /// <summary>
    /// Shared by dropdowns given no other style; properties are init-only, so vary it with a "with"
    /// copy.
    /// </summary>
    public static readonly UIDropdownStyle Default = new();

    public Color listColor { get; init; } = Color.FromHex("1c3147");
    public Color outlineColor { get; init; } = Color.FromHex("2b4256");
    /// <summary>
    /// Clear at rest, so listColor shows through the row.
    /// </summary>
    public UIStateColors itemColors { get; init; } = new(Color.Clear, Color.FromHex("2b4256"), Color.FromHex("35506a"), Color.Clear);
    public Color textColor { get; init; } = Color.FromHex("dbe5ec");
    public Color selectedTextColor { get; init; } = Color.FromHex("ffb428");
    public string font { get; init; } = UIFonts.Medium;
    public float fontSize { get; init; } = 17f;
    public float itemHeight { get; init; } = 38f;
    public float cornerRadius { get; init; } = 10f;
    public float padding { get; init; } = 6f;
    public float gap { get; init; } = 6f;
    public int maxVisibleItems { get; init; } = 7;
}

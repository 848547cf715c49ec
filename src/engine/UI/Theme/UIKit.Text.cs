namespace Talvoren.Engine.UI;

public static partial class UIKit
{
    /// <summary>A window's heading: Manrope ExtraBold 23, white.</summary>
    public static UINode Title(string name, string text = "") =>
        Label(name, text, UITheme.TitleFont, UITheme.TitleSize, Color.White);

    /// <summary>Body text that wraps: Manrope 17.</summary>
    public static UINode Paragraph(string name, string text = "") =>
        Label(name, text, UITheme.BodyFont, UITheme.BodySize, UITheme.Text).With<UILabel>(l => l.lineSpacing = 1.15f);

    /// <summary>A small, quieter line: Manrope 15, muted.</summary>
    public static UINode Caption(string name, string text = "") =>
        Label(name, text, UITheme.BodyFont, UITheme.CaptionSize, UITheme.Muted);

    /// <summary>Fixed-width text for reports: columns line up.</summary>
    public static UINode Report(string name, string text = "") =>
        Label(name, text, UITheme.ReportFont, UITheme.CaptionSize, UITheme.Text);

    /// <summary>A label with its own font, size and colour.</summary>
    public static UINode Label(string name, string text, UIFont font, float size, Color color,
        UITextAlign align = UITextAlign.Left) =>
        new UINode(name).With<UILabel>(l =>
        {
            l.font = font;
            l.fontSize = size;
            l.color = color;
            l.alignment = align;
            l.text = text;
        });
}

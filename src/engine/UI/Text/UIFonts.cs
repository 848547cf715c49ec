using SkiaSharp;

namespace Talvoren.Engine.UI;

/// <summary>
/// The fonts the UI draws with: the faces of <see cref="Fonts"/>, so that text in the world and in the interface
/// agree, each with its bold partner and measured advances.
/// </summary>
public static class UIFonts
{
    public const string Medium = Fonts.ManropeMedium;
    public const string Bold = Fonts.ManropeBold;
    public const string ExtraBold = Fonts.ManropeExtraBold;
    public const string Mono = Fonts.JetBrainsMonoRegular;
    public const string MonoBold = Fonts.JetBrainsMonoBold;

    private static readonly Dictionary<string, UIFont> s_fonts = [];

    /// <summary>The body font.</summary>
    public static UIFont Default => Get(Medium);

    /// <summary>The font of that name ("Manrope-Bold"...); an unknown name gives the body font after a warning.</summary>
    public static UIFont Get(string name)
    {
        if (s_fonts.TryGetValue(name, out var font))
            return font;
        font = Load(name);
        s_fonts[name] = font;
        LinkBold(font);
        return font;
    }

    private static UIFont Load(string name)
    {
        var face = Fonts.Typeface(name);
        // Without the file, the system's face keeps text readable; the missing file has been reported.
        if (face == SKTypeface.Empty)
            face = SKTypeface.Default;
        var mono = name.StartsWith("JetBrainsMono", StringComparison.Ordinal);
        return new UIFont(name, face, mono, synthesizeBold: BoldNameOf(name) is null);
    }

    private static void LinkBold(UIFont font)
    {
        if (BoldNameOf(font.Name) is { } boldName)
            font.Bold = Get(boldName);
    }

    /// <summary>The face bold text of a font switches to, or null when it is the heaviest of its family.</summary>
    private static string? BoldNameOf(string name) => name switch
    {
        Medium => Bold,
        Bold => ExtraBold,
        Mono => MonoBold,
        _ => null,
    };
}

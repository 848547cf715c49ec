using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// The game's fonts, read from the shipped "Resources/Fonts" folder on first use. Text in the world and in the
/// interface is measured and drawn through the same faces, so that both agree.
/// </summary>
public static class Fonts
{
    public const string ManropeMedium = "Manrope-Medium";
    public const string ManropeBold = "Manrope-Bold";
    public const string ManropeExtraBold = "Manrope-ExtraBold";
    public const string JetBrainsMonoRegular = "JetBrainsMono-Regular";
    public const string JetBrainsMonoBold = "JetBrainsMono-Bold";

    /// <summary>Used for a name that is not one of the game's fonts.</summary>
    public const string Default = ManropeMedium;

    /// <summary>The folder of the font files, below the shipped files.</summary>
    public const string Folder = "Resources/Fonts";

    private static readonly string[] s_names =
        [ManropeMedium, ManropeBold, ManropeExtraBold, JetBrainsMonoRegular, JetBrainsMonoBold];

    private static readonly Dictionary<string, SKTypeface> s_loaded = new(StringComparer.Ordinal);
    private static readonly SKFont s_measure = TextPainter.NewFont();

    public static IReadOnlyList<string> Names => s_names;

    /// <summary>Whether the font's file is there and readable.</summary>
    public static bool IsAvailable(string name) => s_names.Contains(name) && Typeface(name) != SKTypeface.Empty;

    /// <summary>Whether the font's own file draws the character, without falling back to a face of the system.</summary>
    public static bool HasGlyph(string name, int codepoint)
    {
        var typeface = Typeface(name);
        if (typeface == SKTypeface.Empty)
            return false;
        using var font = new SKFont(typeface);
        return font.GetGlyph(codepoint) != 0;
    }

    /// <summary>The width of one line of text at that size, in the same units as the size.</summary>
    public static float MeasureWidth(string text, string font, float size)
    {
        s_measure.Typeface = Typeface(font);
        s_measure.Size = size;
        return s_measure.MeasureText(text);
    }

    /// <summary>The face of that name, loading it on first use; an unknown or missing font gives the default one.</summary>
    internal static SKTypeface Typeface(string name)
    {
        if (s_loaded.TryGetValue(name, out var typeface))
            return typeface;
        if (!s_names.Contains(name))
        {
            EngineConsole.Warning($"There is no font named \"{name}\"; using {Default}");
            typeface = name == Default ? SKTypeface.Empty : Typeface(Default);
        }
        else
        {
            typeface = Load(name);
        }
        s_loaded[name] = typeface;
        return typeface;
    }

    private static SKTypeface Load(string name)
    {
        var path = Files.ShippedPath(Path.Combine(Folder, name + ".ttf"));
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface is not null)
            return typeface;
        EngineConsole.Error($"The font file \"{path}\" is missing or damaged");
        return SKTypeface.Empty;
    }
}

namespace Talvoren.Engine.UI;

/// <summary>What stands at a point of the text besides characters: a jump to a column, or a new indent.</summary>
internal enum RichCommandKind : byte { Pos, Indent }

/// <summary>A command that takes effect at a character index.</summary>
internal readonly record struct RichCommand(int Index, RichCommandKind Kind, RichLength Value);

/// <summary>An inline picture standing at a character index (the character there is a placeholder).</summary>
internal readonly record struct RichSprite(int Index, int SpriteIndex, string? Name, bool Tint, Color32? Color);

/// <summary>
/// Rich text taken apart: the characters to show (line breaks as '\n', inline pictures as a placeholder), the style of
/// each, and the commands, pictures and link names that go with them.
/// </summary>
internal sealed class RichText
{
    public const char SpritePlaceholder = '\uFFFC';

    public static readonly RichText Empty = new("", [], [RichStyle.Plain], [], [], []);

    public RichText(string text, int[] styleOf, List<RichStyle> styles, List<RichCommand> commands,
        List<RichSprite> sprites, List<string> links)
    {
        Text = text;
        StyleOf = styleOf;
        Styles = styles;
        Commands = commands;
        Sprites = sprites;
        Links = links;
    }

    public string Text { get; }

    /// <summary>The index into <see cref="Styles"/> of each character.</summary>
    public int[] StyleOf { get; }

    public List<RichStyle> Styles { get; }

    /// <summary>In order of index.</summary>
    public List<RichCommand> Commands { get; }

    public List<RichSprite> Sprites { get; }

    public List<string> Links { get; }

    public RichStyle StyleAt(int index) =>
        index >= 0 && index < StyleOf.Length ? Styles[StyleOf[index]] : Styles[^1];
}

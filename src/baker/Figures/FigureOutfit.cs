namespace Talvoren.Baker.Figures;

/// <summary>The sleeves of a top: none (bare arms), short, or down to the wrist.</summary>
public enum Sleeves { None, Short, Long }

/// <summary>The cut of what is worn below the waist.</summary>
public enum Legwear { Trousers, Shorts, Skirt }

/// <summary>
/// How one role is dressed, for each gender: the garments with their paints, the hair style, an optional hat and
/// overlays, the tool its hands hold at work, and which groups of poses the role is baked with.
/// </summary>
public sealed class FigureOutfit
{
    public required string Role { get; init; }
    public required string Gender { get; init; }
    public required string Sheet { get; init; }
    public required string Body { get; init; }
    public required FigurePaint Top { get; init; }
    public required Sleeves Sleeves { get; init; }
    public required FigurePaint Bottom { get; init; }
    public required Legwear Legwear { get; init; }
    public required FigurePaint Shoes { get; init; }
    public required string Hair { get; init; }
    /// <summary>The hair's paint: the person's palette unless the outfit fixes a colour (the grey of older people).</summary>
    public FigurePaint HairPaint { get; init; } = FigurePaint.Hair;
    public string? Hat { get; init; }
    public FigurePaint HatPaint { get; init; }
    public FigurePaint? Vest { get; init; }
    public FigurePaint? Stripes { get; init; }
    public FigurePaint? Apron { get; init; }
    public FigurePaint? Collar { get; init; }
    public FigurePaint? Tie { get; init; }
    public FigurePaint? Bag { get; init; }
    public string Tool { get; init; } = "none";
    /// <summary>The palette section the role is meant to be drawn with; the people sheet previews it.</summary>
    public int Section { get; init; }
    public required IReadOnlySet<string> Groups { get; init; }

    public static readonly string[] Genders = ["m", "f"];
    public static readonly string[] HairStyles = ["short", "crop", "bob", "ponytail", "bun", "long", "pigtails"];
    public static readonly string[] Hats = ["hardhat", "cap", "toque", "tophat"];
    public static readonly string[] Tools = ["none", "hammer", "ladle", "clipboard", "scanner"];

    /// <summary>
    /// An outfit block gives lines for both genders; a key written "key.m" or "key.f" holds for that gender only
    /// and wins over the plain key.
    /// </summary>
    public static IEnumerable<FigureOutfit> Read(FigureBlock block)
    {
        foreach (var gender in Genders)
            yield return ReadGender(block, gender);
    }

    private static FigureOutfit ReadGender(FigureBlock block, string gender)
    {
        FigureLine? Find(string key) => block.Find(key + "." + gender) ?? block.Find(key);
        FigureLine Need(string key) => Find(key) ?? throw block.Head.Error($"outfit {block.Name} has no \"{key}\" line for gender {gender}");
        FigurePaint? Optional(string key) => Find(key) is { } l ? FigurePaint.Parse(l, 1) : null;
        string Choice(FigureLine line, int i, string[] choices) =>
            choices.Contains(line.Word(i)) ? line.Word(i)
                : throw line.Error($"\"{line.Word(i)}\" is not one of {string.Join(", ", choices)}");
        foreach (var line in block.Lines)
            if (!Known.Contains(line.Key.Split('.')[0]))
                throw line.Error($"an outfit has no \"{line.Key}\"; it has {string.Join(", ", Known)}");

        var top = Need("top");
        var bottom = Need("bottom");
        var hat = Find("hat");
        var hair = Need("hair");
        return new FigureOutfit
        {
            Role = block.Name,
            Gender = gender,
            Sheet = Need("sheet").Word(1),
            Body = Need("body").Word(1),
            Top = FigurePaint.Parse(top, 1),
            Sleeves = Enum.Parse<Sleeves>(Choice(top, 2, ["none", "short", "long"]), ignoreCase: true),
            Bottom = FigurePaint.Parse(bottom, 1),
            Legwear = Enum.Parse<Legwear>(Choice(bottom, 2, ["trousers", "shorts", "skirt"]), ignoreCase: true),
            Shoes = FigurePaint.Parse(Need("shoes"), 1),
            Hair = Choice(hair, 1, HairStyles),
            HairPaint = hair.Rest().Count() > 1 ? FigurePaint.Parse(hair, 2) : FigurePaint.Hair,
            Hat = hat is null ? null : Choice(hat, 1, Hats),
            HatPaint = hat is null ? default : FigurePaint.Parse(hat, 2),
            Vest = Optional("vest"),
            Stripes = Optional("stripes"),
            Apron = Optional("apron"),
            Collar = Optional("collar"),
            Tie = Optional("tie"),
            Bag = Optional("bag"),
            Tool = Find("tool") is { } t ? Choice(t, 1, Tools) : "none",
            Section = Find("section")?.Whole(1) ?? 0,
            Groups = Need("poses").Rest().ToHashSet(StringComparer.Ordinal),
        };
    }

    private static readonly string[] Known =
        ["sheet", "body", "top", "bottom", "shoes", "hair", "hat", "vest", "stripes", "apron", "collar", "tie", "bag",
         "tool", "poses", "section"];
}

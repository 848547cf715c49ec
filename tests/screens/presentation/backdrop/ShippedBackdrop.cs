/*
 * Builds in code the layouts and entity templates that the backdrop needs, from one table of block
 * styles and one of storey pieces. Layouts and Templates cross the same two tables, so each
 * building template refers to a layout that Layouts registers under the template's own name. Both
 * must go on composing that name in the same way, or a template would point at a layout that does
 * not exist. The sidewalk, ground and cloud templates carry their animation themselves and have no
 * entry in Layouts.
 */
namespace Game.Tests.Presentation.Backdrop;

/// <summary>
/// Templates and layouts of the backdrop drawn from the baked art, named as the settings' city and the scenery
/// ask for them: what the entities file is to give the backdrop.
/// </summary>
internal static class ShippedBackdrop
{
    /// <summary>
    /// Style starts the template and layout names, while Art starts the image names. A style added
    /// here yields four more layouts and four more templates, one for each storey piece.
    /// </summary>
    private static readonly (string Style, string Art, MaterialName Atlas)[] s_blocks =
    [
        ("backdrop-block-a", "city-a", MaterialName.BackdropBuildings),
        ("backdrop-block-b", "city-b", MaterialName.BackdropBuildings),
        ("backdrop-block-c", "city-c", MaterialName.BackdropBuildings),
        ("backdrop-block-d", "city-d", MaterialName.BackdropBuildings),
        ("backdrop-block-e", "city-e", MaterialName.BackdropBuildings),
        ("backdrop-alt-block-a", "oldtown-a", MaterialName.BackdropBuildingsAlt),
        ("backdrop-alt-block-b", "oldtown-b", MaterialName.BackdropBuildingsAlt),
        ("backdrop-alt-block-c", "oldtown-c", MaterialName.BackdropBuildingsAlt),
    ];

    private static readonly (string Piece, string Art)[] s_pieces =
        [("ground", "groundfloor"), ("second", "secondfloor"), ("repeat", "repeatfloor"), ("roof", "roof")];

    /// <summary>
    /// Gives 33 layouts: the monster and eight styles times four pieces. The dictionary is built
    /// anew on each call, so a caller may change its own copy.
    /// </summary>
    public static OrderedDictionary<string, LayoutDefinition> Layouts()
    {
        var layouts = new OrderedDictionary<string, LayoutDefinition>
        {
            ["backdrop-monster"] = new()
            {
                open = [new AnimationEntry { img = "monster-open", layer = AnimationLayer.BackdropClouds }],
                closed = [new AnimationEntry { img = "monster-closed", layer = AnimationLayer.BackdropClouds }],
            },
        };
        foreach (var (style, art, atlas) in s_blocks)
        {
            foreach (var (piece, image) in s_pieces)
            {
                // For example, "backdrop-alt-block-a" with "ground" draws "oldtown-a-groundfloor"
                // under the key "backdrop-alt-block-a-ground".
                var entry = new AnimationEntry { atlas = atlas, img = art + "-" + image, layer = AnimationLayer.Deco };
                layouts[style + "-" + piece] = new() { open = [entry] };
            }
        }
        return layouts;
    }

    /// <summary>
    /// Runs lazily and creates new template objects on every enumeration, 40 in all: seven animated
    /// ones, the monster and 32 building pieces.
    /// </summary>
    public static IEnumerable<EntityTemplate> Templates()
    {
        yield return Animated("backdrop-sidewalk", AnimationLayer.BackdropPipe, true, "sidewalk");
        yield return Animated("backdrop-ground-rock", AnimationLayer.BackdropRocks, false,
            "ground-rock-a", "ground-rock-b", "ground-rock-c", "ground-rock-d");
        yield return Animated("backdrop-ground-bedrock-small", AnimationLayer.BackdropRocks, false,
            "bedrock-small-a", "bedrock-small-b", "bedrock-small-c");
        yield return Animated("backdrop-ground-bedrock", AnimationLayer.BackdropRocks, false,
            "bedrock-large-a", "bedrock-large-b", "bedrock-large-c");
        yield return Animated("backdrop-cloud-large", AnimationLayer.BackdropClouds, false,
            "cloud-large", "cloud-large-2", "cloud-large-3", "cloud-large-4");
        yield return Animated("backdrop-cloud-medium", AnimationLayer.BackdropClouds, false,
            "cloud-medium", "cloud-medium-2", "cloud-medium-3", "cloud-medium-4");
        yield return Animated("backdrop-cloud-small", AnimationLayer.BackdropClouds, false,
            "cloud-small", "cloud-small-2", "cloud-small-3", "cloud-small-4", "cloud-small-5");
        // Layouts writes the monster's key as a literal, so this constant has to hold the same
        // text for the two to meet.
        yield return WithLayout(MonsterTracker.TEMPLATE, MaterialName.Backdrop);
        foreach (var (style, _, atlas) in s_blocks)
        {
            foreach (var (piece, _) in s_pieces)
                yield return WithLayout(style + "-" + piece, atlas);
        }
    }

    /// <summary>
    /// Puts the images, in the order given, into a single "default" animation on one layer.
    /// </summary>
    private static EntityTemplate Animated(string name, AnimationLayer layer, bool centerx, params string[] images) => new()
    {
        ident = new IdentityConfig { template = name, transient = true },
        sprite = new SpriteConfig
        {
            atlas = MaterialName.Backdrop,
            centerx = centerx,
            animations = new() { ["default"] = [.. images.Select(i => new AnimationEntry { img = i, layer = layer })] },
        },
    };

    /// <summary>
    /// The name serves both as the template's identity and as the key of its layout.
    /// </summary>
    private static EntityTemplate WithLayout(string name, MaterialName atlas) => new()
    {
        ident = new IdentityConfig { template = name, transient = true },
        sprite = new SpriteConfig { atlas = atlas, layouts = [name] },
    };
}

/*
 * Checks the data behind sprites: layer depths, the choice of atlas, endless play, the picking of
 * variants and reading a section from text. Most tests build entries and configs in memory and
 * call them directly; only the last starts a game, because it needs that game's serializer.
 * Picking can be steered by a function passed in, which makes an otherwise random choice testable.
 */
using Game.Tests.Foundation;

namespace Game.Tests.Presentation.Sprites;

public class SpriteConfigTests
{
    /// <summary>
    /// Builds a section from name and variants pairs. Each array is copied into a list of its own,
    /// and a name given twice keeps the later variants.
    /// </summary>
    private static SpriteConfig WithAnimations(params (string Name, AnimationEntry[] Variants)[] animations)
    {
        var config = new SpriteConfig { atlas = MaterialName.HDDecos, animations = [] };
        foreach (var (name, variants) in animations)
            config.animations[name] = [.. variants];
        return config;
    }

    [Theory]
    [InlineData(AnimationLayer.Cursor, -100f)]
    [InlineData(AnimationLayer.GridOverlay, 0f)]
    [InlineData(AnimationLayer.Border, 25f)]
    [InlineData(AnimationLayer.MobileCursorBG, -45f)]
    [InlineData(AnimationLayer.BackdropFar, 500f)]
    [InlineData(AnimationLayer.Wallpaper, 50f)]
    public void Each_layer_has_its_fixed_depth(AnimationLayer layer, float depth)
    {
        Assert.Equal(depth, AnimationEntry.FindDepth(layer));
        // The static lookup and the entry's own property are separate ways to the depth and have
        // to agree.
        Assert.Equal(depth, new AnimationEntry { layer = layer }.layerdepth);
    }

    [Fact]
    public void Every_layer_has_a_depth_and_a_border_lies_between_decorations_and_walkers()
    {
        // Walks the enum itself, so a layer added without a depth fails here.
        Assert.All(Enum.GetValues<AnimationLayer>(), l => Assert.True(AnimationEntry.depths.ContainsKey(l)));
        Assert.InRange(AnimationEntry.FindDepth(AnimationLayer.Border),
            AnimationEntry.FindDepth(AnimationLayer.Walker), AnimationEntry.FindDepth(AnimationLayer.Deco));
    }

    [Fact]
    public void A_cached_depth_follows_a_changed_layer()
    {
        var entry = new AnimationEntry { layer = AnimationLayer.Deco };
        // This first read fills the cache; without it the change of layer below would prove
        // nothing.
        Assert.Equal(30f, entry.layerdepth);

        entry.layer = AnimationLayer.Walker;

        Assert.Equal(20f, entry.layerdepth);
    }

    [Fact]
    public void An_entry_draws_from_its_own_atlas_or_else_from_the_sections()
    {
        var config = new SpriteConfig { atlas = MaterialName.HDDecos };

        // An entry that names no atlas takes the section's, and one that does overrides it for
        // itself alone.
        Assert.Equal(MaterialName.HDDecos, new AnimationEntry().FindAtlas(config));
        Assert.Equal(MaterialName.HDWalls, new AnimationEntry { atlas = MaterialName.HDWalls }.FindAtlas(config));
    }

    /// <summary>
    /// The limit itself counts as for ever. Just below it, 32766.9 is an ordinary number of hours.
    /// </summary>
    [Theory]
    [InlineData(32767f, true)]
    [InlineData(40000f, true)]
    [InlineData(32766.9f, false)]
    [InlineData(2f, false)]
    public void Only_play_hours_of_32767_or_more_play_for_ever(float hours, bool forever) =>
        Assert.Equal(forever, new AnimationEntry { playhours = hours }.IsPlayingForever);

    [Fact]
    public void A_single_variant_is_returned_without_asking_the_picker()
    {
        var only = new AnimationEntry { img = "lamp" };
        var config = WithAnimations(("default", [only]));
        var asked = 0;

        // With one variant the picker would return that same entry, so only the counter can show
        // whether it was asked.
        var found = config.FindRandomAnimationEntry("default", list => { asked++; return list[^1]; });

        Assert.Same(only, found);
        Assert.Equal(0, asked);
    }

    [Fact]
    public void Several_variants_go_to_the_picker_when_one_is_given_and_are_all_reached_without()
    {
        AnimationEntry a = new() { img = "a" }, b = new() { img = "b" }, c = new() { img = "c" };
        var config = WithAnimations(("default", [a, b, c]));

        Assert.Same(c, config.FindRandomAnimationEntry("default", list => list[2]));
        // If the draws are even, the chance of missing one of three variants in 300 tries is below
        // 1 in 10^50, so the random choice doesn't make this test flaky.
        var seen = Enumerable.Range(0, 300).Select(_ => config.FindRandomAnimationEntry("default", null)!.img).ToHashSet();
        Assert.Equal(["a", "b", "c"], seen.Order());
    }

    [Fact]
    public void An_unknown_animation_warns_and_gives_nothing()
    {
        using var log = new LogCapture();
        var config = WithAnimations(("default", [new AnimationEntry()]));

        Assert.Null(config.FindRandomAnimationEntry("wave", null));
        Assert.False(config.HasAnimationEntryNamed("wave"));
        Assert.True(config.HasAnimationEntryNamed("default"));
        // Exactly one warning: the lookup logs it, while asking whether the name exists stays
        // silent.
        Assert.Equal(["Can't find animation named wave"], log.Warnings);
    }

    [Fact]
    public void A_sprite_section_reads_from_the_data_file()
    {
        using var game = GameDriver.Start();
        // The second variant gives only an image, so its layer shows the default, Wallpaper, next
        // to the first one's explicit EmptyFloor.
        var table = KESL.Parse("""
            {atlas HDWalls centerx true borders TopBottomLeft layouts [office-a office-b]
            bordersize {dx 0.5 dy 0 w 2 h 1}
            animations { default [ {img wall-a layer EmptyFloor framecount 4 fps 2.5 hflip true} {img wall-b} ] } }
            """);

        var config = Game.serv!.serializer.Deserialize<SpriteConfig>(table)!;

        Assert.Equal(MaterialName.HDWalls, config.atlas);
        Assert.True(config.centerx);
        Assert.Equal(BordersType.TopBottomLeft, config.borders);
        Assert.Equal(["office-a", "office-b"], config.layouts!);
        Assert.Equal(0.5f, config.bordersize!.dx);
        var first = config.animations!["default"][0];
        Assert.Equal((AnimationLayer.EmptyFloor, 4, 2.5f, true), (first.layer, first.framecount, first.fps, first.hflip));
        Assert.Equal(AnimationLayer.Wallpaper, config.animations["default"][1].layer);
        Assert.True(config.hasanimations);
        Assert.True(config.haslayouts);
        Assert.Equal(typeof(SpriteComponent), config.GetComponentType());
    }
}

using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>The templates the backdrop builds the street, the ground, the clouds, the creature and the city from.</summary>
public class BackdropTemplateTests
{
    private static readonly string[] Animated =
    [
        BackdropManager.SIDEWALK_TEMPLATE, "backdrop-ground-rock", "backdrop-ground-bedrock-small",
        "backdrop-ground-bedrock", "backdrop-cloud-large", "backdrop-cloud-medium", "backdrop-cloud-small",
    ];

    private static List<string> CityPieces => ShippedData.Settings.world.buildings!.templates!
        .SelectMany(b => new[] { b.groundfloor!, b.secondfloor!, b.repeatfloor!, b.roof! }).ToList();

    [Fact]
    public void Backdrop_pieces_are_never_saved()
    {
        var backdrop = ShippedTemplates.All.Where(t => t.Key.StartsWith("backdrop-", StringComparison.Ordinal)).ToList();
        Assert.Superset(Animated.Concat(CityPieces).Append(MonsterTracker.TEMPLATE).ToHashSet(),
            backdrop.Select(t => t.Key).ToHashSet());
        // Saved, they would come back doubled beside the ones the backdrop makes again at every load.
        Assert.All(backdrop, t => Assert.True(t.Value.ident!.transient, t.Key));
    }

    [Fact]
    public void The_street_stones_and_clouds_are_animations_and_the_city_and_creature_layouts()
    {
        using var game = GameDriver.Start();
        var sheets = ShippedArt.Sheets();
        var sidewalk = ShippedTemplates.Get(BackdropManager.SIDEWALK_TEMPLATE).sprite!;
        Assert.True(sidewalk.centerx, "the sidewalk is stretched about column 0");
        foreach (var name in Animated)
        {
            var sprite = ShippedTemplates.Get(name).sprite!;
            Assert.True(sprite is { haslayouts: false, hasanimations: true }, name);
            // Clouds take a new look each time they come round.
            Assert.True(sprite.animations!["default"].Count >= (name.Contains("cloud") ? 3 : 1), name);
        }

        // The backdrop sets the depth of layout pieces only, so the city and the creature must have no other look.
        foreach (var name in CityPieces.Append(MonsterTracker.TEMPLATE))
            Assert.True(ShippedTemplates.Get(name).sprite is { hasanimations: false, layouts.Count: 1 }, name);
        var monster = ShippedArt.Layouts[ShippedTemplates.Get(MonsterTracker.TEMPLATE).sprite!.layouts![0]];
        Assert.NotEmpty(monster.open!);
        Assert.NotEmpty(monster.closed!);

        // A city piece is one floor of the board high, so the pieces of a block stack without a gap.
        foreach (var name in CityPieces)
        {
            var template = ShippedTemplates.Get(name);
            var piece = Assert.Single(ShippedArt.Layouts[template.sprite!.layouts![0]].open!);
            Assert.Equal(150f, ShippedArt.Rect(sheets, template.sprite, piece)!.Value.h);
        }
    }
}

using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>What the game relies on in the shipped entity templates, where a mistake would otherwise pass unseen.</summary>
public class ShippedTemplateTests
{
    private static EntityTemplate T(string name) => ShippedTemplates.Get(name);

    private static OrderedDictionary<string, LayoutDefinition> Layouts => ShippedData.Layouts.layouts;

    private static IEnumerable<(string state, List<AnimationEntry> pieces)> States(LayoutDefinition layout) =>
        new[] { ("construction", layout.construction), ("open", layout.open), ("closed", layout.closed),
                ("broken", layout.broken), ("movein", layout.movein) }
            .Where(s => s.Item2 != null).Select(s => (s.Item1, s.Item2!));

    /// <summary>The game's own sheets, as a session loads them.</summary>
    private static MaterialManager Sheets()
    {
        var materials = new MaterialManager();
        materials.Initialize(new SessionContext());
        return materials;
    }

    private static EntityTemplate FloorBase => T(EntityConstants.FLOOR_TEMPLATE);

    [Fact]
    public void Every_definition_becomes_a_template_without_a_single_complaint_and_the_game_reads_them_all()
    {
        Assert.Empty(ShippedTemplates.Problems);
        Assert.Equal(ShippedTemplates.DefinitionCount, ShippedTemplates.All.Count);

        using var game = GameDriver.Start();
        Assert.DoesNotContain(game.Log, e => e.Level != ConsoleLevel.Info);
        Assert.Equal(ShippedTemplates.All.Keys,
            Game.serv!.globals.entitydefs!.Select(d => ((DataTable)d["ident"]!)["template"] as string));
    }

    [Fact]
    public void The_floor_pieces_every_wall_entity_can_ask_for_are_all_drawn()
    {
        var floor = FloorBase.floor!;
        var sprite = FloorBase.sprite!;
        Assert.All(new[] { floor.piecesabove, floor.ucabove, floor.piecesbelow, floor.ucbelow }, Assert.NotEmpty);
        Assert.True(floor.skybridge.Count >= 4 && floor.ucskybridge.Count >= 4,
            "a skybridge needs a left end, a second piece, middles and a right end");

        var wanted = new List<string> { "default", "pylon", "endcap-both-above" };
        foreach (var side in new[] { "left", "right" })
            wanted.AddRange(new[] { "above", "parterre", "basement", "below" }.Select(p => $"endcap-{side}-{p}"));
        wanted.AddRange(new[] { "left", "right", "middle", "both", "el-left", "el-right", "el-both" }.Select(r => "roof-" + r));
        wanted.AddRange(new[] { "middle", "left-tall", "right-tall", "left-short", "right-short" }.Select(r => "roofunit-" + r));
        wanted.AddRange(floor.piecesabove.Concat(floor.ucabove).Concat(floor.piecesbelow).Concat(floor.ucbelow)
            .Concat(floor.skybridge).Concat(floor.ucskybridge));
        wanted.AddRange(floor.wallpapers.SelectMany(w => new[] { w.animfront!, w.animside! }));
        var missing = wanted.Where(name => !sprite.HasAnimationEntryNamed(name)).ToList();
        Assert.Empty(missing);

        // Under the old-town backdrop an "alt-" animation stands in for the piece of its name, so it must be one.
        var alternatives = sprite.animations!.Keys.Where(k => k.StartsWith("alt-", StringComparison.Ordinal));
        Assert.NotEmpty(alternatives);
        var strays = alternatives.Where(alt => !sprite.HasAnimationEntryNamed(alt["alt-".Length..])).ToList();
        Assert.Empty(strays);
    }

    [Fact]
    public void Every_image_a_template_draws_is_in_its_sheet_and_every_layout_it_names_exists()
    {
        using var game = GameDriver.Start();
        var sheets = Sheets();
        var faults = new List<string>();
        void Check(string where, SpriteConfig sprite, AnimationEntry entry)
        {
            var atlas = entry.FindAtlas(sprite);
            if (sheets.GetSprite(atlas, entry.img) is not { } image)
                faults.Add($"{where}: no {entry.img} in {atlas}");
            else if (entry.framecount < 1 || image.frame.w % entry.framecount != 0 || entry.fps < 0)
                faults.Add($"{where}: {entry.img} does not split into {entry.framecount} frames at {entry.fps} fps");
        }

        foreach (var (name, template) in ShippedTemplates.All)
        {
            if (template.sprite is not { } sprite)
                continue;
            if (sprite.animations != null && !sprite.HasAnimationEntryNamed("default"))
                faults.Add(name + " has animations but no default");
            foreach (var (animation, entries) in sprite.animations ?? [])
                entries.ForEach(e => Check(name + "." + animation, sprite, e));
            foreach (var layoutName in sprite.layouts ?? [])
            {
                if (!Layouts.TryGetValue(layoutName, out var layout) || layout.open is not { Count: > 0 })
                    faults.Add($"{name}: no layout {layoutName} with an open look");
                else
                    States(layout).SelectMany(s => s.pieces).ToList().ForEach(e => Check(name + "/" + layoutName, sprite, e));
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Backdrop_pieces_are_never_saved_and_are_drawn_as_the_backdrop_places_them()
    {
        var buildings = ShippedData.Settings.world.buildings!.templates!
            .SelectMany(b => new[] { b.groundfloor!, b.secondfloor!, b.repeatfloor!, b.roof! }).ToList();
        var animated = new[]
        {
            BackdropManager.SIDEWALK_TEMPLATE, "backdrop-ground-rock", "backdrop-ground-bedrock-small",
            "backdrop-ground-bedrock", "backdrop-cloud-large", "backdrop-cloud-medium", "backdrop-cloud-small",
        };
        var backdrop = ShippedTemplates.All.Where(t => t.Key.StartsWith("backdrop-", StringComparison.Ordinal)).ToList();
        Assert.Superset(animated.Concat(buildings).Append(MonsterTracker.TEMPLATE).ToHashSet(),
            backdrop.Select(t => t.Key).ToHashSet());
        // Saved, they would come back doubled beside the ones the backdrop makes again at every load.
        Assert.All(backdrop, t => Assert.True(t.Value.ident!.transient, t.Key));

        Assert.True(T(BackdropManager.SIDEWALK_TEMPLATE).sprite!.centerx);
        foreach (var name in animated)
            Assert.True(T(name).sprite!.animations?["default"].Count >= (name.Contains("cloud") ? 3 : 1), name);

        // The backdrop sets the depth of layout pieces only: the city and the creature must have no other look.
        foreach (var name in buildings.Append(MonsterTracker.TEMPLATE))
            Assert.True(T(name).sprite is { hasanimations: false, layouts.Count: 1 }, name);
        var monster = Layouts[T(MonsterTracker.TEMPLATE).sprite!.layouts![0]];
        Assert.NotEmpty(monster.open!);
        Assert.NotEmpty(monster.closed!);
    }
}

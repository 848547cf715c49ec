/*
 * Sweeps the whole shipped template set and checks it against what uses it: the loader, names held
 * in code and settings, art sheets, live sprites, the English texts and the sign of each price.
 * Several tests start a game session as well, so that its log or its loaded data can be compared
 * with the templates. The larger sweeps gather their faults in a list and assert that it is empty
 * at the end, so one run reports them together.
 */
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>What the game relies on in every shipped entity template, where a mistake would otherwise pass unseen.</summary>
public class ShippedTemplateTests
{
    private static IEnumerable<(string name, EntityTemplate template)> Templates =>
        ShippedTemplates.All.Select(t => (t.Key, t.Value));

    [Fact]
    public void Every_definition_becomes_a_template_without_a_single_complaint_and_the_game_reads_them_all()
    {
        Assert.Empty(ShippedTemplates.Problems);
        // Abstract definitions yield no template of their own: ten definitions with two abstract
        // ones must leave eight.
        Assert.Equal(ShippedTemplates.DefinitionCount - ShippedTemplates.Abstracts.Count, ShippedTemplates.All.Count);
        // An abstract template that nothing inherits from lends its sections to nobody.
        Assert.Subset(ShippedTemplates.Parents.ToHashSet(), ShippedTemplates.Abstracts.ToHashSet());

        using var game = GameDriver.Start();
        Assert.DoesNotContain(game.Log, e => e.Level != ConsoleLevel.Info);
        // The running game holds the raw definitions, abstract ones included, so those are
        // filtered out before the names are compared. The comparison goes element by element, so a
        // different order or a repeated name fails too.
        Assert.Equal(ShippedTemplates.All.Keys,
            Game.serv!.globals.entitydefs!.Select(d => ((DataTable)d["ident"]!)["template"] as string)
                .Where(name => !ShippedTemplates.Abstracts.Contains(name!)));
    }

    [Fact]
    public void Every_template_the_game_or_the_settings_ask_for_by_name_exists()
    {
        // Collects names from code constants, the starting board and the settings into one list,
        // so a renamed template shows up here as a missing name.
        var named = new List<string>
        {
            EntityConstants.FLOOR_TEMPLATE, EntityConstants.FLOOR_CURSOR, EntityConstants.EXTENDED_TEMPLATE,
            EntityConstants.EXTENDED_CURSOR, EntityConstants.SKYBRIDGE_TEMPLATE, EntityConstants.SKYBRIDGE_CURSOR,
            EntityConstants.TALL_LOBBY_TEMPLATE_2, EntityConstants.TALL_LOBBY_CURSOR_2,
            EntityConstants.TALL_LOBBY_TEMPLATE_3, EntityConstants.TALL_LOBBY_CURSOR_3, EntityConstants.PIPE_CURSOR,
            EntityConstants.TRASH_MOVEOUT, EntityConstants.TRASH_RELOCATE, EntityConstants.MAINTENANCE_OFFICE,
            EntityConstants.MAINTENANCE_OFFICE_EXPANDED, EntityConstants.CONSTRUCTION_OFFICE,
            EntityConstants.CONSTRUCTION_OFFICE_UPGRADED, EntityConstants.EVENT_SPACE_PREP_SERVICE,
            BackdropManager.SIDEWALK_TEMPLATE, MonsterTracker.TEMPLATE,
        };
        named.AddRange(StartingBoard.Units.Select(u => u.template).Append(StartingBoard.BUS_STOP));
        var settings = ShippedData.Settings;
        // Each background building needs all four of its parts, so one entry adds four names.
        named.AddRange(settings.world.buildings!.templates!
            .SelectMany(b => new[] { b.groundfloor!, b.secondfloor!, b.repeatfloor!, b.roof! }));
        // Only buttons whose id is a template name count: those of type template, and those whose
        // callback is marked as taking one. Other button ids are left out.
        named.AddRange(settings.ui.ribbons!.SelectMany(r => r.buttons!)
            .Where(b => b.type == UIButtonType.template || b.callback is { template: true }).Select(b => b.id!));

        var missing = named.Where(n => !ShippedTemplates.All.ContainsKey(n)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_image_a_template_draws_is_in_its_sheet_and_every_layout_it_names_exists()
    {
        using var game = GameDriver.Start();
        var sheets = ShippedArt.Sheets();
        var faults = new List<string>();
        // Shared by animations and layout pieces; the first argument only says where the fault
        // lies.
        void Check(string where, SpriteConfig sprite, AnimationEntry entry)
        {
            var atlas = entry.FindAtlas(sprite);
            // The image width must divide evenly into frames: 96 pixels in 4 frames gives 24 each,
            // while 5 frames leaves a remainder and is a fault. The frame count is tested for
            // being below 1 first, so the remainder is never taken by zero.
            if (sheets.GetSprite(atlas, entry.img) is not { } image)
                faults.Add($"{where}: no {entry.img} in {atlas}");
            else if (entry.framecount < 1 || image.frame.w % entry.framecount != 0 || entry.fps < 0)
                faults.Add($"{where}: {entry.img} does not split into {entry.framecount} frames at {entry.fps} fps");
        }

        foreach (var (name, template) in Templates)
        {
            // Templates without a sprite draw nothing and are passed over.
            if (template.sprite is not { } sprite)
                continue;
            // A sprite without animations is fine; one that has some must include an entry named
            // default.
            if (sprite.animations != null && !sprite.HasAnimationEntryNamed("default"))
                faults.Add(name + " has animations but no default");
            if (sprite.borders != BordersType.None && template.placement == null)
                faults.Add(name + " has borders but no footprint to draw them round");
            foreach (var (animation, entries) in sprite.animations ?? [])
                entries.ForEach(e => Check(name + "." + animation, sprite, e));
            foreach (var layoutName in sprite.layouts ?? [])
            {
                // A layout must be known and have at least one open entry; only then are the
                // pieces of its states checked against the sheets.
                if (!ShippedArt.Layouts.TryGetValue(layoutName, out var layout) || layout.open is not { Count: > 0 })
                    faults.Add($"{name}: no layout {layoutName} with an open look");
                else
                    ShippedArt.States(layout).SelectMany(s => s.pieces).ToList()
                        .ForEach(e => Check(name + "/" + layoutName, sprite, e));
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Every_template_comes_to_life_in_a_session_in_every_look_without_a_warning()
    {
        // One stage serves all templates, so its log at the end covers the whole sweep; each
        // sprite is destroyed before the next is made.
        using var stage = new SheetStage();
        var made = 0;
        foreach (var (name, template) in Templates.Where(t => t.template.sprite != null))
        {
            var sprite = stage.Make(template);
            // Plays each named animation in turn; a sprite with none skips the loop.
            foreach (var animation in template.sprite!.animations?.Keys ?? Enumerable.Empty<string>())
                sprite.SetAnimation(animation, true, null);
            if (template.sprite.haslayouts)
            {
                // Each look is switched to and read straight away, so an empty set of pieces is
                // caught for the look that lacks it.
                foreach (var type in new[] { LayoutType.Construction, LayoutType.Closed, LayoutType.Broken, LayoutType.Open })
                {
                    sprite.ReplaceLayoutType(type);
                    Assert.NotEmpty(sprite.GetLayoutPiecesUnsafe());
                }
            }
            stage.Destroy(sprite);
            made++;
        }
        // Counts the sprites actually made against the catalogue, so the sweep cannot pass by
        // covering fewer.
        Assert.Equal(ShippedTemplates.All.Values.Count(t => t.sprite != null), made);
        Assert.DoesNotContain(stage.Game.Log, e => e.Level != ConsoleLevel.Info);
    }

    [Fact]
    public void Every_name_and_description_shown_to_the_player_has_its_english_text()
    {
        // Nulls are let in here because many sections are optional; they are dropped before the
        // lookup.
        var keys = new List<string?>();
        foreach (var (_, template) in Templates)
        {
            keys.AddRange([template.unit?.locname, template.unit?.locpattern, template.unit?.loccat, template.unit?.locdesc]);
            keys.Add(template.placement?.blockremoveloc);
            keys.Add(template.trash?.locname);
            // Each needed service brings two texts: the explanation of its task, and a failure
            // message whose key is a fixed prefix followed by the task type in lower case.
            keys.AddRange(template.unit?.needservices?.Select(r => SupportTaskUtil.GetExplanationStringKey(r.tasktype)) ?? []);
            keys.AddRange(template.unit?.needservices?.Select(r => FeedbackUtil.TASK_FAILURE_PREFIX + r.tasktype.ToString().ToLowerInvariant()) ?? []);
            keys.AddRange(template.floor?.wallpapers.SelectMany(w => new[] { w.lockey, w.locdesc }) ?? []);
        }

        using var game = GameDriver.Start();
        // Repeated keys are looked up once, and an absent key is not counted as missing here; the
        // names a unit must have are required separately below.
        var missing = keys.OfType<string>().Distinct().Where(k => !Loc.instance!.HasKey(k)).ToList();
        Assert.Empty(missing);
        // A unit the player can buy needs a name, or a pattern its tenants draw their names from with a category to
        // show beside them, and the info dialog shows its description.
        Assert.All(Templates.Where(t => t.template.unit != null), t => Assert.True(
            (t.template.unit!.locname != null || t.template.unit is { locpattern: not null, loccat: not null })
            && t.template.unit.locdesc != null, t.name));
    }

    [Fact]
    public void Costs_are_negative_and_what_the_player_gains_is_not()
    {
        // A cost of the wrong sign makes a thing unbuyable or pays the player for it.
        var faults = new List<string>();
        // Records the value with its label instead of asserting, so one bad price does not hide
        // the rest.
        void Expect(string what, float value, bool ok)
        {
            if (!ok)
                faults.Add($"{what} = {value}");
        }
        // Sample positions from six floors below ground to forty above, because a build cost is
        // evaluated for a place and may be right at one height and wrong at another.
        GridPos[] places = [new(0, -6), new(-9, -1), new(0, 0), new(5, 1), new(0, 12), new(3, 40)];
        foreach (var (name, template) in Templates)
        {
            if (template.unit is { } unit)
            {
                foreach (var place in places)
                {
                    // A build cost of exactly zero is a fault, as the test is strict.
                    var cost = unit.buildcost.Evaluate(place, template);
                    Expect($"{name}.buildcost at {place}", cost, cost < 0);
                }
                // Running cost and income may both be zero for a unit, whereas a closet's running
                // cost just below must be under zero.
                Expect(name + ".opx", unit.opx.value, unit.opx.value <= 0);
                Expect(name + ".pays", unit.pays.value, unit.pays.value >= 0);
            }
            if (template.closet is { } closet)
                Expect(name + ".closet.opx", closet.opx.value, closet.opx.value < 0);
            if (template.floor is not { } floor)
                continue;
            // Skybridges and extended floors are priced only above row 0, which leaves (5, 1), (0,
            // 12) and (3, 40) of the six samples.
            var rows = floor.floortype == FloorType.Skybridge || floor.extension != 0 ? places.Where(p => p.y > 0) : places;
            foreach (var place in rows)
            {
                var cost = floor.floorbuildcost.Evaluate(place, template);
                Expect($"{name}.floorbuildcost at {place}", cost, cost < 0);
            }
            // The cells above a lobby's bottom are painted by the lobby tool at the lobby paper's price.
            foreach (var wallpaper in floor.wallpapers)
            {
                // Wallpaper of the MiddleOrTop kind may cost nothing, but any other kind must have
                // a cost below zero.
                var free = wallpaper.lobbytype == WallpaperConfig.LobbyType.MiddleOrTop;
                var what = $"{name} wallpaper {wallpaper.id ?? "(none)"}";
                Expect(what, wallpaper.cost, free ? wallpaper.cost <= 0 : wallpaper.cost < 0);
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void Templates_that_others_inherit_from_carry_no_tags_or_people()
    {
        // A parent is a template too, so tag and prefix look-ups find it beside its children.
        Assert.NotEmpty(ShippedTemplates.Parents);
        // Abstract parents have no entry in All and are skipped; the rest are ordinary templates
        // that also serve as parents.
        foreach (var parent in ShippedTemplates.Parents.Where(ShippedTemplates.All.ContainsKey))
        {
            var template = ShippedTemplates.Get(parent);
            // A missing unit section, missing tags and an empty tag list all pass; a single tag
            // fails.
            Assert.True(template.unit?.tags is not { Count: > 0 }, parent + " has tags");
            Assert.True(template.peep == null, parent + " is a person");
        }
    }
}

/*
 * Tests the content check at three levels. The command and ContentChecker.Run are tested for their
 * exit code, their error lines and the closing line of figures. Each row of Faults then names a
 * rule, a fault and a fragment of the expected message: the theory loads the content, sees the
 * rule pass, lets Break spoil the content in memory and runs the rule again. The last three tests
 * do the same by hand for rules kept in EnumerationRules and CatalogueRules, whose findings on the
 * shipped content are only tested for certain names.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class CheckCommandTests
{
    [Fact]
    public void The_shipped_content_passes_every_rule_and_the_figures_come_last()
    {
        var (code, output, error) = PlayCommandTests.Devkit("check");

        Assert.True(code == 0, error);
        Assert.Equal("", error);
        // With two dollar signs, single braces are literal JSON and only the doubled ones insert a
        // value. The rule count comes from ContentRules.All, so a new rule needs no change here,
        // and the numbers of templates and texts are left open because they move with the content.
        Assert.Matches($$"""^\{"rules":{{ContentRules.All.Count}},"templates":\d+,"texts":\d+,"problems":0\}$""",
            output.TrimEnd().Split('\n')[^1]);
    }

    [Fact]
    public void Each_problem_is_one_line_under_its_rule_and_any_problem_fails_the_check()
    {
        // One rule with two faults, one with none and one that throws cover the ways a rule can
        // end. The one that throws is last, and its exception must become a problem line instead
        // of escaping from Run.
        var rules = new List<ContentRule>
        {
            new("two-faults", _ => ["first fault", "second fault"]),
            new("clean", _ => []),
            new("breaks", _ => throw new InvalidOperationException("no such thing")),
        };
        // The fixed line ending keeps the split on '\n' below from leaving a '\r' on each line on
        // Windows.
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter { NewLine = "\n" };

        var code = ContentChecker.Run(output, error, rules);

        Assert.Equal(1, code);
        Assert.Equal(
            ["two-faults: first fault", "two-faults: second fault",
             "breaks: the rule could not run: InvalidOperationException: no such thing"],
            error.ToString().TrimEnd().Split('\n'));
        // Two faults and one exception make 3 problems, while the clean rule still counts among
        // the 3 rules.
        Assert.Matches("""^\{"rules":3,"templates":\d+,"texts":\d+,"problems":3\}$""", output.ToString().TrimEnd());
    }

    /// <summary>A fault put into the loaded content, and what the rule of that name must then say.</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "template-parents", "orphan", "orphan names the parent nowhere, which is no template" },
        { "templates-named", "drop pipe-cursor", "asks for the template pipe-cursor, which does not exist" },
        { "starting-board", "widen the closet", "closet-electrical is 2 wide; at 7,0 on the starting board it may be 1" },
        { "spawner-period", "stop the bus", "spawner-busstop spawns with a period of 0" },
        { "cursor-animations", "cursor without error", "the cursor pipe-cursor has no animation \"error\"" },
        { "floor-base-piece-lists", "short skybridge", "floor-base lists 3 skybridge pieces; it needs at least 4" },
        { "floor-base-animations", "unknown piece", "floor-base has no animation \"no-such-piece\"" },
        { "wallpapers", "no glass", "floor-base has no wallpaper invisible-glass" },
        { "backdrop-transient", "saved sidewalk", "backdrop-sidewalk is a backdrop piece but not ident.transient" },
        { "sprite-images", "lost image", "draws no-such-image, which is not in the sheet" },
        { "template-signs", "paid to build", "support-construction.buildcost at 0,0 is" },
        { "settings-signs", "renovation pays", "economy.renovateTileCost is 5; it must be negative" },
        { "defaults-overridden", "no quests", "quests.maxactive is 0; it must be positive" },
        { "newgame-lists", "wide before narrow", "newgame.boards must come standard, narrow" },
        { "lots", "lot misses a column", "does not hold columns -9 to 7 on floors -1 and 0" },
        { "ribbons", "ribbon circle", "the ribbons open each other in a circle: main > floors > main" },
        { "heatmaps", "no noise", "heatmaps has no entry for noiseHeatmap" },
        { "world", "flat city", "world.buildings.depthperheight is 0; it must be above 0" },
        { "layouts-drawn", "fallback first", "closet-cable has a service anchor for no task type before its last one" },
        { "texts-named", "nameless office", "names the text no.such.key, which English lacks" },
        { "text-placeholders", "lost placeholder", "de: ui.size.tiles lacks the placeholder {x}" },
        { "text-glyphs", "ideogram", "de: ui.size.tiles uses U+6A13 \"樓\", which Manrope-Medium cannot draw" },
        { "text-button-names", "renamed button", "de: the button ui.build.meter.power.l2 reads \"Großtrafo\" but the room it builds, unitname.closet.powermeter-l2, \"Transformator\"" },
        { "text-button-widths", "long button", "de: the button ui.build.dock.parking \"Parkplatzanschlussstelle\" is" },
        { "texts-in-code", "faceless", "the code asks for the text ui.face.mad, which English lacks" },
        { "texts-computed", "thoughtless", "the game builds the text peep.thought.goinghome (thoughts), which English lacks" },
        { "texts-computed", "no porters", "the game builds the text ui.taskfail.servicehotelluggage (services), which English lacks" },
        { "text-patterns", "dangling pattern", "the pattern #pattern-newgame-randomtowername refers to towername.gone" },
        { "texts-strays", "stray translation", "fr: ui.sise.tiles is translated but English has no such text" },
        { "decor-sections", "plain planter", "deco-plaza-double-hedge is a decoration that makes nothing prettier" },
        { "decor-sections", "stripping stones", "deco-sculpture-stones is a decoration that strips the wallpaper off" },
        { "decor-classes", "chandelier in the hall", "deco-chandelier hangs big but is a lobby candidate" },
        { "decor-resting", "floating bench", "deco-plaza-bench-double stands on the floor but its picture starts 20 up" },
        { "decor-resting", "long banners", "deco-banners hangs down to -80, into the heads of people" },
        { "buildable-reachable", "no office button", "office-small-empty can be built, but no ribbon button" },
        { "buildable-reachable", "no office button", "office-level-one-a can be built, but no ribbon button leads to it and no move-in" },
        { "buildable-reachable", "lost vending machine", "(vending) offers the template vending-gone, which does not exist" },
        { "requirements-satisfiable", "closet in the sky", "closet-plumbing: its floor rules (LotBoundariesRequirement, FloorNumberRequirement) leave no floor" },
        { "requirements-satisfiable", "unknown rule", "closet-gas: UnheardOfRule is a placement rule the check does not know" },
        { "requirements-satisfiable", "studio behind prestige", "office-level-two-d through the advert office-studios of office-small-empty: PrestigeRequirement 100000 lies beyond" },
        { "requirements-satisfiable", "count of nothing", "shop-small-empty through the ribbon main > shops: EntityCountRequirement wants 2 of no-such-unit, which cannot be built" },
        { "requirements-satisfiable", "lonely neighbour", "bin-trash: EntitySameFloorCountRequirement wants closet-watermeter-l1 on its floor, but they share no floor" },
        { "requirements-satisfiable", "tenant above its space", "office-level-one-a through the advert office-startups of office-small-empty: no floor suits both its own placement rules and those of office-small-empty" },
        { "showcase-complete", "new planter", "deco-planter-new is missing from the showcase" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_rule_finds_the_fault_it_is_for(string rule, string fault, string expected)
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        var check = ContentRules.All.Single(r => r.Name == rule);
        // The rule must be silent beforehand, or a message that was there all along could pass for
        // the fault put in below.
        Assert.Empty(check.Find(content));

        Break(content, fault);

        // One matching line is enough, so a fault may cause further problems. That is what lets
        // "no office button" stand in two rows, each looking for a different message.
        Assert.Contains(check.Find(content), p => p.Contains(expected, StringComparison.Ordinal));
        session.Stop();
    }

    /// <summary>
    /// Spoils the loaded content in place, so that the next run of a rule sees it. The fault names
    /// must match the second column of Faults letter for letter. Most cases change one thing; where
    /// a rule weighs two things together, the case sets both.
    /// </summary>
    private static void Break(LoadedContent c, string fault)
    {
        var s = c.Settings;
        switch (fault)
        {
            case "plain planter":
                c.Template("deco-plaza-double-hedge")!.heatmap = null;
                break;
            case "stripping stones":
                c.Template("deco-sculpture-stones")!.placement!.allowswallpaperunder = false;
                break;
            case "chandelier in the hall":
                c.Template("deco-chandelier")!.placement!.lobbycandidate = true;
                break;
            case "floating bench":
                // The offset of 20 is the number the message gives back: "starts 20 up".
                c.Layouts.layouts["deco-plaza-bench-double"].open![0].dy = 20;
                break;
            case "long banners":
                // An entry is added rather than moved, so the banners keep their look and only
                // their lowest point changes, to -80.
                c.Layouts.layouts["deco-banners"].open!.Add(new AnimationEntry { img = "deco-banners", dy = -80 });
                break;
            case "fallback first":
                // The anchor for no task type has to come last; reversing the list brings it to
                // the front while keeping the same anchors.
                c.Layouts.layouts["closet-cable"].serviceanchors!.Reverse();
                break;
            case "orphan":
                // Goes into the raw definitions, not into Templates, because the parent is named
                // in the ident table of the definition.
                c.Definitions.Add(new DataTable { ["ident"] = new DataTable { ["template"] = "orphan", ["parent"] = "nowhere" } });
                break;
            case "drop pipe-cursor":
                // Only the template goes; whatever asks for it by name stays, and that request is
                // what the rule reports.
                c.Templates.Remove(EntityConstants.PIPE_CURSOR);
                break;
            case "widen the closet":
                // At 7,0 the starting board leaves the closet a width of 1, so 2 is the smallest
                // width that fails.
                c.Template("closet-electrical")!.placement!.size = new GridPos(2, 1);
                break;
            case "stop the bus":
                c.Template("spawner-busstop")!.spawner!.period = 0;
                break;
            case "cursor without error":
                c.Template(EntityConstants.PIPE_CURSOR)!.sprite!.animations!.Remove("error");
                break;
            case "short skybridge":
                // Keeps the first three pieces, one fewer than the four needed: a list of 6 would
                // lose the 3 from index 3 onwards.
                c.Template(EntityConstants.FLOOR_TEMPLATE)!.floor!.skybridge.RemoveRange(3, c.Template(EntityConstants.FLOOR_TEMPLATE)!.floor!.skybridge.Count - 3);
                break;
            case "unknown piece":
                // The list now names a piece for which floor-base has no animation; the animations
                // themselves are untouched.
                c.Template(EntityConstants.FLOOR_TEMPLATE)!.floor!.ucabove.Add("no-such-piece");
                break;
            case "no glass":
                c.Template(EntityConstants.FLOOR_TEMPLATE)!.floor!.wallpapers.RemoveAll(w => w.id == WallpaperConfig.INVISIBLE_GLASS_ID);
                break;
            case "saved sidewalk":
                c.Template(BackdropManager.SIDEWALK_TEMPLATE)!.ident!.transient = false;
                break;
            case "lost image":
                c.Template(EntityConstants.FLOOR_TEMPLATE)!.sprite!.animations!["default"][0].img = "no-such-image";
                break;
            case "paid to build":
                // Costs are negative amounts, so a positive 100 would pay the player for building.
                // The mods are cleared in the next step so that the plain value alone decides the
                // sign.
                c.Template(EntityConstants.CONSTRUCTION_OFFICE)!.unit!.buildcost.value = 100;
                c.Template(EntityConstants.CONSTRUCTION_OFFICE)!.unit!.buildcost.mods = null;
                break;
            case "renovation pays":
                // The same sign rule for a value in the settings; without mods the message can
                // quote exactly 5.
                s.economy.renovateTileCost.value = 5;
                s.economy.renovateTileCost.mods = null;
                break;
            case "no quests":
                // A fresh value counts as 0, which is what the message reports for a setting
                // nobody filled in.
                s.quests.maxactive = new();
                break;
            // Swaps the second and third boards and leaves the first in place, so the list has the
            // right boards in the wrong order.
            case "wide before narrow":
                (s.newgame.boards![1], s.newgame.boards[2]) = (s.newgame.boards[2], s.newgame.boards[1]);
                break;
            case "lot misses a column":
                // The lot must hold columns -9 to 7; with its left edge at -8 it misses just
                // column -9.
                s.newgame.boards![0].def.lot.left = -8;
                break;
            case "ribbon circle":
                // The main ribbon already leads to floors, so one button back to main closes the
                // circle main > floors > main.
                s.ui.ribbons!.Single(r => r.id == "floors").buttons!.Add(new UIButtonDef { type = UIButtonType.ribbon, id = "main", locname = "x" });
                break;
            case "no noise":
                s.heatmaps.entries.RemoveAll(e => e.type == HeatmapType.noiseHeatmap);
                break;
            case "flat city":
                // Zero is the edge of the range: the value must be above it, not merely not
                // negative.
                s.world.buildings!.depthperheight = 0;
                break;
            case "nameless office":
                c.Template(EntityConstants.CONSTRUCTION_OFFICE)!.unit!.locdesc = "no.such.key";
                break;
            case "ideogram":
                // The text keeps its {x}, so the only thing wrong with it is the character the
                // font cannot draw.
                c.Texts["de"]["ui.size.tiles"] = ["{x} 樓"];
                break;
            case "renamed button":
                // Changes the button but not the name of the room it builds, which stays
                // "Transformator"; the rule wants the two to agree.
                c.Texts["de"]["ui.build.meter.power.l2"] = ["Großtrafo"];
                break;
            case "long button":
                c.Texts["de"]["ui.build.dock.parking"] = ["Parkplatzanschlussstelle"];
                break;
            case "faceless":
                c.English.Remove("ui.face.mad");
                break;
            case "thoughtless":
                // Here the key is one the game puts together at run time, unlike ui.face.mad
                // above, which stands in the code as it is. That is why another rule has to find
                // it.
                c.English.Remove("peep.thought.goinghome");
                break;
            case "no porters":
                c.English.Remove("ui.taskfail.servicehotelluggage");
                break;
            case "lost placeholder":
                // The counterpart of the ideogram case on the same key: drawable letters, but the
                // {x} is gone.
                c.Texts["de"]["ui.size.tiles"] = ["Felder"];
                break;
            case "dangling pattern":
                // Added as one more entry of the pattern; the existing ones stay valid, so the
                // rule has to look at each entry and not just the first.
                c.English["#pattern-newgame-randomtowername"].Add("{towername.gone}");
                break;
            case "stray translation":
                // The key differs by one letter from ui.size.tiles, so English has no text for it
                // and the translation could not be matched to one.
                c.Texts["fr"]["ui.sise.tiles"] = ["{x} cases"];
                break;
            case "no office button":
                // One removal breaks two things. office-small-empty loses its button, and
                // office-level-one-a, which moves in through an advert of office-small-empty, can
                // then no longer be reached either.
                s.ui.ribbons!.Single(r => r.id == "offices").buttons!.RemoveAll(b => b.id == "office-small-empty");
                break;
            case "lost vending machine":
                s.economy.vending.Add(new VendingDefinition { template = "vending-gone" });
                break;
            case "closet in the sky":
                // Floor 400 is a valid range by itself; it fails only together with the closet's
                // lot boundaries, which is why the message names both rules.
                c.Template("closet-plumbing")!.placement!.reqs!.Add(new FloorNumberRequirement { range = new IntRange(400, 400) });
                break;
            case "unknown rule":
                c.Template("closet-gas")!.placement!.reqs!.Add(new UnheardOfRule());
                break;
            case "studio behind prestige":
                // Some move-in definitions have no entries, hence the empty list in their place.
                // Single demands that exactly one entry has this id, so a renamed advert stops the
                // test here instead of leaving the content unspoiled.
                s.economy.moveins.SelectMany(d => d.entries ?? []).Single(e => e.id == "office-studios").reqs!
                    .Add(new PrestigeRequirement { value = 100000 });
                break;
            case "count of nothing":
                // The requirement is put on the button, not on the template, so the message has to
                // name the way to the shop: the ribbon main > shops.
                s.ui.ribbons!.Single(r => r.id == "shops").buttons!.Single(b => b.id == "shop-small-empty").reqs
                    .Add(new EntityCountRequirement { template = "no-such-unit", count = 2, type = EntityCountRequirement.Type.AtLeast });
                break;
            case "lonely neighbour":
                // The water meter stands in the first basement only; the bin is kept to the floors above.
                c.Template("bin-trash")!.placement!.reqs!.Add(new FloorNumberRequirement { range = new IntRange(3, 5) });
                c.Template("bin-trash")!.placement!.reqs!.Add(new EntitySameFloorCountRequirement { template = "closet-watermeter-l1", count = 1 });
                break;
            case "tenant above its space":
                // Each alone has floors enough; the tenant wants floors the space it moves into may not stand on.
                c.Template("office-small-empty")!.placement!.reqs!.Add(new FloorNumberRequirement { range = new IntRange(0, 3) });
                // Floors 25 to 29 share none with the 0 to 3 given to the space above, though
                // neither range is empty.
                c.Template("office-level-one-a")!.placement!.reqs!.Add(new FloorNumberRequirement { range = new IntRange(25, 29) });
                break;
            case "new planter":
                // The same template object now stands under two keys, so the new planter is sound
                // in itself and only its absence from the showcase is wrong.
                c.Templates["deco-planter-new"] = c.Template("deco-plaza-double-hedge")!;
                // The button offers the planter to the player like the other plaza decorations.
                s.ui.ribbons!.Single(r => r.id == "decor-plaza").buttons!.Add(new UIButtonDef
                    { type = UIButtonType.template, id = "deco-planter-new", locname = "x", icon = "decor" });
                break;
            default:
                // A misspelled fault in the table stops here with its name, rather than running
                // the rule on content that was never spoiled.
                throw new ArgumentException("no fault " + fault);
        }
    }

    [Fact]
    public void Enumeration_values_that_no_data_chooses_are_named()
    {
        using var session = TowerSession.Open(seed: 1);
        var content = ContentChecker.Load(session, [])!;
        var rule = EnumerationRules.All.Single(r => r.Name == "enumerations-used");
        // Read into a list at once, so that the findings are those of the untouched content even
        // if the rule works lazily. They need not be empty: the checks that follow only ask that
        // certain values are not named.
        var before = rule.Find(content).ToList();
        Assert.DoesNotContain(before, p => p.Contains("Bulldoze") || p.Contains("NotifType.UnitUpset")
            || p.Contains("SelectionMode.Office") || p.Contains("noiseHeatmap"));
        // The search is case-sensitive, so both spellings of hotel are looked for.
        Assert.DoesNotContain(before, p => p.Contains("Hotel") || p.Contains("EventSpace") || p.Contains("hotel"));

        var s = content.Settings;
        s.ui.ribbons!.Single(r => r.id == "main").buttons!.RemoveAll(b => b.callback?.type == UIRibbonCallbackType.Bulldoze);
        s.notifs.entries!.RemoveAll(e => e.type == NotifType.UnitUpset);
        // These templates move to another mode in use, so that Office is chosen by nothing while
        // Unit must still not be reported at the end.
        foreach (var office in content.Templates.Values.Where(t => t.selection?.mode == SelectionMode.Office))
            office.selection!.mode = SelectionMode.Unit;
        foreach (var template in content.Templates.Values)
        {
            // A heatmap counts as used if a unit makes it or a value reads it, so both sides have
            // to go. Removing the producers alone would leave the readers keeping noiseHeatmap in
            // use.
            template.heatmap?.produces.RemoveAll(e => e.type == HeatmapType.noiseHeatmap);
            // Readers can sit anywhere inside a template, so the whole object is walked. They are
            // pointed at another heatmap rather than removed, which leaves the values they belong
            // to whole.
            foreach (var reader in ObjectWalk.FindAll<HeatmapModifier>(template).Where(m => m.map == HeatmapType.noiseHeatmap))
                reader.map = HeatmapType.smellHeatmap;
        }

        var after = rule.Find(content).ToList();
        Assert.Contains("no ribbon button starts UIRibbonCallbackType.Bulldoze", after);
        Assert.Contains("notifs.entries has no bubble for NotifType.UnitUpset", after);
        Assert.Contains("no template is selected as SelectionMode.Office", after);
        Assert.Contains("no unit makes or marks and no value reads HeatmapType.noiseHeatmap", after);
        Assert.DoesNotContain(after, p => p.Contains("SelectionMode.Unit"));
        session.Stop();
    }

    [Fact]
    public void Kinds_drawn_from_the_same_layouts_are_named_together()
    {
        using var session = TowerSession.Open(seed: 1);
        var content = ContentChecker.Load(session, [])!;
        var rule = CatalogueRules.All.Single(r => r.Name == "kinds-look-apart");
        // Other findings are allowed here; only the plaza decorations must start out looking
        // apart.
        Assert.DoesNotContain(rule.Find(content), p => p.Contains("deco-plaza"));

        // A child that forgot its own look keeps its parent's.
        content.Template("deco-plaza-tree-medium")!.sprite!.layouts = content.Template("deco-plaza-double-hedge")!.sprite!.layouts;

        // Without a predicate, Contains compares whole lines, so the order of the two names and
        // the wording must match exactly.
        Assert.Contains("deco-plaza-double-hedge, deco-plaza-tree-medium are all drawn as the layouts deco-plaza-double-hedge",
            rule.Find(content));
        session.Stop();
    }

    [Fact]
    public void Trades_in_one_figure_and_nearly_one_colour_are_named_together()
    {
        using var session = TowerSession.Open(seed: 1);
        var content = ContentChecker.Load(session, [])!;
        var rule = CatalogueRules.All.Single(r => r.Name == "kinds-look-apart");
        Assert.DoesNotContain(rule.Find(content), p => p.Contains("wear the same figure"));

        // The olive that women dog walkers once wore beside the couriers' greens; a purple beside the printers'
        // plum; a uniform taken whole from another trade; and visitors, who wear every colour, put into the
        // couriers' figure, where some of them now dress as the water carriers do.
        static ColorRanges Clothes(int section, int from, int to) =>
            new() { section = section, r = new(0, 80), g = new(160, 240), b = new(from, to) };
        // Clothes fixes the r and g ranges, so its two calls differ only in the section and the b
        // range: 248 to 256 here, 232 to 256 for yoga.
        content.Template("peep-worker-dogwalker")!.sprite!.colors = Clothes(0, 248, 256);
        content.Template("peep-worker-yoga")!.sprite!.colors = Clothes(6, 232, 256);
        // Both trades now point to the same colours, which is why their distance must come out as
        // 0.0.
        content.Template("peep-worker-trashvalet")!.sprite!.colors = content.Template("peep-worker-water")!.sprite!.colors;
        // Sharing a figure means sharing both atlas and animations, so the loop below gives the
        // visitors the two together and leaves their colours alone.
        var courier = content.Template("peep-worker-courier")!.sprite!;
        foreach (var visitor in new[] { "peep-visitor", "peep-visitor-civic" })
            (content.Template(visitor)!.sprite!.atlas, content.Template(visitor)!.sprite!.animations) = (courier.atlas, courier.animations);

        // The rule also reports kinds with the same layouts, so its findings are narrowed to those
        // about figures.
        var found = rule.Find(content).Where(p => p.Contains("wear the same figure")).ToList();
        // Either order of the pair will do. The space after the second name matters: without it
        // "peep-visitor" would also match a line about "peep-visitor-civic".
        static bool Names(string p, string a, string b) => p.StartsWith($"{a} and {b} ") || p.StartsWith($"{b} and {a} ");
        // Men dog walkers kept their tan: only the women are named.
        Assert.Contains(found, p => Names(p, "peep-worker-dogwalker", "peep-worker-courier")
            && p.Contains("(women ") && p.Contains("#7a9e4f") && !p.Contains("; "));
        // Both colours must be quoted, one for each trade, since they are near each other but not
        // equal.
        Assert.Contains(found, p => Names(p, "peep-worker-yoga", "peep-worker-printer") && p.Contains("#5a4a7a") && p.Contains("#8e5a8e"));
        Assert.Contains(found, p => Names(p, "peep-worker-water", "peep-worker-trashvalet") && p.Contains("0.0 apart"));
        Assert.Contains(found, p => Names(p, "peep-visitor", "peep-worker-water"));
        // Two kinds in mixed clothes are never compared: both kinds of visitor now share a figure and every colour.
        Assert.DoesNotContain(found, p => Names(p, "peep-visitor", "peep-visitor-civic"));
        // Each finding must involve a kind changed above; a pair of untouched trades would mean
        // that the rule is too strict for the shipped clothes.
        Assert.All(found, p => Assert.Matches("peep-worker-(dogwalker|yoga|trashvalet)|peep-visitor(-civic)? ", p));
        session.Stop();
    }

    /// <summary>A placement rule the check has never heard of.</summary>
    private sealed class UnheardOfRule : IPlacementRequirement
    {
        /// <summary>
        /// Allows every place, so the check can only object to the type of the rule being unknown,
        /// not to what it answers.
        /// </summary>
        public bool CanPlace(EntityTemplate template, GridCell cell, GridPos root) => true;

        public RequirementExplanation Explain() => "";
    }
}

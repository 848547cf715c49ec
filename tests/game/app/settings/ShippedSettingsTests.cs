/*
 * Validates the shipped settings and layouts against rules that the game depends on but that
 * reading the files does not enforce. The tests work on the data held by ShippedData, and only the
 * first one also starts the game to compare what it loaded. They check that sections are present,
 * amounts have the right sign, boards and layouts fit their geometry, and lists that refer to each
 * other agree. Many checks compare a sorted list with all values of an enum, so a new enum value
 * needs a matching entry in the data.
 */
namespace Game.Tests.App.Settings;

/// <summary>What the game relies on in the shipped settings and layouts, where a mistake would otherwise pass unseen.</summary>
public class ShippedSettingsTests
{
    private static GlobalSettings S => ShippedData.Settings;

    [Fact]
    public void The_shipped_files_read_without_a_single_complaint_both_alone_and_when_the_game_starts()
    {
        Assert.Empty(ShippedData.Problems);

        using var game = GameDriver.Start();
        // Anything logged above Info while starting counts as a complaint, warnings included.
        Assert.DoesNotContain(game.Log, e => e.Level != ConsoleLevel.Info);
        // Matching counts and layout names tie the running game's data to the data that the other
        // tests examine.
        Assert.Equal(S.newgame.boards!.Count, Game.serv!.globals.settings!.newgame.boards!.Count);
        Assert.Equal(ShippedData.Layouts.layouts.Keys, Game.serv.globals.layouts!.layouts.Keys);
    }

    [Fact]
    public void Sections_whose_lists_the_game_reads_without_a_check_are_all_given()
    {
        // The check on options also proves that buzz itself is present, so the lines after it can
        // read through it directly.
        Assert.NotNull(S.currencies.buzz?.options);
        Assert.NotNull(S.currencies.buzz.firstcost);
        Assert.NotNull(S.currencies.buzz.costmultiplier);
        Assert.NotNull(S.currencies.buzz.lengthindays);
        Assert.NotNull(S.economy.favors.firstcost);
        Assert.NotNull(S.economy.favors.costmultiplier);
        Assert.NotNull(S.prestige.populationcontrib);
        Assert.NotNull(S.randomevents.baseprobability);
        Assert.NotNull(S.randomevents.items);
        Assert.NotNull(S.quests.items);
        Assert.NotNull(S.hotels.roomtypes);
        Assert.NotNull(S.hotels.guestpools);
        Assert.NotNull(S.hotels.thoughtscores);
        Assert.NotNull(S.hotels.eventperformers);
        Assert.NotNull(S.hotels.goaldefs);
        Assert.NotNull(S.world.weather);
        Assert.NotNull(S.world.buildings?.templates);
        Assert.NotNull(S.newgame.boards);
        Assert.NotNull(S.newgame.startup);
        Assert.NotNull(S.ui.ribbons);
        Assert.NotNull(S.infodialog.definitions);
        Assert.NotNull(S.notifs.entries);
        Assert.NotNull(S.schedules.definitions);
        Assert.NotNull(S.schedules.taskdefaults);
        Assert.NotNull(S.schedules.scripts);
    }

    [Fact]
    public void Costs_are_negative_and_what_the_player_gains_is_positive()
    {
        var economy = S.economy;
        // Each entry pairs an amount with the sign it must have: -1 for what the player pays, 1
        // for what is gained or must be above zero. An amount of 0 has sign 0 and so fails either
        // way.
        var amounts = new List<(string name, float value, int sign)>
        {
            ("economy.renovateTileCost", economy.renovateTileCost.value, -1),
            ("economy.maxactiveloans", economy.maxactiveloans.value, 1),
            ("economy.favors.firstcost", economy.favors.firstcost!.value, 1),
            ("economy.favors.costmultiplier", economy.favors.costmultiplier!.value, 1),
            ("currencies.buzz.firstcost", S.currencies.buzz!.firstcost!.value, 1),
            ("currencies.buzz.costmultiplier", S.currencies.buzz.costmultiplier!.value, 1),
            ("currencies.buzz.lengthindays", S.currencies.buzz.lengthindays!.value, 1),
            ("quests.maxactive", S.quests.maxactive.value, 1),
            ("quests.questcancelmultiplier", S.quests.questcancelmultiplier.value, -1),
            ("prestige.penaltydecay", S.prestige.penaltydecay, 1),
            ("cheats.unlimited.cash", S.cheats.unlimited.cash, 1),
            ("cheats.unlimited.buzz", S.cheats.unlimited.buzz, 1),
            ("cheats.unlimited.favors", S.cheats.unlimited.favors, 1),
        };
        // Payments are stored as negative amounts, so the total is the loan plus days times
        // payment. A loan of 1000 over 10 days at -110 comes to -100 and passes; at -100 it comes
        // to 0 and fails.
        foreach (var loan in economy.loans)
        {
            amounts.Add((loan.id + ".loanamt", loan.loanamt!.value, 1));
            amounts.Add((loan.id + ".days", loan.days!.value, 1));
            amounts.Add((loan.id + ".paymentamt", loan.paymentamt!.value, -1));
            // A loan that paid back less than it lent would be free money.
            amounts.Add((loan.id + " in all", loan.loanamt.value + loan.days.value * loan.paymentamt.value, -1));
        }
        foreach (var upgrade in economy.consultants.SelectMany(c => c.upgrades))
            amounts.Add((upgrade.id + ".costmultiplier", upgrade.costmultiplier.value, 1));
        foreach (var option in S.currencies.buzz.options!.SelectMany(o => o.list!))
            amounts.Add((option.id + ".costmultiplier", option.costmultiplier!.value, 1));
        foreach (var pipe in S.infra.pipes)
            amounts.Add((pipe.type + " pipe buildcost", pipe.buildcost.value, -1));
        foreach (var board in S.newgame.startup!)
            amounts.Add((board.locname + ".startingMoney", board.startingMoney, 1));

        // Offenders are gathered as text instead of being asserted one by one, so a single failure
        // shows each wrong amount with its value.
        Assert.Empty(amounts.Where(a => System.Math.Sign(a.value) != a.sign).Select(a => $"{a.name} = {a.value}"));
    }

    [Fact]
    public void The_lots_come_standard_narrow_then_short_and_wide_and_each_holds_the_starting_building()
    {
        var boards = S.newgame.boards!;
        Assert.True(boards.Count >= 3);
        // The first three boards have fixed roles by position, so reordering them in the data
        // fails here. Boards after the third only have to meet the rules in the loop.
        var standard = boards[0].def.lot;
        var narrow = boards[1].def.lot;
        var wide = boards[2].def.lot;
        // Width and height run in opposite directions: the narrow lot is the tallest and the wide
        // one the lowest.
        Assert.True(narrow.width < standard.width && standard.width < wide.width);
        Assert.True(wide.height < standard.height && standard.height < narrow.height);

        foreach (var board in boards)
        {
            var (map, lot, caps) = (board.def.board, board.def.lot, board.def.caps);
            var name = board.locname;
            Assert.NotNull(board.locdesc);
            // These limits leave room for the starting building around column 0, on both sides and
            // across ground level. The board's name is passed along so that a failure says which
            // board broke the rule.
            Assert.True(lot.left <= -9 && lot.right > 7 && lot.bottom <= -1 && lot.top > 0, name);
            Assert.True(map.left < lot.left && lot.right < map.right, name + ": the lot must sit inside the map");
            Assert.True(map.bottom < lot.bottom && lot.top < map.top, name + ": the lot must sit inside the map");
            // Stricter than the check on the map's sides above: with the lot starting at -20 the
            // map has to start at -22 or further left.
            Assert.True(map.left + 1 < lot.left, name + ": the bus stop stands left of the lot");
            Assert.True(map.left == -map.right, name + ": backdrops are centred on column 0");
            Assert.True(map.width < 256, name);
            // The cap at the start must lie below the maximum, or there would be nothing left to
            // upgrade.
            Assert.True(lot.floorspacecap > 0 && caps.floorspacemax > lot.floorspacecap, name);
            // The floor-space upgrade must be usable once the lot has been raised to the map's top.
            Assert.True(caps.floorspacemax <= lot.width * (map.top - lot.bottom), name);
            // Plaza tiles are limited by the lot's width, since more of them than columns could
            // not be placed.
            Assert.True(caps.plazaupgradetiles > 0 && caps.plazaupgradetiles <= lot.width, name);
        }
    }

    [Fact]
    public void The_starting_conditions_offer_at_least_three_difficulties()
    {
        var startup = S.newgame.startup!;
        Assert.True(startup.Count >= 3);
        // Each difficulty may be offered once, so a choice of difficulty identifies one set of
        // conditions.
        Assert.Equal(startup.Count, startup.Select(s => s.difficulty).Distinct().Count());
        Assert.All(startup, s => Assert.NotNull(s.locname));
        Assert.All(startup, s => Assert.NotNull(s.locdesc));
        // Assert.Single demands exactly one Standard entry, neither none nor two.
        Assert.Single(startup, s => s.difficulty == StartupSettings.Difficulty.Standard);
    }

    [Fact]
    public void Every_map_has_one_entry_that_fits_how_the_map_is_fed()
    {
        var entries = S.heatmaps.entries;
        // DISABLED marks the absence of a map, as in dailycopyto below, so it needs no entry.
        var types = Enum.GetValues<HeatmapType>().Where(t => t != HeatmapType.DISABLED).ToList();
        // The count is pinned, so adding a type fails here and prompts a decision on whether it
        // belongs in one of the two groups below.
        Assert.Equal(15, types.Count);
        // Comparing both sides in sorted order catches a missing type as well as one that is
        // listed twice.
        Assert.Equal(types.Order(), entries.Select(e => e.type).Order());

        // For these three a high value is unwelcome, so they alone must not be marked positive.
        var bad = new[] { HeatmapType.noiseHeatmap, HeatmapType.smellHeatmap, HeatmapType.uglinessHeatmap };
        // These maps are not updated in the default way, so the loop skips the spreading rules for
        // them and the end of the test checks their update modes one by one.
        var derived = new[] { HeatmapType.trafficHeatmap, HeatmapType.trafficTodayHeatmap, HeatmapType.aestheticsHeatmap };
        foreach (var entry in entries)
        {
            var type = entry.type;
            Assert.Equal(!bad.Contains(type), entry.positive);
            if (derived.Contains(type))
                continue;
            Assert.Equal(HeatmapSettingsUpdateType.Default, entry.update);
            // Below 1 values stay local and fade once their source is gone.
            Assert.True(entry.mulself is > 0 and < 1, type + ".mulself");
            Assert.True(entry.mulx is >= 0 and < 1 && entry.muly is >= 0 and < 1, type.ToString());
            Assert.Equal(HeatmapType.DISABLED, entry.dailycopyto);
            // An equality of two conditions works both ways: floorHeatmap must have a bonus above
            // zero, and the others must not.
            Assert.Equal(type == HeatmapType.floorHeatmap, entry.floorbonus > 0);
        }

        Assert.Equal(HeatmapSettingsUpdateType.Special, S.heatmaps.FindByType(HeatmapType.aestheticsHeatmap)!.update);
        var today = S.heatmaps.FindByType(HeatmapType.trafficTodayHeatmap)!;
        // Today's traffic names the traffic map as its daily copy target, while the traffic map
        // itself copies nowhere. Changing one of the two entries means looking at the other.
        Assert.Equal((HeatmapSettingsUpdateType.None, HeatmapType.trafficHeatmap), (today.update, today.dailycopyto));
        var traffic = S.heatmaps.FindByType(HeatmapType.trafficHeatmap)!;
        Assert.Equal((HeatmapSettingsUpdateType.None, HeatmapType.DISABLED), (traffic.update, traffic.dailycopyto));
    }

    [Fact]
    public void The_city_has_buildings_of_both_styles_and_deeper_ones_can_be_taller()
    {
        var city = S.world.buildings!;
        Assert.True(city.depthperheight > 0);
        Assert.True(city.heightvariation >= 2);
        // The depths must stay within the default limits, and the minimum lies strictly below the
        // maximum so that there is a range to vary in.
        Assert.True(city.mindepth >= BuildingsDefinition.DEFAULT_MIN_DEPTH && city.mindepth < city.maxdepth);
        Assert.True(city.maxdepth <= BuildingsDefinition.DEFAULT_MAX_DEPTH);
        Assert.True(city.buildingwidth > 0 && city.boundingbuildingdepth > 0);
        // Looping over the enum means that a newly added style needs at least one building
        // template of its own.
        foreach (var style in Enum.GetValues<ScenarioDefinition.BackdropStyle>())
            Assert.Contains(city.templates!, t => t.backdrop == style);
        // A template has to supply all four parts of a building, the roof included.
        Assert.All(city.templates!, t => Assert.All(new[] { t.groundfloor, t.secondfloor, t.repeatfloor, t.roof },
            Assert.NotNull));

        // Keeping away from 0 and 1 means that both rainy and dry days can occur.
        Assert.InRange(S.world.weather!.dailyrainprobability, 0.01f, 0.99f);
    }

    [Fact]
    public void Every_ribbon_is_reached_from_main_without_a_cycle_and_has_a_header()
    {
        var ribbons = S.ui.ribbons!;
        // ToDictionary throws on a repeated key, so this line also checks that ribbon ids are
        // unique.
        var byId = ribbons.ToDictionary(r => r.id!);
        Assert.Contains(UISettings.ROOT_RIBBON, byId.Keys);
        Assert.All(ribbons, r => Assert.False(string.IsNullOrEmpty(r.locdesc), r.id));

        var reached = new HashSet<string>();
        // Follows the ribbon buttons depth first. The path holds only the ancestors of the current
        // ribbon, so meeting an id in it means a cycle: main to floors and back to main fails with
        // the path main, floors. The check comes before the recursion, which would otherwise not
        // end.
        void Walk(string id, List<string> path)
        {
            Assert.DoesNotContain(id, path);
            // Must come before byId is indexed below, so that a button leading to an unknown
            // ribbon fails with its id in the message.
            Assert.True(byId.ContainsKey(id), "no ribbon " + id);
            reached.Add(id);
            foreach (var button in byId[id].buttons!.Where(b => b.type == UIButtonType.ribbon))
                Walk(button.id!, [.. path, id]);
        }
        Walk(UISettings.ROOT_RIBBON, []);
        // Ribbons that no button leads to are missing from reached and show up as a difference
        // here.
        Assert.Equal(byId.Keys.Order(), reached.Order());

        var buttons = ribbons.SelectMany(r => r.buttons!).ToList();
        Assert.All(buttons, b => Assert.NotNull(b.locname));
        // Names must differ across all ribbons, not just within one. As a button with an id is
        // named by that id, two buttons cannot open the same ribbon.
        Assert.Equal(buttons.Count, buttons.Select(b => b.name).Distinct().Count());
        Assert.All(buttons.Where(b => b.type == UIButtonType.callback), b => Assert.NotNull(b.callback));
    }

    [Fact]
    public void Lists_that_name_each_other_agree()
    {
        var weights = S.tags.all;
        // Each tag that a rating counts needs a weight above zero in the tag settings.
        Assert.All(S.economy.ratings.SelectMany(r => r.tags), tag => Assert.True(weights[tag] > 0, tag));
        Assert.All(S.economy.ratings, r => Assert.NotNull(r.reqkey));

        var archetypes = S.residents.archetypes;
        // Wait lists refer to archetypes by name, so renaming an archetype means changing both
        // places.
        Assert.All(S.residents.waitlists.SelectMany(w => w.archetypes!), name => Assert.Contains(name, archetypes.Keys));
        Assert.All(archetypes.Values.SelectMany(a => a.people!), group =>
        {
            Assert.NotEmpty(group.templategroups!);
            // One range check covers two rules: from is at least 1, and it is not above to.
            Assert.InRange(group.count!.from, 1, group.count.to);
        });

        // Upgrade ids are pooled over all consultants before comparing, so two different
        // consultants may not reuse one.
        var ids = S.economy.consultants.SelectMany(c => c.upgrades).Select(u => u.id).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());

        var steps = S.prestige.populationcontrib!;
        // Comparing each axis with its sorted copy demands that it never falls; equal neighbours
        // are accepted. More population therefore cannot lower the contribution from one step to
        // the next.
        Assert.Equal(steps.x.Order(), steps.x);
        Assert.Equal(steps.y.Order(), steps.y);
    }

    [Fact]
    public void Every_utility_notification_and_music_track_is_covered()
    {
        // Nav and TOTAL are left out because they have no pipe; each remaining type needs exactly
        // one.
        var utilities = Enum.GetValues<RangeType>().Where(t => t is not RangeType.Nav and not RangeType.TOTAL);
        Assert.Equal(utilities.Order(), S.infra.pipes.Select(p => p.type).Order());
        Assert.NotNull(S.infra.overlayasset);
        Assert.All(S.infra.pipes, p => Assert.NotNull(p.assetname));

        // None and TOTAL need no look of their own. Each other kind must occur once, since Find
        // would return only the first of two.
        var kinds = Enum.GetValues<NotifType>().Where(t => t is not NotifType.None and not NotifType.TOTAL);
        Assert.Equal(kinds.Order(), S.notifs.entries!.Select(e => e.type).Order());

        // Tracks are numbered from 1, so the list holds one entry more than there are tracks.
        Assert.True(S.audio.musictracks.Count >= 9);
        Assert.False(S.audio.musiczoomvolume.IsEmpty);
        // Each track needs both curves, so one empty curve is enough to fail.
        Assert.All(S.audio.musictracks, t => Assert.False(t.hourofday.IsEmpty || t.floorview.IsEmpty));

        Assert.All(S.infodialog.definitions!, d =>
        {
            Assert.NotEmpty(d.units);
            Assert.DoesNotContain(null, d.modules);
        });
    }

    [Fact]
    public void Every_layout_is_drawn_when_open_and_its_people_stand_on_its_floor()
    {
        Assert.NotEmpty(ShippedData.Layouts.layouts);
        foreach (var (name, layout) in ShippedData.Layouts.layouts)
        {
            // A missing list becomes an empty one and fails like it. Open and construction are
            // required, while the closed, broken and move-in drawings may be left out.
            Assert.NotEmpty(layout.open ?? []);
            Assert.NotEmpty(layout.construction ?? []);
            var pieces = new[] { layout.construction, layout.open, layout.closed, layout.broken, layout.movein }
                .SelectMany(list => list ?? []);
            // An fps of 0 is accepted, but each piece needs an image and at least one frame.
            Assert.All(pieces, p => Assert.True(p.img != null && p.framecount >= 1 && p.fps >= 0, name));
            // A spot of no kind serves any task its room has no spot for, so it comes last, after the named ones.
            var service = layout.serviceanchors ?? [];
            // Only the last anchor may have no kind, so all but the last are checked. The line
            // after this one rejects a room whose anchors are all without a kind.
            Assert.All(service.SkipLast(1), a => Assert.NotEqual(SupportTaskType.None, a.tasktype));
            Assert.True(service.Count == 0 || service.Any(a => a.tasktype != SupportTaskType.None), name);
            // The three anchor types are reduced to the same offset and spread, so one rule can
            // cover them all.
            var spots = (layout.workstations ?? []).Select(a => (a.dx, a.dy, a.plusorminus))
                .Concat((layout.serviceanchors ?? []).Select(a => (a.dx, a.dy, a.plusorminus)))
                .Concat((layout.visitoranchors ?? []).Select(a => (a.dx, a.dy, a.plusorminus)));
            // The spread is subtracted because a person may stand that far left of the offset: dx
            // 2 with 0.5 reaches 1.5 and passes, while dx 0.25 with 0.5 would reach -0.25, left of
            // the room's edge.
            Assert.All(spots, s => Assert.True(s.dy == 0 && s.plusorminus >= 0 && s.dx - s.plusorminus >= 0, name));
        }
    }
}

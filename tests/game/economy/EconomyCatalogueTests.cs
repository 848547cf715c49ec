/*
 * Measures the economy through a flat table of named numbers. Figures reads the table from a
 * running world, Changed derives the expected table by applying a function to the entries a
 * predicate picks, and AssertFigures compares that with a new reading, so a change to a figure
 * that was not picked fails as well. The upgrade and campaign tests drive this from rows of id,
 * predicate and function, while the loan and rating tests query the managers and settings
 * directly. Each test builds its own EconomyGame, but the steps inside a test share that world, so
 * purchases, scores and clock changes carry over and the order of steps matters.
 */
namespace Game.Tests.Economy;

/// <summary>
/// The shipped consultants, Buzz campaigns, loans and ratings in a running game: each upgrade and campaign changes
/// the figures its text names and nothing else, campaigns end when their days are up, and every loan can be taken
/// and paid back.
/// </summary>
public class EconomyCatalogueTests
{
    /// <summary>
    /// Template names that also become the start of figure names: the predicate for cons-c-2 spells
    /// out "support-maintenance workers", so renaming an entry here means changing that row too.
    /// </summary>
    private static readonly string[] s_staffRooms =
        ["support-construction", "support-construction-expanded", "support-maintenance", "support-maintenance-expanded"];

    /// <summary>
    /// The enum names end up in the figure names, as in "task TaskBuild" and "task ServiceJanitor".
    /// The rows for cons-c-4 and cons-c-5 tell the two groups apart by the prefixes "task Task" and
    /// "task Service".
    /// </summary>
    private static readonly SupportTaskType[] s_taskKinds =
    [
        SupportTaskType.TaskBuild, SupportTaskType.TaskRemove, SupportTaskType.TaskRenovate, SupportTaskType.TaskRepair,
        SupportTaskType.TaskTrashCollect, SupportTaskType.ServiceJanitor, SupportTaskType.ServiceHandyman,
    ];

    /// <summary>Every figure an upgrade or a campaign may change, by a readable name.</summary>
    private static SortedDictionary<string, float> Figures(EconomyGame world)
    {
        var settings = world.Settings;
        // Ordinal sorting gives two readings of one world the same names in the same order, which
        // lets the tests compare their Values position by position.
        var figures = new SortedDictionary<string, float>(StringComparer.Ordinal);
        // Entries with instant set are left out. The others must have all four settings, or the
        // reading throws on the missing one.
        foreach (var def in settings.economy.moveins.Where(d => d.instant == null))
        {
            figures[def.id + " wait"] = def.waithours!.Evaluate();
            figures[def.id + " daily"] = def.dailyaddprobability!.Evaluate();
            figures[def.id + " min"] = def.minresults!.Evaluate();
            figures[def.id + " max"] = def.maxresults!.Evaluate();
        }
        // The "list " prefix keeps these names apart from the adverts, which also have a " max"
        // figure.
        foreach (var list in settings.residents.waitlists)
        {
            figures["list " + list.name + " hourly"] = list.hourlyprob!.Evaluate();
            figures["list " + list.name + " max"] = list.maxwaiting!.Evaluate();
        }
        foreach (var name in s_staffRooms)
        {
            var template = world.Ctx.entityman!.FindTemplate(name)!;
            figures[name + " workers"] = template.workplace!.GetWorkerCount();
            figures[name + " opx"] = template.unit!.opx.EvaluateGameStateOnly();
        }
        foreach (var kind in s_taskKinds)
        {
            // The same 600 seconds go into every reading, so a difference between two readings
            // comes from the state of the world and not from the task.
            var task = new SupportTask { type = kind, durationsec = 600 };
            figures["task " + kind] = world.Sim.support.GetWorkSeconds(task);
        }
        figures["campaign hours"] = world.Sim.goldenage.GetNextAgeDurationInGameHours();
        // Read as a whole number, so the row that halves it needs an even cost: 40 gives 20, but
        // 25 would expect 12.5, which no whole number matches.
        figures["renovation per tile"] = (int)SupportTaskManager.GetTileRenovationCost();
        figures["loan cap"] = world.Sim.economy.GetLoanCap();
        figures["custodian grime"] = settings.economy.broomClosetGrimeDelta.Evaluate();
        figures["height cap"] = world.Ctx.board!.space.lotHeightCapCurrent;
        figures["floor space cap"] = world.Ctx.board!.space.lotFloorSpaceCapCurrent;
        return figures;
    }

    /// <summary>
    /// True when the name starts with the kind and its last word is the part. The space put before
    /// the part makes it match a whole word: "office-x wait" fits "office-" and "wait", while
    /// "office-x daily" does not.
    /// </summary>
    private static bool Adverts(string figure, string kind, string part) =>
        figure.StartsWith(kind, StringComparison.Ordinal) && figure.EndsWith(" " + part, StringComparison.Ordinal)
        && !figure.StartsWith("list ", StringComparison.Ordinal);

    /// <summary>
    /// Covers just these three id prefixes. A figure of a move-in entry with another prefix is not
    /// picked, so the tests require it to stay unchanged.
    /// </summary>
    private static bool AnyAdverts(string figure, string part) =>
        Adverts(figure, "office-", part) || Adverts(figure, "retail-", part) || Adverts(figure, "restaurant-", part);

    private static bool Lists(string figure, string part) =>
        figure.StartsWith("list ", StringComparison.Ordinal) && figure.EndsWith(" " + part, StringComparison.Ordinal);

    /// <summary>The figures with the change applied to those it picks; the others must stay as they were.</summary>
    private static SortedDictionary<string, float> Changed(
        SortedDictionary<string, float> before, Func<string, bool> which, Func<float, float> how) =>
        new(before.ToDictionary(p => p.Key, p => which(p.Key) ? how(p.Value) : p.Value), StringComparer.Ordinal);

    /// <summary>
    /// Goes through the expected names, so a name missing from the actual table throws, and gathers
    /// all mismatches into one message. The tolerance is absolute: it absorbs rounding in small
    /// figures, but from 1024 up neighbouring floats lie more than 0.0001 apart, so large figures
    /// must match exactly.
    /// </summary>
    private static void AssertFigures(SortedDictionary<string, float> expected, SortedDictionary<string, float> actual,
        string what)
    {
        var wrong = expected.Where(p => MathF.Abs(p.Value - actual[p.Key]) > 1e-4f)
            .Select(p => p.Key + ": expected " + p.Value + ", got " + actual[p.Key]).ToList();
        Assert.True(wrong.Count == 0, what + ": " + string.Join("; ", wrong));
    }

    /// <summary>
    /// Upgrades stay bought from row to row, so each is judged against a reading taken just before
    /// its purchase and not against the untouched game.
    /// </summary>
    [Fact]
    public void Each_upgrade_changes_only_the_figures_its_text_names_and_waits_for_its_requirements()
    {
        using var world = new EconomyGame();
        var consultants = world.Sim.consultants;
        var space = world.Ctx.board!.space;
        var lot = world.Ctx.scenario!.board!;
        Assert.Equal(3, world.Settings.economy.consultants.Count);
        Assert.All(world.Settings.economy.consultants, c => Assert.Equal(5, c.upgrades.Count));
        // Both targets are read from the world before anything is bought. Their rows ignore the
        // old value and expect exactly these.
        var upgradedHeight = space.lotHeightCapUpgraded;
        var upgradedSpace = lot.caps.floorspacemax;

        // Bought in this order, each upgrade's requirements are met by the ones before it, save where noted.
        var rows = new (string id, Func<string, bool> which, Func<float, float> how)[]
        {
            ("cons-a-1", f => AnyAdverts(f, "wait"), x => x * 0.5f),
            ("cons-a-2", f => AnyAdverts(f, "min") || AnyAdverts(f, "max"), x => x + 1),
            ("cons-a-3", f => Lists(f, "hourly"), x => x * 2),
            ("cons-a-4", f => AnyAdverts(f, "daily"), x => x * 2),
            ("cons-a-5", f => f == "campaign hours", x => x + 24),
            ("cons-b-1", f => f == "height cap", _ => upgradedHeight),
            ("cons-b-2", f => f == "renovation per tile", x => x * 0.5f),
            ("cons-b-3", f => f == "loan cap", x => x + 1),
            ("cons-b-4", f => f == "floor space cap", _ => upgradedSpace),
            ("cons-b-5", f => Lists(f, "max"), x => x + 2),
            ("cons-c-1", f => f == "custodian grime", x => x * 2),
            ("cons-c-2", f => f is "support-maintenance workers" or "support-maintenance-expanded workers", x => x + 1),
            ("cons-c-3", f => f.EndsWith(" opx", StringComparison.Ordinal), x => x * 0.75f),
            ("cons-c-4", f => f.StartsWith("task Task", StringComparison.Ordinal), x => x * 0.5f),
            ("cons-c-5", f => f.StartsWith("task Service", StringComparison.Ordinal), x => x * 0.5f),
        };
        // Comparing the sorted ids makes a shipped upgrade without a row fail, and likewise a row
        // without an upgrade or an id listed twice.
        Assert.Equal(world.Settings.economy.consultants.SelectMany(c => c.upgrades).Select(u => u.id).Order(),
            rows.Select(r => r.id).Order());
        // If a cap already stood at its target, its upgrade would have nothing to change. Failing
        // here shows that cause sooner than the comparison inside the loop.
        Assert.NotEqual(upgradedHeight, space.lotHeightCapCurrent);
        Assert.NotEqual(upgradedSpace, space.lotFloorSpaceCapCurrent);

        // Far more than all upgrades cost together, so a refusal below comes from a requirement
        // and not from the price. What is left at the end also gives the total spent.
        world.Player.SetTokens(TokenType.Favors, 1_000_000);
        foreach (var (id, which, how) in rows)
        {
            var upgrade = ConsultantManager.FindUpgradeById(id)!;
            if (id == "cons-a-5")
            {
                // Asks for one trade fair first.
                Assert.False(consultants.PayAndActivateUpgrade(upgrade));
                // The fair is ended at once, so the requirement is met by a past campaign and the
                // readings around the purchase are taken with none running.
                world.Sim.goldenage.StartGoldenAge(world.Settings.currencies.buzz!.FindOptionById("buzz-business-fair")!);
                world.Sim.goldenage.FinishCurrentAge();
            }
            if (id == "cons-b-5")
            {
                // Asks for a culture rating of 2.
                Assert.False(consultants.PayAndActivateUpgrade(upgrade));
                world.Sim.biz.score.SetScore("culture", 2);
            }
            // Taken after the requirements are set up, so that any effect of the fair or the new
            // score is already in it and is not blamed on the upgrade.
            var before = Figures(world);
            Assert.True(consultants.PayAndActivateUpgrade(upgrade), id);
            var after = Figures(world);
            var expected = Changed(before, which, how);
            AssertFigures(expected, after, id);
            // Without this, a predicate that picks nothing, or a doubling of zero, would pass: the
            // expected table would equal the old one and the upgrade could do nothing unnoticed.
            Assert.NotEqual(before.Values, after.Values);
        }

        // One consultants' office earns every upgrade in eight to thirteen weeks.
        var spent = 1_000_000 - world.Player.GetTokens(TokenType.Favors);
        // Expected Favors from one office per round of grants: each grant counts by its chance, so
        // 4 at a probability of 0.5 adds 2. Dividing the total spent by this gives days, and 56
        // and 91 are eight and thirteen weeks of seven days.
        var daily = world.Ctx.entityman!.FindTemplate("consultant-office")!.tokens!.tokengrants!
            .Where(g => g.type == TokenType.Favors).Sum(g => g.value * g.probability);
        Assert.InRange(spent / daily, 56, 91);
    }

    /// <summary>
    /// With Favors in plenty, only requirements can refuse. cons-c-5 is tried three times: with
    /// nothing bought, with cons-c-2 alone, and with cons-c-4 added, and only the last succeeds, so
    /// a partly met chain is shown to be refused as well.
    /// </summary>
    [Fact]
    public void Upgrades_that_build_on_others_are_refused_until_those_are_bought()
    {
        using var world = new EconomyGame();
        var consultants = world.Sim.consultants;
        world.Player.SetTokens(TokenType.Favors, 1_000_000);
        Assert.False(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-a-4")!));
        Assert.False(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-c-5")!));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-c-2")!));
        Assert.False(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-c-5")!));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-c-4")!));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-c-5")!));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-a-2")!));
        Assert.True(consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-a-4")!));
    }


    /// <summary>
    /// One sandbox reading serves as the base for both scenarios. The second comparison therefore
    /// also shows that the doubling goes away once the scenario id changes, and is not written into
    /// the settings.
    /// </summary>
    [Fact]
    public void The_slump_scenario_doubles_every_advert_wait_and_other_games_keep_theirs()
    {
        using var world = new EconomyGame();
        var scenarios = Game.serv!.scenarios;
        var sandbox = Figures(world);
        try
        {
            // The shipped scenarios as a start of either would run them: only the one tagged slump waits longer.
            scenarios.sessionType = ScenarioService.Type.StartedFromScratch;
            world.Ctx.scenario!.scenarioid = "slump";
            Assert.Contains("slump", scenarios.GetCurrentScenarioDefinition()!.tags);
            AssertFigures(Changed(sandbox, f => AnyAdverts(f, "wait"), x => x * 2), Figures(world), "in the slump");
            world.Ctx.scenario.scenarioid = "narrow-lot";
            // Makes sure the unchanged figures belong to a scenario that was found. A missing
            // definition would leave them unchanged too and prove nothing.
            Assert.NotNull(scenarios.GetCurrentScenarioDefinition());
            AssertFigures(sandbox, Figures(world), "in another scenario");
        }
        finally
        {
            // The service is reached through the static Game.serv, so the session type is reset
            // even when an assertion above throws.
            scenarios.sessionType = ScenarioService.Type.Unknown;
        }
    }
    /// <summary>
    /// Campaigns run one at a time in a single world, and each must bring every figure back to the
    /// one baseline before the next starts. A leftover effect therefore fails at the campaign that
    /// caused it.
    /// </summary>
    [Fact]
    public void Each_campaign_changes_its_figures_for_exactly_its_days_and_the_last_of_a_category_asks_for_ratings()
    {
        using var world = new EconomyGame();
        var ages = world.Sim.goldenage;
        var buzz = world.Settings.currencies.buzz!;
        var rows = new (string id, Func<string, bool> which, Func<float, float> how)[]
        {
            ("buzz-business-fair", f => Adverts(f, "office-", "wait"), x => x * 0.5f),
            ("buzz-business-breakfast", f => Adverts(f, "office-", "min") || Adverts(f, "office-", "max"), x => x + 2),
            ("buzz-business-expo", f => Adverts(f, "office-", "daily"), _ => 1),
            ("buzz-city-market", f => Adverts(f, "retail-", "wait"), x => x * 0.5f),
            ("buzz-city-market", f => Adverts(f, "retail-", "min") || Adverts(f, "retail-", "max"), x => x + 1),
            ("buzz-city-foodweek", f => Adverts(f, "restaurant-", "wait"), x => x * 0.5f),
            ("buzz-city-foodweek", f => Adverts(f, "restaurant-", "min") || Adverts(f, "restaurant-", "max"), x => x + 1),
            ("buzz-city-regatta", f => Adverts(f, "retail-", "daily") || Adverts(f, "restaurant-", "daily"), _ => 1),
            ("buzz-homes-openday", f => Lists(f, "hourly"), x => x * 2),
            ("buzz-homes-listings", f => Lists(f, "max"), x => x + 2),
            ("buzz-homes-waterfront", f => Lists(f, "hourly"), x => x * 3),
        };
        var options = buzz.options!.SelectMany(c => c.list!).ToList();
        Assert.Equal(3, buzz.options!.Count);
        Assert.All(buzz.options, c => Assert.Equal(3, c.list!.Count));
        // Distinct is needed because a campaign that changes figures in two different ways has two
        // rows under the same id.
        Assert.Equal(options.Select(o => o.id).Order(), rows.Select(r => r.id).Distinct().Order());

        // Starting a campaign spends Buzz, so this must cover all nine. The amount gone at the end
        // is their total price.
        world.Player.SetTokens(TokenType.Buzz, 100_000);
        var baseline = Figures(world);
        var day = GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        foreach (var option in options)
        {
            var expected = baseline;
            // Rows of one campaign build on each other: buzz-city-market first halves the retail
            // waits, then adds 1 to the retail minimum and maximum in the table that results.
            foreach (var row in rows.Where(r => r.id == option.id))
                expected = Changed(expected, row.which, row.how);
            var start = world.Clock.elapsedSimSeconds;
            ages.StartGoldenAge(option);
            AssertFigures(expected, Figures(world), option.id!);
            Assert.NotEqual(baseline.Values, Figures(world).Values);

            // The clock is set by hand and a single minute update run, instead of playing three
            // days. One second short of three days the campaign must still be active; at exactly
            // three days it must be over. The length holds because this world has no upgrades:
            // cons-a-5 would add 24 hours.
            world.Clock.elapsedSimSeconds = start + 3 * day - 1;
            ages.DoMinuteUpdate();
            Assert.True(ages.IsAgeActive(option.id), option.id + " ended early");
            AssertFigures(expected, Figures(world), option.id + " on its last minute");

            world.Clock.elapsedSimSeconds = start + 3 * day;
            ages.DoMinuteUpdate();
            Assert.False(ages.IsAnyAgeActive());
            AssertFigures(baseline, Figures(world), option.id + " after it ended");
        }
        // All nine once, in the order listed: a season's Buzz, not a year's.
        Assert.InRange(100_000 - world.Player.GetTokens(TokenType.Buzz), 250, 400);

        // The third of each category waits for the tower's ratings.
        var gated = new (string id, (string rating, float score)[] needs)[]
        {
            ("buzz-business-expo", [("business", 4)]),
            ("buzz-city-regatta", [("shopping", 3), ("dining", 3)]),
            ("buzz-homes-waterfront", [("living", 3)]),
        };
        // Each campaign is tried at the starting scores, then 0.1 short, then at the exact score,
        // so the limit itself counts as met: 3.9 business is refused and 4 accepted. Where two
        // ratings are asked for, both move together.
        foreach (var (id, needs) in gated)
        {
            var option = buzz.FindOptionById(id)!;
            Assert.False(option.reqs!.AllSatisfied(null), id);
            foreach (var (rating, score) in needs)
                world.Sim.biz.score.SetScore(rating, score - 0.1f);
            Assert.False(option.reqs.AllSatisfied(null), id);
            foreach (var (rating, score) in needs)
                world.Sim.biz.score.SetScore(rating, score);
            Assert.True(option.reqs.AllSatisfied(null), id);
        }
        // A campaign with no requirement list counts as open. The scores set above are still in
        // place here.
        Assert.All(options.Where(o => gated.All(g => g.id != o.id)), o => Assert.True(o.reqs?.AllSatisfied(null) ?? true));
    }

    [Fact]
    public void Every_loan_can_be_taken_and_paid_back_for_its_instalments_and_a_third_at_once_needs_the_bank_introduction()
    {
        // Paying a loan back costs more than it lent, so the player needs money of their own for
        // the difference.
        using var world = new EconomyGame(startingMoney: 2_000_000);
        var economy = world.Sim.economy;
        var player = world.Player;
        var loans = economy.GetLoanDefinitions();
        Assert.Equal(4, loans.Count);

        // The larger loans wait for prestige, the bond also for a business rating.
        Assert.Equal([true, true, false, false], loans.Select(l => l.IsVisible()));
        world.Sim.prestige.ApplyPrestigeGrant(4);
        Assert.True(loans.All(l => l.IsVisible()));
        // Being visible and being available are separate: prestige has revealed the bond, but it
        // cannot be taken until the business score is set.
        Assert.False(economy.IsLoanAvailable(loans[3]));
        world.Sim.biz.score.SetScore("business", 4);
        Assert.True(economy.IsLoanAvailable(loans[3]));

        // Each loan is paid back before the next is taken, so the limit on loans running at once
        // does not come into play here.
        foreach (var loan in loans)
        {
            var lent = (int)loan.loanamt!.Evaluate();
            var cash = player.cash;
            Assert.True(economy.AcceptLoan(loan.id!), loan.id);
            Assert.Equal(lent, (int)(player.cash - cash));

            var active = economy.FindActiveLoan(loan.id)!;
            // Amounts owed and instalments are negative, so both are negated. Ten instalments of
            // -110 make 1100 owed; for a loan of 1000 the accepted range is 1001 to 1166, as the
            // division drops the fraction.
            var owed = -(int)active.TotalAmountOwed();
            Assert.Equal((int)loan.days!.Evaluate() * -(int)loan.paymentamt!.Evaluate(), owed);
            // Dearer than what it lends, but not by more than a sixth.
            Assert.InRange(owed, lent + 1, lent * 7 / 6);

            // Read again so that the next difference holds the repayment alone. It must equal the
            // full amount owed, with no discount for paying early.
            cash = player.cash;
            Assert.True(economy.FullyRepayLoan(loan.id!), loan.id);
            Assert.Equal(-owed, (int)(player.cash - cash));
            Assert.Null(economy.FindActiveLoan(loan.id));
        }

        Assert.True(economy.AcceptLoan(loans[0].id!));
        Assert.True(economy.AcceptLoan(loans[1].id!));
        // This loan was accepted in the loop above with the same prestige and scores, so the
        // refusal comes from the two loans already running. cons-b-3 raises the cap by one and
        // lets it through.
        world.game.Expect("Loan is not available! " + loans[2].id);
        Assert.False(economy.AcceptLoan(loans[2].id!));
        player.SetTokens(TokenType.Favors, 1000);
        Assert.True(world.Sim.consultants.PayAndActivateUpgrade(ConsultantManager.FindUpgradeById("cons-b-3")!));
        Assert.True(economy.AcceptLoan(loans[2].id!));
        Assert.Equal(3, economy.GetActiveLoansUnsafe().Count);
    }

    [Fact]
    public void Every_rating_counts_tags_that_shipped_units_carry_and_every_rating_asked_for_can_be_reached()
    {
        using var world = new EconomyGame();
        var settings = world.Settings;
        // Units without tags add nothing to the set. The global:: prefix picks the namespace,
        // since plain Game here means the class that holds serv.
        var carried = global::Game.Tests.Content.ShippedTemplates.All.Values
            .SelectMany(t => (IEnumerable<string>?)t.unit?.tags ?? []).ToHashSet(StringComparer.Ordinal);
        Assert.NotEmpty(settings.economy.ratings);
        foreach (var rating in settings.economy.ratings)
        {
            Assert.True(Loc.instance!.HasKey(rating.reqkey), rating.id + " has no text");
            foreach (var tag in rating.tags)
            {
                Assert.True(carried.Contains(tag), rating.id + " counts " + tag + ", which no unit carries");
                // A tag missing from the settings reads as 0 and fails with this message. The sums
                // below index the same table directly and rely on every tag having passed here.
                Assert.True(settings.tags.all.GetValueOrDefault(tag) > 0, rating.id + " gives " + tag + " no weight");
            }
        }

        // Each rating's score with one unit of every kind it counts: the least a determined player reaches.
        var reachable = settings.economy.ratings.ToDictionary(r => r.id!, r => r.tags.Sum(t => settings.tags.all[t]));
        // Gathers requirements from upgrades, campaigns and loans, and keeps only those on a
        // score. A new source of score requirements has to be added here to be checked.
        var asked = settings.economy.consultants.SelectMany(c => c.upgrades).SelectMany(u => u.reqs)
            .Concat(settings.currencies.buzz!.options!.SelectMany(c => c.list!).SelectMany(o => o.reqs ?? []))
            .Concat(settings.economy.loans.SelectMany(l => l.reqs ?? []))
            .OfType<ScoreRequirement>().ToList();
        Assert.NotEmpty(asked);
        foreach (var requirement in asked)
        {
            Assert.True(reachable.ContainsKey(requirement.name!), "no rating " + requirement.name);
            // Tags weighing 1 and 2 make 3 reachable, so asking for 3 passes and asking for 4
            // fails.
            Assert.True(reachable[requirement.name!] >= requirement.minscore,
                requirement.name + " asks for " + requirement.minscore + " but reaches " + reachable[requirement.name!]);
        }
        // Also checks the other direction: a rating that no upgrade, campaign or loan asks for
        // fails here.
        Assert.Equal(reachable.Keys.Order(), asked.Select(r => r.name!).Distinct().Order());
    }
}

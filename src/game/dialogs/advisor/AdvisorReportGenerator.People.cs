/*
 * Builds the advisor tables about people and what draws them: population with moods, yesterday's
 * visits, common thoughts, decorations and prestige. Each public Get method reads the running
 * simulation afresh and returns a filled model; where a part of the simulation is missing, empty
 * collections or zeros take its place. Population and visits first sort people or destinations
 * into groups, then turn each group into a row through an overload of Make. The feedback table
 * draws its wording from a generator seeded by the game, so its rows depend on the order in which
 * thoughts are handled.
 */
using System.Globalization;

namespace Game.UI;

public static partial class AdvisorReportGenerator
{
    /// <summary>The feedback's wording is drawn from the tower's seed times this, so it reads the same each time.</summary>
    private const uint WORDING_SEED_FACTOR = 123;

    /// <summary>Who works, lives and stays in the tower, with how they feel.</summary>
    public static ReportDataModel GetPopulation()
    {
        var model = new ReportDataModel(Loc.Get("advrep.peeps"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 15, "advrep.peeps.type"), Right(1, 7, "advrep.peeps.count"), Right(2, 13, "advrep.peeps.happy"),
            Right(3, 5, "advrep.peeps.ok"), Right(4, 5, "advrep.peeps.sad"), Right(5, 12, "advrep.peeps.adults"),
            Right(6, 10, "advrep.peeps.kids"),
        ]);
        // The lists hold entity ids and may overlap: someone who works in an office and lives in
        // an apartment counts in both rows, so the rows do not add up to a head count. The list
        // all takes workers only, not residents or guests.
        List<int> all = [], offices = [], restaurants = [], retail = [], services = [], apartments = [], guests = [];
        foreach (var unit in Units())
        {
            if (unit.config is not { } template)
                continue;
            if (template.workplace != null && unit.data?.workplace is { } workplace)
            {
                // The office test comes before the service type. Workers of other places, such as
                // casinos, get no list of their own and are kept in all alone, from which the last
                // row is made.
                var list = template.office != null ? offices : template.service?.servicetype switch
                {
                    ScoringType.Restaurant => restaurants,
                    ScoringType.Retail => retail,
                    ScoringType.Service => services,
                    _ => null,
                };
                foreach (var worker in workplace.workers)
                {
                    all.Add(worker.id);
                    list?.Add(worker.id);
                }
            }
            if (unit.data?.residence?.residents?.peeps is { } residents)
            {
                foreach (var resident in residents)
                    apartments.Add(resident.id);
            }
        }
        // Guests are found by their own template instead of through the units, since the walk
        // above gathers only workers and residents.
        foreach (var peep in (IEnumerable<Entity>?)Entities?.GetCachedPeepEntitiesUnsafe() ?? [])
        {
            if (peep.config?.peep?.isHotelGuest == true)
                guests.Add(peep.id);
        }
        // Collects everyone who already has a row, so that the last row takes only the workers
        // left over. A casino worker who lives in the tower is in apartments and so is not
        // repeated under other.
        var counted = new HashSet<int>(offices);
        counted.UnionWith(restaurants);
        counted.UnionWith(retail);
        counted.UnionWith(services);
        counted.UnionWith(apartments);
        counted.UnionWith(guests);
        // Distinct matters because all gets an id once per workplace that lists it: a worker
        // listed by two casinos counts once here.
        var other = all.Distinct().Where(id => !counted.Contains(id)).ToList();
        model.AddCells(Make(apartments, "advrep.peeps.rowapartments"));
        model.AddCells(Make(offices, "advrep.peeps.rowoffices"));
        model.AddCells(Make(restaurants, "advrep.peeps.rowrestaurants"));
        model.AddCells(Make(retail, "advrep.peeps.rowretail"));
        model.AddCells(Make(services, "advrep.peeps.rowservices"));
        model.AddCells(Make(guests, "advrep.peeps.rowhotelguests"));
        model.AddCells(Make(other, "advrep.peeps.rowother"));
        return model;
    }

    /// <summary>
    /// One kind of people: every id counts, but only those still in the game count by mood and age. Happy from the good
    /// threshold up, sad below the bad one, ok between.
    /// </summary>
    public static ReportCell[] Make(List<int> ids, string lockey)
    {
        // Happy, ok and sad add up to the same number as adults and kids. That number falls short
        // of the printed count by the ids that no longer lead to an entity: of 10 ids with 1 gone,
        // 9 are sorted.
        int happy = 0, ok = 0, sad = 0, adults = 0, kids = 0;
        foreach (var id in ids)
        {
            if (Entities?.Find(id) is not { } peep)
                continue;
            // A person without mood data is rated as 0 and still falls into one of the three
            // moods.
            var mood = peep.data?.peep?.happiness.current ?? 0f;
            // The good threshold itself counts as happy, and the bad threshold itself counts as
            // ok, because only values below it are sad.
            if (mood >= PeepConstants.HappinessGood)
                happy++;
            else if (mood < PeepConstants.HappinessBad)
                sad++;
            else
                ok++;
            // Only an explicit child flag makes a kid; a person without a template counts as an
            // adult.
            if (peep.config?.peep?.child == true)
                kids++;
            else
                adults++;
        }
        return
        [
            Text(15, Loc.Get(lockey)), Int(7, ids.Count), Int(13, happy), Int(5, ok), Int(5, sad), Int(12, adults),
            Int(10, kids),
        ];
    }

    /// <summary>The field-wise sum of the visits.</summary>
    public static SpawningHistoryStats AddAll(IEnumerable<KeyValuePair<Entity, SpawningHistoryStats>> entries)
    {
        // Starts from zero, so a group without any destination still yields a row of zeros.
        var sum = new SpawningHistoryStats(0, 0);
        foreach (var entry in entries)
            sum += entry.Value;
        return sum;
    }

    /// <summary>Yesterday's visits by kind of destination: those attempted and those that took place.</summary>
    public static ReportDataModel GetVisitors()
    {
        var model = new ReportDataModel(Loc.Get("advrep.visitors"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 30, "advrep.visitors.type"), Right(1, 15, "advrep.visitors.potential"),
            Right(2, 15, "advrep.visitors.actual"),
        ]);
        // Without spawners the history is empty, and all six rows print zeros.
        var history = Ctx?.sim?.spawners?.CollateSpawnHistory() ?? new OrderedDictionary<Entity, SpawningHistoryStats>();
        var total = AddAll(history);
        var offices = AddAll(history.Where(e => e.Key.config?.office != null));
        var art = AddAll(history.Where(e => e.Key.config is { } t && IsArt(t)));
        var restaurants = AddAll(history.Where(e => e.Key.config?.service?.servicetype == ScoringType.Restaurant));
        var retail = AddAll(history.Where(e => e.Key.config?.service?.servicetype == ScoringType.Retail));
        var services = AddAll(history.Where(e => e.Key.config?.service?.servicetype == ScoringType.Service));
        // What remains after the five named groups, casinos among it. With 100 visits in total and
        // groups of 30, 20, 15, 10 and 5, other gets 20. This relies on the groups not
        // overlapping: a destination in two of them would be subtracted twice.
        var other = new SpawningHistoryStats(
            total.spawned - offices.spawned - restaurants.spawned - retail.spawned - services.spawned - art.spawned,
            total.failed - offices.failed - restaurants.failed - retail.failed - services.failed - art.failed);
        model.AddCells(Make(offices, "advrep.visitors.rowoffices"));
        model.AddCells(Make(restaurants, "advrep.visitors.rowrestaurants"));
        model.AddCells(Make(retail, "advrep.visitors.rowretail"));
        model.AddCells(Make(services, "advrep.visitors.rowservices"));
        model.AddCells(Make(art, "advrep.visitors.rowart"));
        model.AddCells(Make(other, "advrep.visitors.rowother"));
        return model;
    }

    /// <summary>
    /// Attempts are the visits that took place plus those that failed: 8 spawned and 2 failed print
    /// as 10 potential and 8 actual.
    /// </summary>
    public static ReportCell[] Make(SpawningHistoryStats stats, string lockey) =>
        [Text(30, Loc.Get(lockey)), Int(15, stats.spawned + stats.failed), Int(15, stats.spawned)];

    /// <summary>What people think, the most widespread first; thoughts that are neither good nor bad are left out.</summary>
    public static ReportDataModel GetPeepFeedback()
    {
        var model = new ReportDataModel(Loc.Get("advrep.feedback"), ReportDataModel.Options.InitialSortNone,
        [
            Right(0, 6, "advrep.feedback.count"), Gap(1, 2), Left(2, 6, "advrep.feedback.type"),
            Left(3, 55, "advrep.feedback.thought"),
        ]);
        // One generator serves the whole table. Creating it anew for each row would restart the
        // same random sequence every time.
        var wording = WordingGenerator();
        // The rows keep the order in which CollatePeepThoughts delivers them; nothing is sorted
        // here.
        foreach (var entry in Ctx?.sim?.peeps?.CollatePeepThoughts() ?? [])
        {
            // The sign carries the meaning: below zero is a bad thought and gets the sad face,
            // above zero a good one with an empty cell. Neutral thoughts are skipped before any
            // wording is asked for.
            var category = PeepManager.GetThoughtCategory(entry.thought);
            if (category == 0)
                continue;
            model.AddCells(Int(6, entry.count), Text(2, ""), Text(6, category < 0 ? " :(" : ""),
                Text(55, Loc.PeepThought(entry.thought, wording)));
        }
        return model;
    }

    /// <summary>A generator seeded from the tower, so that the same game words its thoughts the same way each time.</summary>
    public static Xorshift WordingGenerator()
    {
        var rng = new Xorshift();
        // The product may exceed the integer range; unchecked lets it wrap instead of throwing,
        // and the wrapped seed is just as repeatable. Without a scenario the seed is 0.
        rng.Init(unchecked((Ctx?.scenario?.rngseed ?? 0) * WORDING_SEED_FACTOR));
        return rng;
    }

    /// <summary>Every decoration with its prestige, daily cost and yesterday's visitors; by name.</summary>
    public static ReportDataModel GetArt()
    {
        var model = new ReportDataModel(Loc.Get("advrep.art"), ReportDataModel.Options.InitialSortAscending,
        [
            Left(0, 30, "advrep.art.name"), Right(1, 7, "advrep.art.floor"), Right(2, 10, "advrep.art.prestige"),
            Right(3, 10, "advrep.art.cost"), Right(4, 10, "advrep.art.visitors"),
        ]);
        // Maps an entity's id to its visits. A decoration that drew nobody may have no entry, and
        // the lookup below then gives 0.
        var visits = Ctx?.sim?.spawners?.CollateSpawnByTarget() ?? new OrderedDictionary<int, int>();
        foreach (var e in Units())
        {
            if (e.config is not { } template || !IsArt(template))
                continue;
            var prestige = e.components?.prestige?.FindCurrentPrestige() ?? 0f;
            // The invariant culture prints a point as the decimal mark whatever the player's
            // system uses, so a prestige of 3 reads 3.0.
            model.AddCells(Text(30, template.unit?.GetLocalizedNameOrCategory()), Int(7, Floor(e)),
                RightText(10, prestige.ToString("0.0", CultureInfo.InvariantCulture)),
                Cash(10, e.components?.unit?.GetOperatingExpenses() ?? 0), Int(10, visits.GetValueOrDefault(e.id)));
        }
        return model;
    }

    /// <summary>The tower's prestige by where it comes from.</summary>
    public static ReportDataModel GetPrestige()
    {
        var model = new ReportDataModel(Loc.Get("advrep.prestige"), ReportDataModel.Options.InitialSortNone,
        [
            Right(0, 10, "advrep.prestige.amount"),
            new ReportHeaderCell(1, 1, " ", Loc.Get("advrep.prestige.source.mo"), ReportCell.Alignment.Right),
            new ReportHeaderCell(2, 55, Loc.Get("advrep.prestige.source"), Loc.Get("advrep.prestige.source.mo"),
                ReportCell.Alignment.Left),
        ]);
        var prestige = Ctx?.sim?.prestige;
        var data = prestige?.data ?? new PrestigeManagerData();
        // This number only goes into the label of the population row; it changes none of the
        // amounts.
        var nextpop = prestige?.GetCurrentPrestigeBucket() ?? 0;
        // The five sources are printed in this fixed order, also when an amount is zero, and no
        // total is added.
        AddPrestige(model, data.frompopulation, Loc.Get("advrep.prestige.frompop", "nextpop", Loc.FormatNumber(nextpop)));
        AddPrestige(model, data.fromunits, Loc.Get("advrep.prestige.fromunits"));
        AddPrestige(model, data.fromgrants, Loc.Get("advrep.prestige.fromgrants"));
        AddPrestige(model, data.frompenalties, Loc.Get("advrep.prestige.frompenalties"));
        AddPrestige(model, data.fromhotels, Loc.Get("advrep.prestige.fromhotels"));
        return model;
    }

    /// <summary>
    /// Amounts go in as text with one decimal, since whole-number cells would lose the fraction.
    /// The sign is printed as stored, for penalties too.
    /// </summary>
    private static void AddPrestige(ReportDataModel model, float amount, string source) =>
        model.AddCells(RightText(10, amount.ToString("0.0", CultureInfo.InvariantCulture)), Text(1, ""), Text(65, source));
}

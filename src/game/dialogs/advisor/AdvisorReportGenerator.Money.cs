/*
 * Builds three advisor tables about money: yesterday's ledger sums against today's, today's cash
 * flow by source, and today's spend per kind of infrastructure. The last two walk today's ledger
 * entries and share ClassifyByEntity, so the infrastructure table breaks down the same bookings
 * that the cash flow puts in its infrastructure row. The cash flow gathers amounts in an array
 * indexed by Bucket and prints them in the order of s_cashflowRows. The infrastructure table
 * gathers in the static tmp_infra, so two runs of it must not overlap.
 */
namespace Game.UI;

public static partial class AdvisorReportGenerator
{
    /// <summary>One row of the cash flow: what came back every day, what it cost, and one-time amounts.</summary>
    public sealed class BudgetDetail
    {
        public Money rents;
        public Money costs;
        public Money other;

        /// <summary>
        /// Splits by sign without netting: +500 and -200 leave rents at 500 and costs at -200, so
        /// costs keep their minus sign in the table.
        /// </summary>
        public void AddRecurring(Money amt)
        {
            if (amt >= 0)
                rents += amt;
            else
                costs += amt;
        }

        /// <summary>
        /// Nets gains and losses in one sum, unlike the recurring amounts: +300 and -100 leave 200.
        /// </summary>
        public void AddOneTime(Money amt) => other += amt;
    }

    /// <summary>How many bookings one kind of infrastructure had today, and their sum.</summary>
    public readonly record struct InfraSpend(int count, Money spend)
    {
        /// <summary>
        /// Returns a new value and leaves this one as it was, so the caller must store the result.
        /// From the default value, -40 and then -60 give a count of 2 and a spend of -100.
        /// </summary>
        public InfraSpend Increment(Money amt) => new(count + 1, spend + amt);
    }

    /// <summary>Shared by every run of the infrastructure report, and emptied at its end.</summary>
    public static readonly OrderedDictionary<EntityTemplate, InfraSpend> tmp_infra = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The values index the array in GetBudgetDetails, so they must run from 0 without gaps. A new
    /// member also needs a row in s_cashflowRows.
    /// </summary>
    private enum Bucket
    {
        Offices, Restaurants, Retail, Apartments, Services, Art, Infrastructure, Utilities, Loans, Build, Renovations,
        HotelRevenues, Casinos, EventRevenues, EventExpenses, Other,
    }

    /// <summary>
    /// Sets the printing order, and its length sizes the bucket array. Each bucket needs one row
    /// here: with one missing, the array would have 15 places and a booking for Other, at index 15,
    /// would throw.
    /// </summary>
    private static readonly (Bucket Bucket, string Key)[] s_cashflowRows =
    [
        (Bucket.Offices, "advrep.cashflow.rowoffices"), (Bucket.Restaurants, "advrep.cashflow.rowrestaurants"),
        (Bucket.Retail, "advrep.cashflow.rowretail"), (Bucket.Apartments, "advrep.cashflow.rowapartments"),
        (Bucket.Services, "advrep.cashflow.rowservices"), (Bucket.Art, "advrep.cashflow.rowart"),
        (Bucket.Infrastructure, "advrep.cashflow.rowinfra"), (Bucket.Utilities, "advrep.cashflow.rowutils"),
        (Bucket.Loans, "advrep.cashflow.rowloans"), (Bucket.Build, "advrep.cashflow.rowbuild"),
        (Bucket.Renovations, "advrep.cashflow.rowrenov"), (Bucket.HotelRevenues, "advrep.cashflow.rowhotelrevs"),
        (Bucket.Casinos, "advrep.cashflow.rowcasinos"), (Bucket.EventRevenues, "advrep.cashflow.roweventrevs"),
        (Bucket.EventExpenses, "advrep.cashflow.roweventexps"), (Bucket.Other, "advrep.cashflow.rowother"),
    ];

    /// <summary>Yesterday against today, by kind of booking.</summary>
    public static ReportDataModel GetBudgetOverview()
    {
        var model = new ReportDataModel(Loc.Get("advrep.cashover"), ReportDataModel.Options.InitialSortNone,
            [Left(0, 30, "advrep.cashover.trans"), Right(1, 15, "advrep.cashover.y"), Right(2, 15, "advrep.cashover.t")]);
        // Without a history, empty ledgers stand in, so the four rows are still printed.
        var history = Ctx?.sim?.player?.history;
        var yesterday = history?.yesterday ?? new DailyLedger();
        var today = history?.today ?? new DailyLedger();
        AddSums(model, "advrep.cashover.rrev", yesterday.SumRecurRevs(), today.SumRecurRevs());
        AddSums(model, "advrep.cashover.ropx", yesterday.SumRecurExps(), today.SumRecurExps());
        AddSums(model, "advrep.cashover.orev", yesterday.SumOtherRevs(), today.SumOtherRevs());
        AddSums(model, "advrep.cashover.oexp", yesterday.SumOtherExps(), today.SumOtherExps());
        return model;
    }

    private static void AddSums(ReportDataModel model, string key, Money yesterday, Money today) =>
        model.AddCells(Text(30, Loc.Get(key)), Cash(15, yesterday), Cash(15, today));

    /// <summary>Today's bookings by what earned or spent them: sixteen rows, also those with nothing booked.</summary>
    public static ReportDataModel GetBudgetDetails()
    {
        var model = new ReportDataModel(Loc.Get("advrep.cashflow"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 30, "advrep.cashflow.source"), Right(1, 12, "advrep.cashflow.revs"),
            Right(2, 12, "advrep.cashflow.exps"), Right(3, 12, "advrep.cashflow.other"),
        ]);
        var buckets = new BudgetDetail[s_cashflowRows.Length];
        for (var i = 0; i < buckets.Length; i++)
            buckets[i] = new BudgetDetail();
        foreach (var entry in TodaysEntries())
        {
            if (entry.amt == 0)
                continue;
            // An id of 0 marks a booking without an entity, and only then does the reason decide.
            // A loan payment of -900 with id 0 lands in the costs of Loans, while a renovation
            // booked on an office counts under Offices as recurring.
            var (bucket, recurring) = entry.id != 0 ? ClassifyByEntity(Entities?.Find(entry.id)) : ClassifyByReason(entry.r);
            if (recurring)
                buckets[(int)bucket].AddRecurring(entry.amt);
            else
                buckets[(int)bucket].AddOneTime(entry.amt);
        }
        foreach (var (bucket, key) in s_cashflowRows)
            model.AddCells(Make(key, buckets[(int)bucket]));
        return model;
    }

    public static ReportCell[] Make(string lockey, BudgetDetail detail) =>
        [Text(30, Loc.Get(lockey)), Cash(12, detail.rents), Cash(12, detail.costs), Cash(12, detail.other)];

    /// <summary>A booking of an entity goes to the entity's kind, whatever its reason.</summary>
    private static (Bucket, bool Recurring) ClassifyByEntity(Entity? entity)
    {
        // An entity that can no longer be found, or has no template, cannot be sorted by kind. Its
        // amount goes to the one-time column of Other, and the entry's reason is not consulted.
        if (entity?.config is not { } template)
            return (Bucket.Other, false);
        // The first matching test wins, so a template with several of these parts is counted once.
        // Room takings are flagged as not recurring and therefore print in the last column, as
        // hotel revenues booked by reason do.
        if (template.hotelroom != null)
            return (Bucket.HotelRevenues, false);
        if (template.office != null)
            return (Bucket.Offices, true);
        if (template.residence != null)
            return (Bucket.Apartments, true);
        if (template.service is { } service)
        {
            return (service.servicetype switch
            {
                ScoringType.Service => Bucket.Services,
                ScoringType.Restaurant => Bucket.Restaurants,
                ScoringType.Retail => Bucket.Retail,
                ScoringType.Casino => Bucket.Casinos,
                _ => Bucket.Other,
            }, true);
        }
        // Whatever is no hotel room, office, residence or service ends here, so a new sort of
        // template counts as infrastructure until it gets a test of its own.
        return (IsArt(template) ? Bucket.Art : Bucket.Infrastructure, true);
    }

    /// <summary>
    /// The flag picks the column: recurring amounts are split by sign, the others are netted in the
    /// last column. A reason not listed counts as one-time under Other.
    /// </summary>
    private static (Bucket, bool Recurring) ClassifyByReason(Reason reason) => reason switch
    {
        Reason.OtherOpx => (Bucket.Other, true),
        Reason.BuildCost => (Bucket.Build, false),
        Reason.Utilities => (Bucket.Utilities, true),
        Reason.OtherOneTimeExpense => (Bucket.Other, false),
        Reason.LoanPayments => (Bucket.Loans, true),
        Reason.Renovations => (Bucket.Renovations, false),
        Reason.HotelRevenues => (Bucket.HotelRevenues, false),
        Reason.EventRevenues => (Bucket.EventRevenues, false),
        Reason.EventBookingExpense => (Bucket.EventExpenses, false),
        _ => (Bucket.Other, false),
    };

    /// <summary>Today's spend per kind of infrastructure, in the order each kind was first booked.</summary>
    public static ReportDataModel GetInfrastructure()
    {
        var model = new ReportDataModel(Loc.Get("advrep.infra"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 30, "advrep.infra.type"), Right(1, 13, "advrep.infra.count"), Right(2, 13, "advrep.infra.total"),
            Right(3, 12, "advrep.infra.each"),
        ]);
        // Drops what a run cut short by an exception may have left behind, which would otherwise
        // be added to today's sums.
        tmp_infra.Clear();
        foreach (var entry in TodaysEntries())
        {
            if (entry.id == 0 || entry.amt == 0 || Entities?.Find(entry.id) is not { config: { } template } entity)
                continue;
            if (ClassifyByEntity(entity).Item1 != Bucket.Infrastructure)
                continue;
            // A kind not yet seen starts from the default value, zero bookings and zero spend.
            // Storing under a known key keeps its place, which preserves the order of first
            // booking.
            tmp_infra[template] = tmp_infra.GetValueOrDefault(template).Increment(entry.amt);
        }
        foreach (var (template, spend) in tmp_infra)
        {
            // Divides as float so that the fraction reaches the conversion to Money: -250 over 4
            // bookings is -62.5 there, where integer division would already have cut it to -62.
            var each = (Money)((float)(int)spend.spend / Math.Max(1, spend.count));
            // By the kind's own name: the categories are shared (stairs, lifts and escalators are all transport), and
            // rows of one name could not be told apart.
            model.AddCells(Text(30, template.unit?.GetLocalizedNameOrCategory() ?? template.template),
                Int(13, spend.count), Cash(13, spend.spend), Cash(12, each));
        }
        tmp_infra.Clear();
        return model;
    }
}

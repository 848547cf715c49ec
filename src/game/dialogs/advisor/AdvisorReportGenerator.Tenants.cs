/*
 * Builds four advisor reports from the running session: money and counts by kind of tenant, a
 * listing of units, utilities, and service calls. The report methods follow one path: create a
 * model with its headers, gather figures by walking the units, ledger or support data, then add
 * rows whose cell widths repeat the header widths. Outside a session the sources come back empty
 * or null, so the overview and utilities reports still print rows of zeros while the listing and
 * services reports have no rows. No figures are kept between calls; only the static type lists and
 * row keys are shared.
 */
using TaskStatus = Game.Session.Sim.TaskStatus;

namespace Game.UI;

public static partial class AdvisorReportGenerator
{
    /// <summary>One kind of tenant in the overview: how many units, and today's money booked for them.</summary>
    public sealed class TenantRowDetail
    {
        /// <summary>
        /// Sum of today's nonzero ledger amounts for entities of this kind, whatever they were
        /// booked for, not only rent.
        /// </summary>
        public Money rents;
        public int count;
    }

    public static readonly RangeType[] REPORT_UTILS =
    [
        RangeType.UtilPower, RangeType.UtilPhone, RangeType.UtilCable, RangeType.UtilWater, RangeType.UtilGas,
        RangeType.UtilHVAC,
    ];

    /// <summary>
    /// A type added here also needs a name in GetUtilities, which calls everything except UtilPower
    /// plumbing.
    /// </summary>
    public static readonly RangeType[] REPORT_CLOSETS = [RangeType.UtilPower, RangeType.UtilWater];

    public static readonly SupportTaskType[] SERVICES_BIZ = TaskKindsBetween(20, 40);

    public static readonly SupportTaskType[] SERVICES_RES = TaskKindsBetween(40, 60);

    public static readonly SupportTaskType[] SERVICES_HOTEL = TaskKindsBetween(60, 70);

    /// <summary>
    /// The values from Offices on index both s_tenantRows and the totals in GetTenantOverview, so
    /// the order here must match the order of the keys there. None is -1 and has to be filtered out
    /// before indexing.
    /// </summary>
    private enum Tenant { None = -1, Offices, Restaurants, Retail, Apartments, Services }

    private static readonly string[] s_tenantRows =
    [
        "advrep.tenants.rowoffices", "advrep.tenants.rowrestaurants", "advrep.tenants.rowretail",
        "advrep.tenants.rowapartments", "advrep.tenants.rowservices",
    ];

    /// <summary>
    /// The range includes its start and excludes its end: with 20 to 40 and 40 to 60, a task
    /// numbered 40 lands only in the second list. Sorting by value fixes the order of the rows in
    /// the services report.
    /// </summary>
    private static SupportTaskType[] TaskKindsBetween(int from, int to) =>
        [.. Enum.GetValues<SupportTaskType>().Where(t => (int)t >= from && (int)t < to).Order()];

    /// <summary>The kind of tenant a template houses; casinos and everything else are none.</summary>
    private static Tenant TenantOf(EntityTemplate template)
    {
        // The first match wins, so a template with both an office and a service counts as an
        // office. One with none of the three reaches the switch as null and ends as None.
        if (template.office != null)
            return Tenant.Offices;
        if (template.residence != null)
            return Tenant.Apartments;
        return template.service?.servicetype switch
        {
            ScoringType.Service => Tenant.Services,
            ScoringType.Restaurant => Tenant.Restaurants,
            ScoringType.Retail => Tenant.Retail,
            _ => Tenant.None,
        };
    }

    /// <summary>Units and today's money per kind of tenant.</summary>
    public static ReportDataModel GetTenantOverview()
    {
        var model = new ReportDataModel(Loc.Get("advrep.tenants"), ReportDataModel.Options.InitialSortNone,
            [Left(0, 30, "advrep.tenants.type"), Right(1, 12, "advrep.tenants.count"), Right(2, 12, "advrep.tenants.rent")]);
        var rows = new TenantRowDetail[s_tenantRows.Length];
        for (var i = 0; i < rows.Length; i++)
            rows[i] = new TenantRowDetail();
        // Money comes from the ledger and counts from the units, independently: a unit with no
        // booking today still counts, with nothing added to its row's money.
        foreach (var entry in TodaysEntries())
        {
            // Bookings with no entity id, or whose entity can no longer be found, are left out, so
            // the rows need not add up to the day's whole ledger.
            if (entry.id == 0 || entry.amt == 0 || Entities?.Find(entry.id)?.config is not { } template)
                continue;
            if (TenantOf(template) is var kind and not Tenant.None)
                rows[(int)kind].rents += entry.amt;
        }
        foreach (var unit in Units())
        {
            if (unit.config is { } template && TenantOf(template) is var kind and not Tenant.None)
                rows[(int)kind].count++;
        }
        for (var i = 0; i < rows.Length; i++)
            model.AddCells(Make(s_tenantRows[i], rows[i]));
        return model;
    }

    /// <summary>
    /// The widths 30, 12 and 12 must equal those of the headers in GetTenantOverview, or the
    /// printed columns drift apart.
    /// </summary>
    public static ReportCell[] Make(string lockey, TenantRowDetail detail) =>
        [Text(30, Loc.Get(lockey)), Int(12, detail.count), Cash(12, detail.rents)];

    /// <summary>Every office, shop, restaurant and home: its rent, people, floor and age.</summary>
    public static ReportDataModel GetTenantListing()
    {
        var model = new ReportDataModel(Loc.Get("advrep.budget"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 30, "advrep.budget.name"), Right(1, 8, "advrep.budget.rent"), Right(2, 8, "advrep.budget.pop"),
            Right(3, 6, "advrep.budget.floor"), Right(4, 6, "advrep.budget.age"),
        ]);
        foreach (var e in Units())
        {
            var components = e.components;
            // Also skips a unit without components, since both sides are then null; the lines
            // below rely on that.
            if (components?.workplace == null && components?.residence == null)
                continue;
            var unit = components.unit;
            // For a workplace this is the worker count from its config, for a home the residents
            // it has now. A unit with both is treated as a workplace.
            var pop = components.workplace != null
                ? e.config?.workplace?.GetWorkerCount() ?? 0
                : components.residence!.ResidentCount;
            model.AddCells(Text(30, unit?.GetInstanceOrCategoryName()), Cash(8, unit?.GetRentContractualActuallyPaid() ?? 0),
                Int(8, pop), Int(6, Floor(e)), Int(6, (int)(e.data?.unit?.GetUnitAgeInDays() ?? 0)));
        }
        return model;
    }

    /// <summary>Supply, demand, cost and customers of each utility, then the closets that keep the lines going.</summary>
    public static ReportDataModel GetUtilities()
    {
        var model = new ReportDataModel(Loc.Get("advrep.utils"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 15, "advrep.utils.type"), Right(1, 10, "advrep.utils.cap"), Right(2, 10, "advrep.utils.usage"),
            Right(3, 13, "advrep.utils.cost"), Right(4, 10, "advrep.utils.customers"), Right(5, 10, "advrep.utils.status"),
        ]);
        var stats = Ctx?.sim?.infra?.stats;
        foreach (var type in REPORT_UTILS)
        {
            var cap = stats?.GetAvailable(type) ?? 0;
            var usage = stats?.GetNeeded(type) ?? 0;
            Money cost = 0;
            var customers = 0;
            // Walks all units once per utility, and again per closet type below. Only meters add
            // to the cost here; closets that are not meters are summed in the second loop, so no
            // closet's cost enters both sections.
            foreach (var e in Units())
            {
                if (e.config?.closet is { } closet && closet.IsMeter() && e.components?.closet is { } meter
                    && meter.ProvidesUtilityOfType(type))
                    cost += meter.GetUtilitiesOpx();
                // A customer is a unit that needs some of this utility, whether or not the supply
                // covers it.
                if (e.components?.unit is { } unit && unit.GetUtilityNeeded(type) > 0)
                    customers++;
            }
            // Supply equal to demand is enough: 50 against 50 reads ok, 50 against 51 reads
            // needed. Without stats both are 0, which also reads ok.
            var status = Loc.Get(cap < usage ? "advrep.utils.status.needed" : "advrep.utils.status.ok");
            model.AddCells(Text(15, Loc.UtilityName(type)), new ReportCell(10, cap, 1), new ReportCell(10, usage, 1),
                Cash(13, cost), Int(10, customers), RightText(10, status));
        }
        foreach (var type in REPORT_CLOSETS)
        {
            var n = 0;
            Money cost = 0;
            foreach (var e in Units())
            {
                if (e.config?.closet is { } closet && !closet.IsMeter() && e.components?.closet is { } provider
                    && provider.ProvidesUtilityOfType(type))
                {
                    n++;
                    cost += provider.GetUtilitiesOpx();
                }
            }
            var name = Loc.Get(type == RangeType.UtilPower ? "advrep.utils.closet.wiring" : "advrep.utils.closet.plumbing");
            // Closet rows share the six utility columns: the number of closets fills both the
            // supply and demand cells, customers is 0 and the status stays blank. All six cells
            // are needed, as AddCells logs a warning when the count differs from the headers.
            model.AddCells(Text(15, name), Int(10, n), Int(10, n), Cash(13, cost), Int(10, 0), Text(10, ""));
        }
        return model;
    }

    /// <summary>Staffing and service calls of every service kind, business, home and hotel.</summary>
    public static ReportDataModel GetServices()
    {
        var model = new ReportDataModel(Loc.Get("advrep.services"), ReportDataModel.Options.InitialSortNone,
        [
            Left(0, 25, "advrep.services.name"), Right(1, 8, "advrep.services.count"), Right(2, 8, "advrep.services.calls"),
            Right(3, 8, "advrep.services.filled"), Right(4, 8, "advrep.services.missed"), Right(5, 8, "advrep.services.status"),
        ]);
        foreach (var type in SERVICES_BIZ.Concat(SERVICES_RES).Concat(SERVICES_HOTEL))
        {
            // Skipped before Make is called, so this kind gets neither a row nor a warning about a
            // missing service.
            if (type == SupportTaskType.TaskEventPerformance)
                continue;
            if (Make(type) is { } row)
                model.AddCells(row);
        }
        return model;
    }

    /// <summary>
    /// The row of one service kind, or none when no room offers it: such a kind has no name to show, and the player
    /// could not act on it.
    /// </summary>
    public static ReportCell[]? Make(SupportTaskType type)
    {
        // Without a session there is nothing to report, so this returns quietly; the warning below
        // is kept for a kind with no template.
        if (Ctx?.sim?.support is not { } support)
            return null;
        var providers = support.FindSupportTaskProviderEntities(type, []);
        var templates = support.FindSupportTaskProviderTemplates(type, []);
        // The first template found names the row for all providers of this kind, while the count
        // comes from the provider entities.
        var template = templates.Count > 0 ? Entities?.FindTemplate(templates[0]) : null;
        if (template == null)
        {
            Logger.Warning("Missing service for task type " + type);
            return null;
        }
        // Calls, filled and missed each cover two days: 3 calls added today and 5 yesterday print
        // as 8.
        var today = support.data.today;
        var yesterday = support.data.yesterday;
        var calls = today.GetCount(TaskStatus.Added, type) + yesterday.GetCount(TaskStatus.Added, type);
        var filled = today.GetCount(TaskStatus.Completed, type) + yesterday.GetCount(TaskStatus.Completed, type);
        var missed = today.GetCount(TaskStatus.TimedOut, type) + yesterday.GetCount(TaskStatus.TimedOut, type);
        // Blank while nothing timed out in those two days. After a miss, the text asks for more
        // units if one is available for this kind, and otherwise says the service is needed.
        var status = missed > 0
            ? Loc.Get(support.IsServiceUnitAvailable(type) ? "advrep.services.status.addmore" : "advrep.services.status.needed")
            : "";
        // The room's own name before its category: every service room shares the staff category, and a column of
        // rows that all read the same tells the player nothing.
        var name = template.service?.servicecat ?? template.unit?.locname ?? template.unit?.loccat;
        return
        [
            Text(25, Loc.Get(name)), Int(8, providers.Count), Int(8, calls), Int(8, filled), Int(8, missed),
            RightText(8, status),
        ];
    }
}

/*
 * Checks the residential services menu from both sides: the rooms it lists and the requests that
 * homes make. Workers leads from a room to its staff templates, whose task types show which trade
 * the room serves. The first tests check staff, carts and requirements per trade; the last builds
 * a table of working hours per trade from the same menu and holds each home's requests against it.
 */
using Game.Systems.Requirements;
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The home services popup offers one room for each residential trade, staffed by that trade alone, each worker with
/// a cart of its own, and the porters only where the tower has the room their loads go to.
/// </summary>
public class HomeServiceCatalogueTests
{
    /// <summary>
    /// Thirteen consecutive enum values starting at the handyman. The range relies on the trades
    /// being numbered without gaps, and the first test pins its end to ServiceRecycle.
    /// </summary>
    private static readonly SupportTaskType[] Trades =
        [.. Enumerable.Range((int)SupportTaskType.ServiceHandyman, 13).Select(v => (SupportTaskType)v)];

    /// <summary>
    /// The highest prestige asked for, or 0 when there are no requirements or none concerns
    /// prestige.
    /// </summary>
    private static float Prestige(GameStateRequirements? reqs) =>
        (reqs ?? []).OfType<PrestigeRequirement>().Select(r => r.value).DefaultIfEmpty(0).Max();

    [Fact]
    public void Every_residential_trade_has_one_listed_room_whose_staff_do_that_trade_alone_and_push_a_cart_of_their_own()
    {
        Assert.Equal(SupportTaskType.ServiceRecycle, Trades[^1]);
        var entries = ShippedData.Settings.economy.services.Single(d => d.servicetype == ServiceType.ResidentialService).entries!;
        var faults = new List<string>();
        // Maps each cart to the trade that pushes it: workers of one trade may share a cart,
        // workers of two trades may not.
        var carts = new Dictionary<string, SupportTaskType>();
        foreach (var trade in Trades)
        {
            var rooms = entries.Where(e => Workers(e.template!).Any(w => w.peep?.tasktypes?.Contains(trade) == true)).ToList();
            // Skips to the next trade, since the checks below need exactly one room to look at.
            if (rooms.Count != 1)
            {
                faults.Add($"{trade}: {rooms.Count} rooms listed");
                continue;
            }
            var entry = rooms[0];
            var room = ShippedTemplates.Get(entry.template!);
            if (room.service?.servicetype != ScoringType.Service || room.workplace is not { workers: > 0 })
                faults.Add(entry.template + " is no staffed service room");
            foreach (var worker in Workers(entry.template!))
            {
                // The pattern matches a list of exactly one task, so a missing or empty list is a
                // fault as well.
                if (worker.peep!.tasktypes is not [var only] || only != trade)
                    faults.Add($"{worker.template} does {string.Join(" ", worker.peep.tasktypes ?? [])}, not only {trade}");
                if (worker.peep.cart is not { } cart || !ShippedTemplates.All.ContainsKey(cart))
                    faults.Add(worker.template + " has no cart template");
                else if (carts.TryGetValue(cart, out var other) && other != trade)
                    faults.Add($"{worker.template} pushes the cart of {other}");
                else
                    carts[cart] = trade;
            }
            // A room may be visible before it can be built, not after: shown at 30 but buildable
            // at 20 is a fault, equal levels pass.
            if (Prestige(entry.visreqs) > Prestige(entry.reqs))
                faults.Add(entry.template + " is shown only after it could be built");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(SupportTaskType.ServiceTrash, "room-trash")]
    [InlineData(SupportTaskType.ServiceRecycle, "room-recycling")]
    public void The_porters_are_for_hire_only_where_the_tower_has_the_room_their_bags_go_to(SupportTaskType trade, string destination)
    {
        var entry = ShippedData.Settings.economy.services.Single(d => d.servicetype == ServiceType.ResidentialService).entries!
            .Single(e => Workers(e.template!).Any(w => w.peep?.tasktypes?.Contains(trade) == true));
        var needs = (entry.reqs ?? []).OfType<EntityCountRequirement>().ToList();
        // The destination must be required with an "at least" count of one or more; another
        // comparison or a count of zero does not do.
        Assert.Contains(needs, r => r.template == destination && r.type == EntityCountRequirement.Type.AtLeast && r.count >= 1);
        Assert.NotNull(ShippedTemplates.Get(destination).collector);
    }

    [Fact]
    public void Homes_ask_only_for_trades_the_tower_can_hire_at_hours_their_staff_work_and_dearer_homes_ask_more_and_forgive_less()
    {
        var entries = ShippedData.Settings.economy.services.Single(d => d.servicetype == ServiceType.ResidentialService).entries!;
        // Working hours per trade, taken from the room that employs it. A later room would
        // overwrite an earlier one, which one room per trade rules out.
        var hours = new Dictionary<SupportTaskType, DailyInterval>();
        foreach (var entry in entries)
            foreach (var worker in Workers(entry.template!))
                foreach (var kind in worker.peep?.tasktypes ?? [])
                    hours[kind] = ShippedTemplates.Get(entry.template!).workplace!.workhours;
        var homes = ShippedTemplates.All.Values.Where(t => t.template!.StartsWith("residence-level-") && t.residence != null).ToList();
        // Pins the number of homes so that the prefix filter cannot quietly match fewer of them.
        Assert.Equal(8, homes.Count);
        var faults = new List<string>();
        foreach (var home in homes)
        {
            foreach (var request in home.unit!.needservices ?? [])
            {
                var what = $"{home.template} {request.tasktype}";
                if (!hours.TryGetValue(request.tasktype, out var open))
                    faults.Add(what + ": no room offers it");
                else if (!request.taskspawnhours.initialized || request.taskspawnhours.from < open.from || request.taskspawnhours.to > open.to)
                    faults.Add(what + ": asked for outside its staff's hours");
                if (request.businesshoursonly)
                    faults.Add(what + ": a home keeps no business hours");
                if (request.probability is <= 0 or > 1 || request.timeouteffect >= 0 || request.timeouthours <= 0 || request.workhours <= 0)
                    faults.Add(what + ": no sensible request");
            }
        }
        Assert.Empty(faults);

        var byRent = homes.OrderBy(h => h.unit!.pays.value).ToList();
        // Counts a home's requests; inside this method the name hides the Trades field.
        int Trades(EntityTemplate home) => home.unit!.needservices?.Count ?? 0;
        // Only the two ends are compared: the cheapest home has the fewest requests and the
        // dearest the most, ties allowed.
        Assert.Equal(homes.Min(Trades), Trades(byRent[0]));
        Assert.Equal(homes.Max(Trades), Trades(byRent[^1]));
        // Timeout effects are negative, so the sign is turned: an effect of -0.2 counts as a
        // penalty of 0.2. The mean runs over requests, so a home with more of them weighs more.
        float MeanPenalty(string level) => homes.Where(h => h.template!.StartsWith("residence-level-" + level))
            .SelectMany(h => h.unit!.needservices!).Average(r => -r.timeouteffect);
        Assert.True(MeanPenalty("two") > MeanPenalty("one"), "the second level forgives a missing trade as easily as the first");
    }

    private static IEnumerable<EntityTemplate> Workers(string room) =>
        (ShippedTemplates.Get(room).workplace?.workertemplates ?? []).Select(ShippedTemplates.Get);
}

/*
 * Covers the rules that unit-related sections calculate: rent, build cost, names, relocation,
 * visitor and worker counts, daily intervals, utilities, docks and empty spaces. Templates and
 * entities are assembled by hand with just the sections a rule reads, through the Unit and
 * Relocatable helpers where several tests share a shape. Tests that look up a template or the
 * player's purse open a SessionScope first, because that code reads the global session. Those that
 * produce text use a LocalizationFixture, and LogCapture where a warning is expected.
 */
using Game.Tests.App.Localization;
using Game.Tests.Foundation;

namespace Game.Tests.Session.Entities;

public class UnitSectionTests
{
    /// <summary>
    /// A hundred names are enough for the five possible wobble steps to turn up, which the first
    /// test checks.
    /// </summary>
    private static readonly string[] Tenants = [.. Enumerable.Range(0, 100).Select(i => "Tenant " + i)];

    /// <summary>
    /// Without the home flag residence stays null, and that is what marks the unit as something
    /// other than a home to the rent calculation.
    /// </summary>
    private static EntityTemplate Unit(float pays = 0, float buildcost = 0, bool home = false) => new()
    {
        ident = new IdentityConfig { template = "unit" },
        unit = new UnitConfig { pays = new() { value = pays }, buildcost = new() { value = buildcost } },
        residence = home ? new ResidenceConfig() : null,
    };

    /// <summary>
    /// At 200 a step is worth 5, so rents fall between 190 and 210; at 201 it is worth 10, giving
    /// 181 to 221. The step count found at 200 has to predict the rent at 201, which shows that the
    /// name and not the amount decides it.
    /// </summary>
    [Fact]
    public void The_rent_wobble_is_up_to_two_steps_drawn_from_the_name_alone_in_steps_of_five_or_above_200_of_ten()
    {
        var seen = new HashSet<int>();
        foreach (var name in Tenants)
        {
            var steps = ((int)UnitConfig.WobbleRentRate(name, 200) - 200) / 5;
            Assert.Equal(200 + steps * 5, (int)UnitConfig.WobbleRentRate(name, 200));
            // A call for another tenant in between would disturb the next result if any random
            // state were carried over.
            UnitConfig.WobbleRentRate("someone else", 75);
            Assert.Equal(201 + steps * 10, (int)UnitConfig.WobbleRentRate(name, 201));
            seen.Add(steps);
        }
        Assert.Equal([-2, -1, 0, 1, 2], seen.Order());
        Assert.Equal(UnitConfig.WobbleRentRate(null, 120), UnitConfig.WobbleRentRate("", 120));
    }

    [Fact]
    public void Rents_from_fifty_are_wobbled_except_for_homes_and_fractions_round_away_from_zero()
    {
        // The chosen name must really move a rent of 50, or wobbled and unwobbled rents could not
        // be told apart below.
        var name = Tenants.First(n => (int)UnitConfig.WobbleRentRate(n, 50) != 50);
        var at = new GridPos(3, 2);

        Assert.Equal(UnitConfig.WobbleRentRate(name, 50), UnitConfig.GetRentMarketRate(at, Unit(pays: 50), name));
        Assert.Equal(49, (int)UnitConfig.GetRentMarketRate(at, Unit(pays: 49), name));
        // The limit of fifty is tested before rounding: 49.5 becomes 50 but is not wobbled.
        Assert.Equal(50, (int)UnitConfig.GetRentMarketRate(at, Unit(pays: 49.5f), name));
        Assert.Equal(50, (int)UnitConfig.GetRentMarketRate(at, Unit(pays: 50, home: true), name));
        Assert.Equal(0, (int)UnitConfig.GetRentMarketRate(at, new EntityTemplate(), name));
    }

    [Fact]
    public void A_tenant_record_finds_its_template_in_the_running_session_and_rents_by_it()
    {
        using var session = new SessionScope();
        var diner = Unit(pays: 120);
        // The template is looked up by this name, so it is set before the template is stored.
        diner.ident!.template = "diner";
        session.Context.entityman!.StoreTemplate(diner);
        var tenant = UnitInstanceData.MakeDebug(Tenants[3], "diner");

        Assert.Same(diner, tenant.FindTemplate());
        Assert.Equal(UnitConfig.GetRentMarketRate(new GridPos(1, 1), diner, Tenants[3]),
            UnitConfig.GetRentMarketRate(new GridPos(1, 1), tenant));

        // A tenant whose template no longer exists gets null and a rent of 0, not an exception.
        var gone = UnitInstanceData.MakeDebug(Tenants[3], "demolished");
        Assert.Null(gone.FindTemplate());
        Assert.Equal(0, (int)UnitConfig.GetRentMarketRate(new GridPos(1, 1), gone));
    }

    /// <summary>
    /// A fraction always costs or earns a full unit more, so 10.2 becomes 11 and -10.2 becomes -11.
    /// This differs from rounding to the nearest number.
    /// </summary>
    [Theory]
    [InlineData(-1000f, -1000)]
    [InlineData(-10.2f, -11)]
    [InlineData(10.2f, 11)]
    [InlineData(0f, 0)]
    public void A_build_cost_in_whole_units_rounds_a_fraction_away_from_zero(float cost, int expected) =>
        Assert.Equal(expected, (int)UnitConfig.GetBuildCost(new GridPos(0, 4), Unit(buildcost: cost)));

    /// <summary>
    /// A unit with just a category counts as abstract and uses that category for both texts. With
    /// neither key the result is "???", and the warning quotes locdesc so that the unit can be
    /// found.
    /// </summary>
    [Fact]
    public void Names_fall_back_from_name_to_category_or_the_other_way_round_and_warn_when_both_are_missing()
    {
        using var loc = new LocalizationFixture("unit.cafe|Cafe\nunit.food|Food\n");
        using var log = new LogCapture();

        var both = new UnitConfig { locname = "unit.cafe", loccat = "unit.food" };
        Assert.Equal(("Cafe", "Food"), (both.GetLocalizedNameOrCategory(), both.GetLocalizedCategoryOrName()));
        var category = new UnitConfig { loccat = "unit.food" };
        Assert.Equal(("Food", "Food"), (category.GetLocalizedNameOrCategory(), category.GetLocalizedCategoryOrName()));
        Assert.True(category.IsAbstract());
        Assert.Empty(log.Warnings);

        Assert.Equal("???", new UnitConfig { locdesc = "unit.desc" }.GetLocalizedNameOrCategory());
        Assert.Equal(["Unit has neither loccat nor locname, it needs at least one: unit.desc"], log.Warnings);
    }

    /// <summary>
    /// The pattern wins over the plain name, and the pattern nested inside it is filled in as well.
    /// There is one wording per key, so the result does not hang on the random draw.
    /// </summary>
    [Fact]
    public void A_pattern_names_the_tenant_even_beside_a_plain_name_which_it_warns_about()
    {
        using var loc = new LocalizationFixture("unit.diner|Diner\n#pattern-diner|The \"{#pattern-colour}\" Diner\n"
            + "#pattern-colour|Blue\n");
        using var log = new LogCapture();

        Assert.Equal("Diner", new UnitConfig { locname = "unit.diner" }.GetRandomizedOrStandardLocName(new Xorshift()));
        Assert.Empty(log.Warnings);

        var patterned = new UnitConfig { locname = "unit.diner", locpattern = "#pattern-diner" };
        // MakeDebug keeps double quotes as given, whereas ForceRandomizeName stores them as two
        // single quotes.
        var tenant = UnitInstanceData.MakeDebug("\"old\"", "diner");
        Assert.Equal("\"old\"", tenant.name);
        tenant.ForceRandomizeName(patterned, new Xorshift());
        Assert.Equal("The ''Blue'' Diner", tenant.name);
        Assert.Equal("UNIT: The ''Blue'' Diner / diner", tenant.ToString());
        Assert.Equal(["Unit config should not have both a locname and a locpattern: unit.diner"], log.Warnings);
    }

    /// <summary>
    /// The build cost is fixed at -1000, so the multiplier reads directly as a share of it. No
    /// requirements are set.
    /// </summary>
    private static Entity Relocatable(float multiplier, float favors) => new()
    {
        config = new EntityTemplate
        {
            unit = new UnitConfig
            {
                buildcost = new() { value = -1000 },
                relocation = new RelocationConfig
                {
                    buildcostmultiplier = new() { value = multiplier }, favorscost = new() { value = favors },
                },
            },
        },
        data = new EntityData { placement = new PlacementData { gridpos = new GridPos(5, 1) } },
    };

    /// <summary>
    /// The two prices round differently. Cash goes away from zero, so 0.3333 of -1000 is -333.3 and
    /// becomes -334, while favors drop their fraction and -2.7 becomes -2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -2.7f, -500, -2)]
    [InlineData(0.3333f, -3f, -334, -3)]
    [InlineData(0f, 0f, 0, 0)]
    public void Relocation_costs_a_share_of_the_build_cost_and_whole_favors(float multiplier, float favors, int cash, int tokens)
    {
        var entity = Relocatable(multiplier, favors);
        Assert.Equal(cash, (int)RelocationConfig.GetCashCost(entity));
        Assert.Equal(tokens, RelocationConfig.GetFavorsCost(entity));
    }

    /// <summary>
    /// Costs are negative and the purse is positive. Having exactly 500 and 2 is enough, and being
    /// one short of either refuses the purchase. With no requirements set, both checks must agree.
    /// </summary>
    [Theory]
    [InlineData(500, 2, true)]
    [InlineData(499, 2, false)]
    [InlineData(500, 1, false)]
    public void A_relocation_can_be_bought_when_the_player_can_pay_both_prices(int cash, int favors, bool expected)
    {
        using var session = new SessionScope(cash, favors);
        var entity = Relocatable(0.5f, -2);
        Assert.Equal(expected, RelocationConfig.CanBuy(entity));
        Assert.Equal(expected, RelocationConfig.CanBuyAndReqsPass(entity));
    }

    [Fact]
    public void Nothing_without_a_relocation_section_can_be_relocated()
    {
        // The purse is generous so that a refusal can come only from the missing section.
        using var session = new SessionScope(cash: 100000, favors: 100);
        Assert.False(RelocationConfig.CanBuy(null));
        Assert.False(RelocationConfig.CanBuy(new Entity { config = new EntityTemplate() }));
        Assert.False(RelocationConfig.CanBuy(new Entity { config = Unit() }));
        // The cash cost is 0 without a relocation section, although the unit has a build cost.
        Assert.Equal(0, (int)RelocationConfig.GetCashCost(new Entity { config = Unit(buildcost: -50) }));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 while 3.5 gives 4. The modifier replaces the
    /// fixed count of 9 and does not add to it; without a modifier the 9 stands.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.51f, 3)]
    public void An_hourly_visitor_count_from_a_modifier_rounds_halves_to_the_even_count(float value, int count)
    {
        var visitors = new VisitorRequestConfig { hourlycount = 9, hourlycountmod = new() { value = value } };
        Assert.Equal(count, visitors.GetHourlyCount());
        Assert.Equal(9, new VisitorRequestConfig { hourlycount = 9 }.GetHourlyCount());
    }

    /// <summary>
    /// Of 1.7 extra workers one counts, giving 3 + 1 = 4. A negative extra never reduces the fixed
    /// number, and a missing one adds nothing.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 4)]
    [InlineData(-0.5f, 3)]
    [InlineData(0f, 3)]
    public void Extra_workers_add_their_whole_part_and_none_below_zero(float extra, int count)
    {
        Assert.Equal(count, new WorkplaceConfig { workers = 3, extraworkers = new() { value = extra } }.GetWorkerCount());
        Assert.Equal(3, new WorkplaceConfig { workers = 3 }.GetWorkerCount());
    }

    /// <summary>
    /// From 22 to 6 lasts 8 hours, and halfway is 22 + 4 = 26, which wraps to 2. Equal ends mean a
    /// length of 0 and not a whole day.
    /// </summary>
    public static TheoryData<float, float, bool, float, string> Intervals => new()
    {
        // from, to, crosses midnight, duration, the hour halfway through
        { 22, 6, true, 8, "2" },
        { 9, 17, false, 8, "13" },
        { 23.5f, 0.5f, true, 1, "0" },
        { 6, 6, false, 0, "6" },
    };

    [Theory]
    [MemberData(nameof(Intervals))]
    public void A_daily_interval_measures_itself_across_midnight(float from, float to, bool crosses, float duration, string half)
    {
        var interval = new DailyInterval(from, to);
        Assert.Equal((crosses, duration), (interval.crossesMidnight, interval.Duration()));
        Assert.Equal(float.Parse(half, System.Globalization.CultureInfo.InvariantCulture), interval.InterpolateTime(0.5f));
    }

    /// <summary>
    /// Each end is taken modulo 24 with the sign kept, as the C# remainder does: 22 + 3 = 25
    /// becomes 1, but 22 - 23 stays -1 and is not lifted to 23. Code that shifts backwards can
    /// therefore meet negative hours.
    /// </summary>
    [Fact]
    public void Shifting_an_interval_wraps_each_end_and_keeps_the_sign_of_the_sum()
    {
        Assert.Equal(new DailyInterval(-1, -17), new DailyInterval(22, 6).Add(-23));
        Assert.Equal(new DailyInterval(1, 9), new DailyInterval(22, 6).Add(3));
        Assert.Equal(new DailyInterval(23, 5), new DailyInterval(22, 6).Add(1, -1));
        Assert.Equal(new DailyInterval(23, 1), DailyInterval.FromStartAndDuration(23, 2));
        // A negative fraction reaches back before the start: an eighth of 8 hours is 1, so 22
        // becomes 21.
        Assert.Equal(21f, new DailyInterval(22, 6).InterpolateTime(-0.125f));
        // An interval with both ends at 0 counts as not set.
        Assert.False(new DailyInterval().initialized);
        Assert.True(new DailyInterval(0, 0.25f).initialized);
        // The start belongs to the interval and the end does not, so 22 is inside and 6 is
        // outside.
        Assert.True(new DailyInterval(22, 6).InsideInterval(23) && new DailyInterval(22, 6).InsideInterval(22));
        Assert.False(new DailyInterval(22, 6).InsideInterval(6));
    }

    /// <summary>
    /// One offset is shared by both ends, so the length is kept. The permitted range reaches 24.5,
    /// which means the start is not expected to wrap past midnight here. Ends are compared to four
    /// decimals because of float rounding.
    /// </summary>
    [Fact]
    public void A_wobble_moves_both_ends_by_one_amount_within_its_reach()
    {
        var rng = new Xorshift();
        for (var i = 0; i < 50; i++)
        {
            var moved = new DailyInterval(23, 2).CloneWithWobble(rng, 1.5f);
            Assert.Equal(moved.from - 23, moved.to - 2, 4);
            Assert.InRange(moved.from, 21.5f, 24.5f);
        }
    }

    /// <summary>
    /// The first entry of provides is the one measured, and an empty list gives null. Breaking the
    /// entity turns the 40 into 0 without touching the configuration.
    /// </summary>
    [Fact]
    public void A_meter_measures_its_first_utility_and_a_broken_closet_supplies_nothing()
    {
        var water = new UtilityProvidedPair { type = RangeType.UtilWater, provides = new() { value = 40 } };
        var closet = new ClosetConfig { type = ClosetType.Meter, provides = [water, new UtilityProvidedPair()] };
        Assert.True(closet.IsMeter());
        Assert.Same(water, closet.GetMeterUtility());
        Assert.Null(new ClosetConfig { provides = [] }.GetMeterUtility());

        var entity = new Entity { data = new EntityData { placement = new PlacementData() } };
        Assert.Equal(40f, water.ComputeProvides(entity));
        entity.data.placement.broken = true;
        Assert.Equal(0f, water.ComputeProvides(entity));
    }

    /// <summary>
    /// The second case sets no action, so providing is the default. An entity without a dock
    /// section reports 0 bays and takes neither role.
    /// </summary>
    [Fact]
    public void A_dock_provides_or_takes_up_its_bays_and_an_entity_without_one_does_neither()
    {
        static (int, bool, bool) Dock(Entity e) => (DockConfig.GetAmount(e), DockConfig.IsProvider(e), DockConfig.IsConsumer(e));

        var consumes = new DockConfig { action = DockConfig.Action.Consumes, amount = 2 };
        Assert.Equal((2, false, true), Dock(new Entity { config = new EntityTemplate { dock = consumes } }));
        Assert.Equal((3, true, false), Dock(new Entity { config = new EntityTemplate { dock = new DockConfig { amount = 3 } } }));
        Assert.Equal((0, false, false), Dock(new Entity { config = new EntityTemplate() }));
    }

    /// <summary>
    /// The kind is found by a key ending in the lower-case name of the enum member, and the width
    /// is the x of the placement size, here 6.
    /// </summary>
    [Fact]
    public void An_empty_space_names_its_kind_and_its_width()
    {
        using var loc = new LocalizationFixture("ui.emptyspace.type.hotelroom|Hotel room\nui.size.tiles|{x} tiles\n");
        Assert.Equal("Hotel room", EmptySpaceConfig.GetSpaceTypeLocalized(EmptySpaceType.HotelRoom));
        var template = new EntityTemplate { placement = new PlacementConfig { size = new GridPos(6, 1) } };
        Assert.Equal("6 tiles", EmptySpaceConfig.GetAreaLocalized(template));
    }
}

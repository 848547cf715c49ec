/*
 * Checks the modifiers that adjust a running value such as satisfaction or breakage chance. Apply
 * takes the value so far and an entity and returns the new value, while GetReason and IsPositive
 * tell how the effect is explained. Each test builds a RulesWorld, adds entities from short KESL
 * templates, writes the data a modifier reads and compares the result. Where a modifier is meant
 * to log something, the line is announced with world.Expect before the call.
 */
namespace Game.Tests.Systems;

public sealed class EntityModifierTests
{
    [Fact]
    public void A_heatmap_adds_its_strongest_value_under_the_footprint_unless_too_weak_to_matter()
    {
        using var world = new RulesWorld();
        var noise = world.Ctx.board!.heatmaps.GetHeatmap(HeatmapType.noiseHeatmap);
        noise.SetValue(new GridPos(1, 2), 0.2f);
        noise.SetValue(new GridPos(2, 2), 0.6f);
        // The office covers columns 1 and 2, so this stronger value lies just outside it and must
        // not count.
        noise.SetValue(new GridPos(3, 2), 0.9f);
        var office = world.Add(world.Template("office", "placement {size {x 2 y 1}}"), new GridPos(1, 2));
        var loud = new HeatmapModifier { map = HeatmapType.noiseHeatmap, value = -0.5f, satthreshold = 0.2f };

        // The strongest covered value is 0.6, and 1 + 0.6 * -0.5 = 0.7. The average of 0.4 would
        // have given 0.8.
        Assert.Equal(0.7f, loud.Apply(1, office), 5);
        // This overload tests a position the office does not stand on. Columns 0 and 1 hold at
        // most 0.2, and the effect of 0.1 stays under the threshold of 0.2.
        Assert.Equal(1, loud.Apply(1, new GridPos(0, 2), office.config!));
        // From column 3 the strongest value is 0.9, so 1 - 0.45 = 0.55.
        Assert.Equal(0.55f, loud.Apply(1, new GridPos(3, 2), office.config!), 5);
        var faint = new HeatmapModifier { map = HeatmapType.noiseHeatmap, value = 0.2f, satthreshold = 0.2f };
        // The threshold applies to the product and not to the map value: 0.6 is above 0.2, but 0.6
        // * 0.2 = 0.12 is not.
        Assert.Equal(1, faint.Apply(1, office));
        Assert.False(loud.IsPositive());
        Assert.Equal(SatisfactionReason.ReasonNoiseMap, loud.GetReason());
    }

    [Fact]
    public void A_map_that_does_not_exist_leaves_the_value_and_a_map_without_a_reason_says_so()
    {
        using var world = new RulesWorld();
        world.Expect("Missing heatmap: DISABLED");
        world.Expect("Missing reason for modifier grimeHeatmap");
        var office = world.Add(world.Template("office", "placement {}"), new GridPos(0, 0));

        // The map is left unset, which reads as DISABLED; the value comes back unchanged and the
        // miss is logged.
        Assert.Equal(3, new HeatmapModifier { value = 1 }.Apply(3, office));
        // Not having a reason is logged as well and gives ReasonNone.
        Assert.Equal(SatisfactionReason.ReasonNone, new HeatmapModifier { map = HeatmapType.grimeHeatmap }.GetReason());
        Assert.True(new HeatmapModifier { map = HeatmapType.grimeHeatmap }.IsPositive());
        Assert.Contains("Missing heatmap: DISABLED", world.Logged);
    }

    [Theory]
    [InlineData(HeatmapType.floorHeatmap, SatisfactionReason.ReasonFloorMap)]
    [InlineData(HeatmapType.elevatorHeatmap, SatisfactionReason.ReasonElevatorMap)]
    [InlineData(HeatmapType.trafficHeatmap, SatisfactionReason.ReasonTrafficMap)]
    [InlineData(HeatmapType.smellHeatmap, SatisfactionReason.ReasonSmellMap)]
    [InlineData(HeatmapType.aestheticsHeatmap, SatisfactionReason.ReasonAestheticsMap)]
    public void Each_map_that_people_feel_names_its_reason(HeatmapType map, SatisfactionReason reason)
    {
        Assert.Equal(reason, new HeatmapModifier { map = map }.GetReason());
    }

    /// <summary>
    /// Builds a person with a fixed mood. The template name includes all three arguments, so people
    /// who differ in any of them get templates of their own. Goal and current mood are set
    /// together, which puts the mood in force at once.
    /// </summary>
    private static Entity Peep(RulesWorld world, float happiness, int workid = 0, int homeid = 0)
    {
        var peep = world.Add(world.Template("peep-" + happiness + "-" + workid + "-" + homeid, "peep {}"));
        peep.data!.peep!.happiness.SetGoalAndCurrent(happiness);
        peep.data.peep.workid = workid;
        peep.data.peep.homeid = homeid;
        return peep;
    }

    [Fact]
    public void The_mood_of_workers_still_working_there_is_averaged()
    {
        using var world = new RulesWorld();
        var office = world.Add(world.Template("office", "workplace {}"));
        // Stays on the office's list below although its workid points to another place, so its
        // mood of -1 must be ignored.
        var elsewhere = Peep(world, -1, workid: 999);
        // Two real workers, one who works elsewhere and one id that belongs to no entity. Only the
        // first two may count, both in the sum and in the divisor.
        office.data!.workplace!.workers =
        [
            new WorkerInstance { id = Peep(world, 0.4f, workid: office.id).id },
            new WorkerInstance { id = Peep(world, -0.8f, workid: office.id).id },
            new WorkerInstance { id = elsewhere.id },
            new WorkerInstance { id = 12345 },
        ];

        // The average is (0.4 - 0.8) / 2 = -0.2, so 1 becomes 0.8.
        Assert.Equal(0.8f, new EmployeeHappinessModifier().Apply(1, office), 5);
        // onlyunhappy looks at the average and not at each worker: -0.2 * 2 gives 0.6, whereas the
        // unhappy worker alone would have given 1 - 1.6 = -0.6.
        Assert.Equal(0.6f, new EmployeeHappinessModifier { multiplier = 2, onlyunhappy = true }.Apply(1, office), 5);
        // Takes out the worker with -0.8, which leaves an average of 0.4.
        office.data.workplace.workers.RemoveAt(1);
        // With a positive average onlyunhappy suppresses the whole effect; without the flag, the
        // next line gains the full 0.4.
        Assert.Equal(1, new EmployeeHappinessModifier { onlyunhappy = true }.Apply(1, office), 5);
        Assert.Equal(1.4f, new EmployeeHappinessModifier().Apply(1, office), 5);
    }

    [Fact]
    public void The_mood_of_residents_who_still_live_there_is_averaged()
    {
        using var world = new RulesWorld();
        var flat = world.Add(world.Template("flat", "residence {}"));
        // Two residents live here, one slot has id 0, and the last person has a different home.
        // The last two must count neither in the sum nor in the divisor.
        flat.data!.residence!.residents = new ResidentSetData
        {
            peeps =
            [
                new ResidentData { id = Peep(world, -0.5f, homeid: flat.id).id },
                new ResidentData { id = 0 },
                new ResidentData { id = Peep(world, -0.3f, homeid: flat.id).id },
                new ResidentData { id = Peep(world, 1, homeid: 777).id },
            ],
        };

        // (-0.5 - 0.3) / 2 = -0.4; a divisor of three or four would bring it closer to zero.
        Assert.Equal(-0.4f, new ResidentHappinessModifier().Apply(0, flat), 5);
        Assert.Equal(-0.4f, new ResidentHappinessModifier { onlyunhappy = true }.Apply(0, flat), 5);
    }

    [Fact]
    public void Without_a_workplace_or_a_home_the_mood_counts_as_nothing()
    {
        using var world = new RulesWorld();
        world.Expect("Missing workplace component in lamp:_");
        world.Expect("Missing residence component in lamp:_");
        var lamp = world.Add(world.Template("lamp"));

        // A missing component is logged and the value returned as it came, so a modifier attached
        // to the wrong kind of entity does no harm to the sum.
        Assert.Equal(2, new EmployeeHappinessModifier().Apply(2, lamp));
        Assert.Equal(2, new ResidentHappinessModifier().Apply(2, lamp));
        Assert.Contains("Missing workplace component in lamp:_", world.Logged);
    }

    /// <summary>
    /// The effect is (market - paid) / market. Paying 42 against 40 is a gap of only 5 percent and
    /// is ignored; 32 gives +0.2 and 48 gives -0.2. Paying 120 would be -2, but the value drops
    /// only from 1 to 0. A market rent of 0 leaves the value alone.
    /// </summary>
    [Theory]
    [InlineData(42, 40, 1)]
    [InlineData(32, 40, 1.2f)]
    [InlineData(48, 40, 0.8f)]
    [InlineData(120, 40, 0)]
    [InlineData(30, 0, 1)]
    public void Rent_below_the_market_pleases_and_above_it_displeases_once_the_gap_is_noticeable(
        int paid, int market, float expected)
    {
        using var world = new RulesWorld();
        // The market rent comes from the template's pays section, while the rent actually paid is
        // set on the entity's data below.
        var template = world.Template("flat", "unit {pays {value " + market + "}} residence {} placement {}");
        var flat = world.Add(template, new GridPos(0, 0));
        flat.data!.unit!.rent = paid;
        Assert.Equal(expected, new RentDealModifier().Apply(1, flat), 5);
    }

    [Fact]
    public void A_service_open_long_enough_gains_by_its_profit_against_the_rent()
    {
        using var world = new RulesWorld();
        var shop = world.Add(world.Template("shop", "unit {} service {}"));
        shop.data!.unit!.rent = 100;
        shop.data.service!.yesterday.revs = 150;
        var profit = new ProfitPercentModifier { multiplier = 2 };

        // After a day and a half the profit does not count yet; after two full days it does.
        world.Ctx.clock!.elapsedSimSeconds = 1.5f * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        Assert.Equal(0, profit.Apply(0, shop));
        world.Ctx.clock.elapsedSimSeconds = 2 * GameClock.SIM_SECONDS_PER_CALENDAR_DAY;
        // (150 - 100) / 100 = 0.5, doubled by the multiplier to 1.
        Assert.Equal(1, profit.Apply(0, shop), 5);
        shop.data.service.yesterday.revs = 0;
        // Without revenue the loss equals the whole rent: -100 / 100 * 2 = -2.
        Assert.Equal(-2, profit.Apply(0, shop), 5);
        shop.data.unit.rent = 0;
        // With a rent of 0 there is nothing to measure the profit against, so the value stays as
        // it is.
        Assert.Equal(0, profit.Apply(0, shop));
    }

    [Fact]
    public void Regulars_and_customers_are_read_from_the_service_days()
    {
        using var world = new RulesWorld();
        var shop = world.Add(world.Template("shop", "unit {} service {}"));
        var service = shop.data!.service!;
        // The days get different numbers so that each result shows which day was read.
        service.today = new DailyRevenues { favoritedby = 7, customers = 3 };
        service.daybefore = new DailyRevenues { favoritedby = 4 };
        service.yesterday = new DailyRevenues { customers = 9 };

        // Regulars are compared between today and the day before yesterday: (7 - 4) * 0.1 = 0.3.
        // Yesterday has none set and would have given 1.7.
        Assert.Equal(1.3f, new RegularsVelocityModifier { multiplier = 0.1f }.Apply(1, shop), 5);
        // Customers are read from yesterday, since today's 3 would fall short. Exactly the
        // required number is enough to avoid the penalty; one more required, as in the next line,
        // brings it.
        Assert.Equal(1, new CustomerCountModifier { required = 9, value = -1 }.Apply(1, shop));
        Assert.Equal(0, new CustomerCountModifier { required = 10, value = -1 }.Apply(1, shop));
        // Without a service section there are no days to read, and the value is returned
        // unchanged.
        Assert.Equal(1, new RegularsVelocityModifier().Apply(1, world.Add(world.Template("flat", "unit {}"))));
    }

    /// <summary>
    /// A shortage first cuts a good mood to 0 and then adds the penalty, so 0.3 ends at -0.5 and
    /// not at -0.2. A mood that is already bad is kept and gets worse: -0.2 - 0.5 = -0.7.
    /// </summary>
    [Theory]
    [InlineData(0.3f, false, -0.5f)]
    [InlineData(-0.2f, false, -0.7f)]
    [InlineData(0.3f, true, 0.3f)]
    public void A_unit_short_of_a_utility_loses_its_good_mood_and_takes_the_penalty(float input, bool supplied, float expected)
    {
        using var world = new RulesWorld();
        var office = world.Add(world.Template("office", "unit {needutilities [{type UtilPower value 2}]} placement {}"));
        // Delivers exactly the needed amount, which must count as fully supplied.
        if (supplied)
            office.data!.unit!.utilities = [new UtilityValuePair { type = RangeType.UtilPower, value = 2 }];
        var power = new UtilitiesModifier { type = RangeType.UtilPower, value = -0.5f };

        Assert.Equal(expected, power.Apply(input, office), 5);
        // The template does not ask for water, so the rule for water has no effect even though
        // none is delivered.
        Assert.Equal(input, new UtilitiesModifier { type = RangeType.UtilWater, value = -0.5f }.Apply(input, office));
    }

    [Fact]
    public void A_construction_site_does_not_yet_miss_its_utilities()
    {
        using var world = new RulesWorld();
        // buildsite makes the unit start unfinished, and until isbuilt is set its missing gas is
        // not held against it.
        var template = world.Template("office", "unit {needutilities [{type UtilGas value 1}]} placement {buildsite #true}");
        var site = world.Add(template);
        var gas = new UtilitiesModifier { type = RangeType.UtilGas, value = -1 };

        Assert.Equal(0.5f, gas.Apply(0.5f, site));
        site.data!.placement!.isbuilt = true;
        // Once built, the good mood of 0.5 is dropped to 0 and the penalty of -1 applies in full.
        Assert.Equal(-1, gas.Apply(0.5f, site));
    }

    [Theory]
    [InlineData(RangeType.UtilWater, SatisfactionReason.ReasonUtilsWater)]
    [InlineData(RangeType.UtilGas, SatisfactionReason.ReasonUtilsGas)]
    [InlineData(RangeType.UtilPower, SatisfactionReason.ReasonUtilsPower)]
    [InlineData(RangeType.UtilPhone, SatisfactionReason.ReasonUtilsPhone)]
    [InlineData(RangeType.UtilCable, SatisfactionReason.ReasonUtilsCable)]
    [InlineData(RangeType.UtilHVAC, SatisfactionReason.ReasonUtilsHVAC)]
    public void Each_utility_names_its_reason_and_is_never_good_news(RangeType type, SatisfactionReason reason)
    {
        // The value is left unset on purpose: a utility rule counts as negative whatever its
        // value.
        var rule = new UtilitiesModifier { type = type };
        Assert.Equal((reason, false), (rule.GetReason(), rule.IsPositive()));
    }

    [Fact]
    public void Walkways_are_no_utility_to_explain()
    {
        using var world = new RulesWorld();
        world.Expect("Unexpected modifier type: Nav");
        // A rule without a type falls to Nav, which has no reason; that is logged and answered
        // with ReasonNone.
        Assert.Equal(SatisfactionReason.ReasonNone, new UtilitiesModifier().GetReason());
    }

    [Fact]
    public void Grime_above_the_threshold_and_failed_trash_hand_overs_weigh_on_the_value()
    {
        using var world = new RulesWorld();
        var office = world.Add(world.Template("office", "unit {}"));
        office.data!.unit!.grime = 0.5f;
        // The results are looked up by trash type: the first belongs to the default type and the
        // second to Recycling.
        office.data.unit.trashdelivery = [TrashTransferResult.Ok, TrashTransferResult.AllUnitsFull];

        // Grime must be above the threshold; 0.5 against 0.5 does nothing.
        Assert.Equal(0, new GrimeModifier { multiplier = -2, threshold = 0.5f }.Apply(0, office));
        // Once over the threshold all the grime counts and not just the excess: 0.5 * -2 = -1.
        Assert.Equal(-1, new GrimeModifier { multiplier = -2, threshold = 0.4f }.Apply(0, office), 5);
        Assert.Equal(0, new TrashDeliveryModifier { value = -1 }.Apply(0, office));
        // Only the recycling hand-over failed, so only the rule for that type takes the penalty.
        Assert.Equal(-1, new TrashDeliveryModifier { type = TrashType.Recycling, value = -1 }.Apply(0, office));
        Assert.Equal(SatisfactionReason.ReasonTrashBin, new TrashDeliveryModifier().GetReason());
        Assert.Equal(SatisfactionReason.ReasonRecyclingBin, new TrashDeliveryModifier { type = TrashType.Recycling }.GetReason());
    }

    [Fact]
    public void A_meter_breaks_more_easily_near_full_use_but_only_with_random_events_on()
    {
        using var world = new RulesWorld();
        // Both provide power and differ only in their closet type, because the modifier is meant
        // for meters alone.
        var meter = world.Add(world.Template("meter", "closet {type Meter provides [{type UtilPower}]}"));
        var closet = world.Add(world.Template("closet", "closet {type Closet provides [{type UtilPower}]}"));
        // This is the live entry the modifier reads, so changing its numbers below changes the
        // utilization at once.
        var power = StartedStats(world).alldata![RangeType.UtilPower];
        (power.available, power.needed) = (10, 8);
        // 8 needed of 10 available is a utilization of 0.8, exactly the limit, which already
        // counts as reached.
        var strain = new ClosetBreakageModifier { atutilization = 0.8f, value = 0.25f };

        // Random events are still off in this scenario, so even a strained meter gets nothing
        // added.
        Assert.Equal(0.1f, strain.Apply(0.1f, meter));
        world.Ctx.scenario!.randomevents = true;
        // 0.1 + 0.25 = 0.35.
        Assert.Equal(0.35f, strain.Apply(0.1f, meter), 5);
        Assert.Equal(0.1f, strain.Apply(0.1f, closet));
        (power.available, power.needed) = (10, 7);
        // 7 of 10 is 0.7 and stays below the limit of 0.8.
        Assert.Equal(0.1f, strain.Apply(0.1f, meter));
        (power.available, power.needed) = (0, 7);
        // With nothing available and 7 needed, the network counts as strained; the zero must not
        // make it look unused.
        Assert.Equal(0.35f, new ClosetBreakageModifier { value = 0.25f }.Apply(0.1f, meter), 5);
    }

    /// <summary>
    /// The stats have to be initialized before alldata is read. Returns the world's own object and
    /// not a separate one, so tests can set the numbers that modifiers will see.
    /// </summary>
    private static InfraStats StartedStats(RulesWorld world)
    {
        world.Sim.infra.stats.Initialize();
        return world.Sim.infra.stats;
    }
}

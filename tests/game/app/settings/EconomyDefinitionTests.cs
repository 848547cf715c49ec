/*
 * Pins down the rules for prices, upgrade order, rating lookup and offer availability. Definitions
 * are built in code, mostly without a game; where bought upgrades matter, a BareSession puts bare
 * managers in place and restores the previous context afterwards. FixedRequirement supplies
 * answers that are known in advance, so a check depends on how the lists are combined and not on
 * game state.
 */
namespace Game.Tests.App.Settings;

public class EconomyDefinitionTests
{
    /// <summary>
    /// The step is 5 below 500 and 10 from there on: 497 gives 500, 500 stays, and 500.1 already
    /// gives 510. Exact multiples are not raised, and -3 rounds up to 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(12f, 15)]
    [InlineData(15f, 15)]
    [InlineData(497f, 500)]
    [InlineData(499.5f, 500)]
    [InlineData(500f, 500)]
    [InlineData(500.1f, 510)]
    [InlineData(503f, 510)]
    [InlineData(-3f, 0)]
    public void A_favors_price_rounds_up_to_the_next_five_below_500_and_the_next_ten_from_there(float cost, int price) =>
        Assert.Equal(price, FavorsSettings.RoundCost(cost));

    /// <summary>
    /// Sets only the two values that sorting falls back on when the status is equal.
    /// </summary>
    private static ConsultantUpgradeDefinition Upgrade(string id, float multiplier) =>
        new() { id = id, costmultiplier = new GameStateModifierConfig { value = multiplier } };

    /// <summary>
    /// The ranking behind the signs is: can be bought first, neither second, already active last.
    /// Rows with equal status expect 0.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, int> Statuses => new()
    {
        // this active, this activatable, other active, other activatable, expected sign
        { false, true, false, false, -1 },
        { false, false, false, true, 1 },
        { false, true, true, false, -1 },
        { true, false, false, false, 1 },
        { false, false, true, false, -1 },
        { true, false, true, false, 0 },
        { false, false, false, false, 0 },
        { false, true, false, true, 0 },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void Upgrades_that_can_be_bought_come_first_and_bought_ones_last(
        bool thisActive, bool thisActivatable, bool otherActive, bool otherActivatable, int expected)
    {
        // Equal multipliers and ids, so only the status decides.
        var a = Upgrade("same", 1);
        var b = Upgrade("same", 1);
        var order = ConsultantUpgradeDefinition.Order(new(thisActive, thisActivatable), new(otherActive, otherActivatable),
            a, b);
        Assert.Equal(expected, order);
        // Swapping both sides must flip the sign, because a sort needs a comparison that is
        // consistent in both directions.
        Assert.Equal(-expected, ConsultantUpgradeDefinition.Order(new(otherActive, otherActivatable),
            new(thisActive, thisActivatable), b, a));
    }

    [Fact]
    public void Upgrades_of_one_group_sort_by_base_multiplier_then_by_id()
    {
        var upgrades = new List<ConsultantUpgradeDefinition>
        {
            Upgrade("c", 2), Upgrade("b", 1), Upgrade("a", 2), Upgrade("d", 0.5f),
        };

        // Without a running game nothing is bought or affordable, so all four form one group.
        upgrades.Sort();

        // The multipliers 0.5 and 1 put d and b first; a and c tie at 2 and are separated by id.
        Assert.Equal(["d", "b", "a", "c"], upgrades.Select(u => u.id));
        Assert.Equal(0, upgrades[0].CompareTo(upgrades[0]));
    }

    [Fact]
    public void A_rating_looked_up_by_an_id_that_two_share_is_the_first_and_an_unknown_id_finds_none()
    {
        var economy = new EconomySettings
        {
            ratings = [new() { id = "dining", reqkey = "first" }, new() { id = "dining", reqkey = "second" }],
        };

        Assert.Equal("first", economy.FindRatingOrNull("dining")!.reqkey);
        Assert.Null(economy.FindRatingOrNull("shopping"));
        Assert.Null(economy.FindRatingOrNull(null));
    }

    [Fact]
    public void In_a_running_game_bought_upgrades_sort_last()
    {
        using var session = new BareSession();
        var upgrades = new List<ConsultantUpgradeDefinition> { Upgrade("height", 1), Upgrade("floorspace", 2) };
        // The purchase uses a separate definition with the same id, so being bought is tied to the
        // id and not to the object. By multiplier alone "height" would come first, with 1 against
        // 2.
        session.Sim.consultants.PayAndActivateUpgrade(new ConsultantUpgradeDefinition { id = "height" });

        upgrades.Sort();

        Assert.Equal(["floorspace", "height"], upgrades.Select(u => u.id));
    }

    [Fact]
    public void Offers_without_requirement_lists_are_shown_and_usable_and_a_failing_list_withholds_them()
    {
        // A definition without lists has nothing to fail, so it is both visible and usable.
        Assert.True(new LoanDefinition().IsVisible());
        Assert.True(new LoanDefinition().IsRunnable());
        Assert.True(new MoveInsEntry().IsEntryVisible());
        Assert.True(new VendingDefinition().IsVisible() && new VendingDefinition().IsRunnable());

        var locked = new LoanDefinition { locname = "loans.large", reqs = [new FixedRequirement(false)] };
        // The two lists act separately: reqs decides whether an offer can be used, visreqs whether
        // it is seen. A locked loan therefore stays visible.
        Assert.True(locked.IsVisible());
        Assert.False(locked.IsRunnable());
        Assert.Equal("loans.large", locked.id);
        // One failing requirement is enough, even when another in the same list holds.
        Assert.False(new LoanDefinition { visreqs = [new FixedRequirement(true), new FixedRequirement(false)] }.IsVisible());
        Assert.False(new MoveInsEntry { visreqs = [new FixedRequirement(false)] }.IsEntryVisible());
        Assert.False(new VendingDefinition { visreqs = [new FixedRequirement(false)] }.IsVisible());
        Assert.False(new VendingDefinition { reqs = [new FixedRequirement(false)] }.IsRunnable());
    }

}

/*
 * Covers the buzz campaigns, called golden ages in the code, and the quest catalogue. The campaign
 * tests check price rounding, sort order and the search through categories. The order is tested
 * twice: through the static Order, which is handed the running id and two can-be-bought flags, and
 * through List.Sort, which relies on each option's own comparison. Only the last test starts a
 * campaign in a session, so that the comparison has a running one to find.
 */
using Game.Tests.Foundation;

namespace Game.Tests.App.Settings;

public class ProgressionDefinitionTests
{
    /// <summary>
    /// The rows up to 497.5 fit a step of 5: 12.5 is 2.5 steps and goes to 2, giving 10, while 17.5
    /// is 3.5 steps and goes to 4, giving 20. The rows 505 and 515 fit a step of 10: 50.5 goes to
    /// 50, giving 500, and 51.5 to 52, giving 520.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 10)]
    [InlineData(17.5f, 20)]
    [InlineData(13f, 15)]
    [InlineData(492.5f, 490)]
    [InlineData(497.5f, 500)]
    [InlineData(502f, 500)]
    [InlineData(505f, 500)]
    [InlineData(515f, 520)]
    [InlineData(0f, 0)]
    public void A_buzz_price_rounds_to_the_nearest_step_and_a_half_way_price_to_the_even_multiple(float cost, int price) =>
        Assert.Equal(price, GoldenAgeSettings.RoundCost(cost));

    private static GoldenAgeOption Option(string id, float multiplier = 1, int category = 0) =>
        new() { id = id, category = category, costmultiplier = new GameStateModifierConfig { value = multiplier } };

    [Fact]
    public void The_running_campaign_comes_first_and_equals_itself()
    {
        var running = Option("festival", multiplier: 3);
        var other = Option("regatta", multiplier: 1);

        // The running campaign wins although it is dearer and its flag says it cannot be bought,
        // so the id is compared before the flags and the multiplier.
        Assert.Equal(-1, GoldenAgeOption.Order(running, other, "festival", false, true));
        Assert.Equal(1, GoldenAgeOption.Order(other, running, "festival", true, false));
        // Sort needs an item to equal itself; a plain rule that the running one goes first would
        // answer -1 here.
        Assert.Equal(0, GoldenAgeOption.Order(running, running, "festival", false, false));
        // Two options may share the running one's id (one in each of two categories); neither goes first.
        Assert.Equal(0, GoldenAgeOption.Order(running, Option("festival", category: 1), "festival", false, true));
    }

    [Fact]
    public void Campaigns_that_can_be_bought_come_before_the_rest_and_ties_go_by_multiplier_then_category()
    {
        var cheap = Option("cheap", multiplier: 1, category: 1);
        var dear = Option("dear", multiplier: 2, category: 0);
        var sibling = Option("sibling", multiplier: 1, category: 0);

        // Being available outweighs the price: dear goes first despite its multiplier of 2,
        // because cheap cannot be bought.
        Assert.Equal(-1, GoldenAgeOption.Order(dear, cheap, null, true, false));
        Assert.Equal(1, GoldenAgeOption.Order(cheap, dear, null, false, true));
        // With equal flags the lower multiplier goes first, and in the next line, with equal
        // multipliers too, category 0 goes before 1.
        Assert.Equal(-1, GoldenAgeOption.Order(cheap, dear, null, true, true));
        Assert.Equal(1, GoldenAgeOption.Order(cheap, sibling, null, false, false));

        var options = new List<GoldenAgeOption> { dear, cheap, sibling };
        // No campaign has been started here, so multiplier and category settle the order: sibling
        // (1, 0), cheap (1, 1), dear (2, 0).
        options.Sort();
        Assert.Equal(["sibling", "cheap", "dear"], options.Select(o => o.id));
    }

    [Fact]
    public void An_option_is_found_in_the_first_category_that_holds_its_id()
    {
        var trade = new GoldenAgeOptionList { locname = "trade", list = [Option("fair"), Option("expo")] };
        // The id expo occurs in both categories, which shows that the order of categories decides.
        var city = new GoldenAgeOptionList { locname = "city", list = [Option("expo", category: 1), Option("regatta")] };
        // The first category has no list at all, and the search must step over it.
        var buzz = new GoldenAgeSettings { options = [new GoldenAgeOptionList { locname = "empty" }, trade, city] };

        Assert.Same(trade.list![1], buzz.FindOptionById("expo"));
        Assert.Same(trade, buzz.FindOptionListByOptionId("expo"));
        Assert.Same(city, buzz.FindOptionListByOptionId("regatta"));
        Assert.Null(buzz.FindOptionById("parade"));
        Assert.Null(buzz.FindOptionListByOptionId("parade"));
        Assert.Null(new GoldenAgeSettings().FindOptionById("fair"));
    }

    [Fact]
    public void A_quest_is_found_by_id_the_first_of_two_winning_and_a_catalogue_without_items_says_so()
    {
        using var log = new LogCapture();
        var first = new QuestDefinition { id = "lobby", locname = "first" };
        var quests = new QuestSettings { items = [first, new QuestDefinition { id = "lobby" }, new() { id = "shops" }] };

        Assert.Same(first, quests.FindItem("lobby"));
        // Asking again must give the same object, so a first look-up may not change the outcome of
        // the next.
        Assert.Same(first, quests.FindItem("lobby"));
        Assert.Equal("shops", quests.FindItem("shops")!.id);
        Assert.Null(quests.FindItem("garden"));
        Assert.Null(quests.FindItem(null));
        Assert.Empty(log.Errors);

        Assert.Null(new QuestSettings().FindItem("lobby"));
        Assert.Equal(["Prematurely quering quests"], log.Errors);
    }

    [Fact]
    public void In_a_running_game_the_running_campaign_sorts_first_and_compares_equal_to_itself()
    {
        using var session = new BareSession();
        var festival = Option("festival", multiplier: 3);
        var options = new List<GoldenAgeOption> { Option("fair", multiplier: 1), festival, Option("expo", multiplier: 2) };
        // The campaign is started from a separate object that shares only the id, so the
        // comparison has to match by id and not by reference.
        session.Sim.goldenage.StartGoldenAge(new GoldenAgeOption { id = "festival" });

        options.Sort();

        // By multiplier alone festival, at 3, would come last; the other two keep their order of 1
        // before 2.
        Assert.Equal(["festival", "fair", "expo"], options.Select(o => o.id));
        Assert.Equal(0, festival.CompareTo(festival));
    }

}

/*
 * Exercises the achievements service inside a real game session whose achievement list each test
 * supplies as data text. Game events reach the service through its OnAfter hooks, called directly
 * or by the money run and unit placement, and each grant is collected in world.granted in order.
 * Grants last for the life of a world, so later assertions build on earlier ones and the order of
 * steps matters. The tests also cover what blocks a grant: a tutorial, unlimited money, an
 * ambiguous list, or an earlier grant on the platform or device.
 */
namespace Game.Tests.App.Achievements;

public class AchievementsServiceTests
{
    /// <summary>
    /// Thresholds on both sides of what the first day reaches: the fixture starts with 5000, so
    /// 4000 is met and 9000000 is not, and a profit of 0 meets 0 but not 1.
    /// </summary>
    private const string Daily =
        "[{id deep-pockets type Daily sub DailyCash value 4000}"
        + " {id richer type Daily sub DailyCash value 9000000}"
        + " {id even type Daily sub DailyProfit value 0}"
        + " {id ahead type Daily sub DailyProfit value 1}"
        + " {id busy type Daily sub DailyServiceSuccess value 0}]";

    /// <summary>
    /// Read anew on each use, because the progress belongs to the services of the game now running.
    /// </summary>
    private static OrderedDictionary<string, bool> Recorded => Game.serv!.saveload.player.progress.achievements;

    [Fact]
    public void The_money_run_grants_what_the_day_reached_once_and_reports_records_and_shows_it()
    {
        using var world = new AchievementGame(Daily);
        // Revenues equal to costs close the day at a profit of exactly nothing.
        world.Player.DoAdd(1500, Reason.OtherOneTimeRevenue);
        // Cancels the revenue above, so cash returns to its starting value and the day's profit is
        // zero.
        world.Player.DoAdd(-1500, Reason.OtherOpx);
        world.MoneyRun();

        // "busy" also has a threshold of 0, yet it is absent because the money run does not test
        // the service figure.
        Assert.Equal(["deep-pockets", "even"], world.granted);
        // The grant has to arrive in four places: the platform, the recorded progress, the
        // preferences file and the ticker. A fresh definition with the same id is enough for the
        // platform to find it.
        Assert.True(world.platform.GetAchievement(new AchievementDefinition { id = "deep-pockets" }));
        Assert.Equal(["deep-pockets", "even"], Recorded.Keys);
        Assert.Contains("deep-pockets", File.ReadAllText(Path.Combine(world.game.Host.UserRoot!, "prefs", "gameplay.txt")));
        // The shipped texts of this one: "Deep Pockets" and what earns it.
        var ticker = Assert.Single(world.Tickers(), t => t.Contains("Deep Pockets"));
        Assert.Contains(Loc.Get("achievement.deep-pockets.desc"), ticker);

        // The next day's run is richer still, but nothing is granted twice; the service figure waits for its own hook.
        world.Player.DoAdd(100000, Reason.OtherOneTimeRevenue);
        world.MoneyRun();
        // The added 100000 lifts the profit past 1 and earns "ahead", while cash stays far below
        // the 9000000 of "richer".
        Assert.Equal(["deep-pockets", "even", "ahead"], world.granted);
        AchievementGame.Service.OnAfterDailyServiceUpdate();
        // The second call meets the same condition and must add nothing.
        AchievementGame.Service.OnAfterDailyServiceUpdate();
        Assert.Equal(["deep-pockets", "even", "ahead", "busy"], world.granted);
    }

    /// <summary>A threshold is written from the definition: money as money, any other figure as a grouped number.</summary>
    [Theory]
    [InlineData("big-day", AchievementDefinition.Sub.DailyRevs, 1234, "Take in ${0} in a single day.")]
    [InlineData("night-trade", AchievementDefinition.Sub.DailyHotelRevenues, 20000, "Take in ${0} from hotel guests in one day.")]
    [InlineData("broad-shoulders", AchievementDefinition.Sub.BoardStatsTiles, 1600, "Lay {0} cells of floor.")]
    public void The_description_shows_the_achievements_own_threshold(string id, AchievementDefinition.Sub sub, int value,
        string expected)
    {
        // The number goes through Loc.FormatNumber on the expected side too, so the test fixes the
        // wording and the dollar sign, not the grouping style.
        using var game = GameDriver.Start();
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, Loc.FormatNumber(value)),
            AchievementNotice.Describe(new AchievementDefinition { id = id, sub = sub, value = value }));
    }

    /// <summary>
    /// Each case switches on one of the two blocks and leaves the other off, so either must be
    /// enough alone.
    /// </summary>
    [Theory]
    [InlineData(false, "first-steps")]
    [InlineData(true, null)]
    public void Nothing_is_granted_while_a_tutorial_runs_or_in_a_game_with_unlimited_money(bool unlimited, string? tutorial)
    {
        using var world = new AchievementGame(
            "[{id rich type Daily sub DailyCash value 10} {id paper type SpecialWallpaper} {id loan type Loans sub LoanRepaid}]",
            unlimited, tutorial);
        // Cash is well above the threshold of 10, and the hooks below match the other two
        // achievements, so only the block can keep the list empty.
        world.MoneyRun();
        AchievementGame.Service.OnAfterWallpaperStarted();
        AchievementGame.Service.OnAfterSomeLoanRepaid();
        AchievementGame.Service.OnAfterDailyServiceUpdate();

        Assert.True(AchievementGame.Service.IsDisabled);
        Assert.Empty(world.granted);
        Assert.Empty(Recorded);
        Assert.Empty(world.Tickers());
    }

    [Fact]
    public void Counts_of_templates_need_every_template_and_counts_of_tags_add_up_each_tag()
    {
        // "pairs" needs three units of each template, whereas "tagged" needs four in total over
        // both tags.
        using var world = new AchievementGame(
            "[{id pairs type CountEachTemplate value 3 templates [ach-a ach-b]}"
            + " {id tagged type CountTagged value 4 tags [ach-x ach-y]}]");
        // Two units with both tags and nothing else count twice each: four.
        world.Place("ach-xy");
        // One unit with both tags counts two, still short of four.
        Assert.Empty(world.granted);
        world.Place("ach-xy");
        Assert.Equal(["tagged"], world.granted);

        world.Place("ach-a");
        world.Place("ach-b");
        world.Place("ach-a");
        world.Place("ach-b");
        // A third of A while two of B stand is not enough; a unit of neither template tests nothing.
        world.Place("ach-a");
        world.Place("ach-plain");
        Assert.Equal(["tagged"], world.granted);
        // The third B brings both templates to three. The ach-xy units carry the tags but are of
        // another template, so they never counted here.
        world.Place("ach-b");
        Assert.Equal(["tagged", "pairs"], world.granted);
    }

    [Fact]
    public void Each_hook_grants_its_own_kind_when_its_figure_holds()
    {
        // One achievement for each outcome a hook can have, with thresholds that the steps below
        // first miss and then meet.
        using var world = new AchievementGame(
            "[{id campaigns type Buzz sub BuzzTotalCampaigns value 3}"
            + " {id homes type Buzz sub BuzzCampaign subid buzz.homes}"
            + " {id contract type Contracts subid quest-open-doors}"
            + " {id anyup type Consultants sub ConsultantUpgradeAny}"
            + " {id oneup type Consultants sub ConsultantUpgrade subid cons-c-5}"
            + " {id gold type GoldMedals value 2}"
            + " {id fresh type Renovate sub RenovateAny}"
            + " {id whole type Renovate sub RenovateAll}"
            + " {id usemod type Mods sub ModUse}"
            + " {id rating type Ratings subid business value 5}"
            + " {id tall type BoardStats sub BoardStatsFloors value 12}"
            + " {id wide type BoardStats sub BoardStatsTiles value 400}"
            + " {id repaid type Loans sub LoanRepaid}"
            + " {id suite type HotelCheckin tags [ach-y]}"
            + " {id reviews type HotelCheckout sub HotelReviews value 3}"
            + " {id show type HotelEvent tags [ach-x]}]");
        var plain = world.Place("ach-plain");
        // Carries ach-x for the event achievement and ach-y for the check-in one; the plain unit
        // has neither, so it serves as the miss for both.
        var both = world.Place("ach-xy");
        // Stats and ratings are the session's live objects, so values written to them in a step
        // are what the following hook reads.
        var stats = world.Ctx.board!.space.stats;
        var ratings = world.Sim.hotel.data.allratings.overall;
        var service = AchievementGame.Service;
        // Each step pairs a call with the ids it alone must add. Steps build on one another: the
        // third golden age call also has a count above 3, but "campaigns" is already granted, so
        // only "homes" appears. Likewise "cons-c-5" would satisfy "anyup" too, had "cons-a-1" not
        // earned it first. Reordering steps changes the expected lists.
        var steps = new (Action Call, string[] Granted)[]
        {
            (() => service.OnAfterGoldenAgeStarted("buzz-homes-openday", "buzz.homes", false, 2), []),
            (() => service.OnAfterGoldenAgeStarted("buzz-city-market", "buzz.city", true, 3), ["campaigns"]),
            (() => service.OnAfterGoldenAgeStarted("buzz-homes-listings", "buzz.homes", true, 4), ["homes"]),
            (() => service.OnAfterContractCompleted("quest-lunch-rush"), []),
            (() => service.OnAfterContractCompleted("quest-open-doors"), ["contract"]),
            (() => service.OnAfterConsulantUpgrade("cons-a-1"), ["anyup"]),
            (() => service.OnAfterConsulantUpgrade("cons-c-5"), ["oneup"]),
            (() => service.OnAfterGoldMedalAchieved(1), []),
            (() => service.OnAfterGoldMedalAchieved(2), ["gold"]),
            (() => service.OnAfterRenovateStarted(false), ["fresh"]),
            (() => service.OnAfterRenovateStarted(true), ["whole"]),
            (() => service.OnAfterModAction(true, false), []),
            (() => service.OnAfterModAction(true, true), ["usemod"]),
            (() => { stats.maxFloor = 11; stats.floorTiles = 400; service.OnAfterFloorStatsChange(); }, ["wide"]),
            (() => { stats.maxFloor = 12; service.OnAfterFloorStatsChange(); }, ["tall"]),
            (() => service.OnAfterSomeLoanRepaid(), ["repaid"]),
            (() => service.OnAfterCheckin(plain), []),
            (() => service.OnAfterCheckin(both), ["suite"]),
            (() => { ratings.total = 2; service.OnAfterCheckout(); }, []),
            (() => { ratings.total = 3; service.OnAfterCheckout(); }, ["reviews"]),
            (() => service.OnAfterEventStarted(plain), []),
            (() => service.OnAfterEventStarted(both), ["show"]),
        };
        foreach (var (call, expected) in steps)
        {
            // The count before the call marks where this step's grants begin, so a grant in the
            // wrong step fails at that step.
            var before = world.granted.Count;
            call();
            Assert.Equal(expected, world.granted.Skip(before));
        }

        world.Sim.biz.score.SetScore("business", 4.9f);
        // 4.9 is just under the threshold of 5, so it must not be rounded up.
        service.OnAfterMoveInScoresUpdate(Game.INVALID_ID);
        Assert.DoesNotContain("rating", world.granted);
        // A unit that is gone by now still lets the ratings be tested.
        world.Sim.biz.score.SetScore("business", 5f);
        service.OnAfterMoveInScoresUpdate(987654);
        // The last entry is checked because the list already holds the grants of all the steps
        // above.
        Assert.Equal("rating", world.granted[^1]);
    }

    [Fact]
    public void A_one_off_kind_needs_exactly_one_achievement_and_the_menu_grants_nothing_before_the_first_game()
    {
        // One wallpaper achievement and two for the advisor: the first kind can be resolved to a
        // single achievement, the second cannot.
        using var world = new AchievementGame(
            "[{id paper type SpecialWallpaper} {id seen-a type SpecialAdvisor} {id seen-b type SpecialAdvisor}]",
            beforeStart: _ =>
            {
                // No definitions are taken before the first game starts.
                AchievementGame.Service.OnMainMenuShowing();
                // The callback runs after the fixture has replaced the list but before it starts a
                // game, so a ready service here would have taken its definitions too early.
                Assert.False(AchievementGame.Service.IsReady);
            });
        // Announces the error before the advisor hook causes it.
        world.game.Expect("Unexpected number of achievements for type SpecialAdvisor got 2");

        AchievementGame.Service.OnAfterWallpaperStarted();
        AchievementGame.Service.OnAfterWallpaperStarted();
        AchievementGame.Service.OnAfterAdvisorSeenAll();
        // The second wallpaper call adds nothing, and the advisor call grants neither candidate
        // rather than picking one.
        Assert.Equal(["paper"], world.granted);
        Assert.Contains(world.game.Log, e => e.Text == "Unexpected number of achievements for type SpecialAdvisor got 2");
    }

    [Fact]
    public void Reading_every_kind_of_report_earns_the_advisor_achievement_once()
    {
        using var world = new AchievementGame("[{id seen type SpecialAdvisor}]");
        // Other games of this run may have read some kinds already; the count of distinct kinds reaches the total
        // once while every kind is read once more.
        foreach (var type in AdvisorReport.BASE_TYPES)
            AdvisorReport.RegisterSeen(type);
        // The grant may come partway through the loop, so the list is checked only after the full
        // pass.
        Assert.Equal(["seen"], world.granted);
        foreach (var type in AdvisorReport.BASE_TYPES)
            AdvisorReport.RegisterSeen(type);
        // A second full pass repeats kinds that are already seen and must not grant again.
        Assert.Equal(["seen"], world.granted);
    }

    [Fact]
    public void What_was_granted_before_on_the_platform_or_on_this_device_is_not_granted_again_after_a_restart()
    {
        // One achievement for each way to be known: "rich" from the device, "loan" from the
        // platform, and "paper" from neither.
        const string list = "[{id rich type Daily sub DailyCash value 10} {id loan type Loans sub LoanRepaid}"
            + " {id paper type SpecialWallpaper}]";
        // Both worlds use this folder, which is how the first one's saved progress reaches the
        // second.
        var user = GameDriver.NewUserFolder();
        // The block disposes the first game before the second starts, since both run through the
        // same static Game state.
        using (var first = new AchievementGame(list, userRoot: user))
        {
            first.MoneyRun();
            Assert.Equal(["rich"], first.granted);
        }

        // The platform of the next start knows the loan achievement; the device remembers the cash one.
        using var second = new AchievementGame(list, userRoot: user,
            beforeStart: g => g.platform.SetAchievement(new AchievementDefinition { id = "loan" }));
        // "rich" is the only Daily achievement in the list, so index 0 is that one; it counts as
        // granted before any hook has run.
        Assert.True(AchievementGame.Service.WasGranted(AchievementGame.Service.GetAchievementDefinitions(AchievementType.Daily)[0]));
        second.MoneyRun();
        AchievementGame.Service.OnAfterSomeLoanRepaid();
        AchievementGame.Service.OnAfterWallpaperStarted();
        // All three conditions are met in this run, so the missing two were held back by the
        // earlier grants.
        Assert.Equal(["paper"], second.granted);
        // "loan" is not here: knowing it from the platform blocks the grant but does not write it
        // to the device's record.
        Assert.Equal(["rich", "paper"], Recorded.Keys);
    }
}

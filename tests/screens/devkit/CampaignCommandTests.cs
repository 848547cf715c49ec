namespace Game.Tests.Devkit;

/// <summary>"campaign" wins every medal of a scenario with its plan, from its start file, and none by doing nothing.</summary>
public class CampaignCommandTests
{
    /// <summary>A first floor wins the bronze, an office the silver, a second floor the gold: a plan can win all three.</summary>
    private const string WINNABLE = """
        {id trial-bronze level 0 goals [{#type GoalCountFloors id trial-bronze-floors goal 1}]}
        {id trial-silver level 1 goals [{#type GoalCountUnits id trial-silver-offices goal 1 tags [office-startup]}]}
        {id trial-gold level 2 goals [{#type GoalCountFloors id trial-gold-floors goal 2}]}
        """;

    /// <summary>Its last line, with no time after it, wins the gold.</summary>
    private const string PLAN = """
        from trial
        strict
        floors -9..7 1
        run 2 hours
        unit office-level-one-a -9 1
        run 3 hours
        run 1 hours
        floors -9..7 2
        """;

    /// <summary>The start files of the scenarios, as a plan with nothing but its header writes them.</summary>
    private static void WriteStartFiles(TrialScenario trial, params string[] ids)
    {
        var folder = GameDriver.NewUserFolder();
        foreach (var id in ids.Length > 0 ? ids : [TrialScenario.Id])
        {
            var plan = Path.Combine(folder, id + ".plan");
            File.WriteAllText(plan, $"scenario {id}\n");
            var (code, _, error) = PlayCommandTests.Devkit("build", plan, trial.PathOf(TrialScenario.StartFileOf(id)));
            Assert.True(code == 0, error);
        }
    }

    private static string PlansFolder(params (string Id, string Text)[] plans)
    {
        var folder = Path.Combine(GameDriver.NewUserFolder(), "medals");
        Directory.CreateDirectory(folder);
        foreach (var (id, text) in plans)
            File.WriteAllText(Path.Combine(folder, id + ".plan"), text);
        return folder;
    }

    [Fact]
    public void A_plan_that_wins_every_medal_passes_and_prints_each_win_with_its_day()
    {
        using var trial = new TrialScenario(WINNABLE);
        WriteStartFiles(trial);
        // Where the player's own folder would be: the medals won must not be written there.
        var player = GameDriver.NewUserFolder();
        var before = Environment.GetEnvironmentVariable(Files.UserDirVariable);
        Environment.SetEnvironmentVariable(Files.UserDirVariable, player);
        (int Code, string Output, string Error) result;
        try
        {
            result = PlayCommandTests.Devkit("campaign", "--plans", PlansFolder(("trial", PLAN)));
        }
        finally
        {
            Environment.SetEnvironmentVariable(Files.UserDirVariable, before);
        }
        var (code, output, error) = result;

        Assert.True(code == 0, error + output);
        Assert.Empty(Directory.EnumerateFiles(player, "*", SearchOption.AllDirectories));
        Assert.Matches(@"trial: trial-bronze \(bronze\) won on game day 1, 0\.0 days into the plan", output);
        Assert.Matches(@"trial: trial-silver \(silver\) won on game day 1, 0\.[12] days into the plan", output);
        Assert.Matches(@"trial: trial-gold \(gold\) won on game day 1, 0\.[23] days into the plan", output);
        Assert.Contains("trial: left alone for 0.3 game days, it wins nothing", output);
        Assert.EndsWith("""{"scenarios":1,"medals":3,"failed":0}""", output.TrimEnd());
    }

    [Theory]
    // The gold asks for more cash than the plan makes.
    [InlineData(TrialScenario.DefaultMedals, PLAN,
        "campaign: trial: the plan ended after 0.3 game days without trial-gold (gold)")]
    // A medal with no goals is won the moment the start file starts.
    [InlineData(WINNABLE + "{id trial-free level 2}", PLAN,
        "campaign: trial: left alone, the start file wins trial-free (gold) on day 1")]
    [InlineData(WINNABLE, null, "campaign: trial: there is no medal plan content/plans/medals/trial.plan")]
    [InlineData(WINNABLE, "from trial\nfloors -9..7 1..2\n", "campaign: trial.plan: a medal plan is \"strict\"")]
    [InlineData(WINNABLE, "scenario trial\nstrict\nfloors -9..7 1..2\n", "campaign: trial.plan: a medal plan starts with \"from trial\"")]
    [InlineData(WINNABLE, "from trial\nstrict\nfloors -9..7 1\nunit office-level-two-a -9 1\n",
        "campaign: trial.plan:4: office-level-two-a is advertised only by office-law, which is locked")]
    public void A_medal_not_won_a_medal_won_by_doing_nothing_or_an_unfair_or_missing_plan_fails(string medals,
        string? plan, string message)
    {
        using var trial = new TrialScenario(medals);
        WriteStartFiles(trial);
        var plans = plan == null ? PlansFolder() : PlansFolder(("trial", plan));

        var (code, output, error) = PlayCommandTests.Devkit("campaign", "--plans", plans);

        Assert.Equal(1, code);
        Assert.Contains(message, error);
        Assert.Contains("\"failed\":1}", output);
    }

    [Fact]
    public void Shortest_plays_only_the_scenario_whose_plan_runs_the_fewest_days_and_ids_choose_the_scenarios()
    {
        using var trial = new TrialScenario(WINNABLE, ids: ["trial", "slow"]);
        WriteStartFiles(trial, "trial", "slow");
        // The slow plan runs longer and never builds the office, so playing it would fail.
        var plans = PlansFolder(("trial", PLAN), ("slow", "from slow\nstrict\nfloors -9..7 1..2\nrun 1 days\n"));

        var (code, output, error) = PlayCommandTests.Devkit("campaign", "--shortest", "--plans", plans);

        Assert.True(code == 0, error + output);
        Assert.Contains("campaign: the shortest plan is trial's, 0.3 game days", output);
        Assert.DoesNotContain("slow:", output);

        (code, output, error) = PlayCommandTests.Devkit("campaign", "slow", "--plans", plans);
        Assert.Equal(1, code);
        Assert.Contains("campaign: slow: the plan ended after 1 game days without slow-silver (silver)", error);
        Assert.DoesNotContain("trial:", output);
    }
}

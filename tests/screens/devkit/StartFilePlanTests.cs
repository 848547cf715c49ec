/*
 * Tests the "build" command on plans that open with "scenario", which starts the scenario anew, or
 * with "from", which carries on from its start file. Build writes the plan and runs the devkit,
 * and Section then reads parts of the save it wrote. TrialScenario provides the scenario and has
 * to be set up before the plan is built. The last test leaves the command aside and drives a
 * TowerSession through the popups such a run meets.
 */
using Game.Devkit.Commands.Towers;
using Game.Tests.Session.Context;
using Quarnel.KESL;
using SkiaSharp;

namespace Game.Tests.Devkit;

/// <summary>Plans that start as a scenario or from its start file, and write a tutorial's or a scenario's start file.</summary>
public class StartFilePlanTests
{
    /// <summary>
    /// Plan and save share the given name in one folder, so an error starts with that name, as in
    /// "poor.plan:2". Extra options go last on the command line.
    /// </summary>
    private static (int Code, string Output, string Error) Build(string folder, string name, string plan, params string[] options)
    {
        var path = Path.Combine(folder, name + ".plan");
        File.WriteAllText(path, plan);
        return PlayCommandTests.Devkit(["build", path, Path.Combine(folder, name + ".scm"), .. options]);
    }

    /// <summary>
    /// Reads the save as KESL text and returns one of its top-level tables. The casts make a
    /// missing or differently shaped section fail the test.
    /// </summary>
    private static DataTable Section(string save, string key) =>
        (DataTable)((DataTable)KESL.Parse(File.ReadAllText(save))!)[key]!;

    [Fact]
    public void A_scenario_plan_starts_as_the_scenario_and_its_start_file_carries_the_tower_on()
    {
        // Must live through both builds: the second one starts from a file that is copied to the
        // trial's own path.
        using var trial = new TrialScenario();
        var folder = GameDriver.NewUserFolder();

        var (code, output, error) = Build(folder, "start", """
            scenario trial
            tutorial
            floors -9..7 1..2
            run 30 minutes
            """, "--picture");

        Assert.True(code == 0, error);
        var save = Path.Combine(folder, "start.scm");
        var scenario = Section(save, "scenario");
        // The Alt backdrop is saved by its number.
        Assert.Equal(("trial", true, "41", "1"), ((string)scenario["scenarioid"]!, scenario["tutorial"] is true,
            scenario["rngseed"]!.ToString(), scenario["backdrop"]!.ToString()));
        // The scenario's medals are played for from the start: the first floor wins the bronze at once.
        var medals = (DataTable)Section(save, "medals")["data"]!;
        // Completed medals are a table keyed by id, so the bronze has left the active ones, where
        // silver and gold remain.
        Assert.True(((DataTable)medals["completed"]!).ContainsKey("trial-bronze"));
        Assert.Equal(["trial-silver", "trial-gold"], ((DataTable)medals["active"]!).Keys);
        Assert.Contains("its picture to " + Path.Combine(folder, "start.png"), output);
        using (var picture = SKBitmap.Decode(Path.Combine(folder, "start.png")))
        {
            Assert.Equal((800, 600), (picture.Width, picture.Height));
            // A blank or failed drawing has few colours. Take stops the count at 200, which is
            // enough to decide.
            Assert.True(picture.Pixels.Distinct().Take(200).Count() >= 200, "the picture is nearly flat");
        }

        // Started from that file as the map's Start button starts it, the next plan builds on the same tower.
        File.Copy(save, trial.PathOf(TrialScenario.StartFile));
        (code, _, error) = Build(folder, "onward", "from trial\nfloors -9..7 3\n");
        Assert.True(code == 0, error);
        // Started after both builds have ended, since the lines below need a running game for the
        // texts and for loading the save.
        using var game = GameDriver.Start();
        // The save holds the building's name as finished text, not as a key, so it is compared
        // with what Loc gives.
        Assert.Equal(Loc.Get(TrialScenario.BuildingName), (string)Section(save, "scenario")["bldgname"]!);
        SessionRun.WriteSave(game, "onward", File.ReadAllText(Path.Combine(folder, "onward.scm")));
        SessionRun.Load(game, "onward");
        var grid = SessionRun.Context.board.grid;
        // Rows 1 and 2 come from the start file and row 3 from the second plan. Floor in all three
        // shows that the plan built on the old tower and not on an empty lot.
        Assert.All(new[] { 1, 2, 3 }, y => Assert.True(grid.FindGridCell(new GridPos(-9, y)).hasFloor));
        Assert.Equal("trial", SessionRun.Context.scenario!.scenarioid);
        global::Game.Game.ctx!.QuitGame();
    }

    [Fact]
    public void A_start_tower_built_on_the_unlimited_purse_leaves_the_scenario_s_own_starting_cash_and_no_purse()
    {
        // A small sum, so that the tower below costs more than the scenario gives.
        using var trial = new TrialScenario(startingMoney: 1000);
        var folder = GameDriver.NewUserFolder();
        const string tower = "floors -9..7 1..2\nunit office-level-one-a -9 1\nrun 2 hours\n";

        var (code, _, error) = Build(folder, "poor", "scenario trial\n" + tower);
        Assert.Equal(1, code);
        Assert.Contains("poor.plan:2: the tower cannot pay", error);

        (code, _, error) = Build(folder, "given", "scenario trial\nmoney unlimited\n" + tower);
        Assert.True(code == 0, error);
        var save = Path.Combine(folder, "given.scm");
        var player = (DataTable)((DataTable)Section(save, "sim")["player"]!)["data"]!;
        // The tower was built and run on the unlimited purse, yet the save must hold the 1000 the
        // scenario starts with, not what building left over.
        Assert.Equal("1000", ((DataTable)player["money"]!)["value"]!.ToString());
        // If the key stayed in the file, a player starting from it would have the unlimited purse
        // as well.
        Assert.False(Section(save, "scenario").ContainsKey("unlimited"));
        // The purse is cash alone: the menu's unlimited tokens are not handed out.
        Assert.All(((System.Collections.IEnumerable)player["tokens"]!).Cast<object>(), t => Assert.Equal("0", t.ToString()));
    }

    [Fact]
    public void A_plan_from_a_scenario_without_its_start_file_fails_and_writes_nothing()
    {
        // Unlike in the first test, no start file is copied to the trial's path, and that is the
        // fault being tested.
        using var trial = new TrialScenario();
        var folder = GameDriver.NewUserFolder();

        var (code, _, error) = Build(folder, "missing", "from trial\nfloors -9..7 1\n");

        Assert.Equal(1, code);
        // No line number follows the plan's name here: the game fails to start before a step of
        // the plan is run.
        Assert.Contains("missing.plan: the new game did not start:", error);
        Assert.Contains("Failed to load text file", error);
        // A failed build must not leave a save behind that could be taken for a finished one.
        Assert.False(File.Exists(Path.Combine(folder, "missing.scm")));
    }

    [Fact]
    public void A_run_reads_and_closes_the_introduction_the_contract_it_opens_and_a_medal_won_as_a_player_would()
    {
        using var trial = new TrialScenario();
        using var session = TowerSession.Open(1);
        Assert.True(session.StartScenario(TrialScenario.Id));
        var dialogs = global::Game.Game.serv!.dialogs;
        var clock = TowerSession.Context.clock;
        dialogs.AddPopup(new ScenarioIntroPopup("quest.homes.name", "quest-open-doors", null));
        session.Driver.Step(2);
        // The popup stops the clock, so the run below can get on only if it closes the popup
        // itself.
        Assert.True(clock.paused);

        session.RunFor(30);
        // Taken after the first run, so that the measure below covers just the stretch with the
        // medal popup.
        var start = clock.seconds;
        MedalsPopup.Show(MedalDefinition.LEVEL_SILVER);
        session.RunFor(30);

        Assert.Null(dialogs.TopPopupUnsafe());
        // RunFor(30) has to move the clock by at least 30 even though a popup stood in the way,
        // and it may overshoot by 10 at most.
        Assert.InRange(clock.seconds - start, 30, 40);
        // Stop returns the problems the session met, and closing the popups must not have caused
        // any.
        Assert.Empty(session.Stop());
    }
}

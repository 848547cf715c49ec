/*
 * Runs the game for a long stretch in one of two forms and turns the readings into an exit code: 0
 * when nothing keeps rising, 1 otherwise. RunDays and RunGames each wrap a private method that
 * opens a TowerSession, steps it, and stores one SoakCensus per round as a dictionary from figure
 * name to value. Judge then holds those samples against the tolerance table of that form, and Json
 * writes the closing summary line. The first problem met ends the run through Fail, before any
 * judging. Both forms switch on the static EngineCensus.Tracking, and the public wrappers put it
 * back.
 */
using System.Diagnostics;
using System.Globalization;
using Game.Devkit.Commands.Build;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Soak;

/// <summary>
/// Long runs that look for what piles up. The days form builds a tower from a plan and runs it for many game days,
/// reading the census every few days; the games form starts and leaves many games in one process, reading it at the
/// menu after each. Every figure must level off (<see cref="LevelCheck"/>), the clock must keep its rate, and the game
/// may log no warning or error.
/// </summary>
public static class SoakRunner
{
    /// <summary>How much each figure may still rise in the last third of a tower's days: a share of it and an allowance.</summary>
    private static readonly Dictionary<string, (double Share, double Allowance)> s_dayTolerances = new(StringComparer.Ordinal)
    {
        ["heap_mb"] = (0.10, 8),
        ["working_set_mb"] = (0.15, 64),
        ["save_kb"] = (0.05, 4),
        ["handles"] = (0, 4),
        ["threads"] = (0, 4),
        ["entities"] = (0.05, 10),
        ["people"] = (0.05, 10),
        ["alarms"] = (0.02, 4),
        ["listeners"] = (0.02, 8),
        ["static_handlers"] = (0, 0),
        ["scene_objects"] = (0.02, 8),
        ["updatables"] = (0.02, 4),
        ["routines"] = (0, 4),
        ["tweens"] = (0, 8),
    };

    /// <summary>
    /// At the menu between games nothing of a game is left: what the engine keeps must come back to the same count
    /// exactly; memory, files and threads may move a little.
    /// </summary>
    private static readonly Dictionary<string, (double Share, double Allowance)> s_gameTolerances = new(StringComparer.Ordinal)
    {
        ["heap_mb"] = (0.05, 4),
        ["working_set_mb"] = (0.10, 64),
        ["handles"] = (0, 4),
        ["threads"] = (0, 4),
        ["entities"] = (0, 0),
        ["people"] = (0, 0),
        ["alarms"] = (0, 0),
        ["listeners"] = (0, 0),
        ["static_handlers"] = (0, 0),
        ["scene_objects"] = (0, 0),
        ["updatables"] = (0, 0),
        ["routines"] = (0, 0),
        ["tweens"] = (0, 0),
    };

    /// <summary>The last third's mean rate may fall to this share of the middle third's.</summary>
    private const double RATE_SHARE = 0.7;

    /// <summary>Frames each game of the games form is played for, at the fastest speed.</summary>
    private const int FRAMES_PER_GAME = 300;

    /// <summary>
    /// Counts frames, not seconds. WaitFor uses it both for a game's start and for the way back to
    /// the menu.
    /// </summary>
    private const int START_FRAME_LIMIT = 600;

    /// <summary>
    /// The work is in Days; this wrapper exists for the finally, which restores the static tracking
    /// flag on early failures and exceptions too.
    /// </summary>
    public static int RunDays(int days, int every, string? planPath, TextWriter output, TextWriter error)
    {
        var tracking = EngineCensus.Tracking;
        try
        {
            return Days(days, every, planPath, output, error);
        }
        finally
        {
            EngineCensus.Tracking = tracking;
        }
    }

    public static int RunGames(int games, TextWriter output, TextWriter error)
    {
        var tracking = EngineCensus.Tracking;
        try
        {
            return Games(games, output, error);
        }
        finally
        {
            EngineCensus.Tracking = tracking;
        }
    }

    private static int Days(int days, int every, string? planPath, TextWriter output, TextWriter error)
    {
        // Both numbers are checked before anything is created. An "every" of 0 would make each
        // step below 0 days long, and the loop would never end.
        if (days < 1)
            return Fail(error, $"--days takes a number of days from 1, not {days}.");
        if (every < 1)
            return Fail(error, $"--every takes a number of days from 1, not {every}.");
        planPath ??= DefaultPlan();
        if (planPath == null || !File.Exists(planPath))
            return Fail(error, "There is no plan to build the tower from; name one with --plan.");

        // Switched on before the tower is built and the session opened, so that tracking covers
        // the whole run.
        EngineCensus.Tracking = true;
        var folder = GameDriver.NewUserFolder();
        var built = Path.Combine(folder, "built" + DefaultSaveGameProvider.SAVEFILE_SUFFIX);
        output.WriteLine($"soak: building {Path.GetFileName(planPath)}");
        // The builder's ordinary output is dropped, but its errors still reach the caller. The
        // tower passes from here to the session only through the save at "built".
        if (BuildRunner.Run(planPath, built, TextWriter.Null, error) != 0)
            return Fail(error, "The tower could not be built.");

        var samples = new List<Dictionary<string, double>>();
        var rates = new List<double>();
        using (var session = TowerSession.Open(seed: 1))
        {
            // Host seconds per step times the debug speed come to RUN_SIM_SECONDS_PER_FRAME, so
            // dividing by the speed fixes the game time one frame covers.
            session.Driver.Host.StepSeconds = TowerSession.RUN_SIM_SECONDS_PER_FRAME / GameClock.SPEED_DEBUG;
            if (!session.Load(built))
                return Fail(error, "The built tower cannot be loaded: " + (session.Problems.FirstOrDefault() ?? "it did not start."));
            // One path serves all the readings: the tower is written there after each step, and
            // the length of the file becomes the save_kb figure.
            var probe = Path.Combine(folder, "probe" + DefaultSaveGameProvider.SAVEFILE_SUFFIX);
            // The loop header advances nothing; "done" grows by the step taken. With days 10 and
            // every 4 the steps are 4, 4 and 2, and the readings fall on days 4, 8 and 10.
            for (var done = 0; done < days;)
            {
                var step = Math.Min(every, days - done);
                var watch = Stopwatch.StartNew();
                // Only InvalidOperationException becomes a failed run; other exceptions pass
                // through. "done" has not moved yet, so with 4 days done and a step of 4 the
                // message says day 5 to 8.
                try
                {
                    session.RunFor(step * (double)GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
                }
                catch (InvalidOperationException e)
                {
                    return Fail(error, $"day {done + 1} to {done + step}: {e.Message}");
                }
                // Taken straight after the run, before the save and the census, so that writing
                // the file and the forced collections do not count as a slower game.
                var rate = step / watch.Elapsed.TotalSeconds;
                done += step;
                // WriteTo gives a message when the save failed and null when it worked.
                if (session.WriteTo(probe) is { } notWritten)
                    return Fail(error, $"day {done}: {notWritten}");
                // Must come before the census: Logged also drops the plain log entries, which
                // would otherwise still be held when the heap is measured.
                if (Logged(session.Driver) is { } logged)
                    return Fail(error, $"day {done}: the game logged: {logged}");
                var census = SoakCensus.Take();
                var sample = census.Figures().ToDictionary(f => f.Name, f => f.Value);
                // The census knows nothing of saves, so this figure is added by hand under the
                // name that s_dayTolerances uses.
                sample["save_kb"] = new FileInfo(probe).Length / 1024.0;
                samples.Add(sample);
                rates.Add(rate);
                output.WriteLine(FormattableString.Invariant(
                    $"day {done}: {rate:0.00} game days a second, save {sample["save_kb"]:0} KB, {census.Line()}"));
            }
            // A last look at what was logged, ending the session. A problem here fails the run
            // before any figure is judged.
            var problems = session.Stop();
            if (problems.Count > 0)
                return Fail(error, "the game logged: " + problems[0]);
        }
        // Placed after the using block, so the session is disposed before its folder is deleted.
        GameDriver.DeleteUserFolder(folder);

        // Judging needs at least LevelCheck.FEWEST_READINGS samples; with days 4 and every 2 there
        // are only two, and neither growth nor a slowdown can be found.
        var faults = Judge(samples, s_dayTolerances, output);
        // A slowdown counts as one more fault. If the middle third averages 2.0 days a second, the
        // last must average below 1.4 to be reported; at 1.2 the share printed is 0.60.
        if (LevelCheck.Slowdown(rates, RATE_SHARE) is { } share)
        {
            output.WriteLine(FormattableString.Invariant(
                $"slows down: the last third runs at {share:0.00} of the middle third's game days a second"));
            faults++;
        }
        // The extra text ends with a comma because Json puts the "rising" field directly after it.
        output.WriteLine(Json("days", days, samples, faults,
            FormattableString.Invariant($"\"days_per_second_first\":{First(rates):0.00},\"days_per_second_last\":{Last(rates):0.00},")));
        return faults == 0 ? 0 : 1;
    }

    private static int Games(int games, TextWriter output, TextWriter error)
    {
        if (games < 1)
            return Fail(error, $"--games takes a number of games from 1, not {games}.");
        EngineCensus.Tracking = true;
        var samples = new List<Dictionary<string, double>>();
        // Listener counts by kind after the first game, kept as the baseline for PrintGrowingKinds
        // at the end.
        List<KeyValuePair<string, int>>? firstKinds = null;
        List<string>? openFiles = null;
        using (var session = TowerSession.Open(seed: 1))
        {
            var services = Game.serv!;
            // Missing settings become empty lists, and the switch below copes with those by
            // falling back to a default lot, a tutorial or a new tower.
            var lots = services.globals.settings!.newgame.boards ?? [];
            var starts = services.globals.settings!.newgame.startup ?? [];
            var scenarios = services.scenarios.settings?.scenarios?.Select(s => s.id).OfType<string>().ToList() ?? [];
            var tutorials = services.tutorial.settings.tutorials.Select(t => t.id).ToList();
            var saved = false;
            for (var game = 0; game < games; game++)
            {
                // The four kinds take turns: 0 a new tower, 1 the saved one, 2 a scenario, 3 a
                // tutorial. Within a kind, game / 4 picks the entry and wraps at the end of the
                // list: with three lots, games 0, 4 and 8 take lots 0, 1 and 2, and game 12 takes
                // lot 0 again.
                var kind = game % 4;
                // No save to continue yet: a new tower stands in.
                if (kind == 1 && !saved)
                    kind = 0;
                string what;
                switch (kind)
                {
                    case 0:
                        var lot = lots.Count > 0 ? lots[game / 4 % lots.Count] : null;
                        var start = starts.Count > 0 ? starts[game / 4 % starts.Count] : null;
                        what = "new tower on " + (lot?.locname ?? "the default lot");
                        services.screens.Push(new GSStartSession(ScenarioConfig.MakeForNewGame(start, lot?.def,
                            new ScenarioConfig.NewGameParameters("Soak " + game, null, (uint)game + 1, unlimited: false,
                                randomevents: true, ScenarioDefinition.BackdropStyle.Default))));
                        break;
                    case 1:
                        what = "the saved tower";
                        services.screens.Push(new GSLoadGame(TowerSession.SAVE_ID));
                        break;
                    // Without scenarios the guard fails and this turn goes to the default branch,
                    // so a tutorial is played instead.
                    case 2 when scenarios.Count > 0:
                        what = "scenario " + scenarios[game / 4 % scenarios.Count];
                        services.scenarios.StartScenarioFromFile(scenarios[game / 4 % scenarios.Count]);
                        break;
                    default:
                        var tutorial = tutorials.Count > 0 ? tutorials[game / 4 % tutorials.Count] : null;
                        // "kind" keeps its value through the goto, so a new tower played in place
                        // of a tutorial is not saved further down.
                        if (tutorial == null)
                            goto case 0;
                        what = "tutorial " + tutorial;
                        services.tutorial.StartTutorial(tutorial);
                        break;
                }
                // The calls above only ask for a game; it comes up while frames are stepped, so
                // nothing may touch the context before Initialized is true.
                if (WaitFor(session.Driver, () => Game.ctx is { Initialized: true }) is { } notStarted)
                    return Fail(error, $"game {game + 1} ({what}) {notStarted}");
                // Held so that the loop and the check after it can tell this very game from none,
                // or from another that took its place.
                var context = Game.ctx!;
                context.clock.SetSpeedDebug();
                for (var frame = 0; frame < FRAMES_PER_GAME && Game.ctx == context; frame++)
                {
                    session.Driver.Step();
                    // Only these three popups are closed, and only when on top, one a frame at
                    // most; others stay open.
                    var popup = Game.serv!.dialogs.TopPopupUnsafe();
                    if (popup is BudgetPopup or MedalsPopup or QuestPopup)
                        popup.Close();
                }
                if (Game.ctx != context)
                    return Fail(error, $"game {game + 1} ({what}) ended by itself");
                // Saved under the id that kind 1 loads, which is how the next round finds a tower
                // to continue. It has to happen before QuitGame, while the context still exists.
                if (kind is 0 or 1)
                {
                    if (!services.saveload.SaveGame(context.CreateSaveFile(TowerSession.SAVE_ID), null))
                        return Fail(error, $"game {game + 1} ({what}) could not be saved");
                    saved = true;
                }
                context.QuitGame();
                // Waits for the context to go. WaitFor words its timeout for a start, so the text
                // is changed to "did not leave for the menu in 600 frames".
                if (WaitFor(session.Driver, () => Game.ctx == null) is { } notLeft)
                    return Fail(error, $"game {game + 1} ({what}) {notLeft.Replace("start", "leave for the menu")}");
                // A few frames at the menu let what closes with the game finish closing.
                session.Driver.Step(10);
                // The play loop does not look at the log itself; what it logged comes to light in
                // the wait above or here.
                if (Logged(session.Driver) is { } logged)
                    return Fail(error, $"game {game + 1} ({what}): the game logged: {logged}");
                // With no game context the census gives 0 for entities, people and alarms, so
                // these rise only if a context is present again at the menu.
                var census = SoakCensus.Take();
                samples.Add(census.Figures().ToDictionary(f => f.Name, f => f.Value));
                firstKinds ??= EngineCensus.ListenersByKind();
                output.WriteLine($"game {game + 1} ({what}): {census.Line()}");
                var files = SoakCensus.OpenFileTargets();
                // The first game has no earlier list to compare with, so nothing is printed for
                // it.
                if (openFiles != null)
                    PrintOpened(openFiles, files, output);
                openFiles = files;
            }
            var faults = Judge(samples, s_gameTolerances, output);
            // The breakdown by listener kind is printed when any figure rises, not only the
            // listeners.
            if (faults > 0 && firstKinds != null)
                PrintGrowingKinds(firstKinds, EngineCensus.ListenersByKind(), output);
            var problems = session.Stop();
            if (problems.Count > 0)
                return Fail(error, "the game logged: " + problems[0]);
            output.WriteLine(Json("games", games, samples, faults, ""));
            return faults == 0 ? 0 : 1;
        }
    }

    /// <summary>Prints each figure that keeps rising; gives how many do.</summary>
    private static int Judge(List<Dictionary<string, double>> samples,
        Dictionary<string, (double Share, double Allowance)> tolerances, TextWriter output)
    {
        var faults = 0;
        // The table decides what is judged: a figure without an entry is ignored, and an entry
        // that no sample holds gives an empty series, which passes as too short.
        foreach (var (name, (share, allowance)) in tolerances)
        {
            var readings = samples.Where(s => s.ContainsKey(name)).Select(s => s[name]).ToList();
            // With nine readings, numbers 4 to 6 are the middle third and 7 to 9 the last. For
            // heap_mb in the days form, a middle highest of 100 gives a limit of 100 + 10 + 8 =
            // 118; a last highest of 120 is a fault, and the growth reported is 20, measured from
            // 100 and not from the limit.
            if (LevelCheck.Growth(readings, share, allowance) is not { } growth)
                continue;
            faults++;
            output.WriteLine(FormattableString.Invariant(
                $"keeps rising: {name} from {readings[0]:0.#} to {readings[^1]:0.#}, {growth:0.#} more in the last third than the middle third's highest"));
        }
        return faults;
    }

    private static void PrintGrowingKinds(List<KeyValuePair<string, int>> before, List<KeyValuePair<string, int>> after,
        TextWriter output)
    {
        var old = before.ToDictionary(k => k.Key, k => k.Value, StringComparer.Ordinal);
        foreach (var (kind, count) in after)
        {
            // A kind that was absent after the first game counts as 0, so a new one is listed as
            // well. Kinds that shrank or vanished are not.
            var was = old.GetValueOrDefault(kind);
            if (count > was)
                output.WriteLine($"listeners of {kind}: {was} after the first game, {count} now");
        }
    }

    /// <summary>The files opened since the last reading, and those closed, so that a rising count says what rises.</summary>
    private static void PrintOpened(List<string> before, List<string> after, TextWriter output)
    {
        // A copy, because matches are struck off it and the caller's list must stay whole. Each
        // Remove takes one match, so duplicates count: from a, a, b to a, b, b the result is b
        // opened and a closed.
        var closed = before.ToList();
        var opened = new List<string>();
        foreach (var file in after)
        {
            if (!closed.Remove(file))
                opened.Add(file);
        }
        if (opened.Count > 0)
            output.WriteLine("  opened: " + string.Join(", ", opened));
        if (closed.Count > 0)
            output.WriteLine("  closed: " + string.Join(", ", closed));
    }

    /// <summary>
    /// Steps the game until the condition holds, giving null then, or else the end of a sentence
    /// that the caller puts after the game's name. The condition is tested before the log, so a
    /// problem logged in the frame that fulfils it is left for a later Logged call.
    /// </summary>
    private static string? WaitFor(GameDriver driver, Func<bool> condition)
    {
        for (var frame = 0; frame < START_FRAME_LIMIT; frame++)
        {
            if (condition())
                return null;
            if (Logged(driver) is { } logged)
                return "logged: " + logged;
            driver.Step();
        }
        // The last step comes after the last look in the loop, so the condition gets one more
        // test.
        return condition() ? null : $"did not start in {START_FRAME_LIMIT} frames";
    }

    /// <summary>The first warning or error logged; the plain entries are dropped, so the log does not grow for ever.</summary>
    private static string? Logged(GameDriver driver)
    {
        // Read before the clean-up. Only Info entries are removed, so warnings and errors remain
        // in the log.
        var problem = driver.Problems.FirstOrDefault();
        driver.Log.RemoveAll(e => e.Level == ConsoleLevel.Info);
        return problem;
    }

    /// <summary>
    /// Puts together one line of JSON by hand, without escaping, so names must be plain. The keys
    /// come from the first sample and are looked up in the last, so all samples need the same
    /// figures. "extra" is either empty or whole fields ending in a comma.
    /// </summary>
    private static string Json(string what, int count, List<Dictionary<string, double>> samples, int faults, string extra)
    {
        var parts = new List<string> { $"\"{what}\":{count}", $"\"samples\":{samples.Count}" };
        if (samples.Count > 0)
        {
            foreach (var name in samples[0].Keys)
            {
                parts.Add(FormattableString.Invariant($"\"{name}_first\":{samples[0][name]:0.#}"));
                parts.Add(FormattableString.Invariant($"\"{name}_last\":{samples[^1][name]:0.#}"));
            }
        }
        return "{" + string.Join(",", parts) + "," + extra + $"\"rising\":{faults}}}";
    }

    private static double First(List<double> values) => values.Count > 0 ? values[0] : 0;

    private static double Last(List<double> values) => values.Count > 0 ? values[^1] : 0;

    /// <summary>
    /// Gives null when no plans folder holding mixed.plan is found, which Days reports as a missing
    /// plan.
    /// </summary>
    private static string? DefaultPlan() =>
        PlansFolder.Find(p => File.Exists(Path.Combine(p, "mixed.plan"))) is { } plans
            ? Path.Combine(plans, "mixed.plan")
            : null;

    /// <summary>
    /// Returns the exit code 1, so that callers can report and leave in a single statement.
    /// </summary>
    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine("soak: " + message);
        return 1;
    }
}

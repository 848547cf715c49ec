/*
 * Checks how the three data files, Settings, Entities and Layouts, are read, when readiness is
 * announced and how a bad file stops the start. Most tests feed text to a fresh
 * GlobalSettingsService through OnFileRead, the same entry point for all three. Readiness needs
 * all three files to be good, in whatever order they arrive. A bad file is logged with its reason,
 * and the game quits with DATA_FILE_EXIT_CODE. One test damages a file on disk instead and
 * launches the whole game.
 */
namespace Game.Tests.App.Settings;

public class GlobalSettingsServiceTests
{
    private const string Entities = "{entities [{ident {template office}} {ident {template lobby}}]}";
    private const string Layouts = "{layouts {office {}}}";

    /// <summary>
    /// Counts the announcements instead of setting a flag, so that a repeated one is noticed.
    /// </summary>
    private sealed class Announcements : IReceiver
    {
        public int Count;
        public void OnReceive(ISender sender) => Count++;
    }

    [Fact]
    public void The_shipped_files_load_at_start_with_every_section_present_and_every_switch_off()
    {
        using var game = GameDriver.Start();
        var globals = Game.serv!.globals;

        Assert.NotNull(globals.entitydefs);
        Assert.NotNull(globals.layouts);
        AssertAllSectionsPresent(globals.settings!);
        AssertAllSwitchesOff(globals.settings!.cheats);
    }

    [Fact]
    public void An_empty_settings_table_gives_every_section_with_its_defaults_and_a_given_switch_is_read()
    {
        using var game = GameDriver.Start();

        var empty = new GlobalSettingsService();
        FeedAll(empty, settings: "{}");
        AssertAllSectionsPresent(empty.settings!);
        AssertAllSwitchesOff(empty.settings!.cheats);
        // Compares with a newly built value, so equality here goes by content, and the defaults
        // must match those of the type itself.
        Assert.Equal(new UnlimitedModeDef(), empty.settings!.cheats.unlimited);

        var tuned = new GlobalSettingsService();
        FeedAll(tuned, settings: "{cheats {forcehappy #true unlimited {cash 5000 favors 3}}}");
        Assert.True(tuned.settings!.cheats.forcehappy);
        // A switch that the text does not mention keeps its default of false even though its table
        // is present.
        Assert.False(tuned.settings.cheats.forceinstantbuild);
        Assert.Equal(new UnlimitedModeDef { cash = 5000, favors = 3 }, tuned.settings.cheats.unlimited);
        Assert.Equal(["office", "lobby"],
            tuned.entitydefs!.Select(d => ((DataTable)d["ident"]!)["template"]));
        Assert.Equal(["office"], tuned.layouts!.layouts.Keys);
    }

    /// <summary>
    /// The six possible orders of three files.
    /// </summary>
    public static TheoryData<string, string, string> Orders => new()
    {
        { "Entities", "Settings", "Layouts" }, { "Entities", "Layouts", "Settings" },
        { "Settings", "Entities", "Layouts" }, { "Settings", "Layouts", "Entities" },
        { "Layouts", "Entities", "Settings" }, { "Layouts", "Settings", "Entities" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Readiness_is_announced_once_after_the_last_of_the_three_files_in_any_order(
        string first, string second, string third)
    {
        using var game = GameDriver.Start();
        var service = new GlobalSettingsService();
        var ready = new Announcements();
        service.AddReceiver(ready);

        service.OnFileRead(first, TextOf(first));
        service.OnFileRead(second, TextOf(second));
        // Two files are not enough, whichever two they are; the third must bring exactly one
        // announcement.
        Assert.Equal(0, ready.Count);
        service.OnFileRead(third, TextOf(third));
        Assert.Equal(1, ready.Count);
        Assert.True(service.IsReady);
    }

    /// <summary>
    /// The last column is the start of the expected reason. For text that does not parse it ends
    /// after the colon, because the parser's own detail follows. Entries are counted from 1: in the
    /// last case the table is entry 1 and the bare word "office" is entry 2.
    /// </summary>
    public static TheoryData<string, string?, string> BrokenFiles => new()
    {
        { "Settings", null, "\"Settings.scm\" is missing or cannot be read." },
        { "Entities", null, "\"Entities.scm\" is missing or cannot be read." },
        { "Layouts", "{layouts {office", "\"Layouts.scm\" is not valid: " },
        { "Settings", "[cheats]", "\"Settings.scm\" does not hold a table at its top level." },
        { "Entities", "{entities {office {}}}", "\"Entities.scm\" has no list under \"entities\"." },
        { "Entities", "{templates []}", "\"Entities.scm\" has no list under \"entities\"." },
        {
            "Entities", "{entities [{ident {}} office]}",
            "\"Entities.scm\" has an entry 2 under \"entities\" that is not a table."
        },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_cannot_be_loaded_is_named_with_the_reason_and_the_game_quits_with_a_failure_code(
        string file, string? text, string reason)
    {
        using var game = GameDriver.Start();
        game.Expect(reason);
        var service = new GlobalSettingsService();
        var ready = new Announcements();
        service.AddReceiver(ready);

        // The other two files are good, so the one error must come from the file under test, and
        // readiness is withheld for that file alone.
        foreach (var other in (string[])["Entities", "Settings", "Layouts"])
            service.OnFileRead(other, other == file ? text : TextOf(other));
        // Game.serv and the exit state are examined after one frame, which gives the requested
        // quit the chance to take effect.
        game.Step();

        var error = Assert.Single(game.Log, e => e.Level == ConsoleLevel.Error);
        Assert.StartsWith("The game cannot start: the data file " + reason, error.Text);
        Assert.Equal(0, ready.Count);
        Assert.Null(Game.serv);
        Assert.True(Engine.QuitRequested);
        Assert.Equal(GlobalSettingsService.DATA_FILE_EXIT_CODE, Engine.ExitCode);
    }

    [Fact]
    public void Every_file_that_cannot_be_loaded_is_named_even_after_the_first_has_stopped_the_start()
    {
        using var game = GameDriver.Start();
        game.Expect("The game cannot start");
        var service = new GlobalSettingsService();
        var ready = new Announcements();
        service.AddReceiver(ready);

        service.OnFileRead("Settings", null);
        service.OnFileRead("Entities", Entities);
        // This text parses to null, so the complaint is about the missing top-level table and not
        // about syntax.
        service.OnFileRead("Layouts", "#null");
        game.Step();

        // Errors appear in the order the files were fed. The good file between them adds none, and
        // the first failure does not silence the second.
        Assert.Equal(
            ["The game cannot start: the data file \"Settings.scm\" is missing or cannot be read.",
             "The game cannot start: the data file \"Layouts.scm\" does not hold a table at its top level."],
            game.Log.Where(e => e.Level == ConsoleLevel.Error).Select(e => e.Text));
        Assert.Equal(0, ready.Count);
        Assert.Equal(GlobalSettingsService.DATA_FILE_EXIT_CODE, Engine.ExitCode);
    }

    [Theory]
    [InlineData("Settings.scm", null, "\"Settings.scm\" is missing or cannot be read.")]
    [InlineData("Layouts.scm", "{layouts {", "\"Layouts.scm\" is not valid: ")]
    [InlineData("Entities.scm", "{entities {}}", "\"Entities.scm\" has no list under \"entities\".")]
    public void A_shipped_file_that_cannot_be_loaded_stops_the_start_with_a_message_naming_it(
        string file, string? text, string reason)
    {
        // The file is damaged in a copy of the data folder, before launching, since the game reads
        // it while starting.
        using var data = new DataFolderCopy();
        if (text == null)
            File.Delete(data.PathOf(file));
        else
            File.WriteAllText(data.PathOf(file), text);

        // Launch hands back the driver even when the start failed, so the log and exit code can be
        // examined. Start, used further down, throws in the same situation.
        using (var game = GameDriver.Launch())
        {
            game.Expect(file);
            Assert.True(game.Host.QuitRequested);
            Assert.Equal(GlobalSettingsService.DATA_FILE_EXIT_CODE, Engine.ExitCode);
            Assert.Contains(game.Log, e => e.Level == ConsoleLevel.Error
                && e.Text.StartsWith("The game cannot start: the data file " + reason));
            Assert.DoesNotContain(game.Log, e => e.Text == "Services initialized.");
        }

        // Runs after the first driver has been disposed. The exception must carry both the exit
        // code and the reason, so that a test stopped by a bad data file explains itself.
        var refused = Assert.Throws<InvalidOperationException>(() => GameDriver.Start());
        Assert.Contains("exit code " + GlobalSettingsService.DATA_FILE_EXIT_CODE, refused.Message);
        Assert.Contains(reason, refused.Message);
    }

    [Fact]
    public void Release_drops_only_the_entity_definitions()
    {
        using var game = GameDriver.Start();
        var globals = Game.serv!.globals;
        // Taken before the release, to show that the same object is still in place afterwards and
        // has not been rebuilt.
        var cheats = globals.settings!.cheats;

        globals.Release();

        Assert.Null(globals.entitydefs);
        Assert.Same(cheats, globals.settings!.cheats);
        Assert.NotNull(globals.layouts);
    }

    /// <summary>
    /// The default arm serves Settings, for which an empty table is already valid.
    /// </summary>
    private static string TextOf(string file) => file switch
    {
        "Entities" => Entities,
        "Layouts" => Layouts,
        _ => "{}",
    };

    /// <summary>
    /// Goes through all three files, because a test that reads the results needs each of them
    /// loaded; only the settings text varies.
    /// </summary>
    private static void FeedAll(GlobalSettingsService service, string settings)
    {
        service.OnFileRead("Entities", Entities);
        service.OnFileRead("Settings", settings);
        service.OnFileRead("Layouts", Layouts);
    }

    private static void AssertAllSectionsPresent(GlobalSettings settings)
    {
        var sections = typeof(GlobalSettings).GetFields();
        // The count guards the reflection below, which would pass on an empty list. Adding or
        // removing a public field of GlobalSettings means changing this number.
        Assert.Equal(19, sections.Length);
        Assert.All(sections, f => Assert.NotNull(f.GetValue(settings)));
    }

    /// <summary>
    /// Finds the switches by their bool type, so a new one is covered without editing the test, and
    /// its name is shown on failure. Fields of other types, such as unlimited, are left out.
    /// </summary>
    private static void AssertAllSwitchesOff(CheatSettings cheats) =>
        Assert.All(typeof(CheatSettings).GetFields().Where(f => f.FieldType == typeof(bool)),
            f => Assert.False((bool)f.GetValue(cheats)!, f.Name));
}

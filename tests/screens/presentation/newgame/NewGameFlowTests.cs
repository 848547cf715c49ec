/*
 * Walks the menu from Play to a running game with a player's clicks and keys, then checks what
 * arrived in the game's ScenarioConfig. OpenSummary clicks through the pages, TypeName edits the
 * name on the summary, and StartTheGame presses start and returns the config held by the start
 * session. They have to run in that order, since Summary and NameField look at the page on top and
 * fail when it is a different one. State lives in the static Game and MainMenu, so a GameDriver
 * must be started first; tests that look at save files give it a user folder of their own.
 */
using Game.Tests.Presentation.Menu;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Presentation.NewGame;

public class NewGameFlowTests
{
    /// <summary>
    /// Upper limit for the wait, shared by starting a new game and loading a save; the wait ends
    /// once the context reports Initialized.
    /// </summary>
    private const int START_FRAMES = 240;

    /// <summary>
    /// Tests index these lists by position, so they depend on the order in the settings: boards[0]
    /// is the lot clicked as "Standard" and boards[1] the one clicked as "Narrow".
    /// </summary>
    private static NewGameDefinitions Choices => Game.serv!.globals.settings!.newgame;

    private static SummaryCard Summary => Assert.IsType<SummaryCard>(MainMenu.holders!.Top);

    private static UITextField NameField => Summary.go!.Find("Container/Scroll View/" + SummaryCard.NAME_FIELD)!.GetComponent<UITextField>()!;

    /// <summary>Play, New tower, the starting conditions at that position and the lot of that name: the summary is up.</summary>
    private static void OpenSummary(GameDriver game, int startup = 0, string lot = "Narrow")
    {
        game.Click(MainMenuDialog.START_BUTTON);
        game.Click(Loc.Get("startmenu.newgame.title"));
        game.Click(Loc.Get(Choices.startup![startup].locname));
        // The page of starting conditions is still sliding away, and its "Standard" is the lot's too.
        game.Click("Lot Size/Container/Scroll View/Cards/" + lot);
        // Returning before SummaryCard is on top would make the Summary and NameField lookups in
        // the callers fail.
        game.StepUntil(() => MainMenu.holders!.Top is SummaryCard, 60, "the summary");
    }

    private static ScenarioConfig StartTheGame(GameDriver game)
    {
        game.Click(Loc.Get("newgame.start"));
        // Game.ctx can still be null here; the comparison with true then gives false and the wait
        // goes on.
        game.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the game to start");
        var session = Assert.IsType<GSStartSession>(Game.serv!.screens.Top);
        return session.scenario!;
    }

    /// <summary>
    /// Turns an object into its serialized text, so two separate instances can be compared by
    /// content.
    /// </summary>
    private static string Text(object? settings) => KESL.Print(Game.serv!.serializer.Serialize(settings, false));

    private static void TypeName(GameDriver game, string name)
    {
        game.Click("Container/Scroll View/" + SummaryCard.EDIT_BUTTON);
        // The length is read once, before the first key, because the text shrinks with the
        // presses: a field holding "Tower" gets five backspaces.
        for (var i = NameField.text.Length; i > 0; i--)
            game.Key(Key.Backspace);
        game.Type(name);
        // Enter commits the name; with an empty string nothing was typed before it, so an empty
        // field is committed.
        game.Key(Key.Enter);
    }

    [Fact]
    public void A_first_launch_goes_from_Play_to_a_game_on_the_narrow_lot_and_back_by_Continue()
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        // The new user folder holds no saves, so there is nothing to continue or load yet.
        Assert.False(game.IsShowing(MainMenuDialog.CONTINUE_BUTTON));
        Assert.False(game.IsShowing(MainMenuDialog.LOAD_BUTTON));
        Assert.True(MainMenu.startPulse is { showing: true });

        OpenSummary(game, startup: 2, lot: "Narrow");
        // The proposal can differ between runs, so it is kept here and compared later with the
        // field, the config, the save file and the loaded game.
        var proposed = Summary.towerName;
        Assert.NotEmpty(proposed);
        Assert.Equal(proposed, NameField.text);
        Assert.Equal(Loc.Get(Choices.startup![2].locname), game.TextOf("Container/Scroll View/Difficulty/Field"));
        Assert.Equal(Loc.Get("newgame.lot.narrow"), game.TextOf("Container/Scroll View/Lot Size/Field"));
        var config = StartTheGame(game);

        Assert.Equal(proposed, config.bldgname);
        Assert.Null(config.scenarioid);
        Assert.False(config.unlimited);
        Assert.True(config.randomevents);
        Assert.Equal(ScenarioDefinition.BackdropStyle.Default, config.backdrop);
        var narrow = Choices.boards![1].def;
        // The config must hold its own board with equal content; a shared instance would let
        // changes made during play reach the definition that later new games start from.
        Assert.NotSame(narrow, config.board);
        Assert.Equal(Text(narrow), Text(config.board));
        Assert.Equal(Choices.startup[2].startingMoney, config.startup!.startingMoney);
        Assert.Equal(Choices.startup[2].difficulty, config.startup.difficulty);

        Game.ctx!.AutosaveGameAndMaybeQuit(quitting: true);
        // The menu screen can be on top before its dialog has an object, so the pattern waits for
        // both; the button checks below need the dialog.
        game.StepUntil(() => Game.serv!.screens.Top is GSMainMenu { dialog.go: not null }, 60, "the main menu");
        Assert.True(File.Exists(Path.Combine(user, SAVES_FOLDER, SaveLoadService.NormalizeSaveID(proposed) + ".kesl")));
        Assert.True(game.IsShowing(MainMenuDialog.CONTINUE_BUTTON));
        game.Click(MainMenuDialog.CONTINUE_BUTTON);
        game.StepUntil(() => Game.ctx?.Initialized == true, START_FRAMES, "the saved game to load");
        Assert.Equal(proposed, Game.ctx!.scenario!.bldgname);
    }

    [Fact]
    public void Unlimited_money_and_quotes_in_the_name_reach_the_new_game()
    {
        using var game = GameDriver.Start();
        OpenSummary(game, startup: 0, lot: "Standard");
        Assert.Equal(Loc.Get("newgame.unlimited"), game.TextOf("Container/Scroll View/" + SummaryCard.UNLIMITED_LABEL));
        game.Click("Container/Scroll View/" + SummaryCard.UNLIMITED_TOGGLE);
        Assert.Equal(Loc.Get("newgame.unlimited.on"), game.TextOf("Container/Scroll View/" + SummaryCard.UNLIMITED_LABEL));
        TypeName(game, "The \"Tall\" One");

        var config = StartTheGame(game);

        Assert.True(config.unlimited);
        // A double quote in the typed name is stored as two single quotes, so "Tall" in quotes
        // arrives as ''Tall''.
        Assert.Equal("The ''Tall'' One", config.bldgname);
        Assert.Equal(Text(Choices.boards![0].def), Text(config.board));
    }

    [Fact]
    public void Back_steps_down_one_page_at_a_time_and_a_reopened_summary_keeps_its_choices()
    {
        using var game = GameDriver.Start();
        OpenSummary(game, startup: 1, lot: "Narrow");

        // The page name in front picks out this page's button, as the pages share the name
        // BACK_BUTTON.
        game.Click("Summary/" + MainMenuHolder.BACK_BUTTON);
        game.StepUntil(() => MainMenu.holders!.Top is LotSizeHolder, 60, "the lot sizes");
        game.Click("Lot Size/Container/Scroll View/Cards/Short and Wide");
        game.StepUntil(() => MainMenu.holders!.Top is SummaryCard, 60, "the summary again");
        // Only the lot was chosen again, so the starting conditions must still be those at
        // position 1 while the lot field changes.
        Assert.Equal(Loc.Get(Choices.startup![1].locname), game.TextOf("Container/Scroll View/Difficulty/Field"));
        Assert.Equal(Loc.Get("newgame.lot.wide"), game.TextOf("Container/Scroll View/Lot Size/Field"));

        game.Click("Summary/" + MainMenuHolder.BACK_BUTTON);
        game.Click("Lot Size/" + MainMenuHolder.BACK_BUTTON);
        game.Click("New Game/" + MainMenuHolder.BACK_BUTTON);
        game.StepUntil(() => MainMenu.holders!.Top is TopLevelHolder, 60, "the first page");
        Assert.Single(MainMenu.holders!);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void An_emptied_name_falls_back_to_the_proposed_one(string typed)
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        OpenSummary(game);
        var proposed = Summary.towerName;
        TypeName(game, typed);
        // The field gets the proposal back as soon as Enter commits the blank name, before the
        // game is started.
        Assert.Equal(proposed, NameField.text);

        var config = StartTheGame(game);

        Assert.Equal(proposed, config.bldgname);
        // The autosave must land under the same ID as the proposed name, not under one made from
        // the blank text.
        Assert.Equal(SaveLoadService.NormalizeSaveID(proposed), SaveLoadUtils.GenerateAutosaveID(config));
    }

    /// <summary>
    /// Pairs a typed name with the file name, without extension, of a save already on disk, or null
    /// for none. In "../x" the two dots and the slash each become an underscore, giving "___x". The
    /// last two rows type the same name, so the save alone decides whether a warning comes.
    /// </summary>
    public static TheoryData<string, string?> TypedNames => new()
    {
        { "A.B", "A_B" },
        { "../x", "___x" },
        { "Quay \"East\"", "Quay ''East''" },
        { "Harbour View", "Harbour View" },
        { "Harbour View", null },
    };

    /// <summary>The warning compares the file the tower would save to, not the letters typed; it never stops the start.</summary>
    [Theory]
    [MemberData(nameof(TypedNames))]
    public void A_typed_name_warns_when_its_save_file_exists_and_still_starts(string typed, string? existing)
    {
        // The save's content is made from "Old " plus the file name, so it differs from the typed
        // name and a match can come only through the file. Null gives an empty list of saves.
        var saves = existing == null ? [] : new[] { (existing, SaveOf("Old " + existing), DateTime.UtcNow, (byte[]?)null) };
        var user = UserFolderWithSaves(saves);
        using var game = GameDriver.Start(userRoot: user);
        OpenSummary(game);
        Assert.Null(Dialogs.TopPopupUnsafe());

        TypeName(game, typed);

        var warning = Dialogs.TopPopupUnsafe();
        if (existing == null)
        {
            Assert.Null(warning);
        }
        else
        {
            Assert.IsType<OkPopup>(warning);
            Assert.True(game.IsShowing(Loc.Get("newgame.fileexists", "name", typed)));
            game.Click(Loc.Get("button.ok"));
        }
        // Turns the stored pairs of single quotes back into double quotes, so one comparison
        // serves the rows with and without quotes.
        Assert.Equal(typed, StartTheGame(game).bldgname?.Replace("''", "\""));
    }

    [Fact]
    public void A_proposed_name_warns_too_when_a_save_has_its_file()
    {
        var user = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: user);
        var folder = Directory.CreateDirectory(Path.Combine(user, SAVES_FOLDER)).FullName;
        // Loc needs a running game, so these saves are written after the start. The numbers 0 to
        // 63 pick name variants, and each resulting name gets a file, so the proposal finds its
        // file taken whichever variant it is.
        foreach (var name in Enumerable.Range(0, 64).Select(i => Loc.Get("newgame.randomtowername", new FixedRandom((uint)i))))
            File.WriteAllText(Path.Combine(folder, SaveLoadService.NormalizeSaveID(name) + ".kesl"), SaveOf(name));

        OpenSummary(game);

        Assert.IsType<OkPopup>(Dialogs.TopPopupUnsafe());
        Assert.True(game.IsShowing(Loc.Get("newgame.fileexists", "name", Summary.towerName)));
    }

    /// <summary>Always gives the same number, so a variant can be picked on purpose.</summary>
    private sealed class FixedRandom(uint value) : IRandom
    {
        public void Init(uint seed) { }

        public uint Generate() => value;

        /// <summary>
        /// Stays at or above 0 and below 1: 16 gives 0.25, and 64 gives 1, which the remainder
        /// turns into 0.
        /// </summary>
        public float GenerateFloat() => value / 64f % 1f;
    }
}

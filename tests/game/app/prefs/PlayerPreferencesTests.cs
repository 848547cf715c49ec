/*
 * Checks how the player's preferences and progress survive restarts, damaged files and failed
 * writes, and how numbers are grouped for display. Most tests prepare a user folder, start the
 * game on it and then compare the loaded values with the two files under "prefs": "prefs.txt" for
 * settings and statistics, "gameplay.txt" for progress. Files must be in place before
 * GameDriver.Start, because loading and the session count happen during the start. Player reads
 * Game.serv, so it refers to whichever game is running at that moment.
 */
using System.Globalization;
using Game.Tests.App.Saveload;

namespace Game.Tests.App.Prefs;

public class PlayerPreferencesTests
{
    /// <summary>
    /// The UTF-8 byte order mark, which the game writes at the start of both files.
    /// File.ReadAllText strips it, so only a look at the raw bytes can show it.
    /// </summary>
    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private static PlayerPreferences Player => Game.serv!.saveload.player;

    private static string PrefsPath(string userRoot, string name) => Path.Combine(userRoot, "prefs", name + ".txt");

    /// <summary>
    /// Creates the folder as well, since the game has not yet run on this user root.
    /// File.WriteAllText adds no byte order mark, so a mark found later shows that the game rewrote
    /// the file.
    /// </summary>
    private static void WritePrefs(string userRoot, string name, string text)
    {
        Directory.CreateDirectory(Path.Combine(userRoot, "prefs"));
        File.WriteAllText(PrefsPath(userRoot, name), text);
    }

    [Fact]
    public void The_first_start_writes_both_files_and_the_next_start_counts_on_with_the_same_player()
    {
        var userRoot = GameDriver.NewUserFolder();
        string uuid;
        // The block ends the first game before the second starts on the same folder, so the values
        // checked below can only have come from the files.
        using (var first = GameDriver.Start(userRoot: userRoot))
        {
            uuid = Player.prefs.stats.uuid;
            Assert.Matches("^[0-9a-f]{8}$", uuid);
            Assert.Equal(1, Player.prefs.stats.session);
            Assert.True(Game.serv!.saveload.isFirstSession);
            foreach (var name in new[] { "prefs", "gameplay" })
                Assert.Equal(Utf8Mark, File.ReadAllBytes(PrefsPath(userRoot, name))[..3]);

            Player.progress.medals["gold-roof"] = true;
            Player.progress.tutorials["basics"] = 2;
            Player.prefs.game.numformat = GamePreferences.NumberFormatting.Space;
            Player.prefs.game.music = 0.25f;
            Assert.True(Player.SaveProgress());
            Assert.True(Player.SavePrefs());
        }

        using var second = GameDriver.Start(userRoot: userRoot);
        // The id is kept while the session goes from 1 to 2, which also ends isFirstSession.
        Assert.Equal((uuid, 2), (Player.prefs.stats.uuid, Player.prefs.stats.session));
        Assert.False(Game.serv!.saveload.isFirstSession);
        Assert.True(Player.progress.medals["gold-roof"]);
        Assert.Equal(2, Player.progress.tutorials["basics"]);
        Assert.Equal(GamePreferences.NumberFormatting.Space, Player.prefs.game.numformat);
        Assert.Equal(0.25f, Player.prefs.game.music);
        Assert.Equal(0, Game.serv.stats.pendingEvents);
    }

    /// <summary>
    /// Three ways to be unreadable: text cut off before its braces close, a list where a table is
    /// expected, and a word where the session needs a number.
    /// </summary>
    [Theory]
    [InlineData("gameplay", "{medals {gold-roof #true} tutorials {basics")]
    [InlineData("gameplay", "[medals]")]
    [InlineData("prefs", "{stats {session \"many\"}}")]
    public void An_unreadable_file_is_kept_aside_before_the_defaults_replace_it(string name, string text)
    {
        var userRoot = GameDriver.NewUserFolder();
        WritePrefs(userRoot, name, text);

        using var game = GameDriver.Start(userRoot: userRoot);
        game.Expect("Failed to load preferences: ");
        game.Expect("The unreadable preferences are kept as ");

        // The backup holds the damaged text unchanged, while the original path has a fresh file
        // that starts with the mark and parses as a table.
        Assert.Equal(text, File.ReadAllText(PrefsPath(userRoot, name) + ".bak"));
        Assert.Empty(Player.progress.medals);
        Assert.Equal(1, Player.prefs.stats.session);
        Assert.Equal(Utf8Mark, File.ReadAllBytes(PrefsPath(userRoot, name))[..3]);
        Assert.IsType<DataTable>(KESL.Parse(File.ReadAllText(PrefsPath(userRoot, name))));
    }

    [Fact]
    public void A_second_unreadable_file_does_not_overwrite_the_first_backup()
    {
        var userRoot = GameDriver.NewUserFolder();
        WritePrefs(userRoot, "gameplay", "{older");
        // With ".bak" already taken, the newer damaged file must go to ".bak2", so neither copy is
        // lost.
        File.WriteAllText(PrefsPath(userRoot, "gameplay") + ".bak", "{oldest");

        using var game = GameDriver.Start(userRoot: userRoot);
        game.Expect("preferences");

        Assert.Equal("{oldest", File.ReadAllText(PrefsPath(userRoot, "gameplay") + ".bak"));
        Assert.Equal("{older", File.ReadAllText(PrefsPath(userRoot, "gameplay") + ".bak2"));
    }

    [Fact]
    public void A_key_the_game_does_not_know_is_reported_and_the_known_keys_still_load()
    {
        var userRoot = GameDriver.NewUserFolder();
        WritePrefs(userRoot, "prefs", "{stats {uuid \"0a1b2c3d\" session 9} game {uiscale 150 oldoption 3}}");

        using var game = GameDriver.Start(userRoot: userRoot);
        game.Expect("oldoption - ");

        // Session 9 in the file becomes 10 because the start counts itself; the id and the scale
        // load as written despite the unknown key beside them.
        Assert.Equal(("0a1b2c3d", 10, 150), (Player.prefs.stats.uuid, Player.prefs.stats.session, Player.prefs.game.uiscale));
        // An unknown key does not make the file unreadable, so no backup is made.
        Assert.False(File.Exists(PrefsPath(userRoot, "prefs") + ".bak"));
    }

    [Fact]
    public void A_preference_write_that_fails_half_way_leaves_the_earlier_file_whole()
    {
        var userRoot = GameDriver.NewUserFolder();
        using var game = GameDriver.Start(userRoot: userRoot);
        game.Expect("Failed to save preferences: No space left on device");
        var before = File.ReadAllBytes(PrefsPath(userRoot, "gameplay"));

        Player.progress.medals["gold-roof"] = true;
        // The wrapper lets five bytes through and then throws, and SaveProgress must turn that
        // into false rather than let the exception out. Disposing it restores normal writes before
        // the files are checked.
        using (FailingStream.Install())
            Assert.False(Player.SaveProgress());

        Assert.Equal(before, File.ReadAllBytes(PrefsPath(userRoot, "gameplay")));
        // The partly written temporary must be gone too, not only the old file intact.
        Assert.False(File.Exists(PrefsPath(userRoot, "gameplay") + AtomicFile.TEMPORARY_SUFFIX));
    }

    [Theory]
    [InlineData(GamePreferences.NumberFormatting.None, "1234567")]
    [InlineData(GamePreferences.NumberFormatting.Comma, "1,234,567")]
    [InlineData(GamePreferences.NumberFormatting.Period, "1.234.567")]
    [InlineData(GamePreferences.NumberFormatting.Tick, "1'234'567")]
    [InlineData(GamePreferences.NumberFormatting.Space, "1 234 567")]
    public void Numbers_are_grouped_by_the_chosen_separator_whatever_the_machine_locale(
        GamePreferences.NumberFormatting setting, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // German groups with a period, so a format that fell back on the machine's culture would
        // fail the other cases.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var prefs = new GamePreferences { numformat = setting };
            // "N" takes its number of decimals from the format as well, so the expected texts also
            // require that number to be zero.
            Assert.Equal(expected, 1234567.ToString("N", prefs.GetCurrentNumberFormat()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}

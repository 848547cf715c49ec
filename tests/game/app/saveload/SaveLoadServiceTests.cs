/*
 * Checks that towers survive the trip to disk and back, asking the save service and also reading
 * the files it leaves in the saves folder under the user root. The service belongs to a running
 * game, so a test that uses it starts a GameDriver first and disposes it at the end. Log messages
 * that a failing step will produce are announced with Expect before that step. The character
 * replacement for ids is static and is tested without a game.
 */
namespace Game.Tests.App.Saveload;

public class SaveLoadServiceTests
{
    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];
    private static readonly byte[] Picture = [0x89, 0x50, 0x4E, 0x47, 1, 2, 3];

    /// <summary>
    /// Looked up again on each use, so it follows the game that is running now and throws when none
    /// is.
    /// </summary>
    private static SaveLoadService Saves => Game.serv!.saveload;

    private static string SavesFolder => Path.Combine(Files.UserRoot, "saves");

    /// <summary>
    /// The letters outside ASCII make the round trip depend on the text encoding, and the nested
    /// table shows that more than the top level is written.
    /// </summary>
    private static SaveFile MakeSave(string id, double day) =>
        new(id, new DataTable { ["clock"] = new DataTable { ["day"] = day }, ["name"] = "Ünïcode tower" });

    [Fact]
    public void A_save_is_written_as_marked_text_with_its_picture_and_read_listed_and_deleted_again()
    {
        using var game = GameDriver.Start();
        Assert.Empty(Saves.GetSaveFiles()!);

        // Written in reverse name order, so the sorted listing further down cannot simply be the
        // order of saving.
        Assert.True(Saves.SaveGame(MakeSave("b tower", 2.5), Picture));
        Assert.True(Saves.SaveGame(MakeSave("a tower", 1), null));

        var bytes = File.ReadAllBytes(Path.Combine(SavesFolder, "b tower.kesl"));
        Assert.Equal(Utf8Mark, bytes[..3]);
        Assert.Equal(Picture, File.ReadAllBytes(Path.Combine(SavesFolder, "b tower.png")));
        Assert.Equal(["a tower.kesl", "b tower.kesl"], Saves.GetSaveFiles()!.Select(f => f.Name));
        Assert.True(Saves.GameExists("b tower"));

        var loaded = Saves.LoadGame("b tower")!;
        Assert.Equal("b tower", loaded.id);
        Assert.Equal(2.5, ((DataTable)loaded.data!["clock"]!)["day"]);
        Assert.Equal("Ünïcode tower", loaded.data["name"]);

        // One call must remove both the table and its picture, while the other tower stays listed.
        Saves.DeleteGame("b tower");
        Assert.False(Saves.GameExists("b tower"));
        Assert.False(File.Exists(Path.Combine(SavesFolder, "b tower.png")));
        Assert.Equal(["a tower.kesl"], Saves.GetSaveFiles()!.Select(f => f.Name));
    }

    [Fact]
    public void A_save_whose_text_holds_no_table_loads_without_data_and_one_that_does_not_parse_not_at_all()
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to load file broken, ");
        Directory.CreateDirectory(SavesFolder);
        // A well-formed list parses but is no table, so the load still yields a SaveFile with its
        // id and null data. The unclosed table in the next file does not parse, and that load
        // yields null.
        File.WriteAllText(Path.Combine(SavesFolder, "listed.kesl"), "[1 2]");
        File.WriteAllText(Path.Combine(SavesFolder, "broken.kesl"), "{a");

        var listed = Saves.LoadGame("listed")!;
        Assert.Equal("listed", listed.id);
        Assert.Null(listed.data);
        Assert.Null(Saves.LoadGame("broken"));
    }

    [Fact]
    public void A_save_that_fails_half_way_leaves_the_earlier_save_whole()
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to save file daily, No space left on device");
        Assert.True(Saves.SaveGame(MakeSave("daily", 1), Picture));
        var path = Path.Combine(SavesFolder, "daily.kesl");
        var before = File.ReadAllBytes(path);

        // Only the second save meets the failing stream, which is disposed before the files are
        // read again. Day 2 differs from the stored day 1, so a partial or completed overwrite
        // would show.
        using (FailingStream.Install())
            Assert.False(Saves.SaveGame(MakeSave("daily", 2), Picture));

        Assert.Equal(before, File.ReadAllBytes(path));
        Assert.Equal(1.0, ((DataTable)Saves.LoadGame("daily")!.data!["clock"]!)["day"]);
        // Lists the whole folder rather than only the saves, so a leftover temporary file would
        // fail the test too.
        Assert.Equal(["daily.kesl", "daily.png"], Directory.GetFiles(SavesFolder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_screenshot_comes_back_as_a_texture_and_a_missing_one_as_nothing()
    {
        using var game = GameDriver.Start();
        // Width and height differ so that swapping them would be noticed.
        var picture = new WritableTexture(4, 3);
        picture.Fill(new Color32(10, 20, 30, 255));
        Assert.True(Saves.SaveGame(MakeSave("pictured", 1), picture.EncodeToPng()));

        var texture = Saves.LoadScreenshot("pictured");
        Assert.Equal((4, 3), (texture!.width, texture.height));
        Assert.Null(Saves.LoadScreenshot("never saved"));
    }

    [Theory]
    [InlineData("../prefs/prefs")]
    [InlineData("..\\prefs\\prefs")]
    [InlineData("")]
    public void Ids_that_would_reach_outside_the_saves_folder_are_refused(string id)
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to");
        var prefs = Path.Combine(Files.UserRoot, "prefs", "prefs.txt");

        Saves.DeleteGame(id);
        Assert.Null(Saves.LoadGame(id));
        Assert.False(Saves.SaveGame(new SaveFile(id, []), null));

        Assert.True(File.Exists(prefs));
        // One warning each from the delete, the load and the save, which makes three for a single
        // id.
        Assert.Equal(3, game.Log.Count(e => e.Level == ConsoleLevel.Warning && e.Text.Contains("is not a file name")));
    }

    /// <summary>
    /// Replacement is one for one, so the length stays the same: in "Tower: v1.2?" the colon, dot
    /// and question mark each become an underscore. Spaces, apostrophes, parentheses, hyphens and
    /// accented letters stay.
    /// </summary>
    [Theory]
    [InlineData("Tower: v1.2?", "Tower_ v1_2_")]
    [InlineData("@#$%^&*=+~?!|/\\:;,.<>\"", "______________________")]
    [InlineData("Åsa's 2nd (tall) tower-1", "Åsa's 2nd (tall) tower-1")]
    public void Save_ids_made_by_the_game_swap_every_unsafe_character_for_an_underscore(string name, string id)
    {
        Assert.Equal(id, SaveLoadService.NormalizeSaveID(name));
    }
}

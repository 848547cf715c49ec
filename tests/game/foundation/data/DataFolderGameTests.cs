/*
 * Runs DataFolderUtil loads inside a started game, where callbacks arrive as GameDriver steps the
 * frames. One test reads the shipped files; the other swaps in a temporary folder with faulty
 * ones. Both wait for the callbacks and then step further to catch a repeated one.
 */
using System.Text;
using Game.Tests.Foundation.Serialization;

namespace Game.Tests.Foundation.Data;

public class DataFolderGameTests
{
    private const int FrameLimit = 30;

    [Fact]
    public void The_shipped_data_and_language_files_arrive_through_the_sequencer_in_a_later_frame()
    {
        using var game = GameDriver.Start();
        var calls = new List<string>();
        DataTable? settings = null;
        string? english = null;

        DataFolderUtil.LoadAndParseKESL("Settings", table => { calls.Add("settings"); settings = table; });
        DataFolderUtil.LoadTextFromZip("Loc/en", text => { calls.Add("en"); english = text; });
        // No callback may run inside the request itself; callers can rely on it coming in a later
        // frame.
        Assert.Empty(calls);
        game.StepUntil(() => calls.Count == 2, FrameLimit, "the shipped files");
        // Three more frames give a wrong second callback time to show up in the count below.
        game.Step(3);

        Assert.Equal(2, calls.Count);
        Assert.IsType<DataTable>(settings!["cheats"]);
        var lines = 0;
        Assert.True(ResourceUtil.ParseTabSeparatedFile(english, (_, _) => lines++));
        Assert.True(lines > 1);
        Assert.Contains(game.Log, e => e.Text == "Started loading text: " + DataFolderUtil.MakePath("Settings", ResourceType.KESLFile));
    }

    [Fact]
    public void A_broken_file_reaches_its_requester_once_as_null_so_start_up_can_go_on()
    {
        // The game starts on the shipped files: without its settings it would not start at all.
        using var game = GameDriver.Start();
        using var folder = new DataFolderScope();
        game.Expect("Failed to process file");
        game.Expect("Deserializer found key in data but not in class");
        // The "[" is closed by "}", so parsing fails and the requester gets null. Plain.scm parses
        // well but has a key, "stray", that the class lacks.
        folder.Write("Broken.scm", Encoding.UTF8.GetBytes("{cheats {unlimited [1 2}}"));
        folder.Write("Plain.scm", Encoding.UTF8.GetBytes("{count 4 stray 1}"));
        var tables = new List<DataTable?>();
        var plains = new List<Plain?>();

        DataFolderUtil.LoadAndParse("Broken", ResourceType.KESLFile, tables.Add);
        DataFolderUtil.LoadParseAndDeserialize<Plain>("Plain", ResourceType.KESLFile, plains.Add);
        // The sum lets the two files finish in either order.
        game.StepUntil(() => tables.Count + plains.Count == 2, FrameLimit, "both files");
        game.Step(3);

        Assert.Equal([null], tables);
        // The game's serializer logs a key the class lacks and goes on.
        Assert.Equal(4, Assert.Single(plains)!.count);
        Assert.Single(game.Log, e => e.Text.StartsWith("Failed to process file " + folder.Root + "/Broken.scm\n"));
    }
}

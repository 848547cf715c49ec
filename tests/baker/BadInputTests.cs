/*
 * Feeds the baker small content trees with a fault in them and checks that the bake stops with a
 * message naming the place, so that a content author can find the mistake. The table of cases
 * drives a single theory, which writes the files to a temporary folder, bakes them and searches
 * the exception's message for the expected fragment. A second test runs the command itself and
 * checks its exit codes and what it writes to the error stream.
 */
namespace Talvoren.Baker.Tests;

public class BadInputTests
{
    /// <summary>
    /// A sound drawing, used where the fault lies in a file's name or folder, so that no complaint
    /// about the picture can come first.
    /// </summary>
    private static readonly string Square = TempContent.Svg(4, 4, (0, 0, 4, 4, "#ff0000"));

    public static TheoryData<string, (string, string)[], string> Cases => new()
    {
        { "unreadable svg", [("art/Sky/broken.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\"")],
            "content/art/Sky/broken.svg: not a readable SVG" },
        { "sprite name taken in a shared sheet", [("art/Backdrop/a/tree.svg", Square), ("art/BackdropBuildings/tree.svg", Square)],
            "content/art/BackdropBuildings/tree.svg: the sprite name \"tree\" is taken by content/art/Backdrop/a/tree.svg" },
        { "svg without a size", [("art/Sky/any.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 4 4\"/>")],
            "needs a width in world units" },
        { "half pixels", [("art/Sky/odd.svg", TempContent.Svg(4.5, 4))], "not a whole number of pixels at 1 per unit" },
        { "strip that does not split", [("art/HDPeeps/walk@3.svg", TempContent.Svg(5, 4))], "does not split into 3 whole frames" },
        { "text in art", [("art/UI/sign.svg", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"><text>Hi</text></svg>")],
            "holds text" },
        { "unknown atlas", [("art/Skyy/a.svg", Square)], "content/art/Skyy: no atlas has this name" },
        { "bracket never closed", [("data/Settings/a.scm", "economy {\n  loans [1 2\n}\n")],
            "content/data/Settings/a.scm:3: '}' closes the bracket of line 2, which needs ']'" },
        { "table never closed", [("data/Settings/a.scm", "a 1\neconomy {\n  loans 2\n")],
            "content/data/Settings/a.scm:2: this bracket is never closed" },
        { "key without value", [("data/Settings/a.scm", "a 1\nb\n")], "content/data/Settings/a.scm:2: the key \"b\" has no value" },
        { "number key", [("data/Settings/a.scm", "5 1\n")], "a key must be a word or a quoted string" },
        { "bad number", [("data/Settings/a.scm", "a 1.2.3\n")], "\"1.2.3\" is not a number" },
        { "key twice in a file", [("data/Settings/a.scm", "a 1\n\"a\" 2\n")], "a.scm:2: the key \"a\" was already given on line 1" },
        { "plain value in two files", [("data/Settings/a.scm", "a 1\n"), ("data/Settings/b.scm", "a 2\n")],
            "content/data/Settings/b.scm:1: \"a\" is also given in content/data/Settings/a.scm:1" },
        { "list in one file, table in another", [("data/E/a.scm", "e [1]\n"), ("data/E/b.scm", "\ne {x 1}\n")],
            "content/data/E/b.scm:2: \"e\" is also given" },
        { "table entry in two files", [("data/L/a.scm", "layouts {\n x 1\n}\n"), ("data/L/b.scm", "layouts { y 2\n x 3 }\n")],
            "content/data/L/b.scm:2: \"layouts\" already has the key \"x\" from content/data/L/a.scm:2" },
        { "split data beside the folders", [("data/Settings.scm", "a 1\n")], "data files go in a folder" },
        { "text key twice", [("text/en/a.tsv", "menu.play\tPlay\n"), ("text/en/b.tsv", "\nmenu.play\tGo\n")],
            "content/text/en/b.tsv:2: the key \"menu.play\" is already given at content/text/en/a.tsv:1" },
        { "text line with two tabs", [("text/en/a.tsv", "a\tb\tc\n")], "content/text/en/a.tsv:1: a line is a key, one tab" },
        { "text line without a tab", [("text/en/a.tsv", "a b\n")], "this one has 0 tabs" },
        { "wording without a key above", [("text/en/a.tsv", "\tloose\n")], "a line without a key needs a keyed line above it" },
        { "key with a trailing space", [("text/en/a.tsv", "menu.play \tPlay\n")], "has spaces at its ends" },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Bad_content_stops_the_bake_with_a_message_that_names_the_place(string what, (string, string)[] files,
        string message)
    {
        using var content = new TempContent(files);
        var error = Assert.Throws<BakeException>(() => content.Bake());
        // Assert.True rather than Assert.Contains lets the failure show the row's label next to
        // the message that came instead.
        Assert.True(error.Message.Contains(message, StringComparison.Ordinal), $"{what}: {error.Message}");
    }

    [Fact]
    public void The_command_exits_non_zero_on_bad_content_and_on_bad_usage()
    {
        // The line has no tab, so this content is faulty; the one below has a key, a tab and a
        // value and is accepted.
        using var content = new TempContent([("text/en/a.tsv", "a\n")]);
        using var good = new TempContent([("text/en/a.tsv", "a\tb\n")]);
        // The error stream belongs to the whole process, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var stderr = Console.Error;
        try
        {
            var captured = new StringWriter();
            Console.SetError(captured);
            // Exit code 1 stands for content that cannot be baked, 2 for wrong arguments, here a
            // missing output folder, and 0 for success.
            Assert.Equal(1, Program.Main([content.Content, content.Output()]));
            Assert.StartsWith("baker: error: content/text/en/a.tsv:1:", captured.ToString());
            Assert.Equal(2, Program.Main([content.Content]));
            Assert.Equal(0, Program.Main([good.Content, good.Output(), "--sheet", good.Output("sheet.png")]));
            Assert.True(File.Exists(good.Output("sheet.png")));
        }
        finally
        {
            Console.SetError(stderr);
        }
    }
}

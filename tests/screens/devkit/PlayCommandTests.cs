/*
 * Runs the devkit inside the test process and checks the exit code and the two text streams of its
 * "play" command. Scripts are written to a fresh folder or found among the shipped plans, then
 * passed to Program.Run through Devkit. That helper is internal because other devkit test classes
 * run their commands through it too.
 */
namespace Game.Tests.Devkit;

public class PlayCommandTests
{
    [Theory]
    [InlineData("# the bare menu\nwait 0.2\nkey Escape\nresize 1024x640\nexpect-not Nowhere\n", 0, "4 steps played")]
    [InlineData("wait 0.1\n\n# nothing reads so\nexpect \"Not a thing\"\nwait 1\n", 1, "script.play:4: expect \"Not a thing\"")]
    [InlineData("wait 0.1\nclick Nowhere\n", 1, "script.play:2: click Nowhere: Cannot click \"Nowhere\"")]
    [InlineData("wait 0.1\njump high\n", 1, "script.play:2: no step \"jump\"")]
    [InlineData("key Escape\nkey Sideways\n", 1, "script.play:2: \"Sideways\" is not a key")]
    [InlineData("resize 0x640\n", 1, "script.play:1: the size is not two positive numbers")]
    [InlineData("drag 1 2 3\n", 1, "script.play:1: it takes 4 numbers")]
    [InlineData("where-cell 1.5 0\n", 1, "script.play:1: a cell is two whole numbers")]
    [InlineData("wait 0.1\nwhere-cell 0 0\n", 1, "script.play:2: where-cell 0 0: No tower is running.")]
    public void A_script_plays_step_by_step_and_stops_at_the_first_failing_line(string script, int exit, string report)
    {
        var (code, output, error) = Devkit("play", WriteScript(script));

        Assert.Equal(exit, code);
        Assert.Contains(report, exit == 0 ? output : error);
    }

    [Fact]
    public void Steps_are_printed_as_they_run_and_nothing_after_the_failing_one()
    {
        var (_, output, _) = Devkit("play", WriteScript("wait 0.1\nexpect Nowhere\nwait 0.1\n"));

        // The failing step is itself printed, and the wait after it is missing, which shows that
        // playing stopped there.
        Assert.Equal(["   1  wait 0.1", "   2  expect Nowhere"], output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void The_shipped_menu_script_clicks_through_the_main_menu()
    {
        var (code, output, error) = Devkit("play", ShippedScript("menu.play"));

        Assert.True(code == 0, error);
        Assert.Matches(@"menu\.play: \d+ steps played", output);
    }

    /// <summary>A script in content/plans, found from where the tests run.</summary>
    private static string ShippedScript(string name)
    {
        // Climbs from the test binaries towards the drive's root, where Parent is null and the
        // loop ends in the exception below.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "content", "plans", name);
            if (File.Exists(path))
                return path;
        }
        throw new FileNotFoundException("No content/plans/" + name + " above " + AppContext.BaseDirectory);
    }

    internal static (int Code, string Output, string Error) Devkit(params string[] args)
    {
        // A fixed newline keeps '\r' out of the lines that callers split on '\n', whatever the
        // platform.
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter { NewLine = "\n" };
        var code = Program.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    private static string WriteScript(string text)
    {
        // The expected reports start with this file name, so renaming it breaks the cases above.
        var path = Path.Combine(GameDriver.NewUserFolder(), "script.play");
        File.WriteAllText(path, text);
        return path;
    }
}

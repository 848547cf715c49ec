/*
 * Builds a root command from the subcommands that the command classes create, then lets
 * System.CommandLine parse the arguments and invoke the chosen one. Main only supplies the
 * console's writers; Run takes them as parameters, so a caller in the same process can capture the
 * output.
 */
using System.CommandLine;
using Game.Devkit.Commands;

namespace Game.Devkit;

/// <summary>The developers' command line.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>Runs one command; its report goes to the writers given. 0 when it found no problem.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var root = new RootCommand("Talvoren's developer tools. They run the game without a window.")
        {
            CheckCommand.Create(),
            PlayCommand.Create(),
            TourCommand.Create(),
            BuildCommand.Create(),
            SimulateCommand.Create(),
            SheetsCommand.Create(),
            CampaignCommand.Create(),
            ListenCommand.Create(),
            BenchCommand.Create(),
            BenchCommand.CreateIo(),
            FuzzSavesCommand.Create(),
            KillSavesCommand.Create(),
            KillSavesCommand.CreateLoop(),
            MonkeyCommand.Create(),
            PathsCommand.Create(),
            SoakCommand.Create(),
            SaveAnywhereCommand.Create(),
        };
        // The configuration carries the writers to the invoked command, and the exit code of the
        // invocation becomes that of the process.
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = error });
    }
}

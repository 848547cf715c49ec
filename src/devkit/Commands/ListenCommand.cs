/*
 * Declares the command line of "listen" and hands the parsed values to ListenRunner. Create only
 * builds the command; the game starts when the action is invoked, and the number Run returns
 * becomes the exit code.
 */
using System.CommandLine;
using Game.Devkit.Commands.Listen;

namespace Game.Devkit.Commands;

/// <summary>The "listen" command: records a game day of the mix to a file and measures it.</summary>
internal static class ListenCommand
{
    public static Command Create()
    {
        // May be absent, which yields null. The parser accepts a save together with --scenario, or
        // neither; Run refuses both.
        var save = new Argument<FileInfo?>("SAVE")
        {
            Description = "The saved game to play; leave it out to start --scenario from its shipped start file.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var scenario = new Option<string?>("--scenario") { Description = "A scenario to start in place of a save." };
        // Being required is what lets the action read its value without a null check.
        var output = new Option<FileInfo>("--out")
        {
            Description = "The WAV file the mix is written to (48 kHz, stereo, 16-bit).",
            Required = true,
        };
        var spectrogram = new Option<FileInfo?>("--spectrogram")
        {
            Description = "A PNG of the mix's spectrogram: time to the right, 30 Hz to 20 kHz up on a log scale.",
        };
        // A full day takes in both noon and night whatever the starting hour. The limits of 1 to
        // 48 are checked in Run.
        var hours = new Option<int>("--hours")
        {
            Description = "Game hours to record, from the save's own time.",
            DefaultValueFactory = _ => 24,
        };
        var fast = new Option<bool>("--fast") { Description = "Plays at the fast speed instead of the normal one." };
        var command = new Command("listen", "Plays a game at a player's speed on the headless host, without touching "
            + "it, and writes what the sound device would have played to a file. Then measures it: peak, loudness, "
            + "offset, samples at full scale and frames the limiter turned down, the longest quiet stretch, the "
            + "largest step where a music loop joins beside that at the downbeats halfway through, and for each "
            + "game hour the level, the brightness and the balance of lows, mids and highs; noon and night are "
            + "compared. Fails when the mix reaches full scale or falls quiet for more than a few seconds.")
        {
            save, scenario, output, spectrogram, hours, fast,
        };
        // FullName makes relative paths absolute, and ?. passes a missing save or spectrogram on
        // as null, which Run reads as not given.
        command.SetAction(result => ListenRunner.Run(new ListenRunner.Request(result.GetValue(save)?.FullName,
                result.GetValue(scenario), result.GetValue(output)!.FullName, result.GetValue(spectrogram)?.FullName,
                result.GetValue(hours), result.GetValue(fast)),
            result.InvocationConfiguration.Output, result.InvocationConfiguration.Error));
        return command;
    }
}

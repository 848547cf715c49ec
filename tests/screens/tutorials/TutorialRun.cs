using System.Diagnostics;
using Game.Tests.Tools.Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Tutorials;

/// <summary>A tutorial played from its shipped start file to its end by what it shows alone, as a newcomer plays it.</summary>
internal static class TutorialRun
{
    /// <summary>
    /// Plays the tutorial and checks that it recorded one completion. The journal is written out however the run
    /// ends, so a run that stalls or throws shows how far it got.
    /// </summary>
    public static TutorialPlayer Play(ITestOutputHelper output, string id, bool escapeAtEveryStep,
        Action<TutorialPlayer>? cues = null)
    {
        var clock = Stopwatch.StartNew();
        using var game = GameDriver.Start();
        var player = new TutorialPlayer(game) { PressEscapeAtEveryStep = escapeAtEveryStep };
        cues?.Invoke(player);
        try
        {
            player.Start(id);
            player.PlayToEnd();
        }
        finally
        {
            output.WriteLine($"{id}: {player.Turns} turns, {player.IdleFrames} idle frames, {clock.Elapsed.TotalSeconds:0.0} s");
            foreach (var line in player.Journal)
                output.WriteLine("  " + line);
        }
        Assert.Equal(1, Game.serv!.saveload.player.progress.tutorials.GetValueOrDefault(id));
        return player;
    }
}

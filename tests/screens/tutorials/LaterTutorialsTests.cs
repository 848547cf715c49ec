using System.Diagnostics;
using System.Numerics;
using Game.Tests.Tools.Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Tutorials;

/// <summary>
/// Homes, money and hotels played from their shipped start files to their end by what they show alone, as a
/// newcomer plays them; each records its completion.
/// </summary>
public class LaterTutorialsTests(ITestOutputHelper output)
{
    private static int Completions(string id) => Game.serv!.saveload.player.progress.tutorials.GetValueOrDefault(id);

    private TutorialPlayer Play(string id, bool escapeAtEveryStep, Action<TutorialPlayer>? cues = null)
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
        Assert.Equal(1, Completions(id));
        return player;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Apartments_and_services(bool escapeAtEveryStep)
    {
        var player = Play("homes", escapeAtEveryStep);
        Assert.Contains(player.Journal, j => j.EndsWith("Explanation/Contents/Select"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Money_prestige_and_consultants(bool escapeAtEveryStep) => Play("money", escapeAtEveryStep);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hotels_and_events(bool escapeAtEveryStep) => Play("hotels", escapeAtEveryStep);
}

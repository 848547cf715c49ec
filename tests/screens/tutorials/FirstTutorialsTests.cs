using System.Diagnostics;
using System.Numerics;
using Game.Tests.Tools.Tutorial;
using Xunit.Abstractions;

namespace Game.Tests.Tutorials;

/// <summary>
/// The first three tutorials played from their shipped start files to their end by what they show alone, as a
/// newcomer plays them; each records its completion.
/// </summary>
public class FirstTutorialsTests(ITestOutputHelper output)
{
    private static int Completions(string id) => Game.serv!.saveload.player.progress.tutorials.GetValueOrDefault(id);

    private static void TurnWheel(GameDriver game)
    {
        game.MoveTo(new Vector2(Screen.width * 0.5f, Screen.height * 0.45f));
        game.Wheel(-3);
    }

    private void Play(string id, bool escapeAtEveryStep, Action<TutorialPlayer>? cues = null)
    {
        var clock = Stopwatch.StartNew();
        using var game = GameDriver.Start();
        var player = new TutorialPlayer(game) { PressEscapeAtEveryStep = escapeAtEveryStep };
        cues?.Invoke(player);
        player.Start(id);
        player.PlayToEnd();
        output.WriteLine($"{id}: {player.Turns} turns, {player.IdleFrames} idle frames, {clock.Elapsed.TotalSeconds:0.0} s");
        foreach (var line in player.Journal)
            output.WriteLine("  " + line);
        Assert.Equal(1, Completions(id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Camera_and_floors(bool escapeAtEveryStep) =>
        Play("camera", escapeAtEveryStep, p => p.Cues["tutorial.camera.zoom"] = TurnWheel);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offices_and_utilities(bool escapeAtEveryStep) => Play("offices", escapeAtEveryStep);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restaurants_shops_and_the_lift(bool escapeAtEveryStep) => Play("shops", escapeAtEveryStep);
}

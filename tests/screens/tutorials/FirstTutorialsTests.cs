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

    [Fact]
    public void Each_opens_once_the_one_before_it_is_completed_and_says_which()
    {
        using var game = GameDriver.Start();
        var settings = Game.serv!.tutorial.settings;
        string[] ids = ["camera", "offices", "shops"];
        bool[] Open() => [.. ids.Select(id => TutorialService.AreRequirementsMet(settings.Find(id)!.reqs))];

        Assert.Equal([true, false, false], Open());
        Assert.Equal("Complete the tutorial “Camera and floors” first", settings.Find("offices")!.reqs[0].Explain().text);
        var progress = Game.serv.saveload.player.progress;
        progress.tutorials["camera"] = 1;
        Assert.Equal([true, true, false], Open());
        progress.tutorials["offices"] = 2;
        Assert.Equal([true, true, true], Open());
    }
}

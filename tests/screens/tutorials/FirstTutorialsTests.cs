using System.Numerics;
using Xunit.Abstractions;

namespace Game.Tests.Tutorials;

/// <summary>
/// The first three tutorials played from their shipped start files to their end by what they show alone, as a
/// newcomer plays them; each records its completion.
/// </summary>
public class FirstTutorialsTests(ITestOutputHelper output)
{
    private static void TurnWheel(GameDriver game)
    {
        game.MoveTo(new Vector2(Screen.width * 0.5f, Screen.height * 0.45f));
        game.Wheel(-3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Camera_and_floors(bool escapeAtEveryStep) =>
        TutorialRun.Play(output, "camera", escapeAtEveryStep, p => p.Cues["tutorial.camera.zoom"] = TurnWheel);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offices_and_utilities(bool escapeAtEveryStep) => TutorialRun.Play(output, "offices", escapeAtEveryStep);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Restaurants_shops_and_the_lift(bool escapeAtEveryStep) => TutorialRun.Play(output, "shops", escapeAtEveryStep);
}

using Xunit.Abstractions;

namespace Game.Tests.Tutorials;

/// <summary>
/// Homes, money and hotels played from their shipped start files to their end by what they show alone, as a
/// newcomer plays them; each records its completion.
/// </summary>
public class LaterTutorialsTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Apartments_and_services(bool escapeAtEveryStep)
    {
        var player = TutorialRun.Play(output, "homes", escapeAtEveryStep);
        Assert.Contains(player.Journal, j => j.EndsWith("Explanation/Contents/Select"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Money_prestige_and_consultants(bool escapeAtEveryStep) => TutorialRun.Play(output, "money", escapeAtEveryStep);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hotels_and_events(bool escapeAtEveryStep) => TutorialRun.Play(output, "hotels", escapeAtEveryStep);
}

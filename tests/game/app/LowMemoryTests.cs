/*
 * Sends low-memory notices at chosen frames and counts the reactions by their exact log text.
 */
namespace Game.Tests.App;

public class LowMemoryTests
{
    private const string Reaction = "Memory is low; releasing what is no longer used.";

    private static int Reactions(GameDriver game) => game.Log.Count(e => e.Text == Reaction);

    /// <summary>
    /// With the last reaction at frame 61, a notice 60 frames later is still ignored, while one 61
    /// frames later gets a second reaction.
    /// </summary>
    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    public void Notices_within_sixty_frames_of_the_last_reaction_are_ignored(int gap, int reactions)
    {
        using var game = GameDriver.Start();
        game.Host.SimulateLowMemory();
        game.Step();
        Assert.Equal(0, Reactions(game));

        // Steps up to frame 61, since a notice right after the start gets no reaction.
        game.Step(61 - Time.frameCount);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        game.Host.SimulateLowMemory();
        game.Step(gap);
        game.Host.SimulateLowMemory();
        game.Step();

        Assert.Equal(reactions, Reactions(game));
        // At least, not exactly, because the runtime may collect on its own too.
        Assert.True(GC.CollectionCount(GC.MaxGeneration) - collections >= reactions, "each reaction collects in full");
    }
}

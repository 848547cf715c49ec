/*
 * Starts a whole game and checks the parts of the simulation: that they all exist, which of them
 * write save data and in what order, and that quitting clears them.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Session.Sim;

public class SimManagerTests
{
    /// <summary>
    /// Compared as a sequence, so the order counts too; 13 of the 15 parts save.
    /// </summary>
    private static readonly string[] SavedParts =
    [
        "biz", "moveins", "player", "support", "apts", "spawners", "prestige", "goldenage", "consultants", "economy",
        "hotel", "eventspaces", "randomevents",
    ];

    /// <summary>
    /// Finds the parts by reflection and keeps null values, so cleared parts still show up.
    /// </summary>
    private static List<object?> SubManagers(SimManager sim) =>
        [.. TypeUtils.GetMembersByType<SubManager<SimManager>>(sim).Select(m => TypeUtils.GetValue(m, sim))];

    [Fact]
    public void The_simulation_saves_each_saving_part_under_its_name_and_its_parts_go_with_it()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var sim = SessionRun.Context.sim;
        Assert.Equal(15, SubManagers(sim).Count);
        Assert.All(SubManagers(sim), Assert.NotNull);

        Assert.Equal(SavedParts, sim.Save().Keys);
        Assert.Equal(SavedParts, ((DataTable)SessionRun.Context.CreateSaveFile("x").data!["sim"]!).Keys);

        SessionRun.Context.QuitGame();
        Assert.All(SubManagers(sim), Assert.Null);
        Assert.False(sim.initialized);
    }
}

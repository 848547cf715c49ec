/*
 * Checks that a save which fails part way harms neither the running game nor the save already on
 * disk. The test writes a good save, loads it, changes the cash, then saves again with a fault
 * injected. It first checks the session still in memory, then quits and loads the file again to
 * see the earlier state. Inject sets up the fault and returns the handle that removes it.
 */
namespace Game.Tests.Session.Context;

public class SaveFailureTests
{
    public enum Fault
    {
        /// <summary>The folder will not take a new file, as a read-only one does.</summary>
        FolderRefusesFile,

        /// <summary>The disk fills up part of the way through the save.</summary>
        DiskFillsPartWay,
    }

    private const string Id = "Kept";

    [Theory]
    [InlineData(Fault.FolderRefusesFile)]
    [InlineData(Fault.DiskFillsPartWay)]
    public void A_save_that_fails_tells_the_player_keeps_the_game_and_leaves_the_earlier_save_to_load(Fault fault)
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to save file " + Id);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = Id, rngseed = 1 });
        var context = SessionRun.Context;
        context.AutosaveGameAndMaybeQuit(quitting: true);
        Assert.True(SessionRun.AtMainMenu);
        var path = SessionRun.SavePath(game, Id);
        var earlier = File.ReadAllBytes(path);

        SessionRun.Load(game, Id);
        context = SessionRun.Context;
        var (cash, seconds, units, people) = (context.sim.player.cash, context.clock.seconds, Units(), People());
        // Makes the game in memory differ from the file, so the cash found after the last load
        // tells which state was on disk.
        context.sim.player.DoAdd(12345, Reason.OtherOneTimeRevenue);
        // The fault lasts for this one call. It is gone before the folder is listed and the save
        // is loaded again.
        using (Inject(fault, path))
            context.AutosaveGameAndMaybeQuit(quitting: true);

        // Still in the game, told so, and nothing of the game itself lost.
        Assert.Same(context, Game.ctx);
        Assert.True(context.Initialized);
        Assert.False(context.IsAutosaving);
        var told = Assert.IsType<OkPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal(Loc.Get(SessionContext.SAVE_FAILED_KEY), UIUtil.GetLabel(told.go!, "Panel/Body").text);
        Assert.Equal(cash + 12345, context.sim.player.cash);
        Assert.Equal(earlier, File.ReadAllBytes(path));
        // Only the save and its picture remain, so a failed attempt leaves no temporary file
        // behind.
        Assert.Equal([Id + ".kesl", Id + ".png"], Directory.GetFiles(Path.GetDirectoryName(path)!)
            .Where(f => !Directory.Exists(f)).Select(Path.GetFileName).Order());
        game.Step(3);

        told.Close();
        context.QuitGame();
        game.Step();
        SessionRun.Load(game, Id);
        Assert.Equal(cash, SessionRun.Context.sim.player.cash);
        Assert.Equal(seconds, SessionRun.Context.clock.seconds);
        Assert.Equal((units, people), (Units(), People()));
    }

    private static int Units() => SessionRun.Context.entityman.GetCachedUnitEntitiesUnsafe().Count;

    private static int People() => SessionRun.Context.entityman.GetCachedPeepEntitiesUnsafe().Count;

    private static IDisposable Inject(Fault fault, string path)
    {
        // The stream gives out after 4096 bytes, so the write has begun when it fails.
        if (fault == Fault.DiskFillsPartWay)
            return App.Saveload.FailingStream.Install(bytesBeforeFailure: 4096);
        // A folder standing where the new file would be written first: opening it for writing is refused.
        var blocker = Directory.CreateDirectory(path + AtomicFile.TEMPORARY_SUFFIX);
        return new Removal(blocker);
    }

    private sealed class Removal(DirectoryInfo folder) : IDisposable
    {
        /// <summary>
        /// Delete without the recursive flag throws if the folder is not empty.
        /// </summary>
        public void Dispose() => folder.Delete();
    }
}

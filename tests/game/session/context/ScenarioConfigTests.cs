/*
 * Checks that ScenarioConfig.MakeForNewGame copies the shared lot and start settings instead of
 * referring to them, and that the configuration survives a save and a load.
 */
namespace Game.Tests.Session.Context;

public class ScenarioConfigTests
{
    [Fact]
    public void A_new_game_owns_copies_of_its_lot_and_start_and_keeps_its_configuration_through_a_save()
    {
        using var game = GameDriver.Start();
        var newgame = Game.serv!.globals.settings!.newgame;
        var lot = newgame.boards![1].def;
        var start = newgame.startup![1];
        // The seed is above int.MaxValue (2,147,483,647) but fits a uint, so a signed conversion
        // on the way through the save would show.
        var parameters = new ScenarioConfig.NewGameParameters(
            "Ann's \"Big\" Tower", null, 4_000_000_000u, unlimited: true, randomevents: true,
            ScenarioDefinition.BackdropStyle.Alt);

        var config = ScenarioConfig.MakeForNewGame(start, lot, parameters);

        // Each double quote in the name becomes two single quotes.
        Assert.Equal("Ann's ''Big'' Tower", config.bldgname);
        // A different object with equal values: changing the session's board cannot alter the
        // settings that later games start from.
        Assert.NotSame(lot, config.board);
        Assert.Equal((lot.board.left, lot.lot.top), (config.board!.board.left, config.board.lot.top));
        Assert.NotSame(start, config.startup);
        Assert.Equal(start.startingMoney, config.startup!.startingMoney);
        Assert.False(config.tutorial);

        SessionRun.StartNew(game, config);
        Assert.True(Game.serv.saveload.SaveGame(SessionRun.Context.CreateSaveFile("copies"), null));
        SessionRun.Context.QuitGame();
        game.Step();
        SessionRun.Load(game, "copies");

        var loaded = SessionRun.Context.scenario!;
        Assert.Equal(("Ann's ''Big'' Tower", 4_000_000_000u), (loaded.bldgname, loaded.rngseed));
        Assert.Equal(
            (true, true, ScenarioDefinition.BackdropStyle.Alt), (loaded.unlimited, loaded.randomevents, loaded.backdrop));
        Assert.Equal(lot.lot.right, loaded.board!.lot.right);
        Assert.Null(loaded.scenarioid);
        Assert.True(SessionRun.Context.IsSandboxSession);
    }
}

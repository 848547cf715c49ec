namespace Game.Tests.Session.Entities;

/// <summary>
/// A bare running session: a clock, an entity manager and a player holding the given purse. The previous session is
/// put back afterwards.
/// </summary>
public sealed class SessionScope : IDisposable
{
    private readonly SessionContext? _previous = Game.ctx;

    public SessionScope(int cash = 0, int favors = 0)
    {
        var sim = new SimManager();
        sim.player.cash = cash;
        sim.player.IncrementTokens(TokenType.Favors, favors);
        Game.SetSessionContext(new SessionContext { sim = sim, clock = new GameClock(), entityman = new EntityManager() });
    }

    public SessionContext Context => Game.ctx!;

    public Player Player => Game.ctx!.sim!.player;

    public void Dispose() => Game.SetSessionContext(_previous);
}

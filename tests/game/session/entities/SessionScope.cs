namespace Game.Tests.Session.Entities;

/// <summary>A bare running session with a player holding the given purse; the previous session is put back after.</summary>
public sealed class SessionScope : IDisposable
{
    private readonly SessionContext? _previous = Game.ctx;

    public SessionScope(int cash = 0, int favors = 0)
    {
        var sim = new SimManager();
        sim.player.cash = cash;
        sim.player.IncrementTokens(TokenType.Favors, favors);
        Game.SetSessionContext(new SessionContext { sim = sim });
    }

    public Player Player => Game.ctx!.sim!.player;

    public void Dispose() => Game.SetSessionContext(_previous);
}

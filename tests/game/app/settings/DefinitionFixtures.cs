namespace Game.Tests.App.Settings;

/// <summary>A requirement whose answer the test sets, counting how often it was asked.</summary>
public sealed class FixedRequirement(bool holds) : BaseGameStateRequirement
{
    public int Asked { get; private set; }

    public override bool IsSatisfied(Entity? caller)
    {
        Asked++;
        return holds;
    }

    public override RequirementExplanation Explain() => holds ? "holds" : "fails";
}

/// <summary>A game's managers without the game, put in place for a test and taken away after it.</summary>
public sealed class BareSession : IDisposable
{
    private readonly SessionContext? _previous = Game.ctx;

    public BareSession()
    {
        Context = new SessionContext { sim = new SimManager(), entityman = new EntityManager() };
        Game.SetSessionContext(Context);
    }

    public SessionContext Context { get; }
    public SimManager Sim => Context.sim!;
    public EntityManager Entities => Context.entityman!;

    public void Dispose() => Game.SetSessionContext(_previous);
}

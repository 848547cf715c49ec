namespace Game.Session.Sim;

public partial class BusinessManager
{
    /// <summary>Shared by every search and empty between them.</summary>
    private static readonly List<Entity> tmp_vending = [];

    private const uint TUTORIAL_NAME_SALT = 0xFFFF;

    private static readonly Func<Entity, bool> s_isVendingUnit = e => e.config?.vending != null && e.config.unit != null;

    /// <summary>A vending machine on the peep's floor near enough for it, picked at random with the peep's stream.</summary>
    public Entity? FindVendingMachine(Entity peep)
    {
        if (peep.components?.placement?.GetGridPosition(fallbackOnAnimationPosition: true) is not { } pos
            || Session?.board?.grid is not { } grid)
        {
            return null;
        }
        grid.CollectFloorEntities(pos.y, s_isVendingUnit, tmp_vending);
        if (peep.data?.ident?.rng is { } rng)
            rng.Shuffle(tmp_vending);
        Entity? found = null;
        foreach (var machine in tmp_vending)
        {
            var column = machine.components?.placement?.GetGridPosition().x ?? int.MaxValue;
            var reach = machine.config!.vending!.maxdistance.Evaluate();
            if (System.Math.Abs(pos.x - (long)column) <= reach)
            {
                found = machine;
                break;
            }
        }
        tmp_vending.Clear();
        return found;
    }

    /// <summary>
    /// Shipped start files would show the same tenants in every game; after loading one, the tenants get names drawn
    /// from the game's seed, so one seed always gives the same names.
    /// </summary>
    public void RandomizeNamesInTutorial()
    {
        var fromFile = Game.serv?.scenarios?.sessionType == ScenarioService.Type.StartedFromFile;
        if (!fromFile && Game.serv?.tutorial?.IsAnyRunning != true)
            return;
        var rng = new Xorshift();
        rng.Init(IdentityComponent.Hash((Session?.scenario?.rngseed ?? 0) ^ TUTORIAL_NAME_SALT));
        foreach (var unit in Session?.entityman?.GetCachedUnitEntitiesUnsafe() ?? (IEnumerable<Entity>)[])
        {
            if (unit.data?.unit?.instance is { } tenant && unit.config?.unit is { } config)
                tenant.ForceRandomizeName(config, rng);
        }
    }
}

namespace Game.AI.Actions;

/// <summary>
/// Goes to the target in the context: asks the board for a path, then puts the walk, rides and waits that follow it
/// in front of the running script, and succeeds once they have run.
/// </summary>
public partial class ActionNavigate : GameAction
{
    public enum Outcome
    {
        Pending = 0,
        Success = 1,
        Failure = 2,
    }

    /// <summary>A path with this many stairs runs makes the person think it walks too much.</summary>
    public const int MAX_STAIRS = 5;

    public const int MAX_ESCALATORS = 7;
    public const float TOO_MUCH_WALKING_VALENCE = -0.1f;

    /// <summary>Walk as a courier: delivery animations, and the cart while the person has one.</summary>
    public bool delivery;

    private GridCell? _target;
    private GridPosF _targetpos;
    private int _totalstairs;
    private int _totalescalators;
    private Outcome _done = Outcome.Pending;

    public bool IsDone => _done != Outcome.Pending;

    public override void OnStarted()
    {
        if (IsDone)
        {
            Stop(_done == Outcome.Success);
            return;
        }
        var peep = agent?.components?.peep;
        peep?.SetUsingCart(delivery && agent!.config?.peep?.hasCart == true);
        TryFindTarget();
        if (_target == null || agent?.components?.placement is not { } placement)
        {
            Stop(false);
            return;
        }
        var from = placement.GetGridPosition();
        if (from == _target.pos)
        {
            // Already in the target's cell: the person stays where it stands.
            Stop(true);
            return;
        }
        if (Game.ctx?.board?.nav is not { } nav)
        {
            Stop(false);
            return;
        }
        nav.AddSearch(from, _target.pos, agent.id, ProcessNavResult);
    }

    public override void OnUpdate()
    {
        if (IsDone)
            Stop(_done == Outcome.Success);
    }

    /// <summary>The cart goes away with the walk.</summary>
    public override void Stop(bool success)
    {
        agent?.components?.peep?.SetUsingCart(false);
        base.Stop(success);
    }

    public override GameAction Clone() => new ActionNavigate { delivery = delivery };

    /// <summary>The context's position, else the middle of the target entity's footprint.</summary>
    private void TryFindTarget()
    {
        if (_target != null || context is not { } ctx)
            return;
        GridPosF pos;
        if (ctx.targetpos is { } given)
        {
            pos = given;
        }
        else if (ctx.targetid != 0 && Game.ctx?.entityman?.Find(ctx.targetid) is { } entity
            && entity.components?.placement is { } placement)
        {
            var size = entity.config?.placement?.size ?? new GridPos(1, 1);
            pos = ((GridPosF)placement.GetGridPosition()).Add(size.x * 0.5f, size.y * 0.5f);
        }
        else
        {
            return;
        }
        _targetpos = pos;
        _target = Game.ctx?.board?.grid?.FindGridCellOrNull((GridPos)pos);
    }

    /// <summary>Called by the path search; its links are reused once this returns, so the walk is built here.</summary>
    private void ProcessNavResult(NavResult? result)
    {
        if (result == null || result.status == NavResult.Status.FAILURE)
        {
            ShowFailure();
            _done = Outcome.Failure;
            return;
        }
        if (gamescript is { } script)
        {
            Game.ctx?.board?.debug?.ShowPath(result);
            script.InterruptWithActions(MakeNavActions(result));
        }
        _done = Outcome.Success;
    }

    /// <summary>Tells the player that no path was found; not while a tutorial runs.</summary>
    private void ShowFailure()
    {
        if (Game.serv?.tutorial is { IsAnyRunning: true })
            return;
        agent?.components?.peep?.OnNavigationFail(_target, _targetpos);
    }
}

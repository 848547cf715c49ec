/*
 * Stores the start time and position, then lets the base class start. Updates do nothing until the
 * game hours have passed in simulation time, then put the person back on its starting row and end
 * in success.
 */
namespace Game.AI.Actions;

/// <summary>Uses the vending machine in the context for a while, at the spot it holds there, then steps back.</summary>
public class ActionWaitVending : ActionSetSpecialAnimationAbstract
{
    public PeepAnim defaultAnim = PeepAnim.PeepShop;
    public float gamehours;

    private float _starttime;
    private WorldPos _startpos;

    public override void OnStarted()
    {
        _starttime = SimTime.Now;
        _startpos = default;
        // Read before the base start, so a move by PostProcessAnchor during it can't replace the
        // position to return to.
        agent?.components?.placement?.GetWorldPosition(out _startpos);
        base.OnStarted();
    }

    public override void OnUpdate()
    {
        if (SimTime.Now < _starttime + gamehours * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR)
            return;
        if (agent?.components?.placement is { } placement)
        {
            placement.GetWorldPosition(out var now);
            // Only y is restored: started at (10, 4) and now at (12, 5), the person ends at (12,
            // 4).
            placement.MoveWorld(new WorldPos(now.x, _startpos.y));
        }
        agent?.components?.peep?.PlayAnimation(defaultAnim, forcerestart: false, randomizeFrameOnRestart: false);
        Stop(true);
    }

    public override GameAction Clone() => new ActionWaitVending { defaultAnim = defaultAnim, gamehours = gamehours };

    public override PeepAnim GetDefaultAnim() => defaultAnim;

    public override Entity? FindTarget() => Game.ctx?.entityman?.Find(context?.targetid ?? 0);

    public override bool instant => false;

    public override void PostProcessAnchor(Entity target, AnchorReservedDef anchor)
    {
        // The anchor's offsets count from the machine's world position.
        if (target.components?.placement?.GetWorldPosition() is { } at)
            agent?.components?.placement?.MoveWorld(at.Add(anchor.dx, anchor.dy));
    }
}

namespace Game.Presentation;

/// <summary>
/// An idle surprise: after ten minutes without input a friendly sea creature swims along the skyline behind the
/// tower, and at the first touch it ducks and hurries off. It shows up at most once per run of the game.
/// </summary>
public class MonsterTracker
{
    public const float DELAY_SECONDS = 600;
    public const string TEMPLATE = "backdrop-monster";

    /// <summary>The creature is drawn three times the size of its art.</summary>
    public const float SCALE = 3;

    /// <summary>World units per real second.</summary>
    public const float WALK_SPEED = 50;

    public const float HOP_HEIGHT = 30;
    public const float HOP_RATE = 0.5f;

    /// <summary>How far left of the backdrop it appears, and where it flees to on the left.</summary>
    public const float LEAD = 1000;

    public const float SCARED_SECONDS = 1;
    public const float RUN_SECONDS = 0.5f;

    public enum State
    {
        NotSeen = 0,
        Walking = 1,
        Escaping = 2,
        Done = 3,
    }

    private static State s_state = State.NotSeen;

    private readonly Action _onRealTick;
    private Entity? _monster;
    private Rect _bounds;

    public MonsterTracker() => _onRealTick = OnRealTick;

    /// <summary>Shared by every game of the run.</summary>
    public static State state => s_state;

    public Entity? monster => _monster;

    /// <summary>Forgets that the creature was seen, as a new run of the game does.</summary>
    public static void ResetForNewRun() => s_state = State.NotSeen;

    public void Initialize()
    {
        Game.ctx?.clock?.onRealTick.Add(_onRealTick);
        _bounds = Game.ctx?.board?.GenerateBackdropBounds() ?? default;
    }

    public bool CanStart() => s_state == State.NotSeen;

    private void OnRealTick()
    {
        var idle = Game.serv?.input.secondsSinceLastInput ?? 0;
        if (s_state == State.NotSeen && idle >= DELAY_SECONDS)
            Start();
        if (s_state == State.Walking && idle < DELAY_SECONDS)
            Escape();
    }

    public void Start()
    {
        if (s_state != State.NotSeen)
            return;
        s_state = State.Walking;
        _monster = Game.ctx?.entityman?.CreateByName(TEMPLATE, 0);
        if (_monster?.components?.sprite is not { } sprite)
            return;
        sprite.SetScale(SCALE, SCALE);
        sprite.SetRecoloring(true);
        sprite.MoveAnimation(_bounds.xMin - LEAD, 0);
    }

    /// <summary>Swims on in real time while it bobs on simulation time, so a paused game stills only the bobbing.</summary>
    public void Update() => Walk(Time.unscaledDeltaTime, Game.ctx?.clock?.elapsedSimSeconds ?? 0);

    public void Walk(float realDt, float simSeconds)
    {
        if (s_state != State.Walking || realDt <= 0 || _monster?.components?.sprite is not { } sprite)
            return;
        var x = sprite.GetAnimationPosition().X + realDt * WALK_SPEED;
        var y = MathF.Abs(MathF.Sin(HOP_RATE * simSeconds)) * HOP_HEIGHT;
        sprite.MoveAnimation(x, y);
        if (x > _bounds.xMax)
            Destroy();
    }

    /// <summary>Ducks on the next frame, then runs off the nearer side and is gone.</summary>
    public void Escape()
    {
        if (s_state != State.Walking)
            return;
        s_state = State.Escaping;
        var monster = _monster;
        TimerUtil.RunNextFrame(WhileStillHere(monster, m => m.components?.sprite?.ActivateLayout(LayoutType.Closed)));
        TimerUtil.RunAfterTime(WhileStillHere(monster, RunOff), SCARED_SECONDS);
        TimerUtil.RunAfterTime(WhileStillHere(monster, _ => Destroy()), SCARED_SECONDS + RUN_SECONDS);
    }

    /// <summary>Wraps a step of the escape so that it does nothing once that creature is gone.</summary>
    private Action WhileStillHere(Entity? monster, Action<Entity> step) => () =>
    {
        if (monster != null && monster == _monster)
            step(monster);
    };

    private void RunOff(Entity monster)
    {
        if (monster.go is not { } go || monster.components?.sprite is not { } sprite)
            return;
        var from = go.Position.X;
        var to = sprite.GetAnimationPosition().X > 0 ? _bounds.xMax : _bounds.xMin - LEAD;
        Tweens.Float(go, 0, 1, RUN_SECONDS, t =>
        {
            var eased = 1 - MathF.Cos(t * MathF.PI / 2);
            go.Position = go.Position with { X = from + (to - from) * eased };
        });
    }

    public void Colorize(Color color) => _monster?.components?.sprite?.SetColor(color, false);

    public void Destroy()
    {
        if (_monster == null)
            return;
        s_state = State.Done;
        Game.ctx?.entityman?.DestroyEntity(_monster, true);
        _monster = null;
    }

    public void Release()
    {
        Destroy();
        Game.ctx?.clock?.onRealTick.Remove(_onRealTick);
    }
}

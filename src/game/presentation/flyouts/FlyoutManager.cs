/*
 * Keeps one pool of flyouts per UI asset, the list of those now rising, and the container they
 * live under. Initialize comes first, because a pool holds on to the container that exists when
 * the pool is made. The money, token and text methods turn their target into a world point and end
 * in one shared method that takes a flyout from its pool and starts it. Update then moves each
 * active flyout and hands expired ones back, and Release destroys everything.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>
/// Short texts that rise from a point of the tower and fade: income and costs, token gains, a word over a person or
/// a unit. They sit behind the rest of the interface, follow the camera, run on real time and are reused.
/// </summary>
public class FlyoutManager
{
    public const string CONTAINER_NAME = "Flyout Container";

    /// <summary>Money and token flyouts rise this far in this many seconds.</summary>
    public const float AMOUNT_SECONDS = 1;
    public const float AMOUNT_RISE = 30;

    private const float PERCENT = 100;

    public static readonly Color FLYOUT_NEGATIVE_COLOR = new(1, 0, 0, 1);

    private SceneObject? _container;
    private readonly Dictionary<UIAsset, FlyoutPool> _pools = [];
    private readonly List<BaseFlyout> _actives = [];

    public SceneObject? container => _container;

    /// <summary>
    /// A live view of the list, not a copy; it changes as flyouts start and expire.
    /// </summary>
    public IReadOnlyList<BaseFlyout> actives => _actives;

    public void Initialize()
    {
        var canvas = UIUtil.FindCanvas();
        _container = new SceneObject(CONTAINER_NAME, canvas);
        _container.AddComponent<UIRect>().Stretch();
        // The first sibling is drawn first, which puts the flyouts behind the rest of the canvas.
        _container.SiblingIndex = 0;
    }

    public void Update()
    {
        var dt = Time.unscaledDeltaTime;
        // Walks backwards so that removing an entry shifts only those already visited.
        for (var i = _actives.Count - 1; i >= 0; i--)
        {
            var flyout = _actives[i];
            flyout.Update(dt);
            if (flyout.IsExpired())
                FreeExpiredFlyout(flyout, i);
        }
    }

    public void Release()
    {
        // Pools release only their free flyouts, so the active ones must let go of their objects
        // here.
        foreach (var flyout in _actives)
            flyout.ReleaseObject();
        _actives.Clear();
        foreach (var pool in _pools.Values)
            pool.Release();
        // Kept pools would go on using the container destroyed below.
        _pools.Clear();
        if (_container != null)
            UIUtil.DetachAndDestroy(_container);
        _container = null;
    }

    /// <summary>
    /// Half a cell is added to reach the middle: (3, 2) becomes (3.5, 2.5).
    /// </summary>
    public void MakeMoneyFlyout(GridPosF position, Money amount) =>
        MakeMoneyFlyout(position.Add(0.5f, 0.5f).ToWorldPos(), amount);

    public void MakeMoneyFlyout(Entity entity, Money amount) => MakeMoneyFlyout(FootprintCenter(entity), amount);

    public void MakeMoneyFlyout(SceneObject target, Money amount) =>
        MakeMoneyFlyout(new WorldPos(target.Position.X, target.Position.Y), amount);

    private void MakeMoneyFlyout(WorldPos position, Money amount) =>
        MakeSimpleTextFlyout(position, Loc.Money(amount), (int)amount >= 0 ? Color.White : FLYOUT_NEGATIVE_COLOR,
            AMOUNT_SECONDS, AMOUNT_RISE);

    public void MakeTokenFlyout(Entity entity, TokenType type, int amount) =>
        MakeSimpleTextFlyout(FootprintCenter(entity), TokenUtil.GetTokenNumLoc(type, amount, true),
            amount < 0 ? FLYOUT_NEGATIVE_COLOR : Color.White, AMOUNT_SECONDS, AMOUNT_RISE);

    public void MakeSimpleTextFlyout(GridPosF position, string text, Color color, float seconds, float dy) =>
        MakeSimpleTextFlyout(position.ToWorldPos(), text, color, seconds, dy);

    public void MakeSimpleTextFlyout(Entity entity, string text, Color color, float seconds, float dy) =>
        MakeSimpleTextFlyout(FootprintCenter(entity), text, color, seconds, dy);

    /// <summary>A text that rises dy world units from the point while it fades out over the seconds.</summary>
    public void MakeSimpleTextFlyout(WorldPos position, string text, Color color, float seconds, float dy)
    {
        if (GetAndActivateFlyout(UIAsset.FlyoutSimple) is not TextFlyout flyout)
            return;
        if (flyout.go is { } go)
        {
            // A reused object keeps its old place among its siblings, so it is moved to the end to
            // be drawn over older flyouts: index 3 of four children, or 0 without a parent.
            go.SiblingIndex = go.Parent?.Children.Count - 1 ?? 0;
            go.LocalScale = Vector3.One * (UIScale() / PERCENT);
        }
        // Start goes before Set, which takes the fade's length from the duration. Updating by zero
        // seconds then places the flyout at its point at once, not where its last use ended.
        flyout.Start(position, seconds, dy);
        flyout.Set(text, color);
        flyout.Update(0);
    }

    public BaseFlyout GetAndActivateFlyout(UIAsset type)
    {
        var flyout = GetOrAddPool(type).Allocate();
        _actives.Add(flyout);
        return flyout;
    }

    public FlyoutPool GetOrAddPool(UIAsset type)
    {
        if (!_pools.TryGetValue(type, out var pool))
        {
            pool = new FlyoutPool();
            pool.Initialize(type, _container);
            _pools[type] = pool;
        }
        return pool;
    }

    public void FreeExpiredFlyout(BaseFlyout flyout) => FreeExpiredFlyout(flyout, _actives.IndexOf(flyout));

    private void FreeExpiredFlyout(BaseFlyout flyout, int index)
    {
        // The index is -1 for a flyout that is not active; it still goes to its pool.
        if (index >= 0)
            _actives.RemoveAt(index);
        GetOrAddPool(flyout.type).Free(flyout);
    }

    /// <summary>
    /// Without a placement the sprite's animation position is used, and without either the default
    /// position.
    /// </summary>
    private static WorldPos FootprintCenter(Entity entity) =>
        entity.components?.placement?.GetFootprintCenter().ToWorldPos()
        ?? (WorldPos)(entity.components?.sprite?.GetAnimationPosition() ?? default);

    /// <summary>
    /// A percentage: 150 gives a scale of 1.5, and missing preferences give 100.
    /// </summary>
    private static int UIScale() => Game.serv?.saveload.player?.prefs?.game.uiscale ?? (int)PERCENT;
}

using System.Numerics;

namespace Game.Presentation;

/// <summary>
/// Makes the tower sound where the camera looks. The scene holds one ambient emitter per kind of sound (the children
/// of "Audio/Effects"); whenever the camera has moved far enough, seven cells around its centre are probed, each
/// emitter goes to the first sounding unit of its kind found, and the emitters that found none are muted.
/// </summary>
public sealed class SfxManager : BaseManager
{
    /// <summary>Camera movement in world units that calls for a new search.</summary>
    public const float MOVEMENT_THRESHOLD = 10f;

    private static readonly List<Type> Dependencies = [typeof(BoardManager)];

    public sealed class EmitterData(SceneObject go)
    {
        public SceneObject go = go;

        /// <summary>Placed in the current search.</summary>
        public bool visited;
    }

    private readonly Dictionary<string, EmitterData> _emitters = new(StringComparer.Ordinal);
    private Vector3 _lastCameraPos;

    public override void Initialize(SessionContext ctx)
    {
        base.Initialize(ctx);
        _emitters.Clear();
        _lastCameraPos = Vector3.Zero;
        if (SceneObject.FindByPath(AmbientTable.EFFECTS_PATH) is not { } effects)
            return;
        foreach (var child in effects.Children)
            _emitters.TryAdd(child.Name, new EmitterData(child));
    }

    public override void Release()
    {
        UpdateSFX(false);
        _emitters.Clear();
        base.Release();
    }

    public override void Update()
    {
        if (Game.serv?.camera?.main is not { } camera)
            return;
        var position = camera.Owner.Position;
        if (Vector3.Distance(position, _lastCameraPos) <= MOVEMENT_THRESHOLD)
            return;
        _lastCameraPos = position;
        UpdateSFX(true);
    }

    public override List<Type> GetManagerDependencies() => Dependencies;

    /// <summary>The emitter of that name, or null.</summary>
    public EmitterData? GetEmitter(string name) => _emitters.GetValueOrDefault(name);

    /// <summary>Places the emitters around the camera when <paramref name="dovisit"/>, then mutes those left unplaced.</summary>
    public void UpdateSFX(bool dovisit)
    {
        foreach (var emitter in _emitters.Values)
            emitter.visited = false;
        if (dovisit)
        {
            var cx = _lastCameraPos.X;
            var cy = _lastCameraPos.Y;
            var cell = Grid.CELLSIZE.X;
            var floor = Grid.CELLSIZE.Y;
            // The centre first, then one cell to each side, four cells to each side, and the floors above and below.
            UpdateUnderCamera(cx, cy);
            UpdateUnderCamera(cx + cell, cy);
            UpdateUnderCamera(cx - cell, cy);
            UpdateUnderCamera(cx + 4 * cell, cy);
            UpdateUnderCamera(cx - 4 * cell, cy);
            UpdateUnderCamera(cx, cy + floor);
            UpdateUnderCamera(cx, cy - floor);
        }
        foreach (var emitter in _emitters.Values)
        {
            if (emitter.go.GetComponent<TenantRandomizer>() is { } randomizer)
                randomizer.muted = !emitter.visited;
        }
    }

    /// <summary>Sends the emitter of the unit in the cell at that point there, when the unit sounds right now.</summary>
    public void UpdateUnderCamera(float x, float y)
    {
        if (ctx?.board?.grid is not { } grid)
            return;
        var cell = grid.FindGridCellOrNull(Grid.WorldPosToGridPos(new WorldPos(x, y)));
        if (cell is not { unitId: not 0 })
            return;
        if (ctx.entityman.Find(cell.unitId) is { components.sfx: { } sfx } entity && sfx.ShouldPlaySfx())
            MoveEmitterToTarget(sfx.config!.emitter!, entity);
    }

    /// <summary>Moves the named emitter to the middle of the target's footprint, unless this search placed it already.</summary>
    public void MoveEmitterToTarget(string name, Entity target)
    {
        if (!_emitters.TryGetValue(name, out var emitter))
        {
            Logger.Error("Unknown sfx emitter name: " + name);
            return;
        }
        if (emitter.visited)
            return;
        if (target.components?.placement is { } placement)
        {
            var centre = Grid.GridPosFToWorldPos(placement.GetFootprintCenter());
            emitter.go.Position = new Vector3(centre.x, centre.y, 0f);
        }
        emitter.visited = true;
    }
}

/*
 * Turns the ranges and connectors of each utility into pooled quads and keeps them in a list per
 * type, so that they can be freed before the next drawing. A redraw goes through RegeneratePipes
 * or RegenerateAllPipes, which remove first and then generate, because GeneratePipes only adds to
 * the list. It works out supply and visibility once per type; DrawRange and DrawConnector then
 * compute rectangles, and DrawPipe places, colours and records each quad.
 */
using System.Numerics;

namespace Game.Session.Sim;

/// <summary>Drawing the runs and connectors of each utility as quads whose vertex colours carry their state.</summary>
public partial class InfraDisplay
{
    /// <summary>Taller than this, a pipe is a riser.</summary>
    private const float VERTICAL_MIN_HEIGHT = 15;

    /// <summary>How far a thick riser moves left and down per unit of thickness beyond 1.</summary>
    private const float THICK_RISER_SHIFT = 2.5f;

    /// <summary>
    /// Scratch array shared by all pipes; DrawPipe overwrites every element before each use, so
    /// nothing carries over.
    /// </summary>
    private static readonly Color[] tmp_colors = new Color[Mesh.VertexCount];

    /// <summary>Frees every drawn object of the type to its pool.</summary>
    public void RemovePipes(RangeType type)
    {
        if (_pipetypes?.GetValueOrDefault(type) is not { } drawn)
            return;
        var pool = PoolOf(type);
        foreach (var go in drawn)
        {
            // The pool is found through the type's definition, so without a definition or a pool
            // the object is destroyed instead.
            if (pool != null)
                pool.Free(go);
            else
                SceneObject.Destroy(go);
        }
        drawn.Clear();
    }

    public void RegeneratePipes(RangeType type)
    {
        RemovePipes(type);
        GeneratePipes(type);
    }

    public void RegenerateAllPipes()
    {
        // These types are all freed before any is drawn, so types that share an asset name, and
        // therefore a pool, can reuse each other's objects.
        foreach (var def in Settings?.pipes ?? [])
            RemovePipes(def.type);
        GenerateAllPipes();
    }

    private void GenerateAllPipes()
    {
        if (_bg == null)
            MakeBackground();
        foreach (var def in Settings?.pipes ?? [])
            GeneratePipes(def.type);
    }

    private void MakeBackground()
    {
        // Anything missing here leaves _bg null, and the next full redraw tries again.
        if (Settings?.overlayasset is not { } name || _pipelayer == null || Game.ctx?.board is not { } board
            || Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(name) is not { } prefab)
            return;
        _bg = prefab.Instantiate();
        var rect = board.GenerateBackdropBounds();
        BackdropManager.ResizeObjectToMatchRect(_bg, rect);
        _bg.LocalPosition = new Vector3(rect.center.X, rect.center.Y, AnimationEntry.FindDepth(AnimationLayer.GridOverlay));
        _bg.SetActive(false);
        _bg.SetParent(_pipelayer);
    }

    private void RemoveAllPipes()
    {
        foreach (var type in KeyOrder)
            RemovePipes(type);
        if (_bg != null)
        {
            _bg.SetParent(null);
            SceneObject.Destroy(_bg);
        }
        _bg = null;
    }

    /// <summary>Each run of the type and each of its connectors, floor by floor from the bottom; callers remove the old ones first.</summary>
    public void GeneratePipes(RangeType type)
    {
        if (_ranges is not { } ranges || Settings?.FindPipeDef(type) is not { } def || PoolOf(type) is not { } pool
            || _pipetypes?.GetValueOrDefault(type) is not { } drawn)
            return;
        // Reached only when ranges, definition, pool and list are all there, so requests that
        // could draw nothing for lack of them are not counted.
        _redrawcounts[type] = GetRedrawCount(type) + 1;
        // A null amount is not greater than zero, so without a simulation the type is drawn as
        // unsupplied.
        var supplied = Game.ctx?.sim?.infra?.stats.GetAvailable(type) > 0;
        var shown = PipeHasShowersOrIsOverride(type);
        foreach (var floor in ranges.GetAllFloorsUnsafe())
        {
            foreach (var range in floor.GetRangesUnsafe(type))
            {
                DrawRange(pool, drawn, def, range, supplied, shown);
                foreach (var node in range.nodes)
                {
                    foreach (var connector in node.connectors)
                        DrawConnector(pool, drawn, def, connector, supplied, shown);
                }
            }
        }
    }

    private ObjectPoolResettable<SceneObject>? PoolOf(RangeType type) =>
        Settings?.FindPipeDef(type)?.assetname is { } name ? _pipepools?.GetValueOrDefault(name) : null;

    private void DrawRange(ObjectPoolResettable<SceneObject> pool, List<SceneObject> drawn, InfraPipeDefinition def,
        Range range, bool supplied, bool shown)
    {
        var cell = Grid.CELLSIZE;
        // The run reaches one PENSIZE past its first and last positions: from 3 to 5 it is two
        // cells plus 2 * PENSIZE wide, and a run of one cell is still 2 * PENSIZE wide.
        var rect = new Rect(range.left * cell.X + def.dx - PENSIZE, range.y * cell.Y + def.dy,
            (range.right - range.left) * cell.X + 2 * PENSIZE, PENSIZE);
        DrawPipe(pool, drawn, def, rect, range.infraactive, supplied, shown);
    }

    /// <summary>A riser counts as connected by the run at its end toward the mains floor.</summary>
    private void DrawConnector(ObjectPoolResettable<SceneObject> pool, List<SceneObject> drawn, InfraPipeDefinition def,
        RangeConnector connector, bool supplied, bool shown)
    {
        if (connector is not { lower: { } lower, upper: { } upper })
            return;
        var cell = Grid.CELLSIZE;
        var rect = new Rect(lower.pos.x * cell.X + def.dx, lower.pos.y * cell.Y + def.dy, PENSIZE,
            (upper.pos.y - lower.pos.y) * cell.Y);
        // With the mains at -1, a link between -3 and -2 takes its state from -2, the upper end,
        // while one between -1 and 0 takes it from -1, the lower end.
        var end = lower.pos.y < InfrastructureManager.PIPE_FLOOR ? upper : lower;
        DrawPipe(pool, drawn, def, rect, end.range?.infraactive == true, supplied, shown);
    }

    private void DrawPipe(ObjectPoolResettable<SceneObject> pool, List<SceneObject> drawn, InfraPipeDefinition def,
        Rect rect, bool connected, bool supplied, bool shown)
    {
        var go = pool.Allocate();
        var vertical = rect.height > VERTICAL_MIN_HEIGHT;
        var depth = AnimationEntry.FindDepth(AnimationLayer.Pipes);
        var centre = rect.center;
        if (vertical)
        {
            // Thickness 1 gives no shift; thickness 3 gives (3 - 1) * 2.5 = 5 units left and down.
            // Only the width is thickened, so the riser keeps its length.
            var offset = (def.thickness - 1) * THICK_RISER_SHIFT;
            go.LocalPosition = new Vector3(centre.X - offset, centre.Y - offset, depth);
            go.LocalScale = new Vector3(rect.width * def.thickness, rect.height, 1);
        }
        else
        {
            go.LocalPosition = new Vector3(centre.X, centre.Y, depth);
            go.LocalScale = new Vector3(rect.width, rect.height * def.thickness, 1);
        }
        go.SetParent(_pipelayer);
        // Red says the pipe is both connected and supplied, green that it is a riser; the context
        // below gets the connection alone, whatever the supply.
        var flags = new Color(connected && supplied ? 1 : 0, vertical ? 1 : 0, 1, 1);
        Array.Fill(tmp_colors, flags);
        go.GetComponent<QuadRenderer>()?.mesh.SetColors(tmp_colors);
        if (go.GetComponent<PipeContext>() is { } context)
            context.infraconnected = connected;
        go.SetActive(shown);
        drawn.Add(go);
    }
}

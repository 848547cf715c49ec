using System.Numerics;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Build;

/// <summary>
/// The picture a start file carries: the main camera's view of the built part of the tower, drawn as the game draws
/// it, at twice the size of the picture window of the scenario's info popup.
/// </summary>
internal static class TowerPortrait
{
    public const int WIDTH = 800;
    public const int HEIGHT = 600;

    /// <summary>Room around the built cells: a cell at each side, half a floor above and below.</summary>
    private static readonly Vector2 Margin = new(Grid.CELLSIZE.X, Grid.CELLSIZE.Y / 2f);

    /// <summary>Writes the picture as a PNG; the problem in a line when there is nothing to draw.</summary>
    public static string? Write(TowerSession session, string path)
    {
        var ctx = TowerSession.Context;
        if (Game.serv!.camera.main is not { } camera)
            return "the game has no camera to draw the tower with";
        if (FindBuilt(ctx) is not var (low, high))
            return "the tower has nothing built to draw";
        var size = high - low + 2 * Margin;
        var centre = (low + high) / 2f;
        const float aspect = (float)WIDTH / HEIGHT;
        // The whole built part fits, and never closer than the player's camera comes.
        var zoom = Math.Max(CameraService.MIN_ZOOM, Math.Max(size.Y / 2f, size.X / aspect / 2f));
        var owner = camera.Owner;
        var (position, orthographic) = (owner.Position, camera.orthographicSize);
        ctx.clock.Pause(typeof(TowerPortrait));
        try
        {
            owner.Position = new Vector3(centre, position.Z);
            camera.orthographicSize = zoom;
            // A frame for whatever follows the camera, the backdrop for one, to catch up with it.
            session.Driver.Step();
            using var picture = camera.Capture(WIDTH, HEIGHT);
            var full = Path.GetFullPath(path);
            if (Path.GetDirectoryName(full) is { Length: > 0 } folder)
                Directory.CreateDirectory(folder);
            File.WriteAllBytes(full, picture.EncodePng());
            return null;
        }
        finally
        {
            owner.Position = position;
            camera.orthographicSize = orthographic;
            ctx.clock.Unpause(typeof(TowerPortrait));
        }
    }

    /// <summary>The lower left and upper right corners, in world units, of the floored cells and the units' footprints.</summary>
    private static (Vector2 Low, Vector2 High)? FindBuilt(SessionContext ctx)
    {
        var (left, right, bottom, top) = (int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
        void Take(GridPos p)
        {
            left = Math.Min(left, p.x);
            right = Math.Max(right, p.x);
            bottom = Math.Min(bottom, p.y);
            top = Math.Max(top, p.y);
        }
        var grid = ctx.board.grid;
        var lot = ctx.scenario!.board!.lot;
        for (var y = lot.bottom; y < lot.top; y++)
        {
            for (var x = lot.left; x < lot.right; x++)
            {
                var pos = new GridPos(x, y);
                if (grid.FindGridCell(pos).hasFloor)
                    Take(pos);
            }
        }
        foreach (var unit in ctx.entityman.GetCachedUnitEntitiesUnsafe())
        {
            if (GridPresence.IsInGrid(unit) && unit.components?.placement is { } placement)
                placement.ForEachFootprintPosition(Take, validateInsideGrid: true);
        }
        if (left > right)
            return null;
        // The street stays in the picture: the tower stands on it.
        bottom = Math.Min(bottom, 0);
        var cell = Grid.CELLSIZE;
        return (new Vector2(left * cell.X, bottom * cell.Y), new Vector2((right + 1) * cell.X, (top + 1) * cell.Y));
    }
}

using System.Globalization;
using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Simulate;

/// <summary>
/// Pictures of the tower at given times of the run's last day. The camera comes as close as it goes and steps over
/// the tower in tiles of whole floors, so people show at a size one can judge; each tile is one picture, named after
/// the time, its floors and its columns.
/// </summary>
internal sealed class TowerPictures
{
    /// <summary>Room left and right of the tower, in cells.</summary>
    private const int MARGIN_CELLS = 1;

    private readonly string _folder;
    private readonly List<float> _hours;
    private readonly double _end;
    private readonly HashSet<float> _taken = [];

    public TowerPictures(string folder, List<float> hours, double endSeconds)
    {
        _folder = folder;
        _hours = hours;
        _end = endSeconds;
    }

    public List<PictureFile> Written { get; } = [];

    /// <summary>Times of day "H:MM", comma-separated, as hours; null with a message when one cannot be read.</summary>
    public static List<float>? ParseTimes(string text, out string? problem)
    {
        problem = null;
        var hours = new List<float>();
        foreach (var part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = part.Split(':');
            if (pieces.Length is < 1 or > 2
                || !int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var hour)
                || hour > 23)
            {
                problem = $"--at takes times of day such as 9:00,12:30,23:00, not {part}.";
                return null;
            }
            var minute = 0;
            if (pieces.Length == 2 && (pieces[1].Length != 2
                || !int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out minute) || minute > 59))
            {
                problem = $"--at takes times of day such as 9:00,12:30,23:00, not {part}.";
                return null;
            }
            hours.Add(hour + minute / 60f);
        }
        if (hours.Count == 0)
            problem = "--at takes at least one time of day.";
        return hours.Count == 0 ? null : hours.Distinct().Order().ToList();
    }

    /// <summary>Called after every frame: once the clock has passed a time within the last day, its pictures are taken.</summary>
    public void Observe(GameDriver driver)
    {
        var clock = TowerSession.Context.clock;
        foreach (var hour in _hours)
        {
            if (_taken.Contains(hour))
                continue;
            // The last time this hour of day comes round before the end.
            var day = Math.Floor((_end - hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR) / GameClock.SIM_SECONDS_PER_CALENDAR_DAY);
            var at = day * GameClock.SIM_SECONDS_PER_CALENDAR_DAY + hour * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
            if (clock.seconds < at)
                continue;
            _taken.Add(hour);
            TakeBands(driver, hour);
        }
    }

    private void TakeBands(GameDriver driver, float hour)
    {
        var ctx = TowerSession.Context;
        if (!FindTower(ctx, out var left, out var right, out var bottom, out var top))
            return;
        var camera = Game.serv!.camera;
        var cell = Grid.CELLSIZE;
        var aspect = (float)Screen.width / Screen.height;
        // As close as the camera goes: whole floors high, and as many tiles across as the tower needs.
        var zoom = CameraService.MIN_ZOOM;
        var floors = Math.Max(1, (int)(2 * zoom / cell.Y));
        var columns = Math.Max(1, (int)(2 * zoom * aspect / cell.X) - 2 * MARGIN_CELLS);
        var across = (right - left + columns) / columns;
        var step = across > 1 ? (float)(right - left + 1 - columns) / (across - 1) : 0;
        var clock = ctx.clock;
        // The clock stands still while the tiles are drawn, so they all show one moment.
        clock.Pause(this);
        try
        {
            for (var high = top; high >= bottom; high -= floors)
            {
                var low = Math.Max(bottom, high - floors + 1);
                for (var tile = 0; tile < across; tile++)
                {
                    var first = across > 1 ? left + (int)Math.Round(tile * step) : left;
                    var last = Math.Min(right, first + columns - 1);
                    camera.SetZoom(zoom, animate: false);
                    camera.SetPosition((first + last + 1) / 2f * cell.X, (low + high + 1) / 2f * cell.Y, animate: false);
                    driver.Step();
                    var name = string.Create(CultureInfo.InvariantCulture,
                        $"{(int)hour:00}{(int)Math.Round(hour % 1 * 60):00}-floors-{low}-to-{high}-columns-{first}-to-{last}.png");
                    Written.Add(driver.Picture(Path.Combine(_folder, name)));
                }
            }
        }
        finally
        {
            clock.Unpause(this);
        }
    }

    /// <summary>The cells the tower's units take, floors and columns.</summary>
    private static bool FindTower(SessionContext ctx, out int left, out int right, out int bottom, out int top)
    {
        left = bottom = int.MaxValue;
        right = top = int.MinValue;
        foreach (var unit in ctx.entityman.GetCachedUnitEntitiesUnsafe())
        {
            if (!GridPresence.IsInGrid(unit) || unit.components?.placement is not { } placement)
                continue;
            var l = left;
            var r = right;
            var b = bottom;
            var t = top;
            placement.ForEachFootprintPosition(p =>
            {
                l = Math.Min(l, p.x);
                r = Math.Max(r, p.x);
                b = Math.Min(b, p.y);
                t = Math.Max(t, p.y);
            }, validateInsideGrid: true);
            (left, right, bottom, top) = (l, r, b, t);
        }
        return left <= right;
    }
}

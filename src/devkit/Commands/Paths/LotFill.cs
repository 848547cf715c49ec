using System.Text;
using Game.Devkit.Commands.Build;

namespace Game.Devkit.Commands.Paths;

/// <summary>
/// Writes the building lines of a plan that fills a lot of the running game from its lowest basement to its top
/// floor and wall to wall: floor in every cell, a core of stairs and two passenger lifts for every thirty-odd columns
/// (with the goods lift beside the first), and between the cores tenants by floor: shops on the ground floor,
/// restaurants above, then offices, homes, shops and restaurants in turns; the basements keep only their floor. Units
/// go where the starting building leaves room. The homes are let at once, so the plan goes with <c>homes let</c>.
/// </summary>
internal sealed class LotFill
{
    /// <summary>About this many columns of the lot share one core.</summary>
    public const int COLUMNS_PER_CORE = 32;

    private static readonly string[] Shops = ["retail-level-one-b", "retail-level-one-d", "retail-level-two-a", "retail-level-two-b"];
    private static readonly string[] Food = ["restaurant-level-one-a", "restaurant-level-one-c", "restaurant-level-one-d"];
    private static readonly string[] Offices = ["office-level-one-c", "office-level-one-a", "office-level-one-e"];
    private static readonly string[] Homes = ["residence-level-one-studio-med", "residence-level-one-low", "residence-level-one-med"];

    /// <summary>The floors above the first, in turn.</summary>
    private static readonly string[][] Upper = [Offices, Homes, Offices, Shops, Offices, Homes, Offices, Food];

    private readonly LotBoundaries _lot;
    private readonly bool[,] _taken;
    private readonly StringBuilder _text = new();
    private readonly EntityManager _templates;

    public int Cores { get; private set; }

    private LotFill(SessionContext ctx, LotBoundaries lot)
    {
        _lot = lot;
        _templates = ctx.entityman;
        _taken = new bool[lot.width, lot.height];
        var grid = ctx.board.grid;
        for (var x = lot.left; x < lot.right; x++)
        {
            for (var y = lot.bottom; y < lot.top; y++)
                _taken[x - lot.left, y - lot.bottom] = grid.FindGridCell(new GridPos(x, y)).hasUnit;
        }
    }

    /// <summary>The lines that fill the running game's lot, ending with a run of that many days.</summary>
    public static (string Lines, int Cores) Write(SessionContext ctx, double days)
    {
        var fill = new LotFill(ctx, ctx.scenario!.board!.lot);
        fill.WriteAll(days);
        return (fill._text.ToString(), fill.Cores);
    }

    private void WriteAll(double days)
    {
        var (left, right, bottom, top) = (_lot.left, _lot.right - 1, _lot.bottom, _lot.top - 1);
        Line($"floors {left}..{right} {bottom}..{top}");
        Line("");
        Line("# Cores: stairs between every two floors, two passenger lifts from the ground up; the goods lift from the bottom.");
        Cores = Math.Max(1, (_lot.width + COLUMNS_PER_CORE / 2) / COLUMNS_PER_CORE);
        for (var i = 0; i < Cores; i++)
        {
            var centre = left + (2 * i + 1) * _lot.width / (2 * Cores);
            Shaft("path-stairs", centre - 4, bottom, top - 1);
            Shaft("path-elevator", centre, 0, top);
            Shaft("path-elevator", centre + 2, 0, top);
            if (i == 0)
                Shaft("elevator-service", centre + 4, bottom, top);
        }
        Line("");
        for (var y = 0; y <= top; y++)
        {
            var kinds = y == 0 ? Shops : y == 1 ? Food : Upper[(y - 2) % Upper.Length];
            Line($"# Floor {y}.");
            Tenants(y, kinds);
        }
        Line("");
        Line(FormattableString.Invariant($"run {days} days"));
    }

    /// <summary>One piece of the template on every floor from y1 to y2, in the free columns nearest to x.</summary>
    private void Shaft(string template, int x, int y1, int y2)
    {
        var width = Width(template);
        if (Nearest(x, width, y1, y2) is not { } at)
            return;
        for (var y = y1; y <= y2; y++)
            Place(template, at, y, width);
    }

    /// <summary>Each run of free columns on the floor gets the kinds' templates in turn, as long as the next one fits.</summary>
    private void Tenants(int y, string[] kinds)
    {
        var turn = y;
        var x = _lot.left;
        while (x < _lot.right)
        {
            if (IsTaken(x, y))
            {
                x++;
                continue;
            }
            var end = x;
            while (end < _lot.right && !IsTaken(end, y))
                end++;
            while (x < end)
            {
                var fitted = false;
                for (var k = 0; k < kinds.Length && !fitted; k++)
                {
                    var template = kinds[(turn + k) % kinds.Length];
                    var width = Width(template);
                    if (x + width > end)
                        continue;
                    Place(template, x, y, width);
                    x += width;
                    turn++;
                    fitted = true;
                }
                if (!fitted)
                    break;
            }
            x = end;
        }
    }

    private int? Nearest(int x, int width, int y1, int y2)
    {
        for (var offset = 0; offset < _lot.width; offset++)
        {
            foreach (var at in new[] { x + offset, x - offset })
            {
                if (at >= _lot.left && at + width <= _lot.right && IsFree(at, width, y1, y2))
                    return at;
            }
        }
        return null;
    }

    private bool IsFree(int x, int width, int y1, int y2)
    {
        for (var y = y1; y <= y2; y++)
        {
            for (var c = x; c < x + width; c++)
            {
                if (IsTaken(c, y))
                    return false;
            }
        }
        return true;
    }

    private bool IsTaken(int x, int y) => _taken[x - _lot.left, y - _lot.bottom];

    private void Place(string template, int x, int y, int width)
    {
        for (var c = x; c < x + width; c++)
            _taken[c - _lot.left, y - _lot.bottom] = true;
        Line($"unit {template} {x} {y}");
    }

    private int Width(string template) =>
        _templates.FindTemplate(template)?.placement?.size.x
            ?? throw new PlanException(0, $"the game has no template \"{template}\" to fill lots with");

    private void Line(string line) => _text.Append(line).Append('\n');
}

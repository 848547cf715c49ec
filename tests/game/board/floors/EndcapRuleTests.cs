using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Floors;

/// <summary>The outline an empty cell draws, worked out from small drawings of floors.</summary>
public class EndcapRuleTests
{
    /// <summary>
    /// Rows from the top, split by '/'; the first column is x = 0 and the last row is floor <paramref name="bottom"/>.
    /// '#' a normal floor, 'S' a skybridge, 'R' the floor under a rooftop unit, 'L' a tall lobby's top, '.' nothing.
    /// </summary>
    [Theory]
    [InlineData("#.#", 2, 1, 2, Endcap.Both)]
    [InlineData("#.#", 0, 1, 0, Endcap.Both)]
    [InlineData("#.#", -3, 1, -3, Endcap.Right)]
    [InlineData("#..", 0, 1, 0, Endcap.Right)]
    [InlineData("..#", 0, 1, 0, Endcap.Left)]
    [InlineData("../#./.#", 2, 1, 3, Endcap.LTopRight)]
    [InlineData("../#./.#", 2, 1, 4, Endcap.TopRight)]
    [InlineData("../.#", 1, 0, 2, Endcap.TopLeft)]
    [InlineData(".../.#.", 1, 1, 2, Endcap.TopMiddle)]
    [InlineData("#.#/.#.", 1, 1, 2, Endcap.LTopBoth)]
    [InlineData("#.L/.#.", 1, 1, 2, Endcap.LTopBoth)]
    [InlineData("..#/.#.", 1, 1, 2, Endcap.LTopLeft)]
    [InlineData("#.#/.#./###", 0, 1, 3, Endcap.TopBoth)]
    [InlineData("#/.", -2, 0, -2, Endcap.BasementPylon)]
    [InlineData("#/.", -1, 0, -1, Endcap.None)]
    [InlineData("#/./.", -3, 0, -3, Endcap.None)]
    [InlineData("#R", 2, 1, 3, Endcap.TopRight)]
    [InlineData("R#", 2, 0, 3, Endcap.TopLeft)]
    [InlineData(".R.", 2, 1, 3, Endcap.None)]
    [InlineData("#SS#", 2, 1, 3, Endcap.TopRight)]
    [InlineData("#SS#", 2, 2, 3, Endcap.TopLeft)]
    [InlineData("#SSS#", 2, 2, 3, Endcap.None)]
    [InlineData("#", 1, 0, 1, Endcap.None)]
    public void An_empty_cell_draws_the_outline_its_neighbours_call_for(string drawing, int bottom, int x, int y, Endcap expected)
    {
        using var session = new EntitySession(map: EntitySession.Map(-3, 10, -6, 9));
        Draw(session, drawing, bottom);
        // A cap can grow from the cap below it, so the floors are worked out from the bottom up.
        for (var row = session.Grid.mapbottom; row < session.Grid.maptop; row++)
        {
            for (var column = session.Grid.mapleft; column < session.Grid.mapright; column++)
                session.Cell(column, row).UpdateEndcap();
        }
        Assert.Equal(expected, session.Cell(x, y).getEndcapType);
        Assert.All(Floors(session), cell => Assert.Equal(Endcap.None, cell.getEndcapType));
    }

    private static void Draw(EntitySession session, string drawing, int bottom)
    {
        var rows = drawing.Split('/');
        for (var i = 0; i < rows.Length; i++)
        {
            var y = bottom + rows.Length - 1 - i;
            for (var x = 0; x < rows[i].Length; x++)
            {
                FloorType? type = rows[i][x] switch
                {
                    '#' => FloorType.Default,
                    'S' => FloorType.Skybridge,
                    'R' => FloorType.RooftopUnit,
                    'L' => FloorType.TallLobbyTop,
                    _ => null,
                };
                if (type is { } t)
                    session.Cell(x, y).AddFloor(t);
            }
        }
    }

    private static IEnumerable<GridCell> Floors(EntitySession session)
    {
        var cells = new List<GridCell>();
        session.Grid.ForEachGridCellWithFloor(cells.Add);
        return cells;
    }
}

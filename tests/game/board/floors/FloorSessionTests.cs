/*
 * Runs real games and checks that floors, the outlines on empty cells around them and the wall
 * entities that draw both stay in step. The first test compares the opening building with a full
 * expected map of outlines and sprite pieces. The others lay and clear floors through the grid and
 * watch neighbours being redrawn, walls being created and destroyed, and change callbacks firing.
 * The static helpers read the current session, so a game must be started before they are used.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.Board.Floors;

/// <summary>Floors, their outlines and their walls in whole games started as the menu starts them.</summary>
public class FloorSessionTests
{
    private static Grid Grid => SessionRun.Context.board.grid;

    private static GridCell Cell(int x, int y) => Grid.FindGridCell(new GridPos(x, y));

    /// <summary>
    /// Throws with the coordinates when a cell has no wall, so a missing wall is reported by place
    /// and not as a null reference further on.
    /// </summary>
    private static Entity Wall(int x, int y) => Grid.FindWallEntity(Cell(x, y)) ?? throw new InvalidOperationException($"no wall at {x},{y}");

    private static string? Piece(int x, int y) => Wall(x, y).components!.sprite!.GetAnimation();

    private static string? Image(int x, int y) => Wall(x, y).components!.sprite!.currentSprite!.anim!.img;

    private static FloorConfig FloorSection => SessionRun.Context.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)!.floor!;

    /// <summary>
    /// Floors and outlines both draw through entities of the floor template, so this count should
    /// equal floored cells plus outlined cells.
    /// </summary>
    private static int WallEntities => SessionRun.Context.entityman.GetAllEntities()
        .Count(e => e.config?.template == EntityConstants.FLOOR_TEMPLATE);

    private static GameDriver StartGame(ScenarioDefinition.BackdropStyle style = ScenarioDefinition.BackdropStyle.Default)
    {
        var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Floor Tower", rngseed = 1, backdrop = style });
        return game;
    }

    [Theory]
    [InlineData(ScenarioDefinition.BackdropStyle.Default, "")]
    [InlineData(ScenarioDefinition.BackdropStyle.Alt, "alt-")]
    public void A_new_game_draws_its_34_built_floors_with_walls_beside_a_roof_above_and_piles_below(
        ScenarioDefinition.BackdropStyle style, string prefix)
    {
        using var game = StartGame(style);
        var floors = new List<GridCell>();
        Grid.ForEachGridCellWithFloor(floors.Add);
        // The building spans 17 columns, x from -9 to 7, on floors 0 and -1, which makes 34.
        Assert.Equal(34, floors.Count);
        Assert.All(floors, cell => Assert.True(Wall(cell.pos.x, cell.pos.y).data!.placement!.isbuilt, cell.ToString()));

        // Six corner and side outlines are listed here; the loop adds a roof and a pile for each
        // of the 17 columns, 40 in all. With the floors that makes 74 wall entities.
        var caps = new Dictionary<GridPos, Endcap>
        {
            [new(-10, 0)] = Endcap.Left, [new(-10, -1)] = Endcap.Left,
            [new(8, 0)] = Endcap.Right, [new(8, -1)] = Endcap.Right,
            [new(-10, 1)] = Endcap.TopLeft, [new(8, 1)] = Endcap.TopRight,
        };
        for (var x = -9; x <= 7; x++)
        {
            caps[new(x, 1)] = Endcap.TopMiddle;
            caps[new(x, -2)] = Endcap.BasementPylon;
        }
        var outlined = new Dictionary<GridPos, Endcap>();
        // The whole map is scanned, so an outline in an unexpected place fails the test just as a
        // missing one does.
        Grid.ForEachGridCell(cell =>
        {
            if (cell.hasEndcapAny)
                outlined[cell.pos] = cell.getEndcapType;
        });
        // Both sides are sorted by row and then column because the comparison goes entry by entry
        // and the dictionaries were filled in different orders.
        Assert.Equal(caps.OrderBy(c => (c.Key.y, c.Key.x)), outlined.OrderBy(c => (c.Key.y, c.Key.x)));
        Assert.Equal(34 + caps.Count, WallEntities);

        // Outlines take the backdrop's variant where it has one; floors and piles have none.
        Assert.Equal(prefix + "endcap-left-parterre", Piece(-10, 0));
        Assert.Equal(prefix + "endcap-right-basement", Piece(8, -1));
        Assert.Equal(prefix + "roof-left", Piece(-10, 1));
        Assert.Equal(prefix + "roof-middle", Piece(0, 1));
        Assert.Equal("pylon", Piece(0, -2));

        // Variants follow (x + max(y, 0)) mod count, so neighbours differ and basements line up by column.
        var sprite = SessionRun.Context.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)!.sprite!;
        var roofs = sprite.animations![prefix + "roof-middle"];
        var piles = sprite.animations["pylon"];
        for (var x = -9; x <= 7; x++)
        {
            // The index is x on the ground floor, x - 1 in the basement, x + 1 on the roof and x
            // alone for the piles. Columns start at -9, where the % operator would give a negative
            // index, hence Modulus.
            Assert.Equal(FloorSection.piecesabove[MathUtil.Modulus(x, FloorSection.piecesabove.Count)], Piece(x, 0));
            Assert.Equal(FloorSection.piecesbelow[MathUtil.Modulus(x - 1, FloorSection.piecesbelow.Count)], Piece(x, -1));
            Assert.Equal(roofs[MathUtil.Modulus(x + 1, roofs.Count)].img, Image(x, 1));
            Assert.Equal(piles[MathUtil.Modulus(x, piles.Count)].img, Image(x, -2));
        }

        // The stairs paint their own cells; the bare ground floor shows.
        Assert.False(Wall(-9, -1).components!.sprite!.IsVisible());
        Assert.True(Wall(-9, 0).components!.sprite!.IsVisible());
        Assert.Equal(new GridPos(-9, 0), Grid.FindEntrance()!.pos);
    }

    [Fact]
    public void Laying_and_clearing_a_floor_outlines_its_neighbours_and_makes_and_destroys_their_walls()
    {
        using var game = StartGame();
        var changed = new List<GridPos>();
        // Records each reported cell in order, repeats included.
        Grid.onFloorChanged!.Add(cell => changed.Add(cell.pos));
        // The baseline for later counts: walls must rise with each floor and outline and return to
        // this number once both floors are cleared.
        var walls = WallEntities;

        Grid.AddFloor(new GridPos(20, 5), instant: true, FloorType.Default);
        Assert.Equal((Endcap.Left, Endcap.Right), (Cell(19, 5).getEndcapType, Cell(21, 5).getEndcapType));
        Assert.Equal((Endcap.TopLeft, Endcap.TopMiddle, Endcap.TopRight),
            (Cell(19, 6).getEndcapType, Cell(20, 6).getEndcapType, Cell(21, 6).getEndcapType));
        Assert.Equal(Endcap.None, Cell(20, 4).getEndcapType);
        // One wall for the new floor and five for its outlines: two at the sides and three above.
        // Nothing is drawn below a floor at this height.
        Assert.Equal(walls + 6, WallEntities);
        // Neighbours are reported before the laid cell itself: the sides, then the row above from
        // left to right. Distinct keeps first appearances, so the order is tested but repeats are
        // allowed.
        Assert.Equal([new(19, 5), new(21, 5), new(19, 6), new(20, 6), new(21, 6), new(20, 5)], changed.Distinct());
        Assert.Equal("endcap-left-above", Piece(19, 5));

        // A floor laid on an outline keeps that cell's wall and shows it under construction.
        var capWall = Cell(21, 5).wallId;
        Grid.AddFloor(new GridPos(21, 5), instant: false, FloorType.Default);
        Assert.Equal((Endcap.None, capWall), (Cell(21, 5).getEndcapType, Cell(21, 5).wallId));
        Assert.Contains(Piece(21, 5), FloorSection.ucabove);
        Assert.Equal(Endcap.Right, Cell(22, 5).getEndcapType);

        // The cell already has a floor, so adding is refused and the out value is true, even
        // though that floor is still under construction.
        Assert.False(Grid.CanAddFloor(new GridPos(21, 5), SessionRun.Context.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)!, out var placed));
        Assert.True(placed);

        Grid.ClearFloor(Cell(20, 5));
        // The floor at 21 still stands, so the cleared cell does not go blank but becomes that
        // floor's left outline.
        Assert.Equal(Endcap.Left, Cell(20, 5).getEndcapType);
        // Drops the earlier reports so that the check below can be met only by the second
        // clearing.
        changed.Clear();
        Grid.ClearFloor(Cell(21, 5));
        Assert.Equal(walls, WallEntities);
        Assert.Contains(new GridPos(21, 5), changed);
        for (var x = 19; x <= 22; x++)
        {
            Assert.False(Cell(x, 5).hasWall || Cell(x, 6).hasWall, $"a wall is left at column {x}");
            Assert.Equal(Endcap.None, Cell(x, 5).getEndcapType);
        }

        // Under an odd basement floor the piles still alternate by column alone.
        var piles = SessionRun.Context.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)!.sprite!.animations!["pylon"];
        // The piles stand at floor -3. Column 20 must take image 0 and column 21 image 1; adding
        // the floor number to the column would shift both.
        Grid.AddFloor(new GridPos(20, -2), instant: true, FloorType.Default);
        Grid.AddFloor(new GridPos(21, -2), instant: true, FloorType.Default);
        Assert.Equal((piles[0].img, piles[1].img), (Image(20, -3), Image(21, -3)));
    }

    [Fact]
    public void Skybridges_show_their_ends_second_and_middle_pieces_and_rooftop_decks_meet_walls_tall()
    {
        // One row holds all the cases: floor at 20, a bridge over 21 to 24, floor at 25 and 26, a
        // one-cell bridge at 27, floor at 28 and 29, then a deck from 30 to 32 with its right end
        // open.
        using var game = StartGame();
        void Lay(int from, int to, FloorType type)
        {
            for (var x = from; x <= to; x++)
                Grid.AddFloor(new GridPos(x, 5), instant: true, type);
        }
        Lay(20, 20, FloorType.Default);
        Lay(21, 24, FloorType.Skybridge);
        Lay(25, 26, FloorType.Default);
        Lay(27, 27, FloorType.Skybridge);
        Lay(28, 29, FloorType.Default);
        Lay(30, 32, FloorType.RooftopUnit);

        var bridge = FloorSection.skybridge;
        // Three pieces have fixed places: the first, the second and the last. The rest start at
        // index 2 and are chosen by column plus floor, here 23 + 5 = 28, modulo their number,
        // Count - 3.
        var middle = bridge[2 + MathUtil.Modulus(23 + 5, bridge.Count - 3)];
        Assert.Equal([bridge[0], bridge[1], middle, bridge[^1]], Enumerable.Range(21, 4).Select(x => Piece(x, 5)));
        // A bridge of one cell shows the starting piece, not the closing one.
        Assert.Equal(bridge[0], Piece(27, 5));
        // The deck's left end touches the floor at 29 and is drawn tall; its right end has nothing
        // beside it yet and is drawn short.
        Assert.Equal(["roofunit-left-tall", "roofunit-middle", "roofunit-right-short"], Enumerable.Range(30, 3).Select(x => Piece(x, 5)));

        // A floor laid beside a deck redraws it: the open end becomes one against a wall.
        Lay(33, 33, FloorType.Default);
        Assert.Equal("roofunit-right-tall", Piece(32, 5));
    }
}

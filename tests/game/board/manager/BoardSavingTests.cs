/*
 * Checks that a board and its entities survive a save and load, and what is kept when the save
 * does not fit. Entities and board are saved as two tables that belong together, because the cells
 * refer to units and walls by entity id. SaveGame and LoadGame run both halves in a fixed order,
 * and the tables pass through printed text so that nothing survives merely as a live object. Each
 * load goes into a new session, whose templates may differ from those of the saving one.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Manager;

public class BoardSavingTests
{
    private const string Templates =
        "[{ident {template shop} unit {} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template gazebo} unit {} placement {size {x 2 y 1} insertinmap true}}"
        + " {ident {template floor-base} placement {insertinmap false} floor {}}]";

    private static EntitySession Session(string templates = Templates) => new(templates, EntitySession.Map(-4, 4, -1, 3));

    /// <summary>A game's entities and board as a save writes them, through text.</summary>
    private static (DataTable entities, DataTable board) SaveGame(EntitySession session)
    {
        // Both halves are prepared before either is written.
        session.Entities.OnBeforeSave();
        session.Board.OnBeforeSave();
        DataTable ThroughText(DataTable table) => (DataTable)KESL.Parse(KESL.Print(table, false))!;
        return (ThroughText(session.Entities.Save()), ThroughText(session.Board.Save()));
    }

    private static void LoadGame(EntitySession session, (DataTable entities, DataTable board) save)
    {
        // Entities go in before the cells that name their ids, and the after-load steps run once
        // both tables are in.
        session.Entities.Load(save.entities);
        session.Board.Load(save.board);
        session.Entities.OnAfterLoad();
        session.Board.OnAfterLoad();
    }

    private static void Floor(EntitySession session, int fromX, int toX, int y)
    {
        for (var x = fromX; x <= toX; x++)
        {
            // The floor-base is not inserted in the map by its placement, so its id has to be
            // written into the cell by hand. Both end columns are included.
            var wall = session.Board.CreateEntity("floor-base", new GridPos(x, y), true)!;
            session.Cell(x, y).AddFloor(FloorType.Default);
            session.Cell(x, y).SetWallId(wall.id);
        }
    }

    [Fact]
    public void The_board_saves_its_cells_under_grid_and_a_whole_game_loads_back_the_same()
    {
        (DataTable entities, DataTable board) save;
        string before;
        using (var session = Session())
        {
            Floor(session, -3, 2, 0);
            session.Board.CreateEntity("shop", new GridPos(-2, 0), true);
            session.Board.CreateEntity("gazebo", new GridPos(1, 0), true);
            save = SaveGame(session);
            Assert.Contains("grid", save.board.Keys);
            // Printed text is compared, so any cell that differs after the load shows up.
            before = KESL.Print(session.Grid.Save(), false);
        }

        using (var session = Session())
        {
            LoadGame(session, save);
            Assert.Equal(before, KESL.Print(session.Grid.Save(), false));
            // Six walls for columns -3 to 2, plus the shop and the gazebo.
            Assert.Equal(8, session.Entities.GetAllEntities().Count);
            // Column -1 is the shop's second cell. The loaded entity must use the very template
            // object of the new session.
            Assert.Same(session.Entities.Find(session.Cell(-1, 0).unitId)!.config, session.Entities.FindTemplate("shop"));
        }
    }

    [Fact]
    public void A_save_with_a_template_that_is_gone_loads_the_rest_and_frees_the_cells_of_what_is_missing()
    {
        (DataTable entities, DataTable board) save;
        using (var session = Session())
        {
            Floor(session, -3, 2, 0);
            session.Board.CreateEntity("shop", new GridPos(-2, 0), true);
            session.Board.CreateEntity("gazebo", new GridPos(1, 0), true);
            save = SaveGame(session);
        }

        // Renaming the template leaves the saved gazebo without a definition in this session.
        using (var session = Session(Templates.Replace("gazebo", "pavilion")))
        {
            LoadGame(session, save);
            Assert.Equal(["Unknown saved template: gazebo"], session.Logged("Unknown saved template: "));
            var row = new[] { -3, -2, -1, 0, 1, 2 };
            var shop = session.Entities.Find(session.Cell(-2, 0).unitId)!;
            Assert.Equal("shop", shop.config!.template);
            // The gazebo's cells 1 and 2 are back to 0, while the floors and walls under them
            // stay. Six walls and the shop make the 7 entities counted below.
            Assert.Equal([0, shop.id, shop.id, 0, 0, 0], row.Select(x => session.Cell(x, 0).unitId));
            Assert.All(row, x => Assert.True(session.Cell(x, 0).hasFloorNormal && session.Cell(x, 0).hasWall));
            Assert.Equal(7, session.Entities.GetAllEntities().Count);
        }
    }

    [Fact]
    public void A_board_table_without_the_grid_keeps_the_grid_as_it_was()
    {
        using var session = Session();
        session.Cell(0, 0).AddFloor(FloorType.Default);
        // A missing grid, a grid of the wrong type and a grid with an empty cell list must each
        // leave the existing floor alone.
        session.Board.Load(new DataTable { ["heatmaps"] = new DataTable() });
        session.Board.Load(new DataTable { ["grid"] = "not a table" });
        Assert.True(session.Cell(0, 0).hasFloor);

        session.Board.Load(new DataTable { ["grid"] = new DataTable { ["cells"] = new DataList() } });
        Assert.True(session.Cell(0, 0).hasFloor);
    }
}

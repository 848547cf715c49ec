/*
 * Exercises the board manager in a bare session: creating and moving entities, destroying them,
 * selecting, shutting down, and the release and restart of the board. Each test opens its own
 * session from the same small templates and reads results back from the grid cells, the entity
 * store and the log. Destruction notices are gathered by listeners into one list, and delayed ones
 * arrive only when the test calls the event bus's Update, so an empty list proves something only
 * after that call. Selection is recorded by a special config and component pair at the end,
 * through a static list.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Board.Manager;

public class BoardManagerTests
{
    /// <summary>
    /// The shop is three columns wide, so one id must appear in three cells. The floor-base does
    /// not snap, so it can stand between cells, and the peep has no insertinmap, so it never takes
    /// a cell.
    /// </summary>
    private const string Templates =
        "[{ident {template shop} unit {} placement {size {x 3 y 1} insertinmap true}}"
        + " {ident {template floor-base} placement {insertinmap true snap false} floor {}}"
        + " {ident {template peep transient true} peep {} placement {}}]";

    /// <summary>
    /// The right and top bounds are exclusive: columns -20 to 59 and floors -5 to 39, which is 80 x
    /// 45 = 3600 cells.
    /// </summary>
    private static EntitySession Session() => new(Templates, EntitySession.Map(-20, 60, -5, 40));

    /// <summary>Notices of the two destruction kinds, as the listeners receive them.</summary>
    private static List<string> Listen(EntitySession session)
    {
        var heard = new List<string>();
        // Whether the entity is still stored is looked up at the moment of hearing, which is what
        // tells a notice sent before the removal from one sent after it.
        void Note(GameEvent e) => heard.Add(e.type + " " + e.eid + " " + e.pos + " " + e.context + " stored "
            + (session.Entities.Find(e.eid) != null));
        session.ctx.events!.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, Note);
        session.ctx.events.AddListener(GameEventType.EntityAfterDestroyedByPlayer, Note);
        return heard;
    }

    [Fact]
    public void Entities_are_made_where_asked_seen_by_the_preprocessor_before_they_are_placed_and_written_into_the_grid()
    {
        using var session = Session();
        var board = session.Board;
        var seen = new List<string>();
        // Runs inside CreateEntity, so it records the placement as it was then: position still
        // invalid and not yet inserted.
        void Preprocess(Entity e) => seen.Add(e.data!.placement!.invalidpos + " " + e.data.placement.inserted);

        var shop = board.CreateEntity("shop", new GridPos(2, 1), enabled: true, Preprocess)!;
        Assert.Equal(["True False"], seen);
        Assert.Equal((new WorldPos(100, 150), new GridPos(2, 1), true), (shop.data!.placement!.worldpos,
            shop.components!.placement!.GetGridPosition(), shop.enabled));
        Assert.Equal([shop.id, shop.id, shop.id, 0], new[] { 2, 3, 4, 5 }.Select(x => session.Cell(x, 1).unitId));

        // A column is 50 units wide and a floor 150 high, and positions round down: -40 falls in
        // column -1 and 160 on floor 1. The shop now covers -1 to 1, and its old cells 2 and 3
        // must be empty again.
        board.InsertEntityIntoGameBoard(shop, new WorldPos(-40, 160), enabled: true);
        Assert.Equal([shop.id, shop.id, shop.id, 0, 0], new[] { -1, 0, 1, 2, 3 }.Select(x => session.Cell(x, 1).unitId));

        var template = session.Entities.FindTemplate("floor-base")!;
        // The overload for fractional positions keeps the fraction: 2.5 x 50 = 125 and -0.5 x 150
        // = -75. The overload for world positions rounds down, so -10 gives cell -1 and not 0.
        var between = board.CreateEntity(template, new GridPosF(2.5f, -0.5f), true)!;
        Assert.Equal(new WorldPos(125, -75), between.data!.placement!.worldpos);
        Assert.Equal(new GridPos(-1, -1), board.CreateEntity(template, new WorldPos(-10, -10), false)!.data!.placement!.gridpos);
        Assert.Equal(new WorldPos(-50, 0), board.CreateEntity(template, new GridPos(-1, 0), true)!.data!.placement!.worldpos);
        var peep = board.CreateEntity("peep", new WorldPos(310, 20), enabled: false)!;
        Assert.Equal((false, new GridPos(6, 0), 0), (peep.enabled, peep.components!.placement!.GetGridPosition(),
            session.Cell(6, 0).unitId));

        // An unknown template gives null before the preprocessor is called, so the list still
        // holds just the shop's entry.
        Assert.Null(board.CreateEntity("gazebo", new GridPos(0, 0), true, Preprocess));
        Assert.Single(seen);
    }

    [Fact]
    public void A_removal_by_the_player_is_announced_before_at_once_and_after_on_the_next_delivery()
    {
        using var session = Session();
        var heard = Listen(session);
        var shop = session.Board.CreateEntity("shop", new GridPos(0, 2), true)!;
        var id = shop.id;
        // Registered after the listener in Listen, so its line comes second. It shows that the
        // shop is still enabled while the first notice is being delivered.
        session.ctx.events!.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _ => heard.Add("enabled " + shop.enabled));

        session.Board.DestroyEntity(shop, playerInitiated: true, "test");
        // The first notice carries no context, hence the two spaces in a row. It is heard before
        // DestroyEntity returns, with the entity still stored.
        Assert.Equal(["EntityBeforeDestroyedByPlayer " + id + " " + new GridPos(0, 2) + "  stored True", "enabled True"], heard);
        Assert.True(shop.destroyed);
        Assert.False(session.Cell(0, 2).hasUnit);

        session.ctx.events.Update();
        // By now the entity cannot be looked up, so this notice brings the template name as its
        // context.
        Assert.Equal("EntityAfterDestroyedByPlayer " + id + " " + new GridPos(0, 2) + " shop stored False", heard[2]);

        heard.Clear();
        var quiet = session.Board.CreateEntity("shop", new GridPos(0, 2), true)!;
        session.Board.DestroyEntity(quiet, playerInitiated: false, "test");
        session.ctx.events.Update();
        Assert.Empty(heard);
        Assert.False(session.Cell(1, 2).hasUnit);
    }

    /// <summary>
    /// The logged shutdown flag is the opposite of the player flag: a removal not started by the
    /// player is reported as shutdown = True.
    /// </summary>
    [Theory]
    [InlineData(true, true, "destroyed", "False")]
    [InlineData(true, false, "destroyed", "True")]
    [InlineData(false, true, "null", "False")]
    public void Destroying_what_is_gone_or_missing_is_a_warning_and_changes_nothing(bool made, bool player, string what,
        string shutdown)
    {
        using var session = Session();
        var heard = Listen(session);
        var shop = made ? session.Board.CreateEntity("shop", new GridPos(0, 0), true) : null;
        // Not player-initiated, so this first removal announces nothing and the list can show
        // whether the second one does.
        if (shop != null)
            session.Board.DestroyEntity(shop, playerInitiated: false, "first");
        var standing = session.Board.CreateEntity("shop", new GridPos(5, 0), true)!;

        session.Board.DestroyEntity(shop, player, "again");
        session.ctx.events!.Update();
        Assert.Equal(["Tried to destroy an entity that is " + what + ", shutdown = " + shutdown + ", debug = again"],
            session.Logged("Tried to destroy"));
        Assert.Empty(heard);
        Assert.Same(standing, session.Entities.Find(standing.id));
    }

    [Fact]
    public void Selecting_the_selected_entity_again_deselects_it_and_selecting_another_deselects_the_first()
    {
        using var session = Session();
        var template = new EntityTemplate
        {
            ident = new IdentityConfig { template = "kiosk" },
            placement = new PlacementConfig(),
            selection = new RecordingSelectionConfig(),
        };
        session.Entities.StoreTemplate(template);
        var a = session.Board.CreateEntity(template, new GridPos(0, 0), true)!;
        var b = session.Board.CreateEntity(template, new GridPos(1, 0), true)!;
        // The list is static and outlives a session, so it is emptied before the first selection.
        RecordingSelection.heard.Clear();
        var board = session.Board;
        var (idA, idB) = (a.id, b.id);

        board.DoSelect(a);
        board.DoSelect(a);
        Assert.Null(board.selected);
        board.DoSelect(a);
        board.DoSelect(b);
        Assert.Same(b, board.selected);
        // The first entity is no longer the selected one, so this must neither clear the selection
        // nor record a line.
        board.DoDeselect(a);
        Assert.Same(b, board.selected);
        // Destroying the selected entity deselects it first, while its component can still read
        // the entity's id.
        board.DestroyEntity(b, playerInitiated: true, "test");
        Assert.Null(board.selected);
        // With nothing selected this adds no line, so the record below stays at six entries.
        board.DoDeselectAll();

        Assert.Equal(["selected " + idA, "deselected " + idA, "selected " + idA, "deselected " + idA,
            "selected " + idB, "deselected " + idB], RecordingSelection.heard);
    }

    [Fact]
    public void Shutdown_destroys_every_unit_once_and_every_wall_and_announces_nothing()
    {
        using var session = Session();
        var heard = Listen(session);
        var board = session.Board;
        var shop = board.CreateEntity("shop", new GridPos(0, 0), true)!;
        // The shop fills cells 0 to 2 under one id, while each of the four cells has a wall of its
        // own. Cell 3 has a wall but no unit.
        foreach (var x in new[] { 0, 1, 2, 3 })
        {
            var wall = session.Entities.CreateByName("floor-base", 0)!;
            session.Cell(x, 0).SetWallId(wall.id);
        }
        var peep = board.CreateEntity("peep", new GridPos(1, 0), true)!;

        board.ClearGameBoardOnShutdown();
        // Delivers whatever is queued, so a late notice would be heard before the list is checked.
        session.ctx.events!.Update();
        Assert.True(shop.destroyed);
        // The peep occupies no cell, so clearing the board leaves it alive.
        Assert.Equal([peep], session.Entities.GetAllEntities());
        Assert.All(new[] { 0, 1, 2, 3 }, x => Assert.Equal(new GridCellData(), session.Cell(x, 0).data));
        Assert.Empty(heard);
    }

    [Fact]
    public void The_camera_and_backdrop_rectangles_add_their_margins_to_the_map()
    {
        using var session = Session();
        // In world units the map runs from -1000 to 3000 across and from -750 to 6000 up. The
        // viewport adds 500 at each side and 750 below and above: 4000 + 2 x 500 = 5000 and 6750 +
        // 2 x 750 = 8250. The backdrop adds 1000 and 1050.
        Assert.Equal(new Rect(-1500, -1500, 5000, 8250), session.Board.GenerateViewportBounds());
        Assert.Equal(new Rect(-2000, -1800, 6000, 8850), session.Board.GenerateBackdropBounds());
    }

    [Fact]
    public void Starting_lays_out_the_parts_afresh_and_releasing_keeps_them_for_readers()
    {
        using var session = Session();
        var board = session.Board;
        var grid = board.grid;
        Assert.True(board.initialized);
        Assert.Equal(3600, grid.mapcellcount);
        // Reads the last heatmap before DISABLED at the map's top right cell, so its layout must
        // reach the far corner.
        Assert.Equal(0, board.heatmaps.GetHeatmap(HeatmapType.DISABLED - 1).GetValue(new GridPos(59, 39)));

        // Release drops the floor callback but leaves the grid object readable. The next
        // Initialize replaces it with a new one.
        board.Release();
        Assert.False(board.initialized);
        Assert.Same(grid, board.grid);
        Assert.Null(grid.onFloorChanged);

        board.Initialize(session.ctx);
        Assert.NotSame(grid, board.grid);
        Assert.Equal(3600, board.grid.mapcellcount);
    }
}

/// <summary>A selection section whose component writes down being selected and deselected.</summary>
public sealed class RecordingSelectionConfig : SelectionConfig
{
    public override Type GetComponentType() => typeof(RecordingSelection);
}

public sealed class RecordingSelection : SelectionComponent
{
    /// <summary>
    /// Shared by all components of this type, so a test has to clear it before relying on its
    /// content.
    /// </summary>
    public static readonly List<string> heard = [];

    public override void OnSelected(BoardManager board) => heard.Add("selected " + entity!.id);

    public override void OnDeselected(BoardManager board) => heard.Add("deselected " + entity!.id);
}

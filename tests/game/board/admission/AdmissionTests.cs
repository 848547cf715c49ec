/*
 * Pins down when the grid lets a template stand in a cell and what the player is told when it does
 * not. Each test builds a small session from the inline templates, lays floors by hand, and asks
 * the grid for a result code through Admits, which inserts nothing. Where several faults overlap,
 * the code returned shows which check came first. The last test turns result codes into hint text
 * instead, with a template's entity as the cursor.
 */
using System.Text;
using Game.Tests.Session.Entities.Manager;
using static Game.Session.Board.GridCell;

namespace Game.Tests.Board.Admission;

public class AdmissionTests
{
    /// <summary>
    /// The templates differ in just the flags under test: wall-uc is wall with buildsite set, and
    /// banner and canopy are lamp and chandelier with lobbycandidate added. The lobbyshop lists one
    /// requirement twice so that its hint must show two lines.
    /// </summary>
    private const string Templates =
        "[{ident {template wall} placement {}}"
        + " {ident {template wall-uc} placement {buildsite true}}"
        + " {ident {template office} unit {} placement {insertinmap true}}"
        + " {ident {template kiosk} unit {} placement {insertinmap true lobbycandidate true}}"
        + " {ident {template plant} placement {decotype FloorOnly}}"
        + " {ident {template lamp} placement {decotype HangingSmall}}"
        + " {ident {template chandelier} placement {decotype HangingBig}}"
        + " {ident {template banner} placement {decotype HangingSmall lobbycandidate true}}"
        + " {ident {template canopy} placement {decotype HangingBig lobbycandidate true}}"
        + " {ident {template bench} unit {} placement {size {x 3 y 1}}}"
        + " {ident {template tower} unit {} placement {size {x 2 y 2}}}"
        + " {ident {template float} placement {reqfloor false reqfinishedfloor false}}"
        + " {ident {template lobbyshop} placement {reqs [{#type InLobbyOnlyRequirement} {#type InLobbyOnlyRequirement}]}}]";

    /// <summary>
    /// Upper bounds are left out, so cells run from x -2 to 7 and y -1 to 3.
    /// </summary>
    private static EntitySession Session() => new(Templates, EntitySession.Map(-2, 8, -1, 4));

    /// <summary>Gives the cell a finished floor of the type, with its wall.</summary>
    private static GridCell Floor(EntitySession session, int x, int y, FloorType type = FloorType.Default, string wall = "wall")
    {
        // The wall matters as much as the floor: a cell with a floor but no wall is refused as
        // unfinished, so tests that want a finished floor go through here.
        var cell = session.Cell(x, y);
        cell.AddFloor(type);
        cell.SetWallId(session.Create(wall).id);
        return cell;
    }

    private static GridAddResult Admits(EntitySession session, string template, int x, int y, bool withReqs = false)
    {
        // Passing null leaves the requirements out, even for a template that lists some, so floor
        // and unit checks can be tested alone.
        var found = session.Entities.FindTemplate(template)!;
        return session.Grid.CanInsertIntoFootprint(new GridPos(x, y), found, withReqs ? found.placement!.reqs : null);
    }

    [Fact]
    public void Each_kind_of_template_stands_only_on_the_floor_types_that_admit_it()
    {
        using var session = Session();
        FloorType[] types =
        [
            FloorType.Default, FloorType.Skybridge, FloorType.RooftopUnit, FloorType.Reserved,
            FloorType.TallLobbyBottom, FloorType.TallLobbyMiddle, FloorType.TallLobbyTop,
        ];
        for (var x = 0; x < types.Length; x++)
            Floor(session, x, 0, types[x]);

        // One row per template, one result code per floor type in the order above.
        string Row(string template) =>
            template + ":" + string.Concat(Enumerable.Range(0, types.Length).Select(x => " " + (int)Admits(session, template, x, 0)));
        // Read a row by column: office gets 0 (admitted) on Default, 6 on Skybridge, 2 on
        // RooftopUnit, 3 on Reserved and 7 on all three lobby parts. Against lamp, banner shows
        // that lobbycandidate turns the 9 at the lobby's bottom into 0 but leaves the middle
        // refused. The numbers are the enum's own values, so renumbering GridAddResult breaks this
        // table.
        Assert.Equal(
        [
            "office: 0 6 2 3 7 7 7",
            "kiosk: 0 6 2 3 7 7 7",
            "plant: 0 0 2 3 0 10 10",
            "lamp: 0 0 2 3 9 9 0",
            "banner: 0 0 2 3 0 9 0",
            "chandelier: 8 6 2 3 9 9 0",
            "canopy: 8 6 2 3 0 9 0",
        ], new[] { "office", "kiosk", "plant", "lamp", "banner", "chandelier", "canopy" }.Select(Row));

        session.Cell(7, 0).OverwriteFloor((FloorType)7);
        Assert.Equal(GridAddResult.Unknown, Admits(session, "office", 7, 0));
        Assert.Equal(["Unknown floor type: 7"], session.Logged("Unknown floor type"));
    }

    [Fact]
    public void The_footprint_is_walked_row_by_row_from_the_root_and_each_cell_tests_floor_then_unit_then_build_then_requirements()
    {
        using var session = Session();
        for (var x = 4; x < 8; x++)
            Floor(session, x, 0);
        session.Cell(7, 0).AddUnit(99, false, FloorType.Default);
        // Occupied in the middle, off the map on the right: the walk meets the unit first.
        Assert.Equal(GridAddResult.FailUnitExists, Admits(session, "bench", 6, 0));
        // The bench is three wide: from 4 it covers the free cells 4 to 6, while from 6 it met the
        // unit at 7 before reaching 8, which is off the map.
        Assert.Equal(GridAddResult.Success, Admits(session, "bench", 4, 0));
        Assert.Equal(GridAddResult.FailOutOfBounds, Admits(session, "bench", -3, 0));

        // The bottom row is tested whole before the row above.
        Floor(session, 0, 1);
        session.Cell(0, 1).AddUnit(99, false, FloorType.Default);
        Floor(session, 0, 0);
        // The two by two walk goes (0, 0), (1, 0), (0, 1), (1, 1). It stops at (1, 0), which has
        // no floor yet, before it can meet the unit at (0, 1).
        Assert.Equal(GridAddResult.FailAnyFloorNeeded, Admits(session, "tower", 0, 0));
        Floor(session, 1, 0);
        Assert.Equal(GridAddResult.FailUnitExists, Admits(session, "tower", 0, 0));

        // A missing floor is found before the unit standing in the cell.
        session.Cell(2, 2).AddUnit(99, false, FloorType.Default);
        Assert.Equal(GridAddResult.FailAnyFloorNeeded, Admits(session, "office", 2, 2));
        // This floor gets no wall, and the next step gives it one that is still a building site;
        // both count as unfinished.
        session.Cell(3, 2).AddFloor(FloorType.Default);
        Assert.Equal(GridAddResult.FailFinishedFloorNeeded, Admits(session, "office", 3, 2));
        Floor(session, 3, 2, wall: "wall-uc");
        Assert.Equal(GridAddResult.FailFinishedFloorNeeded, Admits(session, "office", 3, 2));
        Assert.Equal(GridAddResult.Success, Admits(session, "float", 3, 3));

        // Clearance refuses everything, built floor or not.
        Floor(session, 4, 2).OverwriteClearance(FloorType.Reserved);
        Assert.Equal(GridAddResult.FailAnyFloorNeeded, Admits(session, "plant", 4, 2));

        Assert.Equal(GridAddResult.FailRequirements, Admits(session, "lobbyshop", 4, 0, withReqs: true));
        // The same cell as above passes once the requirements are left out, so they alone caused
        // the refusal.
        Assert.Equal(GridAddResult.Success, Admits(session, "lobbyshop", 4, 0));
        Floor(session, 5, 2, FloorType.TallLobbyBottom);
        // A lobby floor refuses this template by its type, and that result comes back even though
        // requirements were passed as well.
        Assert.Equal(GridAddResult.FailCantBuildInLobby, Admits(session, "lobbyshop", 5, 2, withReqs: true));
    }

    [Fact]
    public void Each_refusal_appends_its_own_hint_and_failed_requirements_one_line_each()
    {
        using var session = Session();
        // Each call creates a fresh cursor entity and returns the whole text, including whatever
        // stood in the builder before.
        string Hint(GridAddResult result, string before = "", string cursor = "office")
        {
            var text = new StringBuilder(before);
            GridUtil.HandleFailureModes(result, text, session.Create(cursor), new GridPos(0, 0));
            return text.ToString();
        }

        Assert.Equal(Loc.Get("ui.mohint.lobbyceiling") + "\n", Hint(GridAddResult.FailRequireLobbyCeiling));
        var hints = Enum.GetValues<GridAddResult>()
            .Where(r => r is not (GridAddResult.FailRequirements or GridAddResult.Success or GridAddResult.FailOutOfBounds or GridAddResult.Unknown))
            .Select(r => Hint(r)).ToList();
        // The four results filtered out are tested separately; the others must give eight
        // different texts, so no two refusals can share a hint.
        Assert.Equal(8, hints.Distinct().Count());
        Assert.All(hints, h => Assert.Matches("^[A-Z][^\n?]+\n$", h));
        Assert.Equal("", Hint(GridAddResult.Success) + Hint(GridAddResult.FailOutOfBounds) + Hint(GridAddResult.Unknown));

        var reason = FeedbackUtil.MakeIconFeedbackString(false, Loc.Get("reqs.inlobby"));
        Assert.Equal(reason + "\n" + reason + "\n", Hint(GridAddResult.FailRequirements, cursor: "lobbyshop"));
        // Text already in the builder is closed with a line break before the first reason; an
        // empty builder gets no leading break.
        Assert.Equal("x\n" + reason + "\n" + reason + "\n", Hint(GridAddResult.FailRequirements, "x", "lobbyshop"));
        // The office lists no requirements, so there is nothing to report even for this result.
        Assert.Equal("", Hint(GridAddResult.FailRequirements));
    }
}

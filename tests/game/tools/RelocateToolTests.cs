/*
 * Covers moving a standing unit with RelocateEntityInputMode: a paid move, leaving the tool, and a
 * move the player can't afford. Each test loads the Movable template, has BuildOffice put up one
 * office with known grime and Favors, and starts the mode, which disables the unit while it is
 * carried. Money and Favors change only once OK is pressed, and leaving the tool enables the unit
 * again at no cost.
 */
namespace Game.Tests.Tools;

public class RelocateToolTests
{
    /// <summary>
    /// With the multiplier of 0.5 the move costs 750, half of a build cost of 1500, plus 2 Favors.
    /// The rest is inherited from office-small-empty.
    /// </summary>
    private const string Movable =
        "[{ident {template movable-office parent office-small-empty}"
        + " unit {relocation {buildcostmultiplier {value 0.5} favorscost {value -2} singletondisable #true}}}]";

    /// <summary>
    /// The grime of 0.6 is there so that its reset to 0 by a move can be seen, and 5 Favors are
    /// enough to pay for two moves.
    /// </summary>
    private static Entity BuildOffice(ToolsGame t)
    {
        var office = t.Ctx.board.CreateEntity("movable-office", new GridPos(0, 0), enabled: true)!;
        office.components!.placement!.StartBuilding(instant: true);
        office.components.unit!.SetGrime(0.6f);
        t.Player.SetTokens(TokenType.Favors, 5);
        return office;
    }

    /// <summary>
    /// Makes a full save and searches it by template name, not by id, so it proves something only
    /// while a single unit of that template exists.
    /// </summary>
    private static bool IsSaved(Entity unit) =>
        ((DataList)Game.ctx!.entityman.Save()[EntityManager.ENTITIES_KEY]!).Cast<DataTable>()
        .Any(e => (string?)e[EntityManager.TEMPLATE_KEY] == unit.config!.template);

    [Fact]
    public void A_move_takes_Favors_books_a_one_time_expense_and_leaves_the_unit_clean_at_its_new_place()
    {
        using var t = new ToolsGame(templates: Movable);
        var office = BuildOffice(t);
        var mode = t.Start(new RelocateEntityInputMode(office, null));

        // Set aside while it is carried, and still in a save made meanwhile.
        Assert.False(office.enabled);
        Assert.True(IsSaved(office));

        // Onto its own old cells: refused as occupied.
        t.Drag(new GridPos(4, 0), new GridPos(3, 0));
        // The cursor's left cell sits one to the left of the pointer: letting go at 3 gives 2, and
        // at -5 gives -6. The office is four wide, so 2 to 5 overlaps its old cells 0 to 3.
        Assert.Equal(new GridPos(2, 0), mode.cursorpos);
        Assert.Contains(ToolsGame.Text("ui.mohint.unitexists"), t.BubbleText);
        Assert.Same(mode, t.Top);

        t.Drag(new GridPos(-4, 0), new GridPos(-5, 0));
        Assert.Equal(new GridPos(-6, 0), mode.cursorpos);
        Assert.Equal(ToolsGame.Text("ui.mode.reloc.both", "cost", Loc.Money(750), "num", 2), t.BubbleText);
        Assert.Equal(5, t.Player.GetTokens(TokenType.Favors));
        t.ClickOk();

        // 5 Favors less the price of 2; the line before OK showed that none were taken early.
        Assert.Equal(3, t.Player.GetTokens(TokenType.Favors));
        Assert.Equal([-750], t.Bookings(Reason.OtherOneTimeExpense));
        Assert.Empty(t.Bookings(Reason.BuildCost));
        Assert.True(office.enabled);
        Assert.Equal(0f, office.data!.unit!.grime);
        Assert.Equal(new GridPos(-6, 0), office.components!.placement!.GetGridPosition());
        // Placed at -6, the office reaches to -3, its fourth cell.
        Assert.Same(office, t.UnitAt(new GridPos(-3, 0)));
        Assert.IsType<DefaultInputMode>(t.Top);
    }

    [Fact]
    public void Leaving_the_tool_puts_the_unit_back_as_it_was()
    {
        using var t = new ToolsGame(templates: Movable);
        var office = BuildOffice(t);
        t.Start(new RelocateEntityInputMode(office, null));
        Assert.False(office.enabled);

        // A right click, pressed and released in separate frames, leaves the tool.
        t.game.Host.Push(InputEvent.PointerDown(PointerButton.Right, t.ScreenOf(new GridPos(0, 1))));
        t.game.Step();
        t.game.Host.Push(InputEvent.PointerUp(PointerButton.Right, t.ScreenOf(new GridPos(0, 1))));
        t.game.Step();

        Assert.IsType<DefaultInputMode>(t.Top);
        Assert.True(office.enabled);
        Assert.Equal(5, t.Player.GetTokens(TokenType.Favors));
        Assert.Empty(t.Player.history.today.entries);
    }

    [Fact]
    public void Without_the_Favors_the_move_is_refused_with_its_price()
    {
        using var t = new ToolsGame(templates: Movable);
        var office = BuildOffice(t);
        // One Favor is less than the two the move needs, while the money would be enough.
        t.Player.SetTokens(TokenType.Favors, 1);
        t.Start(new RelocateEntityInputMode(office, null));
        t.Drag(new GridPos(-4, 0), new GridPos(-5, 0));
        Assert.StartsWith(ToolsGame.Text("ui.mohint.cost"), t.BubbleText);
        Assert.Contains(ToolsGame.Text("ui.mode.reloc.both", "cost", Loc.Money(750), "num", 2), t.BubbleText);
        // The grid still finds the carried unit at its old cells although it is disabled, which is
        // also why those cells count as occupied.
        Assert.Same(office, t.UnitAt(new GridPos(0, 0)));
    }
}

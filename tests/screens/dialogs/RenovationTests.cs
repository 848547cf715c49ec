/*
 * Checks that a renovation is booked and paid once, whether ordered from a unit's own dialog or
 * from the bulk rows of a maintenance room. Both tests start an InfoGame, build a grimy office,
 * select an entity so that its dialog opens, then click buttons by path and compare the player's
 * cash and the support task list. The cost is signed as a change of cash, so a paid renovation
 * leaves before + cost. Support and Cash read the running game's context, so an InfoGame has to
 * exist before they are used.
 */
namespace Game.Tests.InfoDialogs;

public class RenovationTests
{
    private const string NAME_MODULE = "Unit Info/Scroll View/Contents/NameAndInfo/";
    private const string REPAIR = "Unit Info/Scroll View/Contents/Epilogue/Repair/";

    private static SupportTaskManager Support => InfoGame.Ctx.sim.support;

    private static Money Cash => InfoGame.Ctx.sim.player.cash;

    /// <summary>
    /// Builds a tenanted office on floor 0 at x and writes its grime straight into the unit data,
    /// so no simulated time has to pass before it is worth renovating.
    /// </summary>
    private static Entity GrimyOffice(InfoGame g, int x)
    {
        var office = g.Build("office-level-one-a", x, 0);
        office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Tidewater Law", "office-level-one-a"));
        office.data!.unit!.grime = 0.5f;
        return office;
    }

    private static BasePopup? Top => Game.serv!.dialogs.TopPopupUnsafe();

    [Theory]
    [InlineData("support-maintenance")]
    [InlineData("support-maintenance-expanded")]
    public void A_single_renovation_is_offered_only_when_all_its_conditions_hold_and_is_paid_once(string room)
    {
        using var g = new InfoGame();
        var office = GrimyOffice(g, 0);
        var cost = Support.GetRenovationCost(office);
        g.Select(office);

        // Cash alone is not enough: without a maintenance room the player is told why, and pays nothing.
        var before = Cash;
        g.game.Click(NAME_MODULE + "Repair Renovate/Renovate Button");
        Assert.IsType<OkPopup>(Top);
        Assert.Contains(Loc.Get("ui.unitinfo.mo.renovatefail"), UIUtil.GetLabel(Top!.go!, MessagePopup.BODY).text);
        g.game.Click("Ok Popup/" + MessagePopup.OK_BUTTON);
        Assert.Equal(before, Cash);

        // With the room, a renovation already booked still refuses.
        g.Build(room, -8, -1);
        // The task is added directly, which books the office without paying, so the cash must
        // still equal the starting amount after the refused click.
        Support.AddNewTask(SupportTaskType.TaskRenovate, office.id, 3);
        Assert.False(UnitInfoDialog.CanRenovate(office));
        g.game.Click(NAME_MODULE + "Repair Renovate/Renovate Button");
        Assert.IsType<OkPopup>(Top);
        g.game.Click("Ok Popup/" + MessagePopup.OK_BUTTON);
        Assert.Equal(before, Cash);

        // A second office has no task of its own. The same room now lets it through, which shows
        // that the refusal above belonged to the booked office and not to the room.
        var other = GrimyOffice(g, 5);
        g.Select(other);
        Assert.True(UnitInfoDialog.CanRenovate(other));
        g.game.Click(NAME_MODULE + "Repair Renovate/Renovate Button");
        Assert.IsType<OkCancelPopup>(Top);
        g.game.Click("Ok Cancel Popup/" + MessagePopup.OK_BUTTON);
        // The cost is negative: with a cost of -500, a cash of 2000 would become 1500.
        Assert.Equal(before + cost, Cash);
        Assert.True(Support.DoesTaskExist(SupportTaskType.TaskRenovate, other.id));
        Assert.False(UnitInfoDialog.CanRenovate(other));
    }

    [Fact]
    public void A_bulk_renovation_row_counts_again_at_the_click_so_units_booked_meanwhile_are_not_paid_twice()
    {
        using var g = new InfoGame();
        var maintenance = g.Build("support-maintenance", -8, -1);
        var office = GrimyOffice(g, 0);
        var cost = Support.GetRenovationCost(office);
        g.Select(maintenance);
        g.game.ExpectText(REPAIR + "Offices/Label", Loc.GetPluralized("ui.unitinfo.ren.off", 1, "num", 1));
        g.game.ExpectText(REPAIR + "Offices/Button/Text", Loc.Money(-(int)cost));
        Assert.False(g.game.IsShowing(REPAIR + "Automate"));

        // The night crew books the office while the dialog stays open.
        var before = Cash;
        // This call pays and books at once, behind the open dialog, whose row was last drawn with
        // a count of one.
        Support.StartRenovate(SupportTaskManager.RenovationTargetType.Offices, [office.id], null);
        Assert.Equal(before + cost, Cash);
        g.game.Click(REPAIR + "Offices/Button");
        Assert.Equal(before + cost, Cash);
        g.game.ExpectText(REPAIR + "Offices/Label", Loc.GetPluralized("ui.unitinfo.ren.off", 0, "num", 0));
        Assert.False(UIUtil.GetButton(InfoGame.UnitInfo.panel!, "Scroll View/Contents/Epilogue/Repair/Offices/Button").interactable);

        // A row whose units cost more than the cash left is not paid either.
        var second = GrimyOffice(g, 5);
        // Selecting the new office and then the room again opens the room's dialog afresh, so its
        // row takes in the second office.
        g.Select(second);
        g.Select(maintenance);
        // Leaves the player one short of the price. With a cost of -500 the sum added is -cash +
        // 500 - 1, which makes the cash 499.
        InfoGame.Ctx.sim.player.DoAdd(-(int)Cash - (int)cost - 1, Reason.OtherOneTimeExpense);
        var broke = Cash;
        Assert.Equal(-(int)cost - 1, (int)broke);
        // Calling the handler directly does not depend on the button being clickable, so the
        // handler's own check of the cash is what gets tested.
        UIUtil.GetButton(InfoGame.UnitInfo.panel!, "Scroll View/Contents/Epilogue/Repair/Offices/Button").onClick.Invoke();
        Assert.Equal(broke, Cash);
        Assert.False(Support.DoesTaskExist(SupportTaskType.TaskRenovate, second.id));
    }
}

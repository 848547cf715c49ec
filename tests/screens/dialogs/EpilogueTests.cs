/*
 * Checks the closing section of the unit info dialog for two units: the rubble left by a departed
 * tenant, and a power meter. Each test builds its unit in a new game, selects it and compares the
 * label with the localized text, then checks which buttons show.
 */
namespace Game.Tests.InfoDialogs;

public class EpilogueTests
{
    /// <summary>
    /// Starts at the dialog's name because clicks and visibility checks go through the game driver;
    /// GetLabel is handed the panel and takes the shorter path.
    /// </summary>
    private const string EPILOGUE = "Unit Info/Scroll View/Contents/Epilogue/";

    [Fact]
    public void The_rubble_a_tenant_left_names_them_and_their_complaints_and_evict_clears_it()
    {
        using var g = new InfoGame();
        var office = g.Build("office-level-one-a", 0, 0);
        office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Gull & Anchor", "office-level-one-a"));
        office.components.unit.UpdateSatisfaction(immediate: true);
        InfoGame.Ctx.sim.moveins.MoveOutAndReplaceWithTrash(office, MoveOutType.LeftUnhappy);
        var cell = InfoGame.Ctx.board.grid.FindGridCell(new GridPos(0, 0));
        // The rubble is a new entity standing where the office was, so it is found through the
        // grid cell rather than the office's id.
        var rubble = InfoGame.Ctx.entityman!.Find(cell.unitId)!;
        Assert.NotNull(rubble.components!.trash);
        var record = InfoGame.Ctx.sim.moveins.stats.FindByRubbleId(rubble.id)!;
        Assert.NotEmpty(record.reasons);

        g.Select(rubble);
        var text = UIUtil.GetLabel(InfoGame.UnitInfo.panel!, "Scroll View/Contents/Epilogue/Other Text").text;
        Assert.StartsWith(Loc.Get("ui.unitinfo.rubble.desc") + "\n\n" + Loc.Get("ui.unitinfo.rubble.tenant", "name", "Gull & Anchor"), text);
        Assert.Contains(Loc.Get("ui.unitinfo.rubble.reasons") + "\n" + record.reasons[0], text);
        Assert.False(g.game.IsShowing(EPILOGUE + "Panel/Advisor Button"));

        g.game.Click(EPILOGUE + "Panel/Evict Button");
        // Removal is not immediate after the click, so the test waits up to a limit, then steps on
        // for the dialog to close.
        g.game.StepUntil(() => InfoGame.Ctx.entityman.Find(rubble.id) == null, 100, "the rubble to go");
        g.game.Step(2);
        Assert.False(InfoGame.UnitInfo.showing);
    }

    [Fact]
    public void A_meter_shows_what_it_supplies_against_the_whole_tower_and_its_advisor_button()
    {
        using var g = new InfoGame();
        var meter = g.Build("closet-powermeter-l1", 2, -1);
        g.Select(meter);
        var text = UIUtil.GetLabel(InfoGame.UnitInfo.panel!, "Scroll View/Contents/Epilogue/Other Text").text;
        Assert.StartsWith(Loc.Get("ui.unitinfo.utilprod") + "\n", text);
        Assert.Contains(Loc.Get("ui.unitinfo.iconentry", "icon", Loc.UtilityIcon(RangeType.UtilPower),
            "name", Loc.UtilityName(RangeType.UtilPower), "amt", "600"), text);
        Assert.True(g.game.IsShowing(EPILOGUE + "Panel/Advisor Button"));
        Assert.False(g.game.IsShowing("Unit Info/Scroll View/Contents/WorkplaceInfo"));
    }
}

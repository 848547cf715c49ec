namespace Game.Devkit.Tour;

/// <summary>
/// The info dialogs of a running game: each stop starts a game on the default lot, builds what the dialog describes
/// and selects it as a click does; closing releases the dialogs and goes back to the main menu.
/// </summary>
public static class InfoDialogTourStops
{
    private static Entity? s_loose;

    public static IReadOnlyList<TourStop> All { get; } =
    [
        new("unit-info", d => InGame(d, () =>
        {
            var office = Build("office-level-one-a", 0, 0);
            office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Northlight Surveyors", "office-level-one-a"));
            office.data!.unit!.rent = 180;
            office.data.unit.grime = 0.4f;
            Select(d, office);
            d.Click("Unit Info/Scroll View/Contents/WorkplaceInfo/Panel/Rent Button");
        }), Leave),
        new("unit-info-meter", d => InGame(d, () => Select(d, Build("closet-powermeter-l1", 2, -1))), Leave),
        new("move-in-ads", d => InGame(d, () =>
        {
            var space = Build("shop-small-empty", 0, 0);
            Game.ctx!.sim.moveins.FindSavedStatus("retail-boutiques").status = AdType.NotAdvertising;
            Select(d, space);
        }), Leave),
        new("move-in-answers", d => InGame(d, () =>
        {
            Select(d, Build("office-small-empty", 0, 0));
            d.Click("Ad Dialog/Scroll View/Contents/office-startups");
            d.Click("Move In Dialog/Scroll View/Contents/Move In Entry 1");
        }), Leave),
        new("move-in-households", d => InGame(d, () =>
        {
            for (var x = 0; x < 4; x++)
                Game.ctx!.board.grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
            Select(d, Build("apartment-small-empty", 0, 1));
        }), Leave),
        new("peep-info", d => InGame(d, () =>
        {
            var office = Build("office-level-one-a", 0, 0);
            office.components!.unit!.PopulateFromRecipe(UnitInstanceData.MakeDebug("Northlight Surveyors", "office-level-one-a"));
            var peep = Game.ctx!.sim.peeps.SpawnWorker(office, 0) ?? throw new DriverException("No worker for the office");
            s_loose = peep;
            var at = peep.components!.sprite!.GetAnimationPosition();
            Game.serv!.camera.SetPosition(at.X, at.Y + 150f, false);
            Select(d, peep);
        }), d =>
        {
            // A worker made here, outside the workday, is not the office's to clear away.
            if (s_loose is { } peep && Game.ctx?.entityman?.Find(peep.id) != null)
                Game.ctx.board.DestroyEntity(peep, playerInitiated: false, "tour");
            s_loose = null;
            Leave(d);
        }),
        new("placement-locked", d => InGame(d, () =>
        {
            // The first build button a new tower cannot use yet, as a player meets it in the build menu.
            var button = Game.serv!.globals.settings!.ui.ribbons!.SelectMany(r => r.buttons ?? [])
                .First(b => b.type == UIButtonType.template && !b.reqs.AllSatisfied(null));
            Game.ctx!.hud.placing!.ShowLockedByRibbonButton(button, Game.ctx.entityman!.FindTemplate(button.id!));
        }), Leave),
        new("services-popup", d => InGame(d, () => ServicesPopup.Show(ServiceType.HotelService)),
            d =>
            {
                d.Click("Services Dialog/Panel/Close Button");
                Leave(d);
            }),
    ];

    /// <summary>A new game with its starting units cleared away and the info dialogs made.</summary>
    private static void InGame(GameDriver d, Action setup)
    {
        TourGame.StartSandbox(d, seed: 5, money: 200_000);
        var ctx = Game.ctx!;
        if (ctx.hud.unitinfo == null)
            ctx.hud.StartInfoDialogs();
        TourGame.ClearLot(d);
        setup();
    }

    private static Entity Build(string template, int x, int y) => TourGame.BuildFinished(template, x, y);

    private static void Select(GameDriver d, Entity e)
    {
        e.components!.selection!.ProcessSelectionAction();
        d.Step(2);
    }

    private static void Leave(GameDriver d)
    {
        Game.ctx?.hud.ReleaseInfoDialogs();
        TourGame.QuitToMenu(d);
        d.StepUntil(() => Game.serv!.screens.Top is GSMainMenu { dialog.go: not null }, TourGame.SESSION_FRAMES, "the main menu");
    }
}

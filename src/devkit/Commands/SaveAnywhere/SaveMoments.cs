using System.Numerics;

namespace Game.Devkit.Commands.SaveAnywhere;

/// <summary>Something a player can have open while the game saves: a tool in hand, a drawer, a popup, a selection.</summary>
public sealed record SaveMoment(string Name, Action<GameDriver> Open);

/// <summary>
/// Every tool and window of a running game, each opened the way its button opens it: the tools of every build
/// ribbon (one per kind of tool, and the first building of each ribbon), held over the tower with the button down;
/// the drawers and their layers; the windows of the clock bar and the books; the reports of the advisor; and the
/// info panel of one unit of each kind and one person of each kind.
/// </summary>
public static class SaveMoments
{
    private const string LAYERS = "LayersDrawer/";
    private const string BOOKS = "DialogDrawer/";
    private const string STRIP = "Shelf/Contents/";

    /// <summary>What the tower offers now; built afresh for each game, as the buttons that hold depend on it.</summary>
    public static List<SaveMoment> All(SessionContext ctx)
    {
        var moments = new List<SaveMoment> { new("playing", _ => { }) };
        moments.AddRange(Tools());
        moments.AddRange(Drawers());
        moments.AddRange(Windows());
        moments.AddRange(Selections(ctx));
        return moments;
    }

    /// <summary>A few of each sort, for the short form: playing, two tools, a drawer, two windows and a selection.</summary>
    public static List<SaveMoment> Few(SessionContext ctx)
    {
        var all = All(ctx);
        string[] wanted = ["playing", "tool bulldoze", "drawer layers maps", "window cashflow", "window leave question"];
        var few = all.Where(m => wanted.Contains(m.Name)).ToList();
        few.AddRange(all.Where(m => m.Name.StartsWith("tool floor", StringComparison.Ordinal)).Take(1));
        few.AddRange(all.Where(m => m.Name.StartsWith("select person", StringComparison.Ordinal)).Take(1));
        return few;
    }

    private static IEnumerable<SaveMoment> Tools()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var ribbon in UIRibbonsUtil.settings?.ribbons ?? [])
        {
            var firstBuilding = true;
            foreach (var button in ribbon.buttons ?? [])
            {
                if (button.type == UIButtonType.ribbon || UIRibbonsUtil.GetAction(button) is not { } action)
                    continue;
                string kind;
                if (button.type == UIButtonType.template)
                {
                    if (!firstBuilding)
                        continue;
                    firstBuilding = false;
                    kind = "build " + button.id;
                }
                else
                {
                    var callback = button.callback!;
                    kind = callback.type switch
                    {
                        UIRibbonCallbackType.UtilAdd or UIRibbonCallbackType.UtilRemove or UIRibbonCallbackType.UtilCloset =>
                            $"{callback.type} {callback.rangetype}",
                        UIRibbonCallbackType.Floor => "floor " + callback.buildmode,
                        UIRibbonCallbackType.Services => "services " + callback.servicetype,
                        UIRibbonCallbackType.Elevator or UIRibbonCallbackType.Lobby or UIRibbonCallbackType.Wallpaper =>
                            $"{callback.type} {button.id}",
                        _ => callback.type.ToString(),
                    };
                    kind = kind.ToLowerInvariant();
                }
                if (!seen.Add(kind))
                    continue;
                var def = button;
                yield return new SaveMoment("tool " + kind, d => HoldOverTower(d, def, action));
            }
        }
    }

    // The button's own test first: a locked button does nothing for a player either.
    private static void HoldOverTower(GameDriver d, UIButtonDef def, Action action)
    {
        if (!def.reqs.AllSatisfied(null))
            throw new SkippedMoment("its button is locked");
        action();
        d.Step(2);
        var point = TowerPoint();
        d.MoveTo(point);
        d.Host.Push(InputEvent.PointerDown(PointerButton.Left, point));
        d.Step();
        d.Host.Push(InputEvent.PointerMove(point + new Vector2(60, 0)));
        d.Step();
    }

    /// <summary>Where the first unit of the tower shows on the screen, else the screen's middle.</summary>
    public static Vector2 TowerPoint()
    {
        var middle = new Vector2(Screen.width / 2f, Screen.height / 2f);
        if (Game.ctx?.entityman.MakeListOfAllUnits().FirstOrDefault() is not { components.placement: { } placement })
            return middle;
        var world = Grid.GridPosToWorldPos(placement.GetGridPosition()).Add(Grid.CELLSIZE.X / 2f, Grid.CELLSIZE.Y / 2f);
        var screen = Game.serv!.camera.WorldToScreenPos(world);
        var point = new Vector2(screen.X, screen.Y);
        return point.X is > 0 and < 100_000 && point.Y > 0 && point.X < Screen.width && point.Y < Screen.height
            ? point
            : middle;
    }

    private static IEnumerable<SaveMoment> Drawers() =>
    [
        new("drawer layers", d => OpenDrawer(d, LAYERS)),
        new("drawer layers maps", d =>
        {
            OpenDrawer(d, LAYERS);
            d.Click(LAYERS + STRIP + "BMaps");
            d.Click(LAYERS + "Maps/Scroll View/Contents/Traffic");
        }),
        new("drawer layers pipes", d =>
        {
            OpenDrawer(d, LAYERS);
            d.Click(LAYERS + STRIP + "BPipes");
        }),
        new("drawer layers rulers", d =>
        {
            OpenDrawer(d, LAYERS);
            d.Click(LAYERS + STRIP + "BGrid");
        }),
        new("drawer books", d => OpenDrawer(d, BOOKS)),
    ];

    private static void OpenDrawer(GameDriver d, string drawer)
    {
        d.Click(drawer + "Toggle/Button");
        d.Wait(BaseDrawer.SLIDE_TIME + 0.1);
    }

    private static IEnumerable<SaveMoment> Windows()
    {
        yield return new("window cashflow", _ => Game.serv!.dialogs.AddPopup(new CashflowPopup()));
        yield return new("window budget", _ => Game.serv!.dialogs.AddPopup(new BudgetPopup()));
        yield return new("window rent", _ => Game.serv!.dialogs.AddPopup(new RentPopup()));
        yield return new("window loans", _ => Game.ctx!.sim.economy.ShowLoansPopup());
        yield return new("window contracts", _ => QuestPopup.Show(null));
        yield return new("window consultants", _ => Game.ctx!.sim.consultants.ShowPopup());
        yield return new("window campaigns", _ => Game.ctx!.sim.goldenage.ShowPopup());
        yield return new("window hotel rooms", _ => HotelRoomsPopup.Show());
        yield return new("window hotel ratings", _ => HotelRatingsPopup.Show(positive: true, negative: true));
        yield return new("window performers", _ => PerformerListPopup.Show());
        yield return new("window lot", _ => Game.serv!.dialogs.AddPopup(new LotInfoPopup()));
        yield return new("window leave question", _ => Game.ctx!.hud!.TryAutosaveAndQuit());
        yield return new("window advisor", _ => AdvisorReport.Show(null));
        foreach (var type in Enum.GetValues<AdvisorReport.Type>())
            yield return new("window advisor " + type, _ => AdvisorReport.Show(type));
    }

    private static IEnumerable<SaveMoment> Selections(SessionContext ctx)
    {
        foreach (var unit in ctx.entityman.MakeListOfAllUnits().DistinctBy(e => e.config?.template))
        {
            var id = unit.id;
            yield return new("select unit " + unit.config?.template, d => Select(d, id));
        }
        foreach (var person in ctx.entityman.GetCachedPeepEntitiesUnsafe().DistinctBy(e => e.config?.template).ToList())
        {
            var id = person.id;
            yield return new("select person " + person.config?.template, d => Select(d, id));
        }
    }

    // By id: each probe plays in a game loaded afresh from the save, which keeps the ids.
    private static void Select(GameDriver d, int id)
    {
        if (Game.ctx!.entityman.Find(id) is not { } entity)
            throw new SkippedMoment("it is gone");
        Game.ctx.board.DoSelect(entity);
        d.Step(3);
    }
}

/// <summary>The moment cannot be had in this game now (a locked button, nothing of that kind left).</summary>
public sealed class SkippedMoment(string reason) : Exception(reason);

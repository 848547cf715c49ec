using Game.Devkit.Commands.Towers;

namespace Game.Devkit.Commands.Build;

/// <summary>
/// Carries out a tower plan in a new game on the headless host, as a player with instant builders would: it pays
/// for each floor cell and unit, lays and places them through the board, and lets time pass where the plan says.
/// </summary>
internal sealed class TowerBuilder(TowerSession session, TextWriter output, bool strict = false)
{
    /// <summary>
    /// Cash the builder keeps the tower topped up to before every line and through every run, when a scenario's start
    /// tower is built on the menu's unlimited purse; null otherwise. Only cash: tokens and prestige stay as earned.
    /// </summary>
    public Money? Purse { get; init; }

    /// <summary>Each home placed takes a household at once (the plan's <c>homes let</c>), rather than from its wait list.</summary>
    public bool HomesLet { get; init; }

    /// <summary>Closes each game day the plan lets pass with its census line, as simulate does.</summary>
    private readonly Simulate.TowerWatch _watch = new(output);

    private int _floorsLaid;
    private int _unitsPlaced;
    private int _pipesLaid;

    public int FloorsLaid => _floorsLaid;
    public int UnitsPlaced => _unitsPlaced;
    public int PipesLaid => _pipesLaid;

    /// <summary>The new game's configuration; the lot and start that the plan names, else the menu's default ones.</summary>
    public static ScenarioConfig Configure(TowerPlan plan, string fallbackName)
    {
        var newgame = Game.serv!.globals.settings!.newgame;
        var boards = newgame.boards ?? [];
        var starts = newgame.startup ?? [];
        var board = Choose(boards, plan.Lot, b => b.locname, b => b.defaultChoice, "lot");
        var start = Choose(starts, plan.Start, s => s.locname, s => s.defaultChoice, "start", s => s.difficulty.ToString());
        return ScenarioConfig.MakeForNewGame(start, plan.Map is { } map ? Resized(board.def, map) : board.def, new ScenarioConfig.NewGameParameters(
            plan.Tower ?? fallbackName, null, plan.Seed, unlimited: plan.UnlimitedMoney, randomevents: false,
            ScenarioDefinition.BackdropStyle.Default));
    }

    /// <summary>A copy of the lot's settings on the plan's own lot, uncapped, with room round it as the shipped maps have.</summary>
    private static BoardSettings Resized(BoardSettings def, (int X1, int X2, int Y1, int Y2) map)
    {
        var cells = (map.X2 - map.X1 + 1) * (map.Y2 - map.Y1 + 1);
        return new BoardSettings
        {
            board = new BoardBoundaries { left = map.X1 - 10, right = map.X2 + 11, bottom = map.Y1 - 2, top = map.Y2 + 11 },
            lot = new LotBoundaries { left = map.X1, right = map.X2 + 1, bottom = map.Y1, top = map.Y2 + 1, floorspacecap = cells },
            caps = new LotCaps { floorspacemax = cells, plazaupgradetiles = def.caps.plazaupgradetiles },
        };
    }

    private static T Choose<T>(List<T> options, string? wanted, Func<T, string?> key, Func<T, bool> isDefault,
        string what, Func<T, string>? alias = null)
    {
        if (options.Count == 0)
            throw new PlanException(0, $"the game offers no {what}");
        if (wanted == null)
            return options.FirstOrDefault(isDefault) ?? options[0];
        if (int.TryParse(wanted, out var place))
        {
            return place >= 1 && place <= options.Count
                ? options[place - 1]
                : throw new PlanException(0, $"there is no {what} {place}; the game offers {options.Count}");
        }
        var names = options.Select(o => LastWord(key(o))).ToList();
        var index = names.FindIndex(n => string.Equals(n, wanted, StringComparison.OrdinalIgnoreCase));
        if (index < 0 && alias != null)
            index = options.FindIndex(o => string.Equals(alias(o), wanted, StringComparison.OrdinalIgnoreCase));
        return index >= 0
            ? options[index]
            : throw new PlanException(0, $"there is no {what} \"{wanted}\"; there are " + string.Join(", ", names));
    }

    private static string LastWord(string? key) => key?[(key.LastIndexOf('.') + 1)..] ?? "";

    /// <summary>Carries out the steps in order; the first that cannot be done throws, naming its line.</summary>
    public void Build(IEnumerable<PlanStep> steps)
    {
        foreach (var step in steps)
        {
            var problemsBefore = session.Problems.Count;
            TopUp();
            var cashBefore = Ctx.sim.player.cash.value;
            switch (step)
            {
                case FloorsStep floors:
                    LayFloors(floors);
                    break;
                case UnitStep unit:
                    PlaceUnit(unit);
                    break;
                case PipeStep pipe:
                    LayPipe(pipe);
                    break;
                case RunStep run:
                    Run(run);
                    break;
                case RenovateStep renovate:
                    (Ctx.sim.support ?? throw new PlanException(renovate.Line, "the game has no support staff"))
                        .SetAutoRenovate(true);
                    break;
                case UpgradeStep upgrade:
                    BuyUpgrade(upgrade);
                    break;
                case BookStep book:
                    Book(book);
                    break;
                case LoanStep loan:
                    TakeLoan(loan);
                    break;
                case SignStep sign:
                    Sign(sign);
                    break;
            }
            // Built units announce themselves at the bus's next delivery; what that delivery logs belongs to the line.
            session.Driver.Step();
            var cash = Ctx.sim.player.cash.value;
            var prestige = Ctx.sim.prestige?.GetPrestigeCurrent() ?? 0;
            output.WriteLine(FormattableString.Invariant(
                $"{step.Line,4}  {step.Source}  [{cash - cashBefore:+#;-#;0}, cash {cash}, prestige {prestige:0.#}]"));
            var problems = session.Problems;
            if (problems.Count > problemsBefore)
                throw new PlanException(step.Line, "the game logged:\n" + string.Join("\n", problems.Skip(problemsBefore)));
        }
    }

    /// <summary>Its requirements must hold and the Favors be there, as in the consultants' popup; nothing is given.</summary>
    private static void BuyUpgrade(UpgradeStep step)
    {
        var consultants = Ctx.sim.consultants;
        var upgrade = ConsultantManager.FindUpgradeById(step.Id)
            ?? throw new PlanException(step.Line, $"no consultant offers the upgrade \"{step.Id}\"");
        if (consultants.IsUpgradeActive(step.Id))
            throw new PlanException(step.Line, $"the upgrade \"{step.Id}\" is bought already");
        if (!consultants.PayAndActivateUpgrade(upgrade))
        {
            var favors = Ctx.sim.player.GetTokens(TokenType.Favors);
            throw new PlanException(step.Line, FormattableString.Invariant(
                $"the upgrade \"{step.Id}\" can't be bought yet: it costs {consultants.GetUpgradeCost(upgrade)} Favors, the tower has {favors}, and its requirements must hold"));
        }
    }

    /// <summary>The loan as its card's button takes it: offered, its conditions met, and the bank's cap not reached.</summary>
    private static void TakeLoan(LoanStep step)
    {
        var economy = Ctx.sim.economy;
        var loans = economy.GetLoanDefinitions();
        var names = loans.Select(l => LastWord(l.locname)).ToList();
        var index = int.TryParse(step.Loan, out var place) ? place - 1
            : names.FindIndex(n => string.Equals(n, step.Loan, StringComparison.OrdinalIgnoreCase));
        if (index < 0 || index >= loans.Count)
            throw new PlanException(step.Line, $"the bank offers no loan \"{step.Loan}\"; it offers " + string.Join(", ", names));
        var loan = loans[index];
        if (economy.IsLoanActive(loan))
            throw new PlanException(step.Line, $"the {names[index]} loan is taken already");
        if (!loan.IsVisible())
            throw new PlanException(step.Line,
                $"the {names[index]} loan is not offered yet: {StrictAdmission.Explain(loan.visreqs!)}");
        if (!loan.IsRunnable())
            throw new PlanException(step.Line, $"the {names[index]} loan is locked: {StrictAdmission.Explain(loan.reqs!)}");
        if (economy.IsAtLoanCap())
            throw new PlanException(step.Line, $"the bank lends no more: {economy.GetLoanCap()} loans at once");
        if (!economy.AcceptLoan(loan.id))
            throw new PlanException(step.Line, $"the bank did not lend the {names[index]} loan");
    }

    /// <summary>
    /// The contract as its card's Sign button signs it: listed in the running game's contracts, not done or signed
    /// yet, its conditions met, not one the game signs by itself, and room for one more. Its start cash is paid.
    /// </summary>
    private static void Sign(SignStep step)
    {
        var quests = Ctx.quest;
        var def = quests.settings?.FindItem(step.Quest)
            ?? throw new PlanException(step.Line, $"the game has no contract \"{step.Quest}\"");
        if (quests.IsQuestCompleted(def.id))
            throw new PlanException(step.Line, $"the contract \"{step.Quest}\" is done already");
        if (quests.IsQuestActive(def.id))
            throw new PlanException(step.Line, $"the contract \"{step.Quest}\" is signed already");
        if (!quests.IsQuestEntryVisible(def))
            throw new PlanException(step.Line,
                $"the contract \"{step.Quest}\" is not listed yet: {StrictAdmission.Explain(def.visreqs)}");
        if (def.mandatory)
            throw new PlanException(step.Line, $"the contract \"{step.Quest}\" has no Sign button: the game starts it");
        if (!quests.IsQuestEntryAvailable(def))
            throw new PlanException(step.Line, $"the contract \"{step.Quest}\" is locked: {StrictAdmission.Explain(def.reqs)}");
        if (quests.isAtActiveQuestCap)
            throw new PlanException(step.Line, $"no more contracts can be signed: {quests.activeQuestsMax} at once");
        quests.StartQuest(def.id, freebie: false);
    }

    /// <summary>
    /// A new offer of that kind is listed and booked as the performer popup books one: the fee and tokens are paid,
    /// the event falls on the day its kind books ahead. A strict plan books only what the list would let a player
    /// book: the space ready and every space of the kind, a preferred hotel room free, the cash and tokens there.
    /// </summary>
    private void Book(BookStep step)
    {
        var events = Ctx.sim.eventspaces;
        var def = Game.serv?.globals?.settings?.hotels?.FindPerformerDefById(step.Performer)
            ?? throw new PlanException(step.Line, $"no performer kind \"{step.Performer}\"");
        var space = Ctx.board.grid.FindEntityOrNull(step.Space);
        if (space?.components?.eventspace == null)
            throw new PlanException(step.Line, $"no event space at column {step.Space.x} floor {step.Space.y}");
        if (!def.eventspaces.Contains(space.config?.template ?? ""))
            throw new PlanException(step.Line, $"{step.Performer} does not play {space.config?.template}");
        if (!events.IsEventSpaceReadyToAssign(space))
            throw new PlanException(step.Line, $"the {space.config?.template} at column {step.Space.x} floor {step.Space.y} is not ready to book");
        events.GenerateNewPerformer(def);
        var record = events.data.performers[^1];
        if (strict && !record.CanBeBooked())
        {
            events.RemoveRecord(record);
            throw new PlanException(step.Line, $"{step.Performer} can't be booked: every space it plays must be ready, a " +
                "hotel room it prefers free, and the fee and tokens there");
        }
        events.BookPerformerAndAssignToRoom(record, space, false);
    }

    private void Run(RunStep step)
    {
        try
        {
            session.RunAtPlayPace(step.SimSeconds, _ =>
            {
                _watch.Observe();
                TopUp();
            });
        }
        catch (InvalidOperationException e)
        {
            throw new PlanException(step.Line, e.Message);
        }
    }

    private static SessionContext Ctx => TowerSession.Context;

    private void TopUp()
    {
        var player = Ctx.sim.player;
        if (Purse is { } purse && player.cash < purse)
            player.DoAdd(purse - player.cash, Reason.OtherOneTimeRevenue);
    }

    private void LayFloors(FloorsStep step)
    {
        var grid = Ctx.board.grid;
        var lot = Ctx.scenario!.board!.lot;
        var floorTemplate = Ctx.entityman.FindTemplate(EntityConstants.FLOOR_TEMPLATE)
            ?? throw new PlanException(step.Line, "the game has no template " + EntityConstants.FLOOR_TEMPLATE);
        // The tracker counts the floor cells again only at the next frame, so this step counts its own.
        var space = Ctx.board.space;
        space?.RecalculateBuildingStats();
        var tiles = space?.stats.floorTiles ?? 0;
        for (var y = step.Y1; y <= step.Y2; y++)
        {
            for (var x = step.X1; x <= step.X2; x++)
            {
                var pos = new GridPos(x, y);
                if (!lot.IsInsideBoundaries(pos))
                    throw new PlanException(step.Line, $"{Cell(pos)} lies outside the lot, columns {lot.left} to "
                        + $"{lot.right - 1} and floors {lot.bottom} to {lot.top - 1}");
                if (grid.FindGridCell(pos).hasFloor)
                    continue;
                // The floor tool stops at the lot's floor-space cap; a strict plan does too.
                if (strict && space != null && tiles >= space.lotFloorSpaceCapCurrent)
                    throw new PlanException(step.Line, $"no floor at {Cell(pos)}: the lot's floor space is used up, "
                        + $"{space.lotFloorSpaceCapCurrent} cells");
                var cost = floorTemplate.floor?.floorbuildcost.Evaluate(pos, floorTemplate) ?? 0;
                Pay(step, (Money)cost, "floor at " + Cell(pos));
                grid.AddFloor(pos, instant: true, FloorType.Default);
                _floorsLaid++;
                tiles++;
            }
        }
    }

    /// <summary>Through the game's own pipe calls, which link the run to the closets beside it; laid cells are skipped.</summary>
    private void LayPipe(PipeStep step)
    {
        var infra = Ctx.sim.infra
            ?? throw new PlanException(step.Line, "the game has no utilities");
        var cost = Game.serv!.globals.settings!.infra.FindPipeDef(step.Type)?.buildcost.EvaluateGameStateOnly() ?? 0;
        for (var x = step.X1; x <= step.X2; x++)
        {
            var pos = new GridPos(x, step.Y);
            switch (infra.CanPlacePipeDisconnected(step.Type, pos))
            {
                case PipeResult.FailInvalidPosition:
                    throw new PlanException(step.Line, $"no pipe can go at {Cell(pos)}: it has no floor");
                case PipeResult.OkPipeExists:
                    continue;
            }
            Pay(step, (Money)cost, $"{step.Type} pipe at {Cell(pos)}");
            infra.DoPlacePipe(step.Type, pos);
            _pipesLaid++;
        }
    }

    private void PlaceUnit(UnitStep step)
    {
        var template = Ctx.entityman.FindTemplate(step.Template)
            ?? throw new PlanException(step.Line, $"the game has no template \"{step.Template}\"");
        var placement = template.placement
            ?? throw new PlanException(step.Line, $"{step.Template} cannot be placed: it has no placement section");
        var grid = Ctx.board.grid;
        if (FindSpaceToLet(step, template) is { } vacant)
        {
            MoveInto(step, template, vacant);
            return;
        }
        string? refusal = null;
        placement.ForEachFootprintPosition(grid, step.Root, pos =>
        {
            refusal ??= !grid.IsGridPosValid(pos) ? Cell(pos) + " lies off the map"
                : placement.insertinmap && grid.FindGridCell(pos).hasUnit ? Cell(pos) + " is taken"
                : placement.reqfloor && !grid.FindGridCell(pos).hasFloor ? Cell(pos) + " has no floor"
                : null;
        }, insideGridOnly: false);
        if (refusal != null)
            throw new PlanException(step.Line, $"{step.Template} does not fit at {Cell(step.Root)}: {refusal}");

        var admission = strict ? StrictAdmission.Admit(step, template) : 0;
        Pay(step, admission + UnitConfig.GetBuildCost(step.Root, template), step.Template);
        Raise(step, template);
    }

    /// <summary>The paid-for unit stands finished at once, its lease signed, as if a player had placed it.</summary>
    private void Raise(UnitStep step, EntityTemplate template)
    {
        if (Ctx.board.CreateEntity(template, step.Root, enabled: true) is not { } entity)
            throw new PlanException(step.Line, $"the game made no {step.Template}");
        entity.components?.placement?.StartBuilding(instant: true);
        SignLease(step, entity);
        Ctx.events.Send(GameEventType.EntityAfterCreatedByPlayer, entity.id, step.Root);
        _unitsPlaced++;
    }

    /// <summary>
    /// An empty space of the tower standing exactly where the tenant would, of its size: the tenant moves into it as
    /// the move-in dialog lets one in, rather than being refused for a taken cell. Null when there is none.
    /// </summary>
    private static Entity? FindSpaceToLet(UnitStep step, EntityTemplate template)
    {
        if (template.emptyspace != null || Ctx.board.grid.FindEntityOrNull(step.Root) is not { } entity
            || entity.config?.emptyspace == null || entity.components?.placement is not { } placement)
            return null;
        var size = template.placement?.size ?? new GridPos(1, 1);
        return placement.GetGridPosition() == step.Root && (entity.config.placement?.size ?? new GridPos(1, 1)) == size
            ? entity : null;
    }

    /// <summary>
    /// The tenant takes the empty space's place: the unit is paid for (a strict plan also pays the advert that brings
    /// it, which must be open and offer its tags), the space is not paid again, and the space goes as it does at a
    /// move-in.
    /// </summary>
    private void MoveInto(UnitStep step, EntityTemplate template, Entity vacant)
    {
        var admission = strict ? StrictAdmission.AdmitInto(step, template, vacant) : 0;
        Pay(step, admission + UnitConfig.GetBuildCost(step.Root, template), step.Template);
        Ctx.board.DestroyEntity(vacant, playerInitiated: true, "move-in");
        Raise(step, template);
    }

    /// <summary>
    /// A business placed by the plan has moved in as a chosen candidate does: it gets its name and pays the market
    /// rent of its place from the next money run. Residences take their households and rents from their wait lists,
    /// or, in a plan that lets its homes, at once: a household of the home's wait list is made and moves in as the
    /// wait list moves one in, with its rent, and the home is no longer vacant.
    /// </summary>
    private void SignLease(UnitStep step, Entity entity)
    {
        if (entity.config is not { } template || entity.components is not { unit: { } tenancy } parts
            || parts.emptyspace != null)
            return;
        if (parts.residence is { } home)
        {
            if (HomesLet && !home.DoMoveIn())
                throw new PlanException(step.Line, $"no household could move into the {step.Template} at {Cell(step.Root)}");
            return;
        }
        if (tenancy.GetRentFairMarketRate() <= 0)
            return;
        tenancy.PopulateFromRecipe(UnitInstanceData.Make(template, Ctx.sim.player.GetRng("plan-tenants")));
        tenancy.SaveStatsOnMoveIn();
    }

    private static void Pay(PlanStep step, Money cost, string what)
    {
        var player = Ctx.sim.player;
        if (cost > 0)
            throw new PlanException(step.Line, $"the {what} costs {cost.value}, a cost of the wrong sign");
        if (!player.CanSpend(cost))
            throw new PlanException(step.Line, $"the tower cannot pay {-cost.value} for the {what}: it has {player.cash.value}");
        if (cost != 0)
            player.DoAdd(cost, Reason.BuildCost);
    }

    internal static string Cell(GridPos pos) => $"column {pos.x} floor {pos.y}";
}

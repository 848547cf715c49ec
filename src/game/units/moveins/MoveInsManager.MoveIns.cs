namespace Game.Session.Sim;

/// <summary>Empty spaces and move-ins: what a placed space offers, and the tenant's unit that takes its place.</summary>
public sealed partial class MoveInsManager
{
    /// <summary>
    /// What the candidate's unit costs at the empty space (negative for a cost); none for a candidate whose template
    /// no longer exists.
    /// </summary>
    public Money GetMoveInCost(UnitInstanceData candidate, Entity emptyspace)
    {
        if (candidate.FindTemplate() is not { } template)
            return 0;
        return UnitConfig.GetBuildCost(SpacePos(emptyspace), template);
    }

    /// <summary>
    /// The player can pay for the unit and every placement rule of the candidate's template holds at the space's
    /// cell. A saved candidate whose template is gone can never move in.
    /// </summary>
    public bool CanMoveIn(UnitInstanceData candidate, Entity emptyspace)
    {
        if (candidate.FindTemplate() is not { } template || _manager?.player is not { } player)
            return false;
        if (!player.CanSpend(GetMoveInCost(candidate, emptyspace)))
            return false;
        if (template.placement?.reqs is not { } reqs || Game.ctx?.board?.grid is not { } grid)
            return true;
        var pos = SpacePos(emptyspace);
        return grid.FindGridCellOrNull(pos) is { } cell && reqs.CanPlace(template, cell, pos);
    }

    private static GridPos SpacePos(Entity emptyspace) => emptyspace.components?.placement?.GetGridPosition() ?? default;

    /// <summary>
    /// Puts the candidate's unit in place of the empty space: the candidate leaves the offer, the unit is paid for,
    /// the space goes and the unit is built there. Null, with nothing changed, when the move-in is no longer possible.
    /// </summary>
    public Entity? PerformMoveIn(MoveInsDefinition? def, string id, UnitInstanceData candidate, Entity emptyspace)
    {
        if (!CanMoveIn(candidate, emptyspace) || candidate.FindTemplate() is not { } template
            || Game.ctx?.board is not { } board)
        {
            Logger.Warning("No longer possible to move in!");
            return null;
        }
        var status = FindSavedStatus(id);
        status.candidates.Remove(candidate);
        if (status.candidates.Count == 0)
            status.status = AdType.NotAdvertising;

        var cost = GetMoveInCost(candidate, emptyspace);
        _manager?.player.DoAdd(cost, Reason.BuildCost, emptyspace);
        if (cost != 0)
            Game.serv?.audio?.PlayUISFX(UIEffectType.Purchase);

        var pos = SpacePos(emptyspace);
        board.DestroyEntity(emptyspace, playerInitiated: true, "move-in");
        if (board.CreateEntity(template, pos, enabled: true) is not { } unit)
            return null;
        if (unit.components?.unit is { } tenancy)
        {
            tenancy.PopulateFromRecipe(candidate);
            tenancy.SaveStatsOnMoveIn();
        }
        if (unit.components?.placement is { } placement)
            placement.StartBuilding(instant: !placement.NeedsToBeBuilt());
        Events?.Send(GameEventType.EntityAfterCreatedByPlayer, unit.id, pos);
        return unit;
    }

    /// <summary>A hired building service is placed by the player like a building, with its tenant made now.</summary>
    public void StartMovingInService(EntityTemplate template)
    {
        var candidate = UnitInstanceData.Make(template, Rng);
        Game.serv?.input?.Push(new MoveInUnitInputMode(candidate, null));
    }

    private void OnEntityAfterCreatedByPlayer(GameEvent e)
    {
        if (Game.ctx?.entityman?.Find(e.eid) is { config.emptyspace: not null } space)
            OnEmptySpacePlaced(space);
    }

    /// <summary>
    /// A kind filled at once gets its whole offer afresh; the player gets the hint of the kind. Also run when such a
    /// space is selected.
    /// </summary>
    public void OnEmptySpacePlaced(Entity emptyspace)
    {
        var def = FindDefinitionGivenSpaceTypeAndSize(emptyspace);
        if (def?.instant is { tags: not null } instant)
        {
            RefreshInstantOffer(def, instant);
            if (def.type == EmptySpaceType.Residential)
                OneTimeHintUtil.ShowHint("ui.moveins.hint.c");
            return;
        }
        OneTimeHintUtil.ShowHint("ui.moveins.hint.a");
    }

    /// <summary>A space of a kind filled at once is about to show its offer: the households or guests come afresh.</summary>
    public void OnEmptySpaceMoveIn(Entity emptyspace)
    {
        if (FindDefinitionGivenSpaceTypeAndSize(emptyspace) is { instant: { tags: not null } instant } def)
            RefreshInstantOffer(def, instant);
    }

    private void RefreshInstantOffer(MoveInsDefinition def, MoveInsDefinition.InstantSettings instant)
    {
        if (instant.id == null)
            return;
        var status = FindSavedStatus(instant.id);
        var rng = Rng;
        status.candidates = [.. FindAllCandidateTemplates(def, instant.tags).Select(template => UnitInstanceData.Make(template, rng))];
        status.status = AdType.AdFinished;
    }

    /// <summary>The selection of an empty space: its instant offer, or its adverts.</summary>
    public void ShowEmptySpaceDialog(Entity emptyspace)
    {
        var hud = Game.ctx?.hud;
        // The space's own dialog replaces an open hint box; a hint still waiting behind its ticker stays.
        if (hud?.onetimehints is { showing: true } hints)
            hints.OnCancel();
        var def = FindDefinitionGivenSpaceTypeAndSize(emptyspace);
        if (def?.instant is { tags: not null, id: { } id })
        {
            OnEmptySpaceMoveIn(emptyspace);
            hud?.tenantsdialog?.Show(emptyspace, id, instant: true);
            return;
        }
        hud?.addialog?.Show(emptyspace);
    }

    public void HideEmptySpaceDialog(Entity emptyspace)
    {
        Game.ctx?.hud?.tenantsdialog?.Hide();
        Game.ctx?.hud?.addialog?.Hide();
    }

    /// <summary>The answers to a finished advert take the ad dialog's place.</summary>
    public void OnAdSelected(Entity emptyspace, string id)
    {
        Game.ctx?.hud?.addialog?.Hide();
        Game.ctx?.hud?.tenantsdialog?.Show(emptyspace, id, instant: false);
    }

    public void OnReturnToAds(Entity emptyspace)
    {
        Game.ctx?.hud?.tenantsdialog?.Hide();
        Game.ctx?.hud?.addialog?.Show(emptyspace);
    }
}

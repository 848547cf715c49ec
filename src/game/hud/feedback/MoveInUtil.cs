namespace Game.UI;

/// <summary>
/// The checklists of a candidate tenant or a service unit: its placement rules at a space, what pleases or upsets it,
/// the trash it makes and the services it needs. Each Populate clears its output first and tells whether it filled it.
/// </summary>
public static class MoveInUtil
{
    public const string TRASH = "ui.trashproduced.trash";
    public const string RECYCLING = "ui.trashproduced.recycling";
    public const string FACE_STAFFED = "ui.face.superhappy";
    public const string FACE_UNSTAFFED = "ui.face.neutral";

    /// <summary>The candidate's placement rules judged at the empty space's cell (none holds off the map).</summary>
    public static bool PopulateMoveInRequirements(EntityTemplate candidate, Entity emptyspace, FeedbackRequirementList results)
    {
        results.Clear();
        var pos = emptyspace.components?.placement?.GetGridPosition() ?? default;
        var cell = Game.ctx?.board?.grid?.FindGridCellOrNull(pos);
        foreach (var requirement in candidate.placement?.reqs ?? [])
            results.Add(new FeedbackRequirementEntry(cell != null && requirement.CanPlace(candidate, cell, pos), requirement));
        return results.Count > 0;
    }

    /// <summary>What each explained modifier of the unit's satisfaction does, in list order.</summary>
    public static bool PopulateSatisfactionMods(UnitConfig? unit, CommentList comments)
    {
        comments.Clear();
        foreach (var mod in unit?.satisfaction?.mods ?? [])
        {
            if (mod is IMoveInExplanationProvider provider)
                comments.Add(Loc.Get(SatisfactionUtil.GetExplanationStringKey(provider)));
        }
        return comments.Count > 0;
    }

    /// <summary>A line per kind of rubbish the unit puts out.</summary>
    public static bool PopulateNeedTrash(UnitConfig? unit, CommentList comments)
    {
        comments.Clear();
        foreach (var production in unit?.trashproduced ?? [])
            comments.Add(Loc.Get(production.item == TrashType.Recycling ? RECYCLING : TRASH));
        return comments.Count > 0;
    }

    /// <summary>A line per service the template needs, with a glad face when somebody in the tower does that work.</summary>
    public static bool PopulateNeedServices(EntityTemplate candidate, CommentList comments)
    {
        comments.Clear();
        foreach (var request in NeededServices(candidate))
        {
            var face = Loc.Get(IsStaffed(request.tasktype) ? FACE_STAFFED : FACE_UNSTAFFED);
            comments.Add(Loc.Get(FeedbackUtil.ICON_LINE, "icon", face,
                "text", Loc.Get(SupportTaskUtil.GetExplanationStringKey(request.tasktype))));
        }
        return comments.Count > 0;
    }

    /// <summary>True when the template needs no service, or somebody does each kind it needs.</summary>
    public static bool FindIfAllNeededServicesPresent(EntityTemplate candidate)
    {
        foreach (var request in NeededServices(candidate))
        {
            if (!IsStaffed(request.tasktype))
                return false;
        }
        return true;
    }

    private static List<ServiceRequestConfig> NeededServices(EntityTemplate candidate)
    {
        FeedbackGlyphs.Provide();
        return Game.ctx?.sim?.support?.GetNeededServices(candidate) ?? [];
    }

    private static bool IsStaffed(SupportTaskType type) => Game.ctx?.board?.peeppos?.GetSupportPeepCounts(type) > 0;
}

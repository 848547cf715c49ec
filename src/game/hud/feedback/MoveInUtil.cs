namespace Game.UI;

/// <summary>What a tenant or a room would meet and bring where it moves in.</summary>
public static class MoveInUtil
{
    /// <summary>The candidate's placement requirements, tested at the empty space's cell.</summary>
    public static bool PopulateMoveInRequirements(EntityTemplate candidate, Entity emptyspace, FeedbackRequirementList results)
    {
        results.Clear();
        if (candidate.placement?.reqs is not { } reqs)
            return false;
        var pos = emptyspace.components?.placement?.GetGridPosition() ?? default;
        var cell = Game.ctx?.board?.grid?.FindGridCellOrNull(pos);
        foreach (var req in reqs)
            results.Add(new FeedbackRequirementEntry(cell != null && req.CanPlace(candidate, cell, pos), req));
        return results.Count > 0;
    }

    /// <summary>The explanation of each satisfaction modifier that can explain itself.</summary>
    public static bool PopulateSatisfactionMods(UnitConfig? unit, CommentList comments)
    {
        var before = comments.Count;
        foreach (var mod in unit?.satisfaction.mods ?? [])
        {
            if (mod is IMoveInExplanationProvider provider)
                comments.Add(Loc.Get(SatisfactionUtil.GetExplanationStringKey(provider)));
        }
        return comments.Count > before;
    }

    /// <summary>One comment per kind of trash the unit produces.</summary>
    public static bool PopulateNeedTrash(UnitConfig? unit, CommentList comments)
    {
        var before = comments.Count;
        foreach (var production in unit?.trashproduced ?? [])
            comments.Add(Loc.Get(production.item == TrashType.Recycling ? "ui.trashproduced.recycling" : "ui.trashproduced.trash"));
        return comments.Count > before;
    }

    /// <summary>The services the candidate needs, with a happy face where a worker already does that task.</summary>
    public static bool PopulateNeedServices(EntityTemplate candidate, CommentList comments)
    {
        // TODO(unbuilt): the icon lines of the feedback lists.
        var before = comments.Count;
        var peeps = Game.ctx?.board?.peeppos;
        foreach (var request in Game.ctx?.sim?.support?.GetNeededServices(candidate) ?? [])
        {
            var face = peeps?.GetSupportPeepCounts(request.tasktype) > 0 ? "ui.face.superhappy" : "ui.face.neutral";
            comments.Add(Loc.Get(face) + " " + Loc.Get(SupportTaskUtil.GetExplanationStringKey(request.tasktype)));
        }
        return comments.Count > before;
    }
}

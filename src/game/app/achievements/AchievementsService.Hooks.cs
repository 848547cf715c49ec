namespace Game.Services;

public sealed partial class AchievementsService
{
    /// <summary>
    /// After the tower scores were refreshed for a unit the player placed: the ratings, and the counts of templates
    /// and tags that unit belongs to. A unit that is gone by now tests the ratings only.
    /// </summary>
    public void OnAfterMoveInScoresUpdate(int eid)
    {
        if (IsDisabled || Game.ctx is not { } ctx)
            return;
        var score = ctx.sim?.biz?.score;
        GrantPassing(AchievementType.Ratings, definition => (score?.GetScore(definition.subid) ?? 0) >= definition.value);

        if (ctx.entityman?.Find(eid) is not { } entity)
            return;
        GrantPassing(AchievementType.CountEachTemplate, definition => HasEachTemplate(ctx.entityman, entity, definition));
        GrantPassing(AchievementType.CountTagged, definition => HasTaggedUnits(ctx.entityman, entity, definition));
    }

    /// <summary>The unit is of one of the templates, and each of them stands at least the threshold times.</summary>
    private static bool HasEachTemplate(EntityManager entities, Entity entity, AchievementDefinition definition)
    {
        if (definition.templates is not { Count: > 0 } templates || entity.config?.template is not { } template
            || !templates.Contains(template))
        {
            return false;
        }
        foreach (var name in templates)
        {
            // Only units standing in the grid count, so the build tool's cursor adds nothing.
            if (entities.GetCachedEntitiesByTemplateUnsafe(name) is not { } live || GridPresence.CountInGrid(live) < definition.value)
                return false;
        }
        return true;
    }

    /// <summary>The unit carries one of the tags, and the standing units of each tag add up to the threshold.</summary>
    private static bool HasTaggedUnits(EntityManager entities, Entity entity, AchievementDefinition definition)
    {
        if (definition.tags is not { Count: > 0 } tags || entity.config?.unit?.tags?.ContainsAtLeastOneOf(tags) != true)
            return false;
        var sum = 0;
        foreach (var tag in tags)
        {
            // A unit with two of the tags counts once for each.
            if (entities.GetCachedUnitsByTagUnsafe(tag) is { } tagged)
                sum += GridPresence.CountInGrid(tagged);
        }
        return sum >= definition.value;
    }

    /// <summary>After the building's statistics were counted afresh: its height and its floor area.</summary>
    public void OnAfterFloorStatsChange()
    {
        if (Game.ctx?.board?.space?.stats is not { } stats)
            return;
        GrantPassing(AchievementType.BoardStats, definition => definition.sub switch
        {
            AchievementDefinition.Sub.BoardStatsFloors => stats.maxFloor >= definition.value,
            AchievementDefinition.Sub.BoardStatsTiles => stats.floorTiles >= definition.value,
            _ => false,
        });
    }

    /// <summary>When a Buzz campaign starts: a category whose every campaign has now run, or a total of campaigns.</summary>
    public void OnAfterGoldenAgeStarted(string? optid, string? categoryId, bool completedCategory, int allCategoriesTotal) =>
        GrantPassing(AchievementType.Buzz, definition => definition.sub switch
        {
            AchievementDefinition.Sub.BuzzCampaign => completedCategory && categoryId != null && categoryId == definition.subid,
            AchievementDefinition.Sub.BuzzTotalCampaigns => allCategoriesTotal >= definition.value,
            _ => false,
        });

    public void OnAfterContractCompleted(string? questid) =>
        GrantPassing(AchievementType.Contracts, definition => questid != null && definition.subid == questid);

    public void OnAfterGoldMedalAchieved(int count) =>
        GrantPassing(AchievementType.GoldMedals, definition => count >= definition.value);

    public void OnAfterSomeLoanRepaid() =>
        GrantPassing(AchievementType.Loans, definition => definition.sub == AchievementDefinition.Sub.LoanRepaid);

    /// <summary>After a consultant upgrade was bought: any upgrade, or this one.</summary>
    public void OnAfterConsulantUpgrade(string? id) =>
        GrantPassing(AchievementType.Consultants, definition => definition.sub switch
        {
            AchievementDefinition.Sub.ConsultantUpgradeAny => true,
            AchievementDefinition.Sub.ConsultantUpgrade => id != null && definition.subid == id,
            _ => false,
        });

    /// <summary>When a renovation starts; <paramref name="all"/> when it covers every unit.</summary>
    public void OnAfterRenovateStarted(bool all) =>
        GrantPassing(AchievementType.Renovate, definition => definition.sub switch
        {
            AchievementDefinition.Sub.RenovateAny => true,
            AchievementDefinition.Sub.RenovateAll => all,
            _ => false,
        });

    /// <summary>What the player's mods allow; the mods themselves never turn this one off.</summary>
    public void OnAfterModAction(bool anyModPresent, bool anyModEnabled) =>
        GrantPassing(AchievementType.Mods, definition => definition.sub switch
        {
            AchievementDefinition.Sub.ModDownload => anyModPresent,
            AchievementDefinition.Sub.ModUse => anyModEnabled,
            _ => false,
        }, ignoreMods: true);

    public void OnAfterWallpaperStarted() => AwardSingleton(AchievementType.SpecialWallpaper);

    /// <summary>The report screen calls this once the player has seen every kind of report.</summary>
    public void OnAfterAdvisorSeenAll() => AwardSingleton(AchievementType.SpecialAdvisor);

    /// <summary>
    /// The menu is where finishing the last tutorial is noticed. Before the first game there are no definitions yet,
    /// and nothing is granted.
    /// </summary>
    public void OnMainMenuShowing()
    {
        if (!IsReady || IsDisabled || Game.serv?.tutorial?.AreAllAvailableTutorialsCompleted() != true)
            return;
        AwardSingleton(AchievementType.SpecialTutorials);
    }

    /// <summary>A hotel guest reached its room.</summary>
    public void OnAfterCheckin(Entity room) =>
        GrantPassing(AchievementType.HotelCheckin, definition => SharesTag(room, definition));

    /// <summary>A guest left and its stay was reviewed: the hotel's count of ratings of all time.</summary>
    public void OnAfterCheckout()
    {
        var total = Game.ctx?.sim?.hotel?.data?.allratings?.overall.total ?? 0;
        GrantPassing(AchievementType.HotelCheckout, definition =>
            definition.sub == AchievementDefinition.Sub.HotelReviews && total >= definition.value);
    }

    /// <summary>A performer's event started in the space.</summary>
    public void OnAfterEventStarted(Entity space) =>
        GrantPassing(AchievementType.HotelEvent, definition => SharesTag(space, definition));

    private static bool SharesTag(Entity room, AchievementDefinition definition) =>
        room.config?.unit?.tags?.ContainsAtLeastOneOf(definition.tags) == true;
}

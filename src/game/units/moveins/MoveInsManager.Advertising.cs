namespace Game.Session.Sim;

/// <summary>Adverts and candidates: paid adverts that end with a random number of candidates, and daily walk-ins.</summary>
public sealed partial class MoveInsManager
{
    public CanStartAdvertisingResult CanStartAdvertising(string id)
    {
        var entry = FindEntry(id);
        if (entry?.reqs is { } reqs && !reqs.AllSatisfied(null))
            return CanStartAdvertisingResult.FailedRequirements;
        var player = _manager?.player;
        if (player == null || !player.CanSpend(AdCost(entry)))
            return CanStartAdvertisingResult.FailedCannotAfford;
        return CanStartAdvertisingResult.Success;
    }

    private static Money AdCost(MoveInsEntry? entry) => entry?.cost is { } cost ? (Money)cost.Evaluate() : 0;

    /// <summary>Pays for the advert and starts it; the ad dialog has already asked whether it may start.</summary>
    public void StartAdvertising(string id, Entity emptyspace)
    {
        var def = FindDefByEntryId(id);
        _manager?.player.DoAdd(AdCost(FindEntry(id)), Reason.OtherOneTimeExpense, emptyspace);
        var status = FindSavedStatus(id);
        status.status = AdType.AdStarted;
        status.adtime = Now + (def?.waithours?.Evaluate() ?? 0) * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;
    }

    /// <summary>Every minute: adverts whose time has run out bring their candidates.</summary>
    public void UpdateAdvertising()
    {
        var now = Now;
        foreach (var (id, status) in _state.entries)
        {
            if (status.IsAdvertising && status.AdvertisingSecondsLeft(now) == 0)
                ComputeAdResults(status, id);
        }
    }

    /// <summary>Ends an advert with fresh candidates; one whose definition or entry is gone ends with none.</summary>
    public void ComputeAdResults(MoveInsEntryStatus status, string id)
    {
        status.candidates.Clear();
        if (FindDefByEntryId(id) is { } def && FindEntry(def, id) is { } entry)
            status.candidates = GenerateCandidatesAll(def, entry);
        status.status = AdType.AdFinished;
    }

    public void DeclineAllCandidates(Entity emptyspace, string id)
    {
        var status = FindSavedStatus(id);
        status.status = AdType.NotAdvertising;
        status.candidates.Clear();
        status.adtime = 0;
        OnReturnToAds(emptyspace);
    }

    private List<UnitInstanceData> GenerateCandidatesAll(MoveInsDefinition def, MoveInsEntry entry)
    {
        var lo = Count(def.minresults);
        var hi = Count(def.maxresults);
        var count = 0;
        if (hi < lo)
            Logger.Warning("Invalid min/max values for " + def.id + " found min=" + lo + ", max=" + hi);
        else
            count = lo + (int)(Rng.Generate() % (uint)(hi - lo + 1));
        return GenerateCandidatesCount(def, entry, count);
    }

    private static int Count(GameStateModifierConfig? value) => (int)System.Math.Floor(value?.Evaluate() ?? 0);

    /// <summary>All templates are picked before any name is drawn.</summary>
    private List<UnitInstanceData> GenerateCandidatesCount(MoveInsDefinition def, MoveInsEntry entry, int count)
    {
        var templates = FindAllCandidateTemplates(def, entry.tags);
        var rng = Rng;
        var picks = new List<EntityTemplate>();
        for (var i = 0; i < count && templates.Count > 0; i++)
            picks.Add(rng.PickElement(templates));
        return [.. picks.Select(template => UnitInstanceData.Make(template, rng))];
    }

    /// <summary>The templates of the tags, in tag order then load order, each once, that fit the definition's space.</summary>
    public static List<EntityTemplate> FindAllCandidateTemplates(MoveInsDefinition def, IEnumerable<string>? tags)
    {
        var found = new List<EntityTemplate>();
        if (Game.ctx?.entityman is not { } entities)
            return found;
        foreach (var tag in tags ?? [])
        {
            foreach (var template in entities.GetCachedTemplatesByTagUnsafe(tag) ?? [])
            {
                if (!found.Contains(template) && CanOccupy(template, def))
                    found.Add(template);
            }
        }
        return found;
    }

    private static bool CanOccupy(EntityTemplate template, MoveInsDefinition def) =>
        (template.placement?.size ?? new GridPos(1, 1)) == def.size
        && template.residence?.moveinvisreqs?.AllSatisfied(null) != false;

    private void MaybeAddDailyCandidate(string id, MoveInsEntryStatus status)
    {
        if (FindDefByEntryId(id) is not { } def)
        {
            Logger.Warning("Can't find moveins definition for " + id);
            return;
        }
        if (def.instant != null || FindEntry(def, id) is not { } entry)
            return;
        if (status.candidates.Count >= Count(def.maxresults))
            return;
        var p = def.dailyaddprobability?.Evaluate() ?? 0;
        if (Rng.GenerateFloat() < p || Game.serv?.globals?.settings?.cheats?.forceinstantbuild == true)
        {
            status.candidates.AddRange(GenerateCandidatesCount(def, entry, 1));
            status.status = AdType.AdFinished;
        }
    }

    /// <summary>A new game starts with candidates for every advertised kind, as if each advert had just ended.</summary>
    private void OnGameStartedWithoutLoading(GameEvent e) => PrePopulate();

    /// <summary>A tutorial always starts from fresh candidates, also from a saved start.</summary>
    private void OnGameStartedFinishedLoading(GameEvent e)
    {
        if (Game.serv?.tutorial?.IsAnyRunning != true)
            return;
        _state.entries.Clear();
        PrePopulate();
    }

    private void PrePopulate()
    {
        foreach (var def in Definitions)
        {
            if (def.instant != null || FindMoveInsEntryList(def) is not { } list)
                continue;
            foreach (var entry in list)
            {
                if (entry.id == null)
                    continue;
                var status = new MoveInsEntryStatus();
                _state.entries[entry.id] = status;
                ComputeAdResults(status, entry.id);
            }
        }
    }
}

namespace Game.Session.Sim;

/// <summary>
/// The apartment wait lists: applicants join each list hour by hour up to its maximum, and every hour each list with
/// an applicant moves one household into a vacant apartment of its kind, drawn at random. The vacancies are kept per
/// list from the game's events and rebuilt after loading; only the applicant counts are saved.
/// </summary>
public sealed class WaitListManager : SubManager<ApartmentManager>
{
    public const string RNG_NAME = "waitlist";
    private const int IdScratchCapacity = 64;

    private static readonly List<int> tmp_ids = new(IdScratchCapacity);

    private OrderedDictionary<WaitListDefinition, List<int>>? _forrent;

    public WaitListData? data;

    private static ResidentsSettings? settings => Game.serv?.globals?.settings?.residents;

    public void Initialize(ApartmentManager owner)
    {
        _forrent = new(ReferenceEqualityComparer.Instance);
        data = new WaitListData();
        foreach (var list in settings?.waitlists ?? [])
        {
            _forrent[list] = new List<int>();
            data.GetOrMakeEntry(list);
        }
    }

    public void Release()
    {
        if (_forrent != null)
        {
            foreach (var set in _forrent.Values)
                set.Clear();
        }
        _forrent = null;
        data = null;
    }

    public IRandom GetRng() => Game.ctx!.sim!.player.GetRng(RNG_NAME);

    /// <summary>The vacant apartments of the list, in the order they became vacant; null for a list of no settings.</summary>
    public IReadOnlyCollection<int>? GetVacancies(WaitListDefinition list) => _forrent?.GetValueOrDefault(list);

    /// <summary>At most one new applicant and one move-in per list and hour.</summary>
    public void DoHourlyUpdate()
    {
        if (data == null || _forrent == null)
            return;
        foreach (var (name, entry) in data.waiting)
            TryAddApplicantToWaitlist(name, entry);
        foreach (var (list, vacant) in _forrent)
        {
            if (vacant.Count == 0)
                continue;
            var entry = data.GetOrMakeEntry(list);
            if (entry.waitingcount > 0 && TryMoveIn(vacant))
                entry.waitingcount -= 1;
        }
    }

    public void TryAddApplicantToWaitlist(string name, WaitListEntry entry)
    {
        if (settings?.FindWaitlistByName(name) is not { } list)
        {
            Logger.Warning("Can't find waitlist named " + name);
            return;
        }
        var max = (int)(list.maxwaiting?.Evaluate() ?? 0);
        if (entry.waitingcount >= max)
            return;
        var chance = list.hourlyprob?.Evaluate() ?? 0;
        if (GetRng().GenerateFloat() < chance || Game.serv?.globals?.settings?.cheats?.forceinstantbuild == true)
            entry.waitingcount += 1;
    }

    /// <summary>
    /// Moves a household into one of the vacancies. An id whose entity is gone, has no residence or cannot take a
    /// household now (such as a relocated apartment that is a building site again) leaves the set; its construction
    /// puts it back.
    /// </summary>
    public bool TryMoveIn(List<int> vacant)
    {
        int id;
        try
        {
            tmp_ids.AddRange(vacant);
            id = GetRng().PickElement(tmp_ids);
        }
        finally
        {
            tmp_ids.Clear();
        }
        if (Game.ctx?.entityman?.Find(id) is not { } entity || entity.components?.residence is not { } residence
            || !residence.CanMoveInNow)
        {
            vacant.Remove(id);
            return false;
        }
        // A household that could not be made leaves the apartment vacant and the applicant waiting.
        var ok = residence.DoMoveIn();
        if (ok)
            vacant.Remove(id);
        return ok;
    }

    public WaitListDefinition? FindWaitListForResidence(Entity entity) => settings?.FindWaitlistByTags(entity);

    public void OnForRentStatusUpdated(Entity entity, bool add)
    {
        if (FindWaitListForResidence(entity) is not { } list)
            return;
        if (_forrent?.GetValueOrDefault(list) is not { } vacant)
        {
            Logger.Error("Residence is missing a valid waitlist definition: " + entity.GetUniqueName());
            return;
        }
        if (add && !vacant.Contains(entity.id))
            vacant.Add(entity.id);
        else if (!add)
            vacant.Remove(entity.id);
    }

    public void OnRemoved(int id)
    {
        if (_forrent == null)
            return;
        foreach (var vacant in _forrent.Values)
            vacant.Remove(id);
    }

    /// <summary>After loading, every standing apartment that can take a household is vacant again.</summary>
    public void RefreshForRentCache()
    {
        if (_forrent == null || Game.ctx?.entityman is not { } entities)
            return;
        foreach (var entity in entities.GetCachedUnitEntitiesUnsafe())
        {
            if (entity.components?.residence is not { CanMoveInNow: true } || !IsInserted(entity))
                continue;
            if (FindWaitListForResidence(entity) is not { } list)
                continue;
            if (_forrent.GetValueOrDefault(list) is not { } vacant)
            {
                Logger.Error("Residence is missing a waitlist definition: " + entity.GetUniqueName());
                continue;
            }
            if (!vacant.Contains(entity.id))
                vacant.Add(entity.id);
        }
    }

    /// <summary>The build tool's cursor is an entity of the template too, but stands nowhere.</summary>
    public static bool IsInserted(Entity entity) => entity.data?.placement?.inserted == true;
}

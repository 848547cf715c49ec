/*
 * Turns game events into changes to the vacancy lists of WaitListManager and generates the
 * households that move in. Initialize creates the lists and subscribes four handlers, which add or
 * remove an apartment as it empties, fills, is finished or is destroyed. MakeResidentSet picks an
 * archetype name from the apartment's wait list, resolves it in the settings and fills each group
 * through MakeResident. Saves hold the applicant data but not the vacancies, so Load must come
 * after Initialize and OnAfterLoad then rebuilds the vacancies.
 */
namespace Game.Session.Sim;

/// <summary>
/// Keeps the wait lists of the tower's apartments, follows which apartments are vacant from the game's events, and
/// makes the household that moves in from an archetype of the apartment's list.
/// </summary>
public sealed class ApartmentManager : SubManager<SimManager>, ISaveLoadProvider, ISaveLoadObserver
{
    public const string RNG_NAME = "apts";
    private const string SaveKey = "waitlistdata";

    /// <summary>
    /// The handlers are made once in the constructor, so Release removes the same delegates that
    /// Initialize added.
    /// </summary>
    private readonly Action<GameEvent> _onMoveIn;
    private readonly Action<GameEvent> _onMoveOut;
    private readonly Action<GameEvent> _onConstructionFinish;
    private readonly Action<GameEvent> _onDestroyedByPlayer;

    /// <summary>
    /// Null before Initialize and after Release; event handlers and hourly updates then do nothing,
    /// and Save writes empty data.
    /// </summary>
    public WaitListManager? waitlists;

    public ApartmentManager()
    {
        _onMoveIn = RemoveFromRentables;
        _onMoveOut = AddToRentables;
        _onConstructionFinish = OnConstructionFinish;
        _onDestroyedByPlayer = OnDestroyedByPlayer;
    }

    private static ResidentsSettings? settings => Game.serv?.globals?.settings?.residents;

    public void Initialize(SimManager owner)
    {
        var lists = new WaitListManager();
        lists.Initialize(this);
        // Set before the listeners are added, so the first event already finds initialized lists.
        waitlists = lists;
        if (Game.ctx?.events is { } events)
        {
            events.AddListener(GameEventType.ApartmentMoveIn, _onMoveIn);
            events.AddListener(GameEventType.ApartmentMoveOut, _onMoveOut);
            events.AddListener(GameEventType.EntityConstructionFinish, _onConstructionFinish);
            events.AddListener(GameEventType.EntityBeforeDestroyedByPlayer, _onDestroyedByPlayer);
        }
    }

    public void Release()
    {
        // Unsubscribing comes first, so no event reaches the lists while they are torn down.
        if (Game.ctx?.events is { } events)
        {
            events.RemoveListener(GameEventType.ApartmentMoveIn, _onMoveIn);
            events.RemoveListener(GameEventType.ApartmentMoveOut, _onMoveOut);
            events.RemoveListener(GameEventType.EntityConstructionFinish, _onConstructionFinish);
            events.RemoveListener(GameEventType.EntityBeforeDestroyedByPlayer, _onDestroyedByPlayer);
        }
        waitlists?.Release();
        waitlists = null;
    }

    public void DoHourlyUpdate() => waitlists?.DoHourlyUpdate();

    public IRandom GetRng() => Game.ctx!.sim!.player.GetRng(RNG_NAME);

    public ArchetypeDefinition? FindArchetype(string? name) =>
        name != null ? settings?.archetypes.GetValueOrDefault(name) : null;

    /// <summary>A household of an archetype of the apartment's wait list, or null (logged) when none can be made.</summary>
    public ResidentSetData? MakeResidentSet(Entity residence)
    {
        // No log here, because FindAppropriateArchetype has already reported the reason.
        if (FindAppropriateArchetype(residence) is not { } name)
            return null;
        if (FindArchetype(name) is not { } archetype)
        {
            Logger.Error("Missing archetype with name: " + name);
            return null;
        }
        var household = new ResidentSetData { archetype = name, peeps = [], tospawn = 0 };
        var rng = EntityRng(residence);
        foreach (var group in archetype.people ?? [])
        {
            var range = group.count ?? new RandomRange();
            // The second bound is one past range.to: a group of 2 to 4 calls Generate(2, 5).
            var n = rng.Generate(range.from, range.to + 1);
            for (var i = 0; i < n; i++)
            {
                // A member that can't be made is skipped, so the household can come back smaller
                // than drawn, even empty, but not null. tospawn rises with each peep added and so
                // equals peeps.Count on return.
                if (MakeResident(name, group, residence) is { } resident)
                {
                    household.peeps.Add(resident);
                    household.tospawn += 1;
                }
            }
        }
        return household;
    }

    public string? FindAppropriateArchetype(Entity residence)
    {
        // A residence that matches no list and a list without archetypes end the same way: an
        // error and null.
        var list = waitlists?.FindWaitListForResidence(residence);
        if (list?.archetypes is not { Count: > 0 } names)
        {
            Logger.Error("Can't find waitlist for " + residence.GetUniqueName());
            return null;
        }
        // Drawn from the apartments' shared stream, while group sizes and members come from
        // EntityRng.
        return GetRng().PickElement(names);
    }

    /// <summary>A member of the group, or null (logged) when the group gathers no templates.</summary>
    public ResidentData? MakeResident(string archetype, PeopleDefinition group, Entity residence)
    {
        // The archetype name serves only the log messages; the member is made from the group
        // alone.
        if (group.templategroups is not { } groups)
        {
            Logger.Error("No cached templates for ppl def " + archetype);
            return null;
        }
        var templates = groups.GetCachedTemplates();
        if (templates.Count == 0)
        {
            Logger.Error("Found zero templates for ppl def " + archetype);
            return null;
        }
        // The template is drawn before the gender, and a fixed gender draws nothing. Reordering or
        // adding draws changes every later result of the same stream.
        var rng = EntityRng(residence);
        var template = rng.PickElement(templates);
        var gender = group.gender == Gender.U ? PeepData.MakeRandomGender(rng) : group.gender;
        return new ResidentData { tmpl = template.template, id = 0, gender = gender, adult = group.adult };
    }

    /// <summary>The residence's own saved stream; a residence without one draws from the apartments' stream.</summary>
    private IRandom EntityRng(Entity residence) => residence.data?.ident?.rng ?? GetRng();

    private void RemoveFromRentables(GameEvent e)
    {
        if (Game.ctx?.entityman?.Find(e.eid) is not { } entity)
        {
            Logger.Error("Failed to process apartment move in for null entity, id = " + e.eid);
            return;
        }
        waitlists?.OnForRentStatusUpdated(entity, add: false);
    }

    private void AddToRentables(GameEvent e)
    {
        if (Game.ctx?.entityman?.Find(e.eid) is { } entity)
            waitlists?.OnForRentStatusUpdated(entity, add: true);
    }

    private void OnConstructionFinish(GameEvent e)
    {
        // Finishing construction is not enough: the entity needs a residence that can take a
        // household now, and must stand in the tower, which excludes the build tool's cursor.
        if (Game.ctx?.entityman?.Find(e.eid) is { components.residence.CanMoveInNow: true } entity
            && WaitListManager.IsInserted(entity))
            waitlists?.OnForRentStatusUpdated(entity, add: true);
    }

    private void OnDestroyedByPlayer(GameEvent e)
    {
        // Removal goes by id through all the lists, so it needs neither the entity nor its tags,
        // and an id in no list is harmless.
        if (e.eid != 0)
            waitlists?.OnRemoved(e.eid);
    }

    public void OnBeforeSave() { }

    /// <summary>
    /// Scans the standing apartments again, since the vacancies are not in the save.
    /// </summary>
    public void OnAfterLoad() => waitlists?.RefreshForRentCache();

    public DataTable Save() =>
        new() { [SaveKey] = Game.serv!.serializer.Serialize(waitlists?.data ?? new WaitListData(), false) };

    /// <summary>
    /// The loaded object replaces the one Initialize filled. A list absent from the save gets its
    /// entry back in the first hourly update that finds it with a vacancy, and can gain applicants
    /// from the next hour on.
    /// </summary>
    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<WaitListData>(data, SaveKey, loaded =>
        {
            if (waitlists != null)
                waitlists.data = loaded;
        });
}

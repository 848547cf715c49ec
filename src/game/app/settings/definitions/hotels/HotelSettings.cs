/*
 * Holds the hotel lists and answers lookups into them by template, id or thought. The four
 * definition finders hand their list, a cache field passed by reference and a key-matching test to
 * DefinitionLookup, while thought scores use a dictionary built here on first use. The lists must
 * be filled before the first query, since a null list counts as a premature one.
 */
namespace Game.Services.Settings;

/// <summary>Hotel rooms, guests, thought scores, performers and hotel goals (the settings file's "hotels" section).</summary>
public class HotelSettings
{
    /// <summary>The points one guest thought adds to a room's rating.</summary>
    public class ThoughtScoreDef
    {
        public PeepThought thought;
        public float points;
    }

    public List<HotelRoomDef>? roomtypes;
    public List<HotelGuestDef>? guestpools;
    public List<ThoughtScoreDef>? thoughtscores;
    public List<PerformerDef>? eventperformers;
    public List<HotelGoalDef>? goaldefs;

    private DictionaryCacheForList<string, HotelRoomDef>? _roomsByTemplate;
    private DictionaryCacheForList<string, HotelGuestDef>? _guestsById;
    private DictionaryCacheForList<string, PerformerDef>? _performersById;
    private DictionaryCacheForList<string, HotelGoalDef>? _goalsById;
    private Dictionary<PeepThought, float>? _pointsByThought;

    public HotelRoomDef? FindRoomDefByTemplate(string? template) =>
        DefinitionLookup.Find(roomtypes, ref _roomsByTemplate, template, (key, room) => room.roomtemplate == key,
            "Prematurely queried hotel room types: ");

    public HotelGuestDef? FindGuestDefById(string? id) =>
        DefinitionLookup.Find(guestpools, ref _guestsById, id, (key, guests) => guests.id == key,
            "Prematurely queried hotel guest pools: ");

    public PerformerDef? FindPerformerDefById(string? id) =>
        DefinitionLookup.Find(eventperformers, ref _performersById, id, (key, performer) => performer.id == key,
            "Prematurely queried performers: ");

    /// <summary>
    /// The key sits in the nested goal, so the null-conditional access lets the test pass over a
    /// definition without a goal instead of throwing.
    /// </summary>
    public HotelGoalDef? FindHotelGoalDef(string? id) =>
        DefinitionLookup.Find(goaldefs, ref _goalsById, id, (key, goal) => goal.goal?.id == key,
            "Prematurely queried hotel goals: ");

    /// <summary>The points of a thought; a thought listed twice counts with its later entry, one not listed with 0.</summary>
    public float FindThoughtScore(PeepThought thought)
    {
        if (thoughtscores == null)
        {
            // Returning before the table is created leaves it null, so a later call can still
            // build it once the list exists.
            Logger.Warning("Prematurely queried peep thought scores");
            return 0;
        }
        // Built once and then kept, so changes to the list after the first successful query do not
        // alter the scores.
        if (_pointsByThought == null)
        {
            _pointsByThought = [];
            foreach (var score in thoughtscores)
                _pointsByThought[score.thought] = score.points;
        }
        return _pointsByThought.GetValueOrDefault(thought);
    }
}

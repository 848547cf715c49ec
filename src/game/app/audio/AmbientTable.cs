namespace Game.Services;

/// <summary>
/// One ambient emitter of the scene: a kind of sound that the units of a family make where the camera looks. Its five
/// channels each play a random clip of their own list every <see cref="minTime"/> to <see cref="maxTime"/> seconds
/// (the upper bound left out), over one looping bed.
/// </summary>
public sealed record AmbientEmitter(
    string name,
    int minTime,
    int maxTime,
    string[] loop,
    string[][] channels,
    float maxOrthoDistance = AmbientTable.MAX_ORTHO_DISTANCE,
    float orthoGain = AmbientTable.ORTHO_GAIN);

/// <summary>
/// The ambient emitters under "Audio/Effects", by the name a template's "sfx" section gives, and the clips each plays.
/// Clips are shared between emitters where the same thing happens in two kinds of room (a door, a conversation).
/// </summary>
public static class AmbientTable
{
    /// <summary>The object whose children are the emitters.</summary>
    public const string ROOT_NAME = "Audio";

    public const string EFFECTS_NAME = "Effects";

    public const string EFFECTS_PATH = ROOT_NAME + "/" + EFFECTS_NAME;

    public const int CHANNELS = 5;

    /// <summary>
    /// Zoom (the camera's orthographic size) at which an emitter falls silent. The camera comes no closer than 300,
    /// so with a gain of 2 the ambience is full up to 400, three quarters at the opening zoom of 500, and gone at 800.
    /// </summary>
    public const float MAX_ORTHO_DISTANCE = 800f;

    public const float ORTHO_GAIN = 2f;

    public static readonly AmbientEmitter[] EMITTERS =
    [
        // Firms at work: keys, a phone now and then, paper, a word across the desks, a door.
        new("office", 3, 9, ["amb-office-loop"],
        [
            ["amb-keys-1", "amb-keys-2"],
            ["amb-phone", "amb-paper"],
            ["amb-murmur-1", "amb-murmur-2"],
            ["amb-keys-2", "amb-cup"],
            ["amb-door", "amb-steps"],
        ]),
        // Sit-down dining: cutlery and plates, glasses, the room talking and laughing.
        new("restaurant", 2, 7, ["amb-restaurant-loop"],
        [
            ["amb-cutlery-1", "amb-cutlery-2"],
            ["amb-cup", "amb-cutlery-2"],
            ["amb-murmur-1", "amb-murmur-3"],
            ["amb-laugh-1", "amb-laugh-2"],
            ["amb-pour", "amb-till"],
        ]),
        // Counters, tea rooms and bars: cups on saucers, the milk jug, the till, the door.
        new("cafe", 2, 8, ["amb-cafe-loop"],
        [
            ["amb-cup", "amb-cutlery-1"],
            ["amb-pour", "amb-cup"],
            ["amb-murmur-2", "amb-murmur-3"],
            ["amb-till", "amb-laugh-2"],
            ["amb-doorbell", "amb-door"],
        ]),
        // Shops: the till, the bell over the door, bags, feet, a question at the counter.
        new("shop", 3, 10, ["amb-shop-loop"],
        [
            ["amb-till"],
            ["amb-doorbell", "amb-door"],
            ["amb-bag", "amb-steps"],
            ["amb-murmur-1", "amb-murmur-2"],
            ["amb-bag", "amb-till"],
        ]),
        // Homes: a quiet room, a cupboard, a kettle, feet on the boards, a word in the next room.
        new("home", 6, 16, ["amb-home-loop"],
        [
            ["amb-cupboard", "amb-steps"],
            ["amb-kettle", "amb-cup"],
            ["amb-murmur-3"],
            ["amb-door", "amb-cupboard"],
            ["amb-steps"],
        ]),
        // The hotel: the desk bell, trolleys, doors along the corridor, guests arriving.
        new("hotel", 4, 12, ["amb-hotel-loop"],
        [
            ["amb-deskbell"],
            ["amb-trolley", "amb-steps"],
            ["amb-door", "amb-bag"],
            ["amb-murmur-1", "amb-murmur-2"],
            ["amb-phone", "amb-laugh-1"],
        ]),
        // Card rooms: chips stacked and pushed, cards shuffled, a small win, the table's laughter.
        new("casino", 2, 7, ["amb-casino-loop"],
        [
            ["amb-chips-1", "amb-chips-2"],
            ["amb-cards", "amb-chips-1"],
            ["amb-wheel", "amb-win"],
            ["amb-laugh-1", "amb-laugh-2"],
            ["amb-murmur-1", "amb-cup"],
        ]),
        // An audience during a show or a talk: the room murmuring, laughter, applause.
        new("audience", 4, 11, ["amb-audience-loop"],
        [
            ["amb-applause-1", "amb-applause-2"],
            ["amb-laugh-1", "amb-laugh-2"],
            ["amb-murmur-3", "amb-murmur-2"],
            ["amb-applause-2", "amb-laugh-2"],
            ["amb-steps", "amb-door"],
        ]),
        // Service rooms and workrooms: tools, carts, a phone, the staff between jobs.
        new("services", 3, 10, ["amb-services-loop"],
        [
            ["amb-tools-1", "amb-tools-2"],
            ["amb-trolley", "amb-cart"],
            ["amb-phone", "amb-paper"],
            ["amb-murmur-2", "amb-door"],
            ["amb-keys-1", "amb-cup"],
        ]),
        // Plant rooms, closets, docks and machines: the hum, a relay, water in the pipes, a can dropping.
        new("plant", 5, 14, ["amb-plant-loop"],
        [
            ["amb-relay"],
            ["amb-gurgle"],
            ["amb-clunk", "amb-relay"],
            ["amb-gurgle", "amb-relay"],
            ["amb-door"],
        ]),
        // Lifts and escalators: the motor's hum, the arrival chime, doors sliding, people getting in.
        new("lift", 4, 12, ["amb-lift-loop"],
        [
            ["amb-lift-chime"],
            ["amb-lift-doors"],
            ["amb-steps", "amb-murmur-2"],
            ["amb-lift-chime", "amb-relay"],
            ["amb-murmur-1"],
        ]),
        // The street at the foot of the tower: traffic, the bus drawing up, a train under the road, people passing.
        new("street", 4, 12, ["amb-street-loop"],
        [
            ["amb-brakes", "amb-bus-doors"],
            ["amb-rumble"],
            ["amb-steps", "amb-murmur-1"],
            ["amb-door", "amb-murmur-2"],
            ["amb-bus-doors", "amb-laugh-2"],
        ]),
        // Fountains and the aquarium: running water, drops, a coin now and then, people stopping to look.
        new("fountain", 3, 10, ["amb-fountain-loop"],
        [
            ["amb-splash", "amb-drops"],
            ["amb-drops"],
            ["amb-coin", "amb-splash"],
            ["amb-murmur-3", "amb-steps"],
            ["amb-drops", "amb-laugh-1"],
        ]),
        // Galleries and museums: a hushed hall, soft feet, whispers.
        new("gallery", 5, 14, ["amb-gallery-loop"],
        [
            ["amb-steps"],
            ["amb-whisper"],
            ["amb-steps", "amb-whisper"],
            ["amb-door"],
            ["amb-paper"],
        ]),
    ];

    public static AmbientEmitter? Find(string? name) => EMITTERS.FirstOrDefault(e => e.name == name);

    /// <summary>Every ambient clip name, each once.</summary>
    public static IEnumerable<string> AllClips() =>
        EMITTERS.SelectMany(e => e.loop.Concat(e.channels.SelectMany(c => c))).Distinct();
}

namespace Game.Services.Settings;

/// <summary>One random event: when it may be drawn, when it starts and how long it lasts.</summary>
public class RandomEventDefinition
{
    public string? id;

    /// <summary>Every event is rolled in list order; the last one whose roll succeeds is chosen.</summary>
    public float probability;

    /// <summary>The hour of day at which a chosen event starts.</summary>
    public float starttime;

    public float durationhours;
    public GameStateRequirements reqs = new();
    public string? startdescription;
    public string? enddescription;
}

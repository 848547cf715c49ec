namespace Game.Session.Sim;

/// <summary>What the Buzz display shows: no campaign and none affordable, one affordable, or one running.</summary>
public enum GoldenAgeStatus
{
    None = 0,
    Available = 1,
    Active = 2,
}

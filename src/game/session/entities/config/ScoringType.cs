namespace Game.Session.Entities;

/// <summary>The kind of business a service unit runs, as the ratings count it.</summary>
public enum ScoringType
{
    Service = 0,
    Restaurant = 1,
    Retail = 2,
    Casino = 3,
}

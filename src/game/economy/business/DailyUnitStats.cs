namespace Game.Session.Sim;

/// <summary>What the daily achievements read of the units: the oldest tenancy and how many tenants are content.</summary>
public readonly record struct DailyUnitStats(int oldestUnitAge, int countHappy, int countVeryHappy);

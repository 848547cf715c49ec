namespace Game.Systems.Requirements;

/// <summary>How many entities the tower's prestige allows now, from which prestige, and where the next step lies.</summary>
public readonly record struct PrestigeAllowance(int maxCount, int currentPrestige, int nextPrestige);

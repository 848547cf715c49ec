namespace Game.Services.Settings;

/// <summary>Compares achievement types by their number, so tables keyed by them need no boxing.</summary>
public sealed class AchievementTypeEqualityComparer : IEqualityComparer<AchievementType>
{
    public static readonly AchievementTypeEqualityComparer Instance = new();

    public bool Equals(AchievementType x, AchievementType y) => (int)x == (int)y;

    public int GetHashCode(AchievementType type) => (int)type;
}

namespace Game.Session.Sim;

/// <summary>The tower's ratings, one score per rating of the economy settings, as last computed.</summary>
public class TowerScore
{
    /// <summary>By rating id, in the order the ratings were first scored.</summary>
    public OrderedDictionary<string, float> scores = [];

    /// <summary>0 for a rating not computed.</summary>
    public float GetScore(string? name) => name != null && scores.TryGetValue(name, out var score) ? score : 0;

    public void SetScore(string id, float score) => scores[id] = score;
}

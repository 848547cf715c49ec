namespace Game.Session.Sim;

/// <summary>The tower's ratings, one score per rating of the economy settings.</summary>
public class TowerScore
{
    // TODO(unbuilt): the daily computation from the units' tags; until then scores are only set directly.
    private readonly Dictionary<string, float> _scores = [];

    /// <summary>0 for a rating not computed.</summary>
    public float GetScore(string? id) => id != null && _scores.TryGetValue(id, out var score) ? score : 0;

    public void SetScore(string id, float score) => _scores[id] = score;
}

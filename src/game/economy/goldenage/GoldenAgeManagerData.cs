namespace Game.Session.Sim;

/// <summary>The saved record of the Buzz campaigns: the running one, its times, the last price and the counts.</summary>
public class GoldenAgeManagerData
{
    public float lastcost;
    public string? activeid;
    public float starttime;
    public float endtime;

    /// <summary>How many times each campaign was started.</summary>
    public OrderedDictionary<string, int> totals = [];
}

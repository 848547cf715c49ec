namespace Game.Session.Sim;

/// <summary>The city's economy, between -1 (bad) and 1 (good), drifting toward a goal drawn anew every few days.</summary>
public class CityEconomy
{
    public PController econstate = new(-1, 1, 1, 1);

    /// <summary>The sim second after which the next goal is drawn.</summary>
    public int nextcheckts;
}

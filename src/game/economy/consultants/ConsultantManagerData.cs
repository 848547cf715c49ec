namespace Game.Session.Sim;

/// <summary>The saved record of the consultants: what the last upgrade cost and which upgrades were bought.</summary>
public class ConsultantManagerData
{
    public int lastcost;
    public OrderedDictionary<string, bool> activeupgrades = [];
}

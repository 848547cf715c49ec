/*
 * Holds a vending unit's menu data with two separate requirement sets, evaluated afresh on each
 * call, so visibility and runnability can differ.
 */
namespace Game.Services.Settings;

/// <summary>One vending unit the vending menu offers.</summary>
public class VendingDefinition
{
    public string? template;
    public string? locname;
    public string? locmouseover;
    public int imageindex;
    public GameStateRequirements reqs = new();
    public GameStateRequirements visreqs = new();

    public bool IsVisible() => visreqs.AllSatisfied(null);

    public bool IsRunnable() => reqs.AllSatisfied(null);
}

namespace Game.Services.Settings;

/// <summary>One consultant and the upgrades they sell for Favors.</summary>
public class ConsultantDefinition
{
    public string? id;
    public string? locname;
    public string? locdesc;
    public string? locoffice;

    /// <summary>The consultant's picture in the consultants popup.</summary>
    public string? imagename;

    public GameStateRequirements reqs = new();
    public GameStateRequirements visreqs = new();
    public List<ConsultantUpgradeDefinition> upgrades = [];
}

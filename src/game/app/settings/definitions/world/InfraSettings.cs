namespace Game.Services.Settings;

/// <summary>How utility pipes are drawn and what they cost (the settings file's "infra" section).</summary>
public class InfraSettings
{
    /// <summary>The UI asset of the utility overlay.</summary>
    public string? overlayasset;

    public List<InfraPipeDefinition> pipes = [];

    public InfraPipeDefinition? FindPipeDef(RangeType type) => pipes.Find(pipe => pipe.type == type);
}

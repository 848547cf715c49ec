namespace Game.Services.Settings;

/// <summary>One kind of utility pipe: where it runs in its cell, how thick it is drawn and what a cell of it costs.</summary>
public class InfraPipeDefinition
{
    public RangeType type = RangeType.Nav;

    /// <summary>The UI asset of one pipe piece.</summary>
    public string? assetname;

    /// <summary>The pipe's offset within its cell.</summary>
    public float dx;

    public float dy;
    public float thickness = 1;

    /// <summary>The cost of one cell of pipe; negative.</summary>
    public SmartValueLocationBasedConfig buildcost = new();
}

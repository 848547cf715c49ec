namespace Game.Services.Settings;

/// <summary>What the lot's caps become once upgraded.</summary>
public class LotCaps
{
    /// <summary>The floor-space cap after its upgrade, in floor cells.</summary>
    public int floorspacemax;

    /// <summary>The plaza tiles the plaza upgrade asks for.</summary>
    public int plazaupgradetiles;
}

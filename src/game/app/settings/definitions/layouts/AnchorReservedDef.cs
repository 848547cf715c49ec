namespace Game.Services.Settings;

/// <summary>A place a resident or customer claims for some hours, such as a seat or a bed.</summary>
public struct AnchorReservedDef
{
    public float dx;
    public float dy;
    public float plusorminus;

    /// <summary>The animations played there by men and by women.</summary>
    public string? animm;

    public string? animf;
    public bool adultonly;
    public bool childonly;

    /// <summary>A place to sleep; claims for sleeping and for waking hours never share one.</summary>
    public bool sleep;

    public readonly WorldPos GetPos(IRandom? rng) => LayoutDefinition.MakeWorldPos(rng, dx, dy, plusorminus);
}

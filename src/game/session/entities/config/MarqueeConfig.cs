namespace Game.Session.Entities;

/// <summary>The "marquee" section: a venue's sign.</summary>
public class MarqueeConfig : BaseConfig
{
    /// <summary>Text key of the sign's text until the player writes one.</summary>
    public string? defaultmessage = "marquee-message";

    public GridPos size;
    public GridPos offset;

    public override Type GetComponentType() => typeof(MarqueeComponent);
}

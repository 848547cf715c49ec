namespace Game.Session.Sim;

/// <summary>A venue's sign: the player's message, its own message, or the next booked performance, lit while it announces one.</summary>
public class MarqueeComponent : BaseComponent
{
    public new MarqueeConfig? config => base.config as MarqueeConfig;

    /// <summary>The entity's saved "marquee" section.</summary>
    public MarqueeData? data => entity?.data?.marquee;

    // TODO(unbuilt): the text display.
    public void Reset() { }

    public void SetText(string? text) { }

    public void SetState(bool active) { }
}

namespace Game.Session.Entities;

/// <summary>The saved "marquee" section: the text the player put on the sign.</summary>
public class MarqueeData
{
    public string? playermessage;
}

namespace Game.Session.Entities;

/// <summary>How a person weighs favourite, new and other places when choosing where to go.</summary>
public class PeepFavConfig
{
    public float favvotes = 1;
    public float newvotes = 1;
    public float defaultvotes = 1;
    public float newageindays = 1;
}

namespace Game.Session.Entities;

/// <summary>The "peep" section of people.</summary>
public class PeepConfig : BaseConfig
{
    public enum HotelGuestType
    {
        None = 0,
        Business = 1,
        Tourist = 2,
    }

    /// <summary>Name of the person's schedule.</summary>
    public string? schedule;

    public List<string> goals = [];

    /// <summary>Support tasks the person performs.</summary>
    public List<SupportTaskType>? tasktypes;

    public PeepFavConfig? favs;
    public bool child;
    public HotelGuestType hotelguest = HotelGuestType.None;

    /// <summary>Template of the cart the person may push.</summary>
    public string? cart;

    public bool hasSupportTasks => tasktypes != null;

    public bool hasCart => cart != null;

    public bool isHotelGuest => hotelguest != HotelGuestType.None;

    public override Type GetComponentType() => typeof(PeepComponent);
}

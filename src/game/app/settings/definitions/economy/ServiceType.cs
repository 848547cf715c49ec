namespace Game.Services.Settings;

/// <summary>Whom a service unit serves.</summary>
public enum ServiceType
{
    None = 0,
    OfficeService = 1,
    ResidentialService = 2,
    HotelService = 3,
    RetailService = 4,
}

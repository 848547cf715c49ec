namespace Game.Services.Settings;

/// <summary>A hotel room's guests and bookings.</summary>
public class ModuleHotelRoomInfo : InfoModule
{
    public override void ApplyToInfoConfig(InfoConfig config) => config.hotelRoomInfo = this;
}

namespace Game.Services.Settings;

/// <summary>What the unit info dialog shows for one selection mode: one slot per module class, empty until filled.</summary>
public class InfoConfig
{
    public ModuleNameAndInfo? nameAndInfo;
    public ModuleWorkplaceInfo? workplaceInfo;
    public ModuleVariableRent? variableRent;
    public ModuleHotelRoomInfo? hotelRoomInfo;
    public ModuleEpilogue? epilogue;
}

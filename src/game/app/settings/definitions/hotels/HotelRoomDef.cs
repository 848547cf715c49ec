namespace Game.Services.Settings;

/// <summary>One kind of hotel room; its template is also its id.</summary>
public class HotelRoomDef
{
    /// <summary>The name shown for a room kind whose template or unit section is missing.</summary>
    public const string UNKNOWN_NAME = "???";

    public string? roomtemplate;

    /// <summary>The most guests one reservation may put in the room.</summary>
    public int maxguestcount;

    /// <summary>The nightly price before the player's price multipliers.</summary>
    public GameStateModifierConfig? dailyrate;

    public List<ServiceRequestConfig>? needservices;

    public string? id => roomtemplate;

    /// <summary>The localized name of the room's unit.</summary>
    public string GetRoomName()
    {
        var unit = Game.ctx?.entityman?.FindTemplate(roomtemplate)?.unit;
        return unit == null ? UNKNOWN_NAME : Loc.Get(unit.locname);
    }
}

namespace Game.Services.Settings;

/// <summary>Hotel rooms, guests, thought scores, performers and hotel goals (the settings file's "hotels" section).</summary>
public class HotelSettings
{
    // TODO(unbuilt): the section's fields and lookups.
}

namespace Game.Services.Settings;

/// <summary>
/// What the main menu plays: it has no clock and no camera over a tower, so the tracks are mixed as they sound at
/// this hour and this many floors up, at this level in place of the zoom's (the settings file's "menumusic").
/// </summary>
public class MenuMusic
{
    public float hour = 19.5f;
    public float floorview;
    public float volume = 0.8f;
}

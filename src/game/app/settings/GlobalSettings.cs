namespace Game.Services.Settings;

/// <summary>
/// The settings file: the game's rules and content, one section per key. Every section starts as its class's
/// defaults, so a key the file leaves out still gives a usable section.
/// </summary>
public class GlobalSettings
{
    public CheatSettings cheats = new();
    public PlatformSettings platform = new();
    public HeatmapSettings heatmaps = new();
    public NotifSettings notifs = new();
    public InfraSettings infra = new();
    public EconomySettings economy = new();
    public NewGameDefinitions newgame = new();
    public TagSettings tags = new();
    public ResidentsSettings residents = new();
    public ScheduleSettings schedules = new();
    public QuestSettings quests = new();
    public PrestigeSettings prestige = new();
    public CurrenciesSettings currencies = new();
    public HotelSettings hotels = new();
    public AudioSettings audio = new();
    public WorldSettings world = new();
    public UISettings ui = new();
    public InfoDialogSettings infodialog = new();
    public RandomEventSettings randomevents = new();
}

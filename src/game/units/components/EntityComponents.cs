namespace Game.Session.Sim;

/// <summary>
/// The component slots of one entity: one per section kind, null when the template lacks that section, and every
/// component in creation order. The slots follow the section order of the template.
/// </summary>
public class EntityComponents
{
    public IdentityComponent? ident;
    public UnitComponent? unit;
    public OfficeComponent? office;
    public PlacementComponent? placement;
    public SelectionComponent? selection;
    public SpriteComponent? sprite;
    public PathComponent? path;
    public NavigationComponent? navigation;
    public HeatmapComponent? heatmap;
    public ScriptComponent? script;
    public PeepComponent? peep;
    public WorkplaceComponent? workplace;
    public ServiceComponent? service;
    public FloorComponent? floor;
    public VfxComponent? vfx;
    public TrashComponent? trash;
    public ResidenceComponent? residence;
    public NotifComponent? notif;
    public ClosetComponent? closet;
    public EmptySpaceComponent? emptyspace;
    public SpawnerComponent? spawner;
    public PrestigeComponent? prestige;
    public SfxComponent? sfx;
    public CollectorComponent? collector;
    public DockComponent? dock;
    public TokenGrantComponent? tokens;
    public ReservationsComponent? reservations;
    public VendingComponent? vending;
    public HotelRoomComponent? hotelroom;
    public LayoutSwitcherComponent? layoutswitcher;
    public EventSpaceComponent? eventspace;
    public MarqueeComponent? marquee;

    public readonly List<BaseComponent> all = [];
}

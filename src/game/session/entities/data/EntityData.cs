namespace Game.Session.Entities;

/// <summary>
/// The saved state of one entity: one section per stateful component, named like the template section that gives
/// the component. A section the template lacks stays null and is not saved.
/// </summary>
public class EntityData
{
    public IdentityData? ident;
    public UnitData? unit;
    public PlacementData? placement;
    public PathData? path;
    public PeepData? peep;
    public WorkplaceData? workplace;
    public ServiceData? service;
    public ResidenceData? residence;
    public FloorData? floor;
    public CollectorData? collector;
    public SpawnerData? spawner;
    public VendingData? vending;
    public LayoutSwitcherData? layoutswitcher;
    public MarqueeData? marquee;
}

using System.Reflection;

namespace Game.Session.Entities;

/// <summary>One kind of entity as the data files describe it: a set of named config sections.</summary>
/// <remarks>
/// Each present section gives every entity of the template the component it names. The members are declared in the
/// order in which those components are made and walked, whatever order the data file lists them in.
/// </remarks>
public class EntityTemplate
{
    public IdentityConfig? ident;
    public UnitConfig? unit;
    public OfficeConfig? office;
    public PlacementConfig? placement;
    public SelectionConfig? selection;
    public SpriteConfig? sprite;
    public PathConfig? path;
    public NavigationConfig? navigation;
    public HeatmapConfig? heatmap;
    public ScriptConfig? script;
    public PeepConfig? peep;
    public WorkplaceConfig? workplace;
    public ServiceConfig? service;
    public FloorConfig? floor;
    public VfxConfig? vfx;
    public TrashConfig? trash;
    public ResidenceConfig? residence;
    public NotifConfig? notif;
    public ClosetConfig? closet;
    public EmptySpaceConfig? emptyspace;
    public SpawnerConfig? spawner;
    public PrestigeConfig? prestige;
    public SfxConfig? sfx;
    public CollectorConfig? collector;
    public DockConfig? dock;
    public TokenGrantConfig? tokens;
    public ReservationsConfig? reservations;
    public VendingConfig? vending;
    public HotelRoomConfig? hotelroom;
    public LayoutSwitcherConfig? layoutswitcher;
    public EventSpaceConfig? eventspace;
    public MarqueeConfig? marquee;

    /// <summary>Where the data files' short "#type" names are looked for, in this order.</summary>
    private static readonly string[] ImplicitNamespaces =
    [
        "Game.Systems.Requirements",
        "Game.Systems.Values",
        "Game.Systems.Grants",
        "Game.Session.Quests",
        "Game.AI.Actions",
        "Game.Services.Settings",
    ];

    /// <summary>The section members in declaration order, which is the order components are made in.</summary>
    public static IReadOnlyList<MemberInfo> SectionMembers { get; } =
        TypeUtils.GetMembersByType<BaseConfig>(typeof(EntityTemplate));

    /// <summary>The template's name, the key of the template store.</summary>
    public string? template => ident?.template;

    /// <summary>Whether any section of the template is a T.</summary>
    public bool HasConfig<T>() where T : BaseConfig
    {
        foreach (var member in SectionsOf<T>.members)
        {
            if (TypeUtils.GetValue(member, this) is T)
                return true;
        }
        return false;
    }

    /// <summary>The sections the template has, in declaration order.</summary>
    public List<BaseConfig> GetPresentSections()
    {
        var present = new List<BaseConfig>();
        foreach (var member in SectionMembers)
        {
            if (TypeUtils.GetValue(member, this) is BaseConfig section)
                present.Add(section);
        }
        return present;
    }

    public override string ToString() => "[Template " + template + "]";

    /// <summary>Every section read from data starts from its class's constructor, so its defaults hold.</summary>
    public static void RegisterFactories(Serializer serializer)
    {
        foreach (var member in SectionMembers)
        {
            var type = TypeUtils.GetMemberType(member)!;
            serializer.RegisterFactory(type, () => TypeUtils.MakeWithoutArguments(type));
        }
    }

    public static void RegisterImplicitNamespaces(Serializer serializer)
    {
        foreach (var prefix in ImplicitNamespaces)
            serializer.AddImplicitNamespace(prefix, isNamespace: true);
    }

    /// <summary>The section members that can hold a T, listed once per T.</summary>
    private static class SectionsOf<T> where T : BaseConfig
    {
        public static readonly MemberInfo[] members = [.. SectionMembers.Where(CanHold)];

        private static bool CanHold(MemberInfo member)
        {
            var type = TypeUtils.GetMemberType(member)!;
            return type.IsAssignableFrom(typeof(T)) || typeof(T).IsAssignableFrom(type);
        }
    }
}

/*
 * Pins the serialized vocabulary of the configuration and saved-data classes. Keys pairs a class
 * with one string of space-separated names, and the single theory splits that string and compares
 * it with the names that TypeUtils.GetMembers reports for the class. Nothing is built or
 * serialized on the way, so a failing row points at a class declaration and not at the serializer.
 * Because the table spells the names out by hand, a rename made by a refactoring tool leaves the
 * strings behind and the test fails.
 */
namespace Game.Tests.Session.Entities;

/// <summary>The keys are the data files' and the saves' vocabulary: a renamed member silently stops reading them.</summary>
public class KeyNameTests
{
    /// <summary>
    /// Names are compared with their case, as currentVisitors in the SpawnerData row shows. Long
    /// rows are joined from pieces, and the space that ends a piece is part of the data: without it
    /// "peep " and "workplace" would become the one name peepworkplace. A member that is added,
    /// renamed or moved has to be changed at the same position in its row. Calculated properties do
    /// not belong here: PController.velocity and PlacementData.invalidpos are read by other tests
    /// of this folder, yet their rows leave them out because GetMembers does not report them.
    /// </summary>
    public static TheoryData<Type, string> Keys => new()
    {
        { typeof(EntityTemplate), "ident unit office placement selection sprite path navigation heatmap script peep "
            + "workplace service floor vfx trash residence notif closet emptyspace spawner prestige sfx collector dock "
            + "tokens reservations vending hotelroom layoutswitcher eventspace marquee" },
        { typeof(IdentityConfig), "template parent transient modid" },
        { typeof(PlacementConfig), "size snap insertinmap insertvfx multiplace usepeepmap buildsite buildhours breakage "
            + "repairhours onremove blockremove blockremoveloc decotype lobbycandidate lobbyreplacements reqs firstreqs "
            + "reqfloor reqfinishedfloor neighborsokay navigationoverride reqoriginonground allowswallpaperunder "
            + "floortypes clearancetypes balconyoverride" },
        { typeof(NavigationOverride), "start size" },
        { typeof(SelectionConfig), "mode selectable" },
        { typeof(PathConfig), "impassable vcost vspeed origin type stacking pathfilter" },
        { typeof(NavigationConfig), "speed maxpathcost" },
        { typeof(FloorConfig), "piecesabove ucabove piecesbelow ucbelow skybridge ucskybridge floorbuildcost wallpapers "
            + "floortype extension" },
        { typeof(WallpaperConfig), "id animfront animside lockey locdesc cost solid lobbytype lobbyheight" },
        { typeof(HeatmapConfig), "produces desires special" },
        { typeof(HeatmapConfigEntry), "type value" },
        { typeof(NotifConfig), "inhibitnotifs" },
        { typeof(PrestigeConfig), "start end days penaltymoveout penaltyeviction" },
        { typeof(UnitConfig), "lobbytype locpattern locname loccat locdesc tags resetnameonadd buildcost pays opx "
            + "satisfaction moveout evict relocation favrestaurants needservices needutilities visitors trashhour "
            + "trashproduced grimeenabled dailyagewear dailytrafficwear" },
        { typeof(MoveOutConfig), "threshold dailyprob" },
        { typeof(EvictionConfig), "basefee rentpercent" },
        { typeof(ServiceRequestConfig), "tasktype probability workhours timeouthours timeouteffect businesshoursonly "
            + "taskspawnhours" },
        { typeof(VisitorRequestConfig), "template probability time hourlycountmod hourlycount" },
        { typeof(RelocationConfig), "buildcostmultiplier favorscost reqs singletondisable" },
        { typeof(DailyInterval), "from to" },
        { typeof(OfficeConfig), "unitclass" },
        { typeof(ResidenceConfig), "kidlayouts moveinvisreqs" },
        { typeof(WorkplaceConfig), "autodespawn workers extraworkers workertemplates workhours" },
        { typeof(ServiceConfig), "servicetype seatcapacity linecapacity servicehours servicerevs servicecat" },
        { typeof(ServiceRevs), "from to passes mods" },
        { typeof(VendingConfig), "maxdistance" },
        { typeof(TrashConfig), "animations locname removehours" },
        { typeof(ClosetConfig), "opx provides type special" },
        { typeof(UtilityProvidedPair), "type provides" },
        { typeof(CollectorConfig), "type item capacity destroytime npcworkhours" },
        { typeof(CollectorConfig.Production), "item amount probability" },
        { typeof(DockConfig), "type action amount imageroots" },
        { typeof(EmptySpaceConfig), "type" },
        { typeof(SpawnerConfig), "freebie spawnprob raindelta offsetx period capacity" },
        { typeof(PeepConfig), "schedule goals tasktypes favs child hotelguest cart" },
        { typeof(PeepFavConfig), "favvotes newvotes defaultvotes newageindays" },
        { typeof(SfxConfig), "emitter" },
        { typeof(VfxConfig), "dx dy" },
        { typeof(MarqueeConfig), "defaultmessage size offset" },
        { typeof(EventSpaceConfig), "setupworkhours crowdimageroot" },
        { typeof(HotelRoomConfig), "cleanhours" },
        { typeof(LayoutSwitcherConfig), "selector" },
        { typeof(TokenGrantConfig), "tokengrants happybuzzprob upsetbuzzprob" },
        { typeof(SingleTokenGrant), "type value hourofday probability peradult" },
        { typeof(EntityData), "ident unit placement path peep workplace service residence floor collector spawner "
            + "vending layoutswitcher marquee" },
        { typeof(IdentityData), "id enabled rng modid" },
        { typeof(PlacementData), "worldpos gridpos inserted isbuilt broken" },
        { typeof(PathData), "open openrequested" },
        { typeof(FloorData), "wallpaperid" },
        { typeof(CollectorData), "stored" },
        { typeof(VendingData), "layoutname" },
        { typeof(LayoutSwitcherData), "currenttype layoutname" },
        { typeof(MarqueeData), "playermessage" },
        { typeof(WorkplaceData), "workers" },
        { typeof(WorkerInstance), "id workid homeid visitid" },
        { typeof(ServiceData), "today yesterday daybefore" },
        { typeof(DailyRevenues), "revs customers favoritedby buzz" },
        { typeof(ResidenceData), "residents" },
        { typeof(ResidentSetData), "archetype tospawn peeps" },
        { typeof(ResidentData), "tmpl id gender adult" },
        { typeof(SpawnerData), "spawndelay pendingrequests currentVisitors isspawning" },
        { typeof(VisitorSpawnRequest), "targetid template eventid" },
        { typeof(UnitData), "instance moveintimestamp rent rentmod grime satvalue satreasons servicereqs utilities "
            + "trashdelivery" },
        { typeof(UnitInstanceData), "name template" },
        { typeof(ServiceRequestData), "type lastcheck start timeout killtime failurepenalty" },
        { typeof(UtilityValuePair), "type value" },
        { typeof(PeepData), "name age gender workid homeid visitid spawnerid workstation lastdec hotelguestrate "
            + "hotellastpaiddate hotelroomid hotelguestid eventstate faves memory palette happiness log" },
        { typeof(PeepEventState), "eventid atevent" },
        { typeof(PeepLogEntry), "thought timestamp valence" },
        { typeof(PeepFavorites), "ids" },
        { typeof(PeepMemory), "data" },
        { typeof(PeepMemoryEntry), "exp prop value" },
        { typeof(PController), "goal current previous gain maxvelocity min max" },
    };

    /// <summary>
    /// Assert.Equal compares the two sequences item by item and in length, so a missing, extra,
    /// misspelled or displaced member fails the row. For DailyInterval, "from to" splits into from
    /// and then to, and declaring to first would fail although both names exist. Split on one space
    /// yields an empty item for a doubled space, which matches no member, so separate names by
    /// exactly one. Order is worth pinning because RoundTripTests expects a save to list its keys
    /// in the order GetMembers gives, and TemplateTests expects the sections of a template in
    /// declaration order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_record_reads_and_writes_exactly_its_keys_in_declaration_order(Type type, string keys) =>
        Assert.Equal(keys.Split(' '), TypeUtils.GetMembers(type).Select(m => m.Name));
}

/*
 * Tests how an entity manager creates, indexes, switches and destroys entities. Each test opens
 * its own EntitySession, creates entities from the shared template text or from a template built
 * in code, then checks the entity, the manager's lookups and the log. Hook order is read from
 * RecordingConfig.heard, a static list that outlives a session, so a test clears it before the
 * step it measures. Reading warnings through session.Logged also marks them as expected; otherwise
 * they would fail the run.
 */
namespace Game.Tests.Session.Entities.Manager;

public class EntityLifeTests
{
    /// <summary>
    /// The differences between the templates carry the tests: only the cursor is transient, only
    /// the office has a unit section and tags, and the lamp has no placement.
    /// </summary>
    private const string Templates =
        "[{ident {template office} unit {tags [office plaza]} placement {} selection {} heatmap {}}"
        + " {ident {template cursor transient true} placement {}}"
        + " {ident {template peep} peep {} placement {}}"
        + " {ident {template lamp} heatmap {} prestige {} dock {}}]";

    /// <summary>A stored template whose recording section fills the visual-effect slot, which comes after the floor.</summary>
    private static EntityTemplate Recorded(EntitySession session, string tag)
    {
        // The floor is written last here, yet the recording component ends up at index 3, behind
        // ident, placement and floor, so the order of this initializer has no effect.
        var template = new EntityTemplate
        {
            ident = new IdentityConfig { template = "recorded" },
            placement = new PlacementConfig(),
            vfx = new RecordingConfig { tag = tag },
            floor = new FloorConfig(),
        };
        session.Entities.StoreTemplate(template);
        // Drops whatever an earlier test left in the static list.
        RecordingConfig.heard.Clear();
        return template;
    }

    [Fact]
    public void An_entity_gets_a_component_per_section_in_section_order_and_a_data_section_per_stateful_one()
    {
        using var session = new EntitySession(Templates);
        var office = session.Create("office");

        var components = office.components!;
        // Expects the components in the order ident, unit, placement, selection, heatmap; a change
        // in the order of creation breaks this even when the same set is made.
        Assert.Equal([typeof(IdentityComponent), typeof(UnitComponent), typeof(PlacementComponent),
            typeof(SelectionComponent), typeof(HeatmapComponent)], components.all.Select(c => c.GetType()));
        Assert.Equal(components.all, office.go!.Components);
        Assert.All(components.all, c => Assert.Same(office, c.entity));
        Assert.Same(office.config!.placement, components.placement!.config);
        Assert.Null(components.path);

        var data = office.data!;
        // Data is checked apart from components: ident, unit and placement keep state, while peep
        // stays null because the office template has no such section.
        Assert.NotNull(data.ident);
        Assert.NotNull(data.unit);
        Assert.NotNull(data.placement);
        Assert.Null(data.peep);
        Assert.Equal((true, true, "office:_", "[Entity name=office:_]"),
            (office.enabled, office.attached, office.go.Name, office.ToString()));
    }

    [Fact]
    public void The_hooks_run_in_creation_order_and_destroying_leaves_an_object_that_reads_as_destroyed()
    {
        using var session = new EntitySession(Templates);
        var entity = session.Entities.CreateByTemplate(Recorded(session, "fx"), 0, null)!;
        var go = entity.go!;
        // Id 0 asks the manager to choose an id. The created hook still sees 0, and the added hook
        // sees 1, so the id is given between the two. The component list already counts four when
        // the recording component hears its first hook.
        Assert.Equal(["fx created, id 0, slots 4", "fx added, id 1"], RecordingConfig.heard);
        Assert.Same(entity.components!.vfx, entity.components.all[3]);

        RecordingConfig.heard.Clear();
        session.Entities.DestroyEntity(entity, shutdown: false);
        // The removed hook runs while Find still returns the entity, and the destroyed hook runs
        // once its data is gone but while the component can still reach its entity.
        Assert.Equal(["fx removed, stored True", "fx destroyed, data False"], RecordingConfig.heard);
        Assert.Equal((true, false, 0, false, false),
            (entity.destroyed, entity.initialized, entity.id, entity.enabled, entity.attached));
        Assert.True(go.IsDestroyed);
        Assert.Null(entity.components);
        Assert.Null(session.Entities.Find(1));
        // Once the last entity of a template is gone the lookup gives null, not an empty list.
        Assert.Null(session.Entities.GetCachedEntitiesByTemplateUnsafe("recorded"));
    }

    [Fact]
    public void Saved_ids_count_up_from_one_and_transient_ids_down_from_minus_one_and_given_ids_keep_their_place()
    {
        using var session = new EntitySession(Templates);
        // Two separate counters are at work: office and lamp take 1 and 2, while the two cursors
        // take -1 and -2.
        Assert.Equal([1, 2, -1, -2], new[] { "office", "lamp", "cursor", "cursor" }.Select(t => session.Create(t).id));

        // An explicit id does not move the counter, so the next lamp gets 3 and not 58. Only
        // OnAfterLoad lifts the counter past the highest id in use, 57, and it leaves the
        // transient counter to go on at -3.
        Assert.Equal(57, session.Create("office", 57).id);
        Assert.Equal(3, session.Create("lamp").id);
        session.Entities.OnAfterLoad();
        Assert.Equal(58, session.Create("lamp").id);
        Assert.Equal(-3, session.Create("cursor").id);
    }

    [Fact]
    public void A_taken_id_refuses_the_newcomer_leaves_the_stored_entity_alone_and_destroys_the_refused_engine_object()
    {
        using var session = new EntitySession(Templates);
        var office = session.Create("office", 7);

        // The clash gives null and a logged message, not an exception. The checks below make sure
        // the refused lamp is left neither in the template index nor in the scene.
        Assert.Null(session.Entities.CreateByName("lamp", 7));
        Assert.Equal(["Can't create entity with id 7 already contains office:_"], session.Logged("Can't create entity"));
        Assert.Same(office, session.Entities.Find(7));
        Assert.Null(session.Entities.GetCachedEntitiesByTemplateUnsafe("lamp"));
        Assert.Null(SceneObject.FindByName("lamp:_"));
        Assert.False(office.go!.IsDestroyed);
    }

    [Fact]
    public void A_failure_while_making_an_entity_is_logged_and_nothing_is_stored()
    {
        using var session = new EntitySession();
        // BrokenConfig fits the visual-effect slot but names string as its component type, so the
        // failure comes while the components are being made.
        var template = new EntityTemplate { ident = new IdentityConfig { template = "odd" }, vfx = new BrokenConfig() };
        session.Entities.StoreTemplate(template);

        Assert.Null(session.Entities.CreateByTemplate(template, 0, null));
        Assert.Single(session.Logged("Failed to create entity type odd, reason: "));
        Assert.Empty(session.Entities.GetAllEntities());
        // No scene object may be left behind, either as "Entity" or under the name built from the
        // template.
        Assert.Null(SceneObject.FindByName("Entity"));
        Assert.Null(SceneObject.FindByName("odd:_"));
    }

    [Fact]
    public void Indexes_hold_the_entities_whose_templates_have_the_section_in_storage_order()
    {
        using var session = new EntitySession(Templates);
        var office1 = session.Create("office");
        var lamp = session.Create("lamp");
        var peep = session.Create("peep");
        var office2 = session.Create("office");
        var entities = session.Entities;

        Assert.Equal([office1, office2], entities.GetCachedUnitEntitiesUnsafe());
        Assert.Equal([office1, office2], entities.GetCachedUnitsByTagUnsafe("plaza")!);
        // The lamp's template has a heatmap section too, yet this index is expected to hold just
        // the offices, which also have a unit section.
        Assert.Equal([office1, office2], entities.GetCachedHeatmapEntitiesUnsafe());
        Assert.Equal([peep], entities.MakeListOfAllPeeps());
        Assert.Equal([lamp], entities.GetCachedDockEntitiesUnsafe());
        Assert.Equal([lamp], entities.GetCachedPrestigeEntitiesUnsafe());

        // Removing the first entity and then adding another shows that the newcomer goes to the
        // end and does not take the freed place.
        entities.DestroyEntity(office1, shutdown: false);
        var office3 = session.Create("office");
        Assert.Equal([lamp, peep, office2, office3], entities.GetAllEntities());
        Assert.Equal([office2, office3], entities.MakeListOfAllUnits());
        Assert.Equal([office2, office3], entities.GetCachedEntitiesByTemplateUnsafe("office")!);

        entities.DestroyEntity(office2, shutdown: false);
        entities.DestroyEntity(office3, shutdown: false);
        // The two lookups differ when nothing is left: the tag lookup returns null, the heatmap
        // one an empty collection. Callers must check the first for null.
        Assert.Null(entities.GetCachedUnitsByTagUnsafe("office"));
        Assert.Empty(entities.GetCachedHeatmapEntitiesUnsafe());
    }

    [Fact]
    public void A_unit_exists_by_template_once_it_stands_built()
    {
        // Three cases: the shop starts as a building site, the kiosk is a unit without placement,
        // and the sign has placement but is no unit.
        using var session = new EntitySession(
            "[{ident {template shop} unit {} placement {buildsite true}} {ident {template kiosk} unit {}}"
            + " {ident {template sign} placement {}}]");
        Assert.False(session.Entities.UnitExistsByTemplate("shop"));

        var shop = session.Create("shop");
        session.Create("sign");
        // The shop is stored by now but its isbuilt flag is not set, so being created is not
        // enough to count.
        Assert.False(session.Entities.UnitExistsByTemplate("shop"));
        shop.data!.placement!.isbuilt = true;
        Assert.True(session.Entities.UnitExistsByTemplate("shop"));

        session.Create("kiosk");
        // With no placement there is nothing to build, so the kiosk counts as soon as it is
        // created. The sign, created earlier, still does not count because it has no unit section.
        Assert.True(session.Entities.UnitExistsByTemplate("kiosk"));
        Assert.False(session.Entities.UnitExistsByTemplate("sign"));
    }

    [Fact]
    public void Enabling_tells_the_listeners_every_time_it_is_written()
    {
        using var session = new EntitySession(Templates);
        var lamp = session.Create("lamp");
        var told = new List<EntityEventType>();
        lamp.events!.Add(told.Add);

        // The second write repeats the value and must still raise an event, so three writes give
        // three events. A setter that returned early on an equal value would fail here.
        lamp.enabled = false;
        lamp.enabled = false;
        lamp.enabled = true;
        Assert.Equal([EntityEventType.EntityDisabled, EntityEventType.EntityDisabled, EntityEventType.EntityEnabled], told);
        Assert.True(lamp.data!.ident!.enabled);
    }

    [Fact]
    public void Release_warns_of_entities_still_standing_and_destroys_them_as_at_shutdown()
    {
        using var session = new EntitySession(Templates);
        var template = Recorded(session, "left");
        session.Create("office");
        var left = session.Entities.CreateByTemplate(template, 0, null)!;
        RecordingConfig.heard.Clear();

        // Release is called with the office and the recorded entity still stored, hence the count
        // of 2. The session's own Dispose destroys the entities first and so does not cause this
        // warning.
        session.Entities.Release();
        Assert.Equal(["Entity manager had entities at shutdown, count = 2"], session.Logged("had entities at shutdown"));
        // The order is the same as in a plain destroy, with the entity still findable in the
        // removed hook, but that hook is now told of the shutdown.
        Assert.Equal(["left removed at shutdown, stored True", "left destroyed, data False"], RecordingConfig.heard);
        Assert.True(left.destroyed);
        Assert.Empty(session.Entities.GetAllTemplatesUnsafe());
    }

    /// <summary>A section that names something that is not a component.</summary>
    private sealed class BrokenConfig : VfxConfig
    {
        /// <summary>
        /// It derives from VfxConfig so that a template accepts it, and fails only when the manager
        /// tries to make a component of this type.
        /// </summary>
        public override Type GetComponentType() => typeof(string);
    }
}

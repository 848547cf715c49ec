/*
 * Tests which entities a save holds, how they come back, and what happens to entries that cannot
 * be loaded. Saves are passed through KESL text before they are read, so the checks see what a
 * file would give and not the live objects. Damaged or foreign entries are written by hand as KESL
 * and given to LoadEntity, which reports a status, or to Load, which skips them and goes on. Ids
 * are usually set by hand, so that the survivors can be told apart.
 */
namespace Game.Tests.Session.Entities.Manager;

public class EntitySavingTests
{
    /// <summary>
    /// The cursor is transient and so never saved; the walker is a person by its template, while
    /// the lamp has no peep section of its own.
    /// </summary>
    private const string Templates =
        "[{ident {template office} unit {} placement {}} {ident {template cursor transient true} placement {}}"
        + " {ident {template lamp} placement {}} {ident {template walker} peep {}}]";

    /// <summary>The save's text, as the game writes it to a file and reads it back.</summary>
    private static DataTable ThroughText(DataTable save) => (DataTable)KESL.Parse(KESL.Print(save, false))!;

    private static DataTable Entry(string kesl) => (DataTable)KESL.Parse(kesl)!;

    [Fact]
    public void Enabled_entities_of_saved_templates_are_saved_in_storage_order_and_load_back_with_their_data()
    {
        // Declared outside both blocks because it crosses from one session to the next. The first
        // session must be disposed before the second starts, since the session context is set
        // globally on Game.
        DataTable save;
        using (var session = new EntitySession(Templates))
        {
            // Id 40 is created before id 12, so storage order and id order differ and a save
            // sorted by id would be caught.
            session.Create("lamp", 40);
            var office = session.Create("office", 12);
            office.data!.unit!.rent = 250;
            office.data.placement!.gridpos = new GridPos(-3, 2);
            // Left out of the save because it is disabled; the cursor after it is left out because
            // its template is transient.
            session.Create("lamp").enabled = false;
            session.Create("cursor");

            save = ThroughText(session.Entities.Save());
            var entries = Assert.IsType<DataList>(save["entities"]);
            Assert.Equal(["lamp", "office"], entries.Select(e => ((DataTable)e!)["tmpl"]));
        }

        using (var session = new EntitySession(Templates))
        {
            session.Entities.Load(save);
            session.Entities.OnAfterLoad();

            Assert.Equal([40, 12], session.Entities.GetAllEntities().Select(e => e.id));
            var office = session.Entities.Find(12)!;
            Assert.Equal((250, new GridPos(-3, 2)), ((int)office.data!.unit!.rent, office.data.placement!.gridpos));
            // The save names the template and the new session supplies it, so the loaded entity
            // shares the config stored there.
            Assert.Same(session.Entities.FindTemplate("office"), office.config);
            // OnAfterLoad has moved the counter past the highest loaded id, 40, although the
            // entity with id 12 was loaded last.
            Assert.Equal(41, session.Create("lamp").id);
        }
    }

    /// <summary>What a long run counts as the tower's units must be what the save holds, no more and no fewer.</summary>
    [Fact]
    public void Kept_by_save_names_exactly_the_entities_the_save_writes()
    {
        using var session = new EntitySession(Templates);
        var kept = session.Create("office", 1);
        var beingPlaced = session.Create("office", 2);
        beingPlaced.enabled = false;
        var moving = session.Create("office", 3);
        moving.enabled = false;
        // Setting a disabled entity aside is what keeps it in the save. Entity 2, disabled in the
        // same way but not set aside, is dropped.
        session.Entities.SetAside(moving, true);
        var cursor = session.Create("cursor");

        var saved = ((DataList)ThroughText(session.Entities.Save())["entities"]!)
            .Select(e => Convert.ToInt32(((DataTable)((DataTable)((DataTable)e!)["data"]!)["ident"]!)["id"]));
        // IsKeptBySave is asked about all four entities and compared with the ids read from the
        // written text, so the two rules cannot drift apart unnoticed.
        var counted = new[] { kept, beingPlaced, moving, cursor }.Where(session.Entities.IsKeptBySave).Select(e => e.id);
        Assert.Equal([1, 3], saved);
        Assert.Equal(saved, counted);
    }

    [Fact]
    public void A_save_with_an_unknown_template_loads_the_rest_and_names_the_template()
    {
        using var session = new EntitySession(Templates);
        session.Entities.Load(Entry(
            "{entities [{tmpl office data {ident {id 1}}} {tmpl gazebo data {ident {id 2}}} {tmpl lamp data {ident {id 3}}}]}"));

        Assert.Equal([1, 3], session.Entities.GetAllEntities().Select(e => e.id));
        Assert.Equal(["Unknown saved template: gazebo"], session.Logged("Unknown saved template: "));
    }

    /// <summary>Every damaged entry is skipped with its warning and counts as unknown; the entries after it still load.</summary>
    [Theory]
    [InlineData("{data {ident {id 5}}}", "Invalid saved entity: ")]
    [InlineData("{tmpl lamp}", "Invalid saved entity: ")]
    [InlineData("{tmpl lamp data {placement {}}}", "Invalid saved entity: ")]
    [InlineData("{tmpl lamp data {ident {enabled true}}}", "Invalid saved entity: ")]
    [InlineData("{tmpl lamp data {ident {id lots}}}", "Failed to deserialize entity data for lamp: ")]
    [InlineData("{tmpl lamp data {ident {id 8}}}", "Can't create entity with id 8 already contains office:_")]
    [InlineData("{tmpl lamp data {ident {id 6} peep {name Ann}}}", "Saved person lamp 6 belongs nowhere")]
    [InlineData("{tmpl walker data {ident {id 6}}}", "Saved person walker 6 belongs nowhere")]
    public void A_damaged_saved_entity_is_skipped_as_unknown_and_the_rest_loads(string entry, string warning)
    {
        using var session = new EntitySession(Templates);
        // Takes id 8 for the row whose entry claims the same id; for the other rows it only has to
        // survive the load.
        session.Create("office", 8);

        // The entry is loaded twice, first alone to read its status and then inside a list to show
        // that the lamp after it still loads. That is why its warning is expected twice.
        var result = session.Entities.LoadEntity(Entry(entry));
        session.Entities.Load(Entry("{entities [" + entry + " {tmpl lamp data {ident {id 9}}}]}"));

        Assert.Equal(LoadEntityResult.Status.FailUnknown, result.status);
        Assert.Equal(2, session.Logged(warning).Count);
        Assert.Equal([8, 9], session.Entities.GetAllEntities().Select(e => e.id));
        Assert.Single(session.Entities.GetCachedEntitiesByTemplateUnsafe("lamp")!);
    }

    [Fact]
    public void Entities_of_a_missing_mod_are_left_out_and_the_player_is_told_which_mods_are_missing()
    {
        using var session = new EntitySession(Templates);
        // The office template is known in this session, so it is the entry's modid alone that
        // makes the load fail.
        var entry = Entry("{tmpl office data {ident {id 3 modid pack}}}");
        Assert.Equal(new LoadEntityResult(LoadEntityResult.Status.FailMod, "pack"), session.Entities.LoadEntity(entry));

        // Mods pack and more are missing, while lamp 5 names no mod and loads. The popup lists the
        // missing mods in the order of their entries.
        session.Entities.Load(Entry("{entities [{tmpl office data {ident {id 4 modid pack}}}"
            + " {tmpl lamp data {ident {id 5}}} {tmpl lamp data {ident {id 6 modid more}}}]}"));
        Assert.Equal([5], session.Entities.GetAllEntities().Select(e => e.id));
        var popup = Assert.IsType<OkCancelPopup>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal(Loc.Get("ui.mods.errormissingmods", "items", "pack, more"), UIUtil.GetLabel(popup.go!, "Panel/Body").text);
        // The check above would also pass if the localized text ignored its arguments, so this one
        // makes sure the names really appear.
        Assert.Contains("pack, more", UIUtil.GetLabel(popup.go!, "Panel/Body").text);
    }

    [Fact]
    public void Before_a_save_the_game_records_the_mods_its_entities_need_and_the_version_that_writes_it()
    {
        using var session = new EntitySession(Templates);
        session.Create("office");
        session.Entities.OnBeforeSave();
        // With no entity from a mod the list is null, not empty.
        Assert.Null(session.ctx.scenario!.modsrequired);
        Assert.Equal(Game.settings!.version, session.ctx.scenario.savefileversion);

        // Bench and tree come from the same mod, so pack must be recorded once, not once per
        // entity.
        session.Entities.LoadDefinitions(EntitySession.Definitions("[{ident {template bench}} {ident {template tree}}]"), "pack");
        session.Create("bench");
        session.Create("tree");
        session.Entities.OnBeforeSave();
        Assert.Equal(["pack"], session.ctx.scenario.modsrequired!);
    }
}

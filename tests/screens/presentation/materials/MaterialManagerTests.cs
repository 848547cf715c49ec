/*
 * Checks how MaterialManager turns sprite sheets into atlases, sprites and materials, and what it
 * hands back when a sheet or sprite is missing. Each test starts a GameDriver and then a manager
 * of its own through Start. Tests that need a special sheet put it into BuiltInResources through
 * Register, after the game has started and before their own manager is initialized, so that
 * manager finds it while loading. The paths registered are remembered and taken out again in
 * Dispose, which xUnit calls after each test.
 */
namespace Game.Tests.Presentation.Materials;

public sealed class MaterialManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list holds the paths of one test.
    /// </summary>
    private readonly List<string> _registered = [];

    public void Dispose()
    {
        // BuiltInResources is static: an entry left behind would be found by the managers of later
        // tests.
        foreach (var path in _registered)
            BuiltInResources.Unregister(path);
    }

    private static MaterialManager Start()
    {
        // This manager is separate from whatever the running game uses, so a test can change or
        // release it freely.
        var manager = new MaterialManager();
        manager.Initialize(new SessionContext());
        return manager;
    }

    private void Register(string path, Func<object?> source)
    {
        // The path is noted after the registration succeeds; if Register throws, Dispose does not
        // take out an entry this test did not add.
        BuiltInResources.Register(path, source);
        _registered.Add(path);
    }

    /// <summary>A sheet of two pages: "lamp" on the first, "desk" on the second.</summary>
    private void RegisterTwoPageSheet(out Texture first, out Texture second)
    {
        // A lambda may not capture an out parameter, so the locals a and b carry the same textures
        // into the source below.
        var a = first = new WritableTexture(64, 32, "Page A");
        var b = second = new WritableTexture(128, 64, "Page B");
        // The order of the materials must match the order of the pages in the frame table: index 0
        // is page A, index 1 is page B.
        Register("HDComMaterial", () => new SheetMaterials("HDComMaterial",
            [new Material("HDComMaterial", a), new Material("HDComMaterial.1", b)]));
        // Both frames start at the same x and y, so the coordinates do not tell the pages apart;
        // the "frames" lists under "meta" put "lamp" on page 0 and "desk" on page 1.
        Register("HDCom_Config", () => ResourceUtil.Parse("""
            { "frames": {
                "lamp": { "frame": { "x": 8, "y": 8, "w": 20, "h": 10 } },
                "desk": { "frame": { "x": 8, "y": 8, "w": 40, "h": 30 } } },
              "meta": { "pages": [ { "image": "HDCom.png", "frames": [ "lamp" ] },
                                   { "image": "HDCom.1.png", "frames": [ "desk" ] } ] } }
            """, ResourceType.JSONFile));
    }

    [Fact]
    public void Shipped_sheets_load_with_the_scale_and_depth_group_of_the_table()
    {
        using var game = GameDriver.Start();
        var manager = Start();

        var sky = manager.GetAtlas(MaterialName.Sky, "sky-day")!;
        var backdrop = manager.GetAtlas(MaterialName.Backdrop, "cloud-large")!;
        var buildings = manager.GetAtlas(MaterialName.BackdropBuildings, "far-tower-a")!;

        Assert.Equal(1, sky.scale);
        Assert.Equal(2, backdrop.scale);
        // Two names may share one set of frames and still get an atlas object each, which leaves
        // room for settings of their own.
        Assert.NotSame(backdrop, buildings);
        Assert.Equal(backdrop.frames.Keys, buildings.frames.Keys);
        Assert.NotNull(manager.GetSprite(MaterialName.Sky, "sky-day"));
        // The depth groups are read from the static table, not from the loaded atlases.
        Assert.Equal(0, MaterialManager.BUILTIN_ATLASES[MaterialName.Sky].zrandgroup);
        Assert.Equal(1, MaterialManager.BUILTIN_ATLASES[MaterialName.HDWalls].zrandgroup);
        Assert.Equal(2, MaterialManager.BUILTIN_ATLASES[MaterialName.HDDecos].zrandgroup);
        // Adding an entry to the table or taking one out means changing this number too.
        Assert.Equal(18, MaterialManager.BUILTIN_ATLASES.Count);
    }

    [Fact]
    public void The_backdrop_and_its_buildings_draw_one_page_with_separate_materials()
    {
        using var game = GameDriver.Start();
        var manager = Start();

        var backdrop = manager.GetMaterial(MaterialName.Backdrop, "cloud-large", false);
        var buildings = manager.GetMaterial(MaterialName.BackdropBuildings, "far-tower-a", false);

        Assert.NotSame(backdrop, buildings);
        // The same texture object, not an equal copy: the page is held once however many materials
        // draw it.
        Assert.Same(backdrop.mainTexture, buildings.mainTexture);
        Assert.Equal("BackdropsMaterial", backdrop.name);
    }

    [Fact]
    public void Only_the_recoloured_materials_take_the_tint()
    {
        using var game = GameDriver.Start();
        var manager = Start();
        var night = Color.FromHex("4e5678");

        // The tint is set before the materials are fetched; the last argument of GetMaterial then
        // picks the recoloured one (true) or the standard one (false).
        manager.SetRecoloringMaterials(night);

        var recolored = manager.GetMaterial(MaterialName.Sky, "sky-day", true);
        var standard = manager.GetMaterial(MaterialName.Sky, "sky-day", false);
        Assert.Equal("SkyMaterial(recolored)", recolored.name);
        Assert.Equal(night, recolored.GetColor(Material.ColorProperty));
        // White shows that the tint did not leak into the standard material, though both draw the
        // same texture.
        Assert.Equal(Color.White, standard.GetColor(Material.ColorProperty));
        Assert.Same(standard.mainTexture, recolored.mainTexture);
    }

    [Fact]
    public void A_sprite_draws_with_the_material_of_the_page_it_lies_on()
    {
        using var game = GameDriver.Start();
        // Must come before Start, since the manager reads its sheets while it initializes.
        RegisterTwoPageSheet(out var first, out var second);
        var manager = Start();

        Assert.Same(first, manager.GetMaterial(MaterialName.HDCom, "lamp", false).mainTexture);
        Assert.Same(second, manager.GetMaterial(MaterialName.HDCom, "desk", false).mainTexture);
        // The recoloured materials have to follow the page as well, not just the standard ones.
        Assert.Same(second, manager.GetMaterial(MaterialName.HDCom, "desk", true).mainTexture);
        Assert.Equal(1, manager.GetSprite(MaterialName.HDCom, "desk")!.page);
    }

    [Fact]
    public void Missing_sheets_and_sprites_warn_and_fall_back_to_a_blank_material()
    {
        using var game = GameDriver.Start();
        // The three messages compared at the end all contain this text.
        game.Expect("Can't find");
        var manager = Start();

        var none = manager.GetMaterial(MaterialName.NONE, "lamp", false);
        var unshipped = manager.GetAtlas(MaterialName.HDEvents, "sofa");
        var unknown = manager.GetSprite(MaterialName.Sky, "no-such-sky");

        // GetMaterial hands back the shared fallback, so its caller can go on drawing, while
        // GetAtlas and GetSprite return null and leave the check to their callers.
        Assert.Same(manager.fallbackMaterial, none);
        Assert.Equal((8, 8), (none.mainTexture!.width, none.mainTexture.height));
        Assert.Null(unshipped);
        Assert.Null(unknown);
        // One warning for each failed call, in the order of the calls, and no other warning in the
        // whole log.
        Assert.Equal(
            ["Can't find material named NONE/lamp", "Can't find atlas named HDEvents/sofa", "Can't find sprite named no-such-sky"],
            game.Log.Where(e => e.Level == ConsoleLevel.Warning).Select(e => e.Text));
    }

    [Fact]
    public void A_frame_table_without_its_pages_is_an_error_but_a_sheet_not_shipped_at_all_is_not()
    {
        using var game = GameDriver.Start();
        game.Expect("Failed to load material: HDEvents");
        // Just the frame table is registered, with neither a material for the sheet nor any pages
        // in "meta".
        Register("HDEvents_Config", () => ResourceUtil.Parse("""{ "frames": {}, "meta": {} }""", ResourceType.JSONFile));
        var manager = Start();

        // The error is there once Start returns, before anything has been asked of the manager.
        Assert.Single(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.Contains("Failed to load material: HDEvents"));
        Assert.DoesNotContain(game.Log, e => e.Level == ConsoleLevel.Error && e.Text.Contains("HDCom"));
        Assert.False(manager.HasMaterial(MaterialName.HDEvents));
        // The atlas exists although its material does not, and GetAtlas returns it for a sprite
        // name the empty frame table does not hold.
        Assert.NotNull(manager.GetAtlas(MaterialName.HDEvents, "any"));
    }

    [Fact]
    public void States_come_from_the_pool_cleared_and_go_back_to_it()
    {
        using var game = GameDriver.Start();
        var manager = Start();

        var state = manager.animStates.Allocate();
        // A value other than 0, so that the check below can tell a cleared state from one handed
        // out as it was left.
        state.frame = 2;
        manager.animStates.Free(state);
        var again = manager.animStates.Allocate();

        // The same object proves reuse; a fresh one would have frame 0 too and hide a pool that
        // does nothing.
        Assert.Same(state, again);
        Assert.Equal(0, again.frame);
        manager.Release();
        Assert.False(manager.initialized);
    }
}

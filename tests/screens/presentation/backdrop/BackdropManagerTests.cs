/*
 * Checks the city, stones, scenery, tint and green screen that BackdropManager makes around the
 * tower. Most tests build a BackdropStage, whose Start returns the manager, and then move the
 * stage's time and call Update themselves, so they decide when a tint can be written. The test for
 * saved games runs a full game instead, because it has to save, quit and load. Results are read
 * from the manager's lists of pieces, from materials and from scene objects looked up by name.
 */
using System.Numerics;
using Game.Tests.Session.Context;

namespace Game.Tests.Presentation.Backdrop;

public class BackdropManagerTests
{
    /// <summary>
    /// Buildings come first, then stones, each in the manager's own order. The lists are compared
    /// item by item, so a change in the order of creation counts as a different skyline.
    /// </summary>
    private static List<Vector3> PiecePositions(BackdropManager backdrop) =>
        [.. backdrop.buildingPieces.Concat(backdrop.rockPieces).Select(p => p.components!.sprite!.Owner.Position)];

    [Fact]
    public void The_same_seed_shows_the_same_skyline_after_loading_and_another_seed_another()
    {
        // Vector3 is a value type, so these lists stay valid after their stages are disposed.
        List<Vector3> first, loaded, other;
        using (var stage = new BackdropStage(seed: 7))
            first = PiecePositions(stage.Start());
        using (var stage = new BackdropStage(seed: 7))
            loaded = PiecePositions(stage.Start());
        using (var stage = new BackdropStage(seed: 8))
            other = PiecePositions(stage.Start());

        // Without a floor on the count, two empty skylines would pass as equal.
        Assert.True(first.Count > 100);
        Assert.Equal(first, loaded);
        Assert.NotEqual(first, other);
    }

    /// <summary>Buildings whole, stones by where they lie: a stone's variant comes from the shared sprite generator.</summary>
    private static List<Vector3> Skyline(BackdropManager backdrop) =>
    [
        .. backdrop.buildingPieces.Select(p => p.components!.sprite!.Owner.Position),
        .. backdrop.rockPieces.Select(p => p.components!.sprite!.GetAnimationPosition()),
    ];

    /// <summary>
    /// Nothing of the backdrop is saved: the loaded game makes it again from its seed, and only once. Each style
    /// builds its city from its own shipped blocks, every piece showing a frame of that style's sheet.
    /// </summary>
    [Theory]
    [InlineData(ScenarioDefinition.BackdropStyle.Default, MaterialName.BackdropBuildings)]
    [InlineData(ScenarioDefinition.BackdropStyle.Alt, MaterialName.BackdropBuildingsAlt)]
    public void A_saved_game_shows_the_same_skyline_when_it_is_loaded_again(ScenarioDefinition.BackdropStyle style,
        MaterialName sheet)
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Skyline", rngseed = 41, backdrop = style });
        // The template names of all floors of this style's buildings; a city piece with any other
        // template was taken from the wrong style.
        var blocks = Game.serv!.globals.settings!.world.buildings!.templates!.Where(b => b.backdrop == style)
            .SelectMany(b => new[] { b.groundfloor, b.secondfloor, b.repeatfloor, b.roof }).ToHashSet();
        Assert.All(Game.ctx!.backdrop.buildingPieces, p => Assert.Contains(p.config!.ident!.template, blocks));
        var drawn = Game.ctx.backdrop.buildingPieces.SelectMany(p => p.components!.sprite!.GetLayoutPiecesUnsafe()).ToList();
        Assert.NotEmpty(drawn);
        // The pattern fails on a missing state as well as on an invalid one, and the name of the
        // piece's owner is reported with the failure.
        Assert.All(drawn, p => Assert.True(p.state is { isValid: true } s && s.atlasname == sheet, p.Owner.Name));
        // Taken before QuitGame, while the first game's pieces still exist.
        var skyline = Skyline(Game.ctx.backdrop);
        // If backdrop pieces were saved and then also made again on loading, the count after
        // loading would be higher than this.
        var entities = Game.ctx.entityman.GetAllEntities().Count();
        Assert.True(Game.serv!.saveload.SaveGame(Game.ctx.CreateSaveFile("Skyline"), null));
        Game.ctx.QuitGame();

        SessionRun.Load(game, "Skyline");

        Assert.True(Game.ctx!.backdrop.buildingPieces.Count > 20);
        Assert.Equal(skyline, Skyline(Game.ctx.backdrop));
        Assert.Equal(entities, Game.ctx.entityman.GetAllEntities().Count());
    }

    [Fact]
    public void City_pieces_stand_in_their_cells_pushed_back_to_their_buildings_depth_and_take_the_tint()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();

        var pieces = backdrop.buildingPieces;
        var container = SceneObject.FindByName("bg buildings")!;
        Assert.All(pieces, p => Assert.Same(container, p.go!.Parent));
        Assert.All(pieces, p => Assert.True(p.components!.sprite!.recoloring));
        // The first five pieces are the floors of one building, from the ground up: the same x,
        // six cells left of the map's edge, and y at 0, 150, 300, 450 and 600.
        var bounding = pieces.Take(5).Select(p => p.components!.sprite!.GetAnimationPosition()).ToList();
        Assert.Equal(Enumerable.Range(0, 5).Select(f => new Vector3((BackdropStage.MAP_LEFT - 6) * 50, f * 150, 0)), bounding);
        // The animation position above keeps z at 0; the depth shows only in the drawn piece, here
        // 130 + 0.03 = 130.03, compared to three decimals.
        var block = pieces[0].components!.sprite!.GetLayoutPiecesUnsafe()[0];
        Assert.Equal(130f + 30f / 1000, block.Owner.Position.Z, 3);
    }

    [Fact]
    public void The_lowest_quality_has_no_buildings_or_stones_but_the_street_and_the_scenery()
    {
        // Quality 0 leaves out the city and the stones only; the other objects must still be found
        // by name.
        using var stage = new BackdropStage(quality: 0);
        var backdrop = stage.Start();

        Assert.Empty(backdrop.buildingPieces);
        Assert.Empty(backdrop.rockPieces);
        Assert.NotNull(backdrop.sidewalk);
        Assert.NotNull(SceneObject.FindByName("bg sky"));
        Assert.NotNull(SceneObject.FindByName("bg ground"));
        Assert.NotNull(SceneObject.FindByName("bg bedrock"));
        Assert.NotNull(SceneObject.FindByName("bg pipe"));
    }

    [Fact]
    public void The_scenery_spans_the_backdrop_in_its_layers()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        // 120 cells of 50 make 6000. In the table below each y is the middle of its layer, so all
        // four meet at y 0: the sky is 7050 high around 3525 and rises from there, while the
        // bedrock, 1800 high around -900, hangs down from it. The smaller z lies nearer, which
        // puts the pipe at 108 before the ground at 110 and the bedrock at 111.
        const float width = (80 + 40) * 50;

        (string, Vector3, Vector3)[] expected =
        [
            ("bg sky", new(0, 47 * 150 / 2f, 500), new(width, 47 * 150, 1)),
            ("bg bedrock", new(0, -12 * 150 / 2f, 111), new(width, 12 * 150, 1)),
            ("bg ground", new(0, -225, 110), new(width, 450, 1)),
            ("bg pipe", new(0, -50, 108), new(width, 100, 1)),
        ];
        foreach (var (name, position, scale) in expected)
        {
            var go = SceneObject.FindByName(name)!;
            Assert.Equal((name, position, scale), (name, go.Position, go.LocalScale));
        }
        var sidewalk = backdrop.sidewalk!.components!.sprite!;
        Assert.Equal(new Vector3(width, 13, 1), sidewalk.scale);
        Assert.Equal(new Vector2(0, 2), new Vector2(sidewalk.Owner.Position.X, sidewalk.Owner.Position.Y));
    }

    [Theory]
    [InlineData(12f, "ffffff")]
    [InlineData(2f, "4e5678")]
    [InlineData(4f, "4e5678")]
    [InlineData(7f, "fadfc7")]
    [InlineData(20f, "cea37c")]
    [InlineData(18f, "e6d1bd")]
    [InlineData(26f, "4e5678")]
    public void The_scenery_takes_the_colour_of_the_hour(float hour, string color)
    {
        // Hours may run past 24: 26 gives the same night colour as 2.
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        stage.SetHour(hour);

        backdrop.Update();

        Assert.Equal(color, backdrop.bgcolor.ToHex());
        // The last argument picks between two materials for the same image: the one asked for with
        // true takes the tint, and the one asked for with false must stay white.
        var tinted = stage.Context.materials!.GetMaterial(MaterialName.Backdrop, "stone", true);
        Assert.Equal(color, tinted.GetColor(Material.ColorProperty).ToHex());
        Assert.Equal(color, SceneObject.FindByName("bg sky")!.GetComponent<QuadRenderer>()!.material!
            .GetColor(Material.ColorProperty).ToHex());
        Assert.Equal(Color.White, stage.Context.materials.GetMaterial(MaterialName.Backdrop, "stone", false)
            .GetColor(Material.ColorProperty));
    }

    [Fact]
    public void The_tint_reaches_the_materials_at_most_every_three_simulation_seconds_and_not_while_time_stands()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        var tinted = stage.Context.materials!.GetMaterial(MaterialName.Backdrop, "stone", true);
        stage.SetHour(2);
        backdrop.Update();
        Assert.Equal("4e5678", tinted.GetColor(Material.ColorProperty).ToHex());

        // Black is painted in by hand as a marker: as long as it stays, Update has not written the
        // tint.
        tinted.SetColor(Material.ColorProperty, Color.Black);
        backdrop.Update();
        // Exactly three seconds are not yet enough; the further 0.1 below takes the time past the
        // limit and the tint is written.
        stage.Advance(3);
        backdrop.Update();
        Assert.Equal(Color.Black, tinted.GetColor(Material.ColorProperty));

        stage.Advance(0.1f);
        backdrop.Update();
        Assert.Equal("4e5678", tinted.GetColor(Material.ColorProperty).ToHex());

        tinted.SetColor(Material.ColorProperty, Color.Black);
        // Lifts the limit for the next Update, which writes the tint although no time has passed
        // since the last one.
        backdrop.ForceTintUpdate();
        backdrop.Update();
        Assert.Equal("4e5678", tinted.GetColor(Material.ColorProperty).ToHex());
    }

    [Fact]
    public void An_outdoor_floor_takes_the_tint_when_it_is_built()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        var entities = stage.Context.entityman!;
        entities.StoreTemplate(new EntityTemplate
        {
            ident = new IdentityConfig { template = "skybridge" },
            floor = new FloorConfig(),
            sprite = new SpriteConfig
            {
                atlas = MaterialName.Backdrop, animations = new() { ["default"] = [new AnimationEntry { img = "stone" }] },
            },
        });
        var bridge = entities.CreateByName("skybridge", 0)!;
        // The placement and the cell must agree before the event is sent: the cell at (3, 4) gets
        // the outdoor floor type and the id of the bridge, which ties the floor to its sprite.
        bridge.data!.placement = new PlacementData { gridpos = new GridPos(3, 4) };
        var cell = stage.Context.board!.grid.FindGridCell(new GridPos(3, 4));
        cell.AddFloor(FloorType.Skybridge);
        cell.SetWallId(bridge.id);

        // SendImmediate runs the listeners within the call, so the flag can be checked on the next
        // line without an update.
        stage.Context.events!.SendImmediate(GameEventType.EntityAfterCreatedByPlayer, bridge.id, cell.pos);

        Assert.True(bridge.components!.sprite!.recoloring);
        // The floor type decides the tint: once the cell holds a default floor,
        // UpdateFloorSpriteColor turns recolouring off for the same entity.
        cell.OverwriteFloor(FloorType.Default);
        BackdropManager.UpdateFloorSpriteColor(cell);
        Assert.False(bridge.components.sprite.recoloring);
    }

    [Fact]
    public void The_green_screen_is_hidden_until_shown_and_then_fits_the_backdrop_in_front_of_the_street()
    {
        using var stage = new BackdropStage();
        var backdrop = stage.Start();
        var screen = backdrop.greenscreen!;
        Assert.False(screen.ActiveSelf);

        backdrop.ShowGreenScreen(true);
        // A scale set by hand shows whether the screen is fitted again. Showing it while it is
        // already shown must leave the scale alone; only hiding and showing it once more fits it
        // to the backdrop.
        screen.LocalScale = Vector3.One;
        backdrop.ShowGreenScreen(true);

        Assert.True(screen.ActiveSelf);
        Assert.Equal(Vector3.One, screen.LocalScale);
        backdrop.ShowGreenScreen(false);
        backdrop.ShowGreenScreen(true);
        var bounds = stage.Context.board!.GenerateBackdropBounds();
        Assert.Equal(new Vector3(bounds.width, bounds.height, 1), screen.LocalScale);
        // Depth 107 lies just before the pipe's 108, the nearest of the scenery layers.
        Assert.Equal(new Vector3(0, bounds.center.Y, 107), screen.Position);
        backdrop.ColorizeGreenScreen(Color.Black);
        Assert.Equal(Color.Black, screen.GetComponent<QuadRenderer>()!.material!.GetColor(Material.ColorProperty));
    }

    [Fact]
    public void Fitting_an_object_to_a_rectangle_centres_it_on_x_0_and_keeps_its_depth()
    {
        var go = new SceneObject("Fitted") { LocalPosition = new Vector3(5, 5, 42) };

        // The rectangle runs from x 300 to 700 and from y -100 to 100. Its middle in y, 0, is
        // used, but its middle in x, 500, is not: x becomes 0. The width and height become the
        // scale, and z stays 42.
        BackdropManager.ResizeObjectToMatchRect(go, new Rect(300, -100, 400, 200));

        Assert.Equal(new Vector3(0, 0, 42), go.LocalPosition);
        Assert.Equal(new Vector3(400, 200, 1), go.LocalScale);
        SceneObject.Destroy(go);
    }

    [Fact]
    public void Releasing_takes_everything_away_and_a_missing_piece_is_an_error()
    {
        using var stage = new BackdropStage();
        stage.Game.Expect("Missing backdrop!");
        var backdrop = stage.Start();
        // The scene objects are collected before Release, so that each can be asked afterwards
        // whether it was destroyed.
        var made = backdrop.buildingPieces.Concat(backdrop.rockPieces).Append(backdrop.sidewalk!).Select(e => e.go!).ToList();

        backdrop.Release();

        Assert.All(made, go => Assert.True(go.IsDestroyed));
        foreach (var name in new[] { "bg buildings", "rocks", "clouds", "bg sky", "bg ground", "Green Screen", "Weather FX" })
            Assert.Null(SceneObject.FindByName(name));
        // Passing null gives null back and logs the error announced at the start, instead of
        // throwing.
        Assert.Null(backdrop.RemoveEntity(null));
        Assert.Contains(stage.Game.Log, e => e.Text == "Missing backdrop!");
    }
}

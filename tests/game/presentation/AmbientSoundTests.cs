using System.Numerics;
using Game.Tests.App.Audio;
using Game.Tests.Session.Context;

namespace Game.Tests.Presentation;

/// <summary>The ambient emitters in a running game: where the camera looks, what sounds, and how loud.</summary>
public class AmbientSoundTests
{
    private const int FLOOR = 3;

    // Two cells wide, sounding all day, on the "plant" emitter.
    private const string Hum =
        "{ident {template test-amb-hum} unit {} placement {size {x 2 y 1} insertinmap #true} sfx {emitter plant}}";

    // Workplaces on the "office" emitter; a test sets their hours.
    private const string DeskA =
        "{ident {template test-amb-desk-a} unit {} workplace {workhours {from 0 to 0}}"
        + " placement {size {x 2 y 1} insertinmap #true} sfx {emitter office}}";

    private const string DeskB =
        "{ident {template test-amb-desk-b} unit {} workplace {workhours {from 0 to 0}}"
        + " placement {size {x 2 y 1} insertinmap #true} sfx {emitter office}}";

    private const string Stray =
        "{ident {template test-amb-stray} unit {} placement {size {x 1 y 1} insertinmap #true} sfx {emitter nowhere}}";

    private static GameDriver Start()
    {
        var game = SoundGame.Start();
        foreach (var template in new[] { Hum, DeskA, DeskB, Stray })
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game);
        return game;
    }

    private static SessionContext Ctx => Game.ctx!;

    private static Entity Place(string template, int x) =>
        Ctx.board.CreateEntity(template, new GridPos(x, FLOOR), enabled: true)!;

    private static SceneObject CameraObject => Game.serv!.camera.main!.Owner;

    /// <summary>Puts the camera's centre on a point of the test floor and lets a frame run.</summary>
    private static void LookAt(GameDriver game, float x, float y = (FLOOR + 0.5f) * 150f)
    {
        CameraObject.Position = new Vector3(x, y, CameraObject.Position.Z);
        game.Step();
    }

    /// <summary>The middle of a cell of the test floor, in world units.</summary>
    private static float CellX(int x) => x * 50f + 25f;

    private static TenantRandomizer Emitter(string name) =>
        SceneObject.FindByPath(AmbientTable.EFFECTS_PATH + "/" + name)!.GetComponent<TenantRandomizer>()!;

    private static Vector2 Where(string name)
    {
        var p = Emitter(name).Owner.Position;
        return new Vector2(p.X, p.Y);
    }

    private static Vector2 FootprintCentre(Entity unit)
    {
        var c = Grid.GridPosFToWorldPos(unit.components!.placement!.GetFootprintCenter());
        return new Vector2(c.x, c.y);
    }

    private static void SetHours(Entity desk, float from, float to) =>
        desk.components!.workplace!.config!.workhours = new DailyInterval(from, to);

    /// <summary>Hours that leave out the present one.</summary>
    private static (float, float) ClosedNow()
    {
        var hour = Ctx.clock.currentHourOfDayF;
        return ((hour + 2) % 24, (hour + 3) % 24);
    }

    [Fact]
    public void The_scene_has_one_emitter_per_row_each_with_six_ambience_sources_and_the_main_camera()
    {
        using var game = SoundGame.Start();
        game.Step(2);
        var effects = SceneObject.FindByPath(AmbientTable.EFFECTS_PATH)!;
        Assert.Equal(AmbientTable.EMITTERS.Select(e => e.name), effects.Children.Select(c => c.Name));
        foreach (var row in AmbientTable.EMITTERS)
        {
            var tenant = Emitter(row.name);
            var sources = new[]
            {
                tenant.TenantSource1, tenant.TenantSource2, tenant.TenantSource3, tenant.TenantSource4,
                tenant.TenantSource5, tenant.TenantLoopSource,
            };
            Assert.All(sources, s => Assert.Same(AudioMixer.AMB, s!.group));
            Assert.Equal(6, sources.Distinct().Count());
            Assert.Same(Game.serv!.camera.main, tenant.orthoCamera);
            Assert.Equal((row.minTime, row.maxTime), (tenant.minTime, tenant.maxTime));
            Assert.Equal(row.channels[2], tenant.TenantClip3.Select(c => c.name));
            // The bed plays from the start, silent until a unit claims the emitter.
            Assert.True(tenant.muted);
            Assert.True(tenant.TenantLoopSource!.isPlaying, row.name);
            Assert.True(tenant.TenantLoopSource.loop);
            Assert.Contains(tenant.TenantLoopSource.clip!.name, row.loop);
            Assert.Equal(0f, tenant.TenantLoopSource.volume);
        }

        // A bed the mixer gave up comes back within a second.
        var office = Emitter("office").TenantLoopSource!;
        office.Stop();
        Assert.False(office.isPlaying);
        game.Wait(1.2);
        Assert.True(office.isPlaying);
    }

    [Fact]
    public void The_earliest_probe_places_the_emitter_centre_then_right_then_left()
    {
        using var game = Start();
        var left = Place("test-amb-hum", 10);   // cells 10-11
        var right = Place("test-amb-hum", 12);  // cells 12-13
        var far = Place("test-amb-hum", 15);    // cells 15-16

        // Camera over: left's cell 11 (centre beats the right probe on cell 12); the empty cell 14 (the right probe on
        // far beats the left probe on right); cell 12 (centre on right beats the left probe on left).
        foreach (var (cell, expected) in new[] { (11, left), (14, far), (12, right) })
        {
            LookAt(game, CellX(cell));
            Assert.False(Emitter("plant").muted, $"cell {cell}");
            Assert.Equal(FootprintCentre(expected), Where("plant"));
            Assert.Equal(0f, Emitter("plant").Owner.Position.Z);
        }
        // Every other emitter found nothing and stays muted.
        Assert.All(AmbientTable.EMITTERS.Where(e => e.name != "plant"), e => Assert.True(Emitter(e.name).muted, e.name));

        // Four cells out and one floor up or down are probed too; a view between them hears nothing. From cell 8 the
        // probe four cells right finds right before the probes on either side reach left.
        LookAt(game, CellX(8));
        Assert.Equal(FootprintCentre(right), Where("plant"));
        LookAt(game, CellX(11), (FLOOR + 1.5f) * 150f);
        Assert.Equal(FootprintCentre(left), Where("plant"));
        LookAt(game, CellX(11), (FLOOR + 2.5f) * 150f);
        Assert.True(Emitter("plant").muted);
    }

    [Fact]
    public void A_closed_workplace_is_passed_over_and_its_emitter_mutes_at_the_next_move()
    {
        using var game = Start();
        var closed = Place("test-amb-desk-a", 20);
        var open = Place("test-amb-desk-b", 24);
        var (from, to) = ClosedNow();
        SetHours(closed, from, to);

        LookAt(game, CellX(20));
        Assert.False(Emitter("office").muted);
        Assert.Equal(FootprintCentre(open), Where("office"));

        // Closing time for the other one too: nothing changes until the camera moves.
        SetHours(open, from, to);
        game.Step(3);
        Assert.False(Emitter("office").muted);
        LookAt(game, CellX(20) + 12);
        Assert.True(Emitter("office").muted);
        Assert.Equal(0f, Emitter("office").TenantLoopSource!.volume);

        // Open again: the camera must move once more before it is heard.
        SetHours(closed, 0, 0);
        LookAt(game, CellX(20) + 24);
        Assert.False(Emitter("office").muted);
        Assert.Equal(FootprintCentre(closed), Where("office"));
    }

    [Fact]
    public void Only_a_camera_move_of_more_than_ten_units_searches_again()
    {
        using var game = Start();
        var x = CellX(30);
        LookAt(game, x);
        Assert.True(Emitter("plant").muted);
        Place("test-amb-hum", 30);

        // The distance counts from where the last search was made, not from the last frame.
        foreach (var (dx, heard) in new[] { (8f, false), (-8f, false), (12f, true) })
        {
            LookAt(game, x + dx);
            Assert.Equal(!heard, Emitter("plant").muted);
        }
    }

    [Theory]
    [InlineData(400f, 150f, 1f)]
    [InlineData(400f, 200f, 1f)]
    [InlineData(400f, 300f, 0.5f)]
    [InlineData(400f, 400f, 0f)]
    [InlineData(400f, 650f, 0f)]
    [InlineData(AmbientTable.MAX_ORTHO_DISTANCE, 300f, 1f)]
    [InlineData(AmbientTable.MAX_ORTHO_DISTANCE, CameraService.INITIAL_ZOOM, 0.75f)]
    [InlineData(AmbientTable.MAX_ORTHO_DISTANCE, 900f, 0f)]
    public void The_zoom_sets_every_source_of_an_unmuted_emitter(float maxOrthoDistance, float size, float expected)
    {
        using var game = Start();
        Place("test-amb-hum", 10);
        var plant = Emitter("plant");
        plant.maxOrthoDistance = maxOrthoDistance;
        LookAt(game, CellX(10));
        Assert.False(plant.muted);
        var camera = Game.serv!.camera.main!;
        camera.orthographicSize = size;
        game.Step();
        var sources = new[]
        {
            plant.TenantSource1, plant.TenantSource2, plant.TenantSource3, plant.TenantSource4, plant.TenantSource5,
            plant.TenantLoopSource,
        };
        Assert.All(sources, s => Assert.Equal(expected, s!.volume, 4));
        // A muted emitter is silent at any zoom.
        Assert.Equal(0f, Emitter("office").TenantLoopSource!.volume);
    }

    [Fact]
    public void The_channels_play_their_own_clips_only_while_the_emitter_is_heard()
    {
        using var game = Start();
        var plant = Emitter("plant");
        var row = AmbientTable.Find("plant")!;
        var sources = new[] { plant.TenantSource1, plant.TenantSource2, plant.TenantSource3, plant.TenantSource4, plant.TenantSource5 };

        // Muted, every turn passes without a sound, and the schedule goes on.
        game.Wait(row.maxTime + 0.5);
        Assert.All(sources, s => Assert.Null(s!.clip));
        Assert.InRange(plant.waitTime, row.minTime, row.maxTime - 1);

        Place("test-amb-hum", 10);
        LookAt(game, CellX(10));
        game.Wait(row.maxTime + 0.5);
        for (var n = 0; n < AmbientTable.CHANNELS; n++)
            Assert.Contains(sources[n]!.clip!.name, row.channels[n]);
    }

    [Fact]
    public void An_emitter_name_the_scene_lacks_is_an_error_at_each_search_that_finds_the_unit()
    {
        using var game = Start();
        game.Expect("Unknown sfx emitter name: nowhere");
        Place("test-amb-stray", 6);
        Place("test-amb-hum", 7);
        LookAt(game, CellX(6));
        LookAt(game, CellX(6) + 20);
        Assert.Equal(2, game.Log.Count(l => l.Text.Contains("Unknown sfx emitter name: nowhere", StringComparison.Ordinal)));
        // The probe goes on to the next cells.
        Assert.False(Emitter("plant").muted);
    }

    [Fact]
    public void Leaving_the_game_mutes_every_emitter()
    {
        using var game = Start();
        Place("test-amb-hum", 10);
        Place("test-amb-desk-a", 12);
        LookAt(game, CellX(11));
        Assert.False(Emitter("plant").muted);
        Assert.False(Emitter("office").muted);

        Ctx.QuitGame();
        game.StepUntil(() => SessionRun.AtMainMenu, 60, "the main menu");
        Assert.All(AmbientTable.EMITTERS, e => Assert.True(Emitter(e.name).muted, e.name));
        game.Step();
        Assert.Equal(0f, Emitter("plant").TenantLoopSource!.volume);
    }
}

/*
 * Spawns nine roles in three poses each, checks that each person has the right palette row and a
 * sprite that can be drawn, then moves the camera over the group and saves a picture in the
 * temporary folder. The picture only has to show something; the detailed checks come before it.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.People.Peeps;

/// <summary>People of every role standing on the starting lot, photographed close up.</summary>
public class PeepPictureTests
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-people");

    private static readonly string[] Roles =
    [
        "peep-visitor", "peep-resident-adult-a", "peep-resident-child-a", "peep-worker-builder",
        "peep-worker-maintenance", "peep-worker-office", "peep-worker-shop", "peep-worker-cook", "peep-worker-courier",
    ];

    private static readonly PeepAnim[] Poses = [PeepAnim.PeepStandR, PeepAnim.PeepWalkL, PeepAnim.PeepDefault];

    [Fact]
    public void A_few_people_of_each_role_stand_on_the_lot_in_their_own_colours()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        game.Step(2);
        var ctx = SessionRun.Context;
        var stop = ctx.sim.spawners.data.defaultid;
        var people = new List<Entity>();
        for (var i = 0; i < Roles.Length * Poses.Length; i++)
        {
            // Division picks the role and the remainder the pose: i = 7 is role 2, the child, in
            // pose 1, walking left. The growing last argument spreads the people out.
            var peep = ctx.sim.peeps.SpawnVisitor(Roles[i / Poses.Length], stop, stop, 2 + i * 0.6f)!;
            peep.components!.peep!.PlayAnimation(Poses[i % Poses.Length], forcerestart: false, randomizeFrameOnRestart: true);
            people.Add(peep);
        }

        foreach (var peep in people)
        {
            var palette = peep.data!.peep!.palette;
            var section = peep.config!.sprite!.colors!.section;
            Assert.Equal(240 + 2 * section + (peep.data.peep.gender == Gender.F ? 0 : 1), palette[3]);
            var state = peep.components!.sprite!.currentSprite!;
            Assert.True(state.isValid, peep.config.template + " draws nothing");
            Assert.NotNull(ctx.materials.GetMaterial(state.atlasname, state.anim!.img, false).paletteTexture);
        }
        // Feet on the floor: the pelvis stands on the position, and an adult's frame is 88 units high.
        var adult = people[0].components!.sprite!;
        Assert.Equal(88, adult.scale.Y);

        var camera = global::Game.Game.serv!.camera.main!;
        var spawnX = people[0].data!.placement!.worldpos.x;
        camera.orthographicSize = 240;
        // The last spawn argument runs from 2 to 17.6, and 2 + 27 * 0.3 = 10.1 lies near its
        // middle; at 50 world units each, that puts the camera 505 to the right of the first
        // person.
        camera.Owner.Position = camera.Owner.Position with { X = spawnX + (2 + Roles.Length * Poses.Length * 0.3f) * 50, Y = 140 };
        game.Step(2);
        var picture = game.Picture(Path.Combine(Folder, "people-on-the-lot.png"));
        Assert.True(picture.ShowsSomething);
        foreach (var peep in people)
            ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
    }
}

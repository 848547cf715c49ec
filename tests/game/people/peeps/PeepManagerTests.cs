/*
 * Drives the peep manager and the peep component in a running game: spawning, naming and colouring
 * people, moving a courier's cart, charging a hotel guest and counting thoughts. Start registers
 * the templates, begins a session and steps two frames before a test touches the board. Tests then
 * spawn people through the session's peep manager and read back their data or sprites. Leave
 * destroys the given units first and then everyone still listed; the animation names need no
 * session, as they come from a static lookup.
 */
using Game.Tests.Session.Context;

namespace Game.Tests.People.Peeps;

/// <summary>Making and removing people, their looks, their animations and the courier's cart, in a running game.</summary>
public class PeepManagerTests
{
    /// <summary>
    /// Three places share two worker templates, so the third worker has to wrap round to the first
    /// one.
    /// </summary>
    private const string Shop =
        "{ident {template test-shop} workplace {workers 3 workertemplates [peep-worker-shop peep-worker-cook]}}";

    /// <summary>
    /// Ranges one unit wide pin the random colours, here to r 255 and g 200, which makes the
    /// palette entries predictable.
    /// </summary>
    private const string Fair =
        "{ident {template test-fair parent figure-guest} sprite {colors {section 3 r {from 255 to 256} g {from 200 to 201}}} peep {}}";

    private const string Dark =
        "{ident {template test-dark parent figure-guest} sprite {colors {section 3 r {from 0 to 1} g {from 200 to 201}}} peep {}}";

    private static SessionContext Start(GameDriver game)
    {
        foreach (var template in new[] { Shop, Fair, Dark })
            Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(template)!);
        SessionRun.StartNew(game);
        game.Step(2);
        return SessionRun.Context;
    }

    private static void Leave(SessionContext ctx, params Entity[] units)
    {
        foreach (var unit in units)
            ctx.board.DestroyEntity(unit, playerInitiated: false, "test-leave");
        // Working from the full list also catches people a test kept no reference to, such as the
        // residents spawned only for their names.
        foreach (var peep in ctx.entityman.MakeListOfAllPeeps())
            ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
    }

    [Fact]
    public void Workers_take_the_templates_in_turn_and_everyone_enters_at_the_default_spawner_with_its_ties_and_looks()
    {
        using var game = GameDriver.Start();
        // These two messages belong to the deliberate failures near the end of the test and are
        // announced before anything can log them.
        game.Expect("Can't spawn worker with unknown template");
        game.Expect("Can't spawn resident with unknown template nobody");
        var ctx = Start(game);
        var peeps = ctx.sim.peeps;
        var shop = ctx.board.CreateEntity("test-shop", new GridPos(4, 0), enabled: true)!;
        // The index serves twice: it becomes the workstation, and modulo the two templates it
        // picks the role, so 0, 1, 2 give shop, cook, shop.
        var workers = Enumerable.Range(0, 3).Select(i => peeps.SpawnWorker(shop, i)!).ToList();
        Assert.Equal(["peep-worker-shop", "peep-worker-cook", "peep-worker-shop"], workers.Select(w => w.config!.template));
        Assert.Equal([0, 1, 2], workers.Select(w => w.data!.peep!.workstation));
        Assert.All(workers, w => Assert.Equal(shop.id, w.data!.peep!.workid));
        var entry = ctx.sim.spawners.GetDefaultSpawnPoint();
        Assert.All(workers, w => Assert.Equal(Grid.GridPosToWorldPos(entry), w.data!.placement!.worldpos));

        // The home is just another shop unit, since what matters here is that its id ends up in
        // homeid.
        var home = ctx.board.CreateEntity("test-shop", new GridPos(8, 0), enabled: true)!;
        var resident = peeps.SpawnResident(home, new ResidentData { tmpl = "peep-resident-adult-a", gender = Gender.F }, 1)!;
        var data = resident.data!.peep!;
        // The index passed in is kept as the workstation, and ties that do not apply to a resident
        // stay 0.
        Assert.Equal((home.id, 1, Gender.F, 0, 0), (data.homeid, data.workstation, data.gender, data.workid, data.visitid));
        Assert.False(string.IsNullOrEmpty(data.name));
        // The palette row is 240 + 2 * section, plus 1 unless the person is female; this resident
        // has section 0 and is female, hence 240.
        Assert.Equal(240 + 2 * 0, data.palette[3]);
        Assert.Equal("default-f", resident.components!.sprite!.GetAnimation());
        // The record takes its ties from the unit passed in and not from the person: homeid is 0
        // although this resident's own data names a home.
        var record = peeps.MakeWorkerData(resident, shop, null);
        Assert.Equal((resident.id, shop.id, 0, 0), (record.id, record.workid, record.homeid, record.visitid));

        // Unknown templates make nobody; removing an id without an entity does nothing.
        shop.config!.workplace!.workertemplates![1] = "gone";
        Assert.Null(peeps.SpawnWorker(shop, 3));
        shop.config.workplace.workertemplates[1] = "peep-worker-cook";
        Assert.Null(peeps.SpawnResident(home, new ResidentData { tmpl = "nobody" }, 0));
        Assert.False(peeps.RemovePeep(99999, playerInitiated: true));
        Assert.True(peeps.RemovePeep(resident.id, playerInitiated: true));
        Assert.Null(ctx.entityman.Find(resident.id));
        Leave(ctx, shop, home);
    }

    [Fact]
    public void People_get_first_names_of_their_gender_drawn_from_the_whole_list()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var home = ctx.board.CreateEntity("test-shop", new GridPos(4, 0), enabled: true)!;
        foreach (var (gender, key) in new[] { (Gender.F, PeepManager.FEMALE_NAME_KEY), (Gender.M, PeepManager.MALE_NAME_KEY) })
        {
            var names = Enumerable.Range(0, 20)
                .Select(i => ctx.sim.peeps.SpawnResident(home, new ResidentData { tmpl = "peep-resident-adult-a", gender = gender }, i)!)
                .Select(p => p.data!.peep!.name!)
                .ToList();
            var list = Game.serv!.loc.GetRawValuesArray(key)!;
            Assert.All(names, n => Assert.Contains(n, list));
            // Repeats are allowed because names are drawn at random, but a draw confined to ten
            // names or fewer would fail this.
            Assert.True(names.Distinct().Count() > 10, $"{gender}: {string.Join(", ", names)}");
        }
        Leave(ctx, home);
    }

    [Fact]
    public void The_hair_entry_is_scaled_by_the_skin_and_the_row_names_the_section_and_gender()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var stop = ctx.sim.spawners.data.defaultid;
        // Both templates have g 200 and differ only in r: with r 255 the hair entry stays 200,
        // with r 0 it is halved to 100.
        foreach (var (template, hair) in new[] { ("test-fair", 200), ("test-dark", 100) })
        {
            var peep = ctx.sim.peeps.SpawnVisitor(template, stop, stop, 0)!;
            var data = peep.data!.peep!;
            Assert.Equal(hair, data.palette[1]);
            // Section 3 gives 240 + 2 * 3 = 246 for a woman and 247 for a man. The spawned gender
            // is not fixed, so both are accepted.
            Assert.Equal(data.gender == Gender.F ? 246 : 247, data.palette[3]);
            // Swapping the gender and refreshing shows that the row follows the current gender and
            // not the one the person was spawned with.
            data.gender = data.gender == Gender.F ? Gender.M : Gender.F;
            peep.components!.peep!.RefreshSpritePalette(randomize: true);
            Assert.Equal(data.gender == Gender.F ? 246 : 247, data.palette[3]);
        }
        Leave(ctx);
    }

    /// <summary>
    /// Gender.U shares the male names. A number outside the animations or the genders gives
    /// default-m and a logged message, not an exception.
    /// </summary>
    [Theory]
    [InlineData(Gender.F, PeepAnim.PeepWalkL, "walk-l-f")]
    [InlineData(Gender.U, PeepAnim.PeepWalkL, "walk-l-m")]
    [InlineData(Gender.M, PeepAnim.PeepDeliverB, "deliver-b-m")]
    [InlineData(Gender.F, (PeepAnim)23, "default-m")]
    [InlineData((Gender)5, PeepAnim.PeepEat, "default-m")]
    public void Animations_are_named_by_gender_and_anything_outside_the_table_plays_the_default(Gender gender, PeepAnim anim, string name)
    {
        using var game = GameDriver.Start();
        // Only the two out-of-range rows expect default-m, and the gender tells which of the two
        // messages will be logged.
        if (name == "default-m")
            game.Expect(gender == (Gender)5 ? "Missing animations for gender: 5" : "Invalid animation name: 23");
        Assert.Equal(name, PeepComponent.FindAnimation(gender, anim));
    }

    [Fact]
    public void A_courier_pushes_its_cart_only_while_delivering_and_the_cart_starts_and_stays_at_the_courier()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var stop = ctx.sim.spawners.data.defaultid;
        var courier = ctx.sim.peeps.SpawnVisitor("peep-worker-courier", stop, stop, 3)!;
        var peep = courier.components!.peep!;
        // The cart comes with the courier as it enters the board, and keeps to it from the next frame on.
        game.Step();
        var cart = peep.cart!;
        var cartSprite = cart.components!.sprite!;
        var own = courier.components.sprite!;
        Assert.True(cart.id < 0);
        Assert.Equal(own.GetAnimationPosition(), cartSprite.GetAnimationPosition());
        Assert.False(cartSprite.IsVisible());

        // The result says whether the animation changed: the first call starts the walk, while the
        // second asks for what is already playing without forcing a restart and gets false, even
        // with a random frame requested.
        Assert.True(peep.PlayAnimation(PeepAnim.PeepWalkR, forcerestart: false, randomizeFrameOnRestart: false));
        Assert.False(peep.PlayAnimation(PeepAnim.PeepWalkR, forcerestart: false, randomizeFrameOnRestart: true));
        Assert.False(cartSprite.IsVisible());
        peep.SetUsingCart(true);
        // No frame is stepped after this call, so it must itself move the courier, play the
        // animation and bring the cart along in both position and animation.
        peep.UpdateWalkingPosition(new WorldPos(400, 0), PeepAnim.PeepDeliverR);
        Assert.True(cartSprite.IsVisible());
        Assert.Equal(own.GetAnimation(), cartSprite.GetAnimation());
        Assert.Equal(new WorldPos(400, 0), courier.data!.placement!.worldpos);
        Assert.Equal(own.GetAnimationPosition(), cartSprite.GetAnimationPosition());
        // One call has to hide both sprites; a cart left visible would roll on without its
        // courier.
        peep.SetPeepAndCartVisibility(VisibilityConstraint.Navigation, false);
        Assert.False(own.IsVisible() || cartSprite.IsVisible());

        peep.DestroyCart(shutdown: true);
        Assert.True(cart.destroyed);
        Leave(ctx);
    }

    [Fact]
    public void Only_the_guest_with_a_rate_pays_for_the_room()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var stop = ctx.sim.spawners.data.defaultid;
        var room = ctx.board.CreateEntity("test-shop", new GridPos(4, 0), enabled: true)!;
        var guest = ctx.sim.peeps.SpawnVisitor("peep-visitor", stop, stop, 1)!;
        var data = guest.data!.peep!;
        // The odd date -7 would be overwritten by any payment, so finding it unchanged proves that
        // a guest without a rate leaves the record alone as well as the cash.
        data.hotellastpaiddate = -7;
        var cash = ctx.sim.player.cash;
        Assert.Equal(0, guest.components!.peep!.TryPayForHotelRoom(room));
        Assert.Equal((-7, cash), (data.hotellastpaiddate, ctx.sim.player.cash));
        data.hotelguestrate = 120;
        // The return value is the amount paid, and the same 120 reaches the player's cash while
        // the date becomes the current day.
        Assert.Equal(120, guest.components.peep.TryPayForHotelRoom(room));
        Assert.Equal((ctx.clock.currentDayNumber, cash + 120), (data.hotellastpaiddate, ctx.sim.player.cash));
        Leave(ctx, room);
    }
    [Fact]
    public void Thoughts_are_collated_by_distinct_people_commonest_first_and_sorted_into_good_bad_and_neutral()
    {
        using var game = GameDriver.Start();
        var ctx = Start(game);
        var peeps = ctx.sim.peeps;
        var stop = ctx.sim.spawners.data.defaultid;
        var a = peeps.SpawnVisitor("peep-visitor", stop, stop, 0)!;
        var b = peeps.SpawnVisitor("peep-visitor", stop, stop, 1)!;
        a.data!.peep!.AddThought(PeepThought.FindLunchFail, 0, 1);
        // The repeat by the same person must not count: lunch failure is thought three times by
        // two people and so comes out as 2.
        a.data!.peep!.AddThought(PeepThought.FindLunchFail, 0, 2);
        a.data!.peep!.AddThought(PeepThought.TooManyStairs, 0, 3);
        b.data!.peep!.AddThought(PeepThought.FindLunchFail, 0, 4);

        var entries = peeps.CollatePeepThoughts();
        Assert.Equal([(PeepThought.FindLunchFail, 2), (PeepThought.TooManyStairs, 1)],
            entries.Select(e => (e.thought, e.count)));
        // Asking again counts afresh rather than adding to the last answer.
        Assert.Equal(2, peeps.CollatePeepThoughts()[0].count);

        // The category is 1 for good, 0 for neutral and -1 for bad, in the order of the thoughts
        // listed below.
        Assert.Equal([1, 1, 0, 0, -1, -1],
            new[] { PeepThought.FindBreakfastOK, PeepThought.AestheticsMapOK, PeepThought.Noop, PeepThought.GoingHome,
                PeepThought.FindBreakfastFail, PeepThought.AestheticsMapFail }.Select(PeepManager.GetThoughtCategory));
        Leave(ctx);
    }
}

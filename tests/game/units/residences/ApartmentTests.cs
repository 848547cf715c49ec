using Game.Tests.Session.Context;

namespace Game.Tests.Units.Residences;

/// <summary>Apartments in a whole game: vacancies, wait lists, move-ins, residents arriving and leaving.</summary>
public class ApartmentTests
{
    private const string Flat = "{ident {template flat} unit {tags [flats]} placement {insertinmap #true buildsite #true} residence {} notif {}}";
    private const string Tenant = "{ident {template tenant-a transient #true} placement {insertinmap #false usepeepmap #true snap #false}}";

    private static WaitListDefinition List(params string[] archetypes) => new()
    {
        name = "flats", tags = ["flats"], hourlyprob = new GameStateModifierConfig { value = 1 },
        maxwaiting = new GameStateModifierConfig { value = 2.9f }, archetypes = [.. archetypes],
    };

    private static GameDriver Start(WaitListDefinition list)
    {
        var game = GameDriver.Start();
        Game.serv!.globals.entitydefs!.Add((DataTable)KESL.Parse(Flat)!);
        Game.serv.globals.entitydefs.Add((DataTable)KESL.Parse(Tenant)!);
        var residents = Game.serv.globals.settings!.residents;
        residents.archetypes["pair"] = new ArchetypeDefinition
        {
            people = [new PeopleDefinition { templategroups = ["tenant-"], count = new RandomRange(2, 2) }],
        };
        residents.waitlists.Clear();
        residents.waitlists.Add(list);
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Flats", rngseed = 3 });
        return game;
    }

    private static SessionContext Ctx => SessionRun.Context;

    private static Entity Built(int x)
    {
        var flat = Ctx.board.CreateEntity("flat", new GridPos(x, 6), enabled: true)!;
        flat.data!.placement!.isbuilt = true;
        Ctx.events.SendImmediate(GameEventType.EntityConstructionFinish, flat.id);
        return flat;
    }

    private static List<int> Vacant(WaitListDefinition list) => [.. Ctx.sim.apts.waitlists!.GetVacancies(list)!];

    private static int Waiting(WaitListDefinition list) => Ctx.sim.apts.waitlists!.data!.GetOrMakeEntry(list).waitingcount;

    [Fact]
    public void A_built_flat_takes_a_household_on_the_hour_brings_one_resident_a_second_and_forgets_it_all_when_emptied()
    {
        var list = List("pair");
        using var game = Start(list);
        var flat = Built(2);
        var residence = flat.components!.residence!;
        Assert.Equal([flat.id], Vacant(list));

        Ctx.sim.apts.DoHourlyUpdate();
        var household = residence.residents!;
        Assert.Equal(("pair", 2, 2), (household.archetype, household.tospawn, household.peeps!.Count));
        Assert.All(household.peeps, p => Assert.Equal("tenant-a", p.tmpl));
        Assert.Equal((0, 0), (Vacant(list).Count, Waiting(list)));
        Assert.False(residence.DoMoveIn());
        Assert.Single(game.Log, e => e.Text.StartsWith("Can't move in twice! ", StringComparison.Ordinal));
        game.Expect("Can't move in twice! ");

        residence.UpdateThrottled(1);
        Assert.Equal((1, true, 0), (household.tospawn, household.peeps[0].id != 0, household.peeps[1].id));
        residence.UpdateThrottled(1);
        Assert.Equal((0, true), (household.tospawn, household.peeps[1].id != 0));
        var ids = household.peeps.Select(p => p.id).ToList();
        Assert.All(ids, id => Assert.NotNull(Ctx.entityman.Find(id)));
        Assert.Equal(2, household.CountAdults());

        flat.data!.unit!.rent = 120;
        residence.KillAllResidents(shutdown: false);
        Assert.Equal((false, 0), (residence.HasResidents, (int)flat.data.unit.rent));
        Assert.Null(residence.GetArchetype());
        Assert.All(ids, id => Assert.Null(Ctx.entityman.Find(id)));
    }

    [Fact]
    public void Vacancies_that_cannot_take_a_household_leave_the_list_and_the_applicant_keeps_waiting()
    {
        var list = List("pair");
        using var game = Start(list);
        var site = Built(2);
        var gone = Built(6);
        // A relocated flat is a building site again; a flat removed at shutdown sends no removal event.
        site.data!.placement!.isbuilt = false;
        Ctx.entityman.DestroyEntity(gone, shutdown: true);
        Assert.Equal(2, Vacant(list).Count);

        Ctx.sim.apts.DoHourlyUpdate();
        Ctx.sim.apts.DoHourlyUpdate();
        Assert.Empty(Vacant(list));
        Assert.Equal(2, Waiting(list));
        Assert.False(site.components!.residence!.HasResidents);

        // More hours never take the list past its truncated maximum.
        for (var hour = 0; hour < 5; hour++)
            Ctx.sim.apts.DoHourlyUpdate();
        Assert.Equal(2, Waiting(list));
    }

    [Fact]
    public void A_household_that_cannot_be_made_changes_nothing_and_the_flat_stays_vacant()
    {
        var list = List("nobody");
        using var game = Start(list);
        game.Expect("Missing archetype with name: nobody");
        var flat = Built(2);
        var movedIn = 0;
        Ctx.events.AddListener(GameEventType.ApartmentMoveIn, _ => movedIn++);
        flat.data!.unit!.rent = 50;

        Ctx.sim.apts.DoHourlyUpdate();
        game.Wait(0.1);
        Assert.Equal((false, 50, 0), (flat.components!.residence!.HasResidents, (int)flat.data.unit.rent, movedIn));
        Assert.Equal([flat.id], Vacant(list));
        Assert.Equal(1, Waiting(list));
    }
}

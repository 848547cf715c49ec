/*
 * Pins down how an entity's random stream and its hashes follow from its id. The stream also
 * depends on the game's seed and moves on with each draw, while a hash uses only the id and a salt
 * and stays fixed. ExpectedStreamState and ExpectedHash work the values out again from TinyMT and
 * Xorshift, so a change in the derivation fails here. Sessions are opened with a chosen seed, and
 * some tests open two in turn to compare them.
 */
using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Framework;

public class IdentityComponentTests
{
    private const string Templates =
        "[{ident {template office} placement {}} {ident {template plain} placement {}}]";

    /// <summary>The templates as a mod supplies them, so that their entities carry its name.</summary>
    private static EntitySession Session(uint seed, string? modid = null)
    {
        var session = new EntitySession();
        // The seed has to be in place before any entity is created, because the entity's stream is
        // derived from it.
        session.ctx.scenario!.rngseed = seed;
        session.Entities.LoadDefinitions(EntitySession.Definitions(Templates), modid);
        return session;
    }

    private static IdentityComponent Ident(Entity entity) => entity.components!.ident!;

    /// <summary>What every saved game relies on: the stream's first state, from the id and the game's seed.</summary>
    private static uint ExpectedStreamState(int id, uint seed)
    {
        // The id is XORed with the seed, TinyMT turns that into one number, and this number starts
        // the Xorshift stream. With seed 0 the id goes in unchanged.
        var seeder = new TinyMT();
        seeder.Init(unchecked((uint)id) ^ seed);
        var stream = new Xorshift();
        stream.Init(seeder.Generate());
        return stream.y;
    }

    /// <summary>
    /// A hash is the first output of a TinyMT started with the value; the game's seed plays no
    /// part.
    /// </summary>
    private static uint ExpectedHash(uint seed)
    {
        var hasher = new TinyMT();
        hasher.Init(seed);
        return hasher.Generate();
    }

    [Theory]
    [InlineData(5, 0u)]
    [InlineData(5, 77u)]
    [InlineData(1234, 0xDEADBEEFu)]
    public void An_entity_gets_the_same_stream_from_its_id_and_the_game_seed_in_every_game(int id, uint seed)
    {
        uint first;
        using (var session = Session(seed, modid: "harbour"))
        {
            // Another entity comes first in this session but not in the next one, so the equal
            // streams show that creation order has no influence.
            session.Create("plain", 3);
            var entity = session.Create("office", id);
            first = entity.data!.ident!.rng!.y;
            Assert.Equal("harbour", entity.data.ident.modid);
            // The component works on the entity's own data and config objects, not on copies.
            Assert.Same(entity.data.ident, Ident(entity).data);
            Assert.Same(entity.config!.ident, Ident(entity).config);
        }
        using (var session = Session(seed))
        {
            Assert.Equal(first, session.Create("office", id).data!.ident!.rng!.y);
            Assert.NotEqual(first, session.Create("office", id + 1).data!.ident!.rng!.y);
        }
        Assert.Equal(ExpectedStreamState(id, seed), first);
    }

    [Fact]
    public void A_loaded_entity_goes_on_with_its_saved_stream_and_keeps_its_hashes()
    {
        DataTable save;
        uint nextDraw;
        float breakage;
        using (var session = Session(seed: 9))
        {
            var office = session.Create("office", 21);
            // One draw before saving moves the stream off its first state, so a load that merely
            // seeded it again would be noticed.
            office.data!.ident!.rng!.Generate();
            breakage = Ident(office).ConvertIdToHashFloat(123);
            // Printing and parsing sends the state through text, as a save file would. The next
            // draw is taken only after this, so the loaded stream must produce it again.
            save = (DataTable)KESL.Parse(KESL.Print(session.Entities.Save(), false))!;
            nextDraw = office.data.ident.rng.Generate();
        }
        using (var session = Session(seed: 9))
        {
            session.Entities.Load(save);
            var office = session.Entities.Find(21)!;
            Assert.Equal(nextDraw, office.data!.ident!.rng!.Generate());
            Assert.Equal(breakage, Ident(office).ConvertIdToHashFloat(123));
        }
    }

    [Fact]
    public void An_id_hash_depends_only_on_the_id_and_the_salt()
    {
        using var session = Session(seed: 1);
        var office = Ident(session.Create("office", 40));
        var other = Ident(session.Create("plain", 41));

        var breakage = office.ConvertIdToHashFloat(123);
        // None of these calls may disturb the hash: a draw from the stream, another entity's hash,
        // a plain hash and a hash within a range.
        office.data!.rng!.Generate();
        other.ConvertIdToHashUInt(456);
        IdentityComponent.Hash(99);
        office.ConvertIdToHashFloat(new RandomRangeF(2, 3, 4), 0);
        Assert.Equal(breakage, office.ConvertIdToHashFloat(123));

        // The salt goes in twice, once shifted up by sixteen bits; a salt of 0 hashes the plain id.
        Assert.Equal(ExpectedHash(40u ^ 123u ^ (123u << 16)), office.ConvertIdToHashUInt(123));
        Assert.Equal(IdentityComponent.Hash(40), office.ConvertIdToHashUInt(0));
        // The float form is the same integer hash scaled by TinyMT's multiplier.
        Assert.Equal(ExpectedHash(40) * TinyMT.TINYMT32_MUL, office.ConvertIdToHashFloat(0));
        Assert.Equal(IdentityComponent.HashToFloat(40), office.ConvertIdToHashFloat(0));
        Assert.NotEqual(office.ConvertIdToHashUInt(121), office.ConvertIdToHashUInt(654));
        Assert.NotEqual(office.ConvertIdToHashUInt(121), other.ConvertIdToHashUInt(121));
    }

    [Fact]
    public void A_hash_from_a_range_is_a_fixed_draw_within_it()
    {
        using var session = Session(seed: 1);
        var checkins = Enumerable.Range(1, 60)
            .Select(id => Ident(session.Create("plain", id)).ConvertIdToHashFloat(new RandomRangeF(14, 18, 2), 0))
            .ToList();
        Assert.All(checkins, hour => Assert.InRange(hour, 14f, 18f));
        // A few equal values among the 60 are tolerated, but not a hash that hardly varies with
        // the id.
        Assert.True(checkins.Distinct().Count() > 50);
        // Ids start at 1, so index 6 holds the value of id 7.
        Assert.Equal(checkins[6], Ident(session.Entities.Find(7)!).ConvertIdToHashFloat(new RandomRangeF(14, 18, 2), 0));
    }
}

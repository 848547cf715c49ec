/*
 * Checks how layout anchors become world positions, with or without a random sideways spread. A
 * wrapper around the real generator counts its draws, so the tests can assert both the position
 * and the amount of randomness used. That count matters because an extra draw would shift the
 * later results of a shared generator.
 */
namespace Game.Tests.App.Settings;

public class LayoutDefinitionTests
{
    /// <summary>Counts its draws, so a test can tell that nothing was drawn.</summary>
    private sealed class CountingRandom : IRandom
    {
        private readonly Xorshift _inner = new();
        public int Draws;

        /// <summary>
        /// Seeding leaves Draws alone, so the count covers the whole life of the object.
        /// </summary>
        public void Init(uint seed) => _inner.Init(seed);

        public uint Generate()
        {
            Draws++;
            return _inner.Generate();
        }

        public float GenerateFloat()
        {
            Draws++;
            return _inner.GenerateFloat();
        }
    }

    [Fact]
    public void Without_a_spread_or_a_generator_the_position_is_exactly_the_offset_and_nothing_is_drawn()
    {
        var rng = new CountingRandom();
        Assert.Equal(new WorldPos(120, 15), LayoutDefinition.MakeWorldPos(rng, 120, 15, 0));
        Assert.Equal(0, rng.Draws);
        // With no generator the spread of 30 is ignored and the exact offset is returned.
        Assert.Equal(new WorldPos(120, 15), LayoutDefinition.MakeWorldPos(null, 120, 15, 30));
        Assert.Equal(new WorldPos(40, 0), new AnchorWorkstationDef { dx = 40 }.GetPos(rng));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void A_spread_moves_the_position_sideways_only_within_its_bounds()
    {
        var rng = new CountingRandom();
        rng.Init(11);
        var seat = new AnchorReservedDef { dx = 2, dy = 9, plusorminus = 0.5f };

        var positions = Enumerable.Range(0, 500).Select(_ => seat.GetPos(rng)).ToList();

        // One draw per position: only x is varied, and y stays at 9.
        Assert.Equal(500, rng.Draws);
        Assert.All(positions, p => Assert.Equal(9, p.y));
        Assert.All(positions, p => Assert.InRange(p.x, 1.5f, 2.5f));
        // With dx 2 and a spread of 0.5, x runs from 1.5 to 2.5. Requiring values in both outer
        // quarters rules out a spread that is too small or one-sided.
        Assert.Contains(positions, p => p.x < 1.75f);
        Assert.Contains(positions, p => p.x > 2.25f);
    }
}

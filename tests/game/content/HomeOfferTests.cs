/*
 * Runs a small tower through rising prestige levels and compares the flats offered for a small and
 * a large empty space with fixed lists. Each check places the space with the move-in system again,
 * which refreshes the candidates that are then read back from its saved status.
 */
using Game.Tests.InfoDialogs;

namespace Game.Tests.Content;

/// <summary>What the two home spaces offer as the tower's prestige grows: each flat once its level is reached.</summary>
public class HomeOfferTests
{
    [Fact]
    public void Each_space_offers_the_flats_of_its_size_that_the_prestige_reached_allows()
    {
        using var g = new InfoGame();
        g.Floors(0, 3, 1);
        var small = g.Build("apartment-small-empty", 0, 1);
        var large = g.Build("apartment-large-empty", 0, 2);
        var moveins = InfoGame.Ctx.sim.moveins;
        var prestige = InfoGame.Ctx.sim.prestige;

        List<string> Offered(Entity space)
        {
            moveins.OnEmptySpacePlaced(space);
            var status = moveins.FindSavedStatus(moveins.FindDefinitionGivenSpaceTypeAndSize(space)!.instant!.id!);
            // A name that is empty or holds a question mark fails, whichever flat it belongs to.
            Assert.All(status.candidates, c => Assert.False(string.IsNullOrEmpty(c.name) || c.name.Contains('?'), c.name));
            // Sorted, so the expected lists below must be in the same order.
            return [.. status.candidates.Select(c => c.template!).Order()];
        }

        string[] studios = ["residence-level-one-low", "residence-level-one-studio-med"];
        string[] loft = ["residence-level-one-low", "residence-level-one-studio-high", "residence-level-one-studio-med"];
        string[] suite = ["residence-level-one-low", "residence-level-one-studio-high", "residence-level-one-studio-lux",
            "residence-level-one-studio-med"];
        // Levels must rise from step to step, because an offer once reached is kept and a lower
        // level would still show it.
        var steps = new (float Prestige, string[] Small, string[] Large)[]
        {
            (0, studios, ["residence-level-one-med"]),
            (12, loft, ["residence-level-one-med"]),
            (28, loft, ["residence-level-one-high", "residence-level-one-med"]),
            (40, loft, ["residence-level-one-high", "residence-level-one-med", "residence-level-two-low"]),
            (52, suite, ["residence-level-one-high", "residence-level-one-med", "residence-level-two-low"]),
            (68, suite,
                ["residence-level-one-high", "residence-level-one-med", "residence-level-two-high", "residence-level-two-low"]),
        };
        foreach (var (level, expectSmall, expectLarge) in steps)
        {
            // A grant is a change, not a target: going from 12 to 28 grants 16.
            prestige.ApplyPrestigeGrant(level - prestige.GetPrestigeCurrent());
            Assert.Equal(expectSmall, Offered(small));
            Assert.Equal(expectLarge, Offered(large));
        }

        // What was once reached stays on offer when the prestige falls back.
        prestige.ApplyPrestigeGrant(-prestige.GetPrestigeCurrent());
        Assert.Contains("residence-level-two-high", Offered(large));
    }
}

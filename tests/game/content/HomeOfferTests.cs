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
            Assert.All(status.candidates, c => Assert.False(string.IsNullOrEmpty(c.name) || c.name.Contains('?'), c.name));
            return [.. status.candidates.Select(c => c.template!).Order()];
        }

        var steps = new (float Prestige, string[] Small, string[] Large)[]
        {
            (0, ["apartment-level-one-a", "apartment-level-one-b"], ["apartment-level-one-c"]),
            (2, ["apartment-level-one-a", "apartment-level-one-b", "apartment-level-two-a"],
                ["apartment-level-one-c", "apartment-level-two-b"]),
            (3, ["apartment-level-one-a", "apartment-level-one-b", "apartment-level-two-a"],
                ["apartment-level-one-c", "apartment-level-two-b", "apartment-level-two-c"]),
            (5, ["apartment-level-one-a", "apartment-level-one-b", "apartment-level-three-a", "apartment-level-two-a"],
                ["apartment-level-one-c", "apartment-level-three-b", "apartment-level-two-b", "apartment-level-two-c"]),
        };
        foreach (var (level, expectSmall, expectLarge) in steps)
        {
            prestige.ApplyPrestigeGrant(level - prestige.GetPrestigeCurrent());
            Assert.Equal(expectSmall, Offered(small));
            Assert.Equal(expectLarge, Offered(large));
        }

        // What was once reached stays on offer when the prestige falls back.
        prestige.ApplyPrestigeGrant(-prestige.GetPrestigeCurrent());
        Assert.Contains("apartment-level-three-b", Offered(large));
    }
}

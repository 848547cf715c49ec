/*
 * Measures the effect of the city economy on the shipped templates instead of on made-up units.
 * Hold pins the economy to a state, and Rent then evaluates a template's rent under it; comparing
 * states gives the change due to the economy alone. Both tests walk through the rent-paying
 * templates, collect each mismatch in a list and fail once at the end with the names of the
 * offending templates. They also require a minimum number of templates, since an empty selection
 * would pass unnoticed.
 */
namespace Game.Tests.Economy;

/// <summary>
/// What the city economy does to the shipped tenants: a business's rent moves by about a tenth at the extremes,
/// ahead of the difficulty's share, homes keep theirs, and firms feel a slump a little in their satisfaction.
/// </summary>
public class EconomyReachTests
{
    /// <summary>Holds the economy where it is put: no hourly drift, no new goal.</summary>
    private static void Hold(EconomyGame world, float state)
    {
        world.Settings.economy.econMaxChangePerDay = new GameStateModifierConfig { value = 0 };
        world.Sim.economy.InitializeEconomy(state);
        // Confirms that the state was taken over unchanged, since the comparisons below rest on
        // it.
        Assert.Equal(state, world.Sim.economy.economyState);
    }

    /// <summary>
    /// Uses one fixed cell for each evaluation, so that the position cannot cause a difference
    /// between two states. The difficulty is whatever the caller has set before.
    /// </summary>
    private static float Rent(EconomyGame world, EntityTemplate template, float state)
    {
        Hold(world, state);
        return template.unit!.pays.Evaluate(new GridPos(0, 3), template);
    }

    [Fact]
    public void A_business_rent_moves_about_a_tenth_with_the_economy_before_the_difficulty_and_a_home_rent_not_at_all()
    {
        using var world = new EconomyGame();
        var startup = world.Ctx.scenario!.startup!;
        // Selects by the base rent above zero; templates without a unit or without rent have
        // nothing to compare.
        var paying = world.Ctx.entityman!.GetAllTemplatesUnsafe().Values
            .Where(t => t.unit != null && t.unit.pays.value > 0).ToList();
        var businesses = paying.Where(t => t.residence == null).ToList();
        Assert.True(businesses.Count(t => t.office != null) >= 10, "too few offices found");
        Assert.True(businesses.Count(t => t.service?.servicetype == ScoringType.Retail) >= 10, "too few shops found");
        Assert.True(businesses.Count(t => t.service?.servicetype == ScoringType.Restaurant) >= 10, "too few restaurants found");
        Assert.Contains(paying, t => t.residence != null);

        var wrong = new List<string>();
        foreach (var template in paying)
        {
            var name = template.ident!.template;
            startup.difficulty = StartupSettings.Difficulty.Standard;
            // The neutral state is the reference: boom and slump are differences from it, not
            // rents.
            var steady = Rent(world, template, 0);
            var boom = Rent(world, template, 1) - steady;
            var slump = Rent(world, template, -1) - steady;
            // Homes need no check under the hard difficulty, so the loop moves on after this one.
            if (template.residence != null)
            {
                if (boom != 0 || slump != 0)
                    wrong.Add($"{name}: a home's rent moves with the economy ({boom:+0;-0}, {slump:+0;-0})");
                continue;
            }
            var rent = template.unit!.pays.value;
            // The bounds are shares of the base rent: at a rent of 100 a boom must add 5 to 15 and
            // a slump take away 5 to 15.
            if (boom < 0.05f * rent || boom > 0.15f * rent || slump > -0.05f * rent || slump < -0.15f * rent)
                wrong.Add($"{name}: rent {rent} moves {boom:+0;-0} in a boom and {slump:+0;-0} in a slump");

            // Under the hard difficulty the slump's cut is the hard share of the standard one: the economy comes first.
            startup.difficulty = StartupSettings.Difficulty.Hard;
            // Both rents are taken under the hard difficulty, so its effect on the steady rent
            // drops out. If the standard slump is -10, the hard one must be -8.5; a cut added
            // after the difficulty would stay at -10.
            var hardSlump = Rent(world, template, -1) - Rent(world, template, 0);
            if (MathF.Abs(hardSlump - 0.85f * slump) > 0.5f)
                wrong.Add($"{name}: a hard slump cuts {hardSlump}, not 0.85 of {slump}");
        }
        startup.difficulty = StartupSettings.Difficulty.Standard;
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// The effect comes in steps, not in proportion: a state of -0.01 already costs 0.05, while 0.3
    /// still gives nothing.
    /// </summary>
    [Theory]
    [InlineData(-0.95f, -0.1f)]
    [InlineData(-0.01f, -0.05f)]
    [InlineData(0.3f, 0f)]
    [InlineData(0.7f, 0.05f)]
    public void Every_firm_feels_the_economy_in_its_satisfaction_a_little_and_nobody_else_does(float state, float felt)
    {
        using var world = new EconomyGame();
        Hold(world, state);
        var tenants = world.Ctx.entityman!.GetAllTemplatesUnsafe().Values
            .Where(t => t.unit != null && t.unit.pays.value > 0).ToList();
        var wrong = new List<string>();
        foreach (var template in tenants)
        {
            // Applying the modifiers to 0 leaves just what they add. Other kinds of modifier are
            // left out, and a template without a list counts as 0.
            var share = template.unit!.satisfaction.mods?.OfType<EconomyModifier>().Sum(m => m.Apply(0)) ?? 0;
            // A firm here is a template with an office; shops, restaurants and homes must show no
            // effect.
            var expected = template.office != null ? felt : 0;
            if (MathF.Abs(share - expected) > 1e-4f)
                wrong.Add($"{template.ident!.template}: the economy at {state} adds {share} to satisfaction, not {expected}");
        }
        Assert.True(tenants.Count(t => t.office != null) >= 10, "too few offices found");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}

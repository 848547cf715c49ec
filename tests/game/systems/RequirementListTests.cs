/*
 * Checks how lists of requirements combine their answers, and which caller a game-state
 * requirement sees when it is asked from a placement list or a build button. Counting probes stand
 * in for real requirements, so the tests can tell a list that stops early from one that asks
 * everybody. Each test starts its own RulesWorld, because the cheats, cells and prestige it relies
 * on belong to a running game.
 */
namespace Game.Tests.Systems;

public sealed class RequirementListTests
{
    /// <summary>A requirement with a fixed answer that counts how often it is asked.</summary>
    private sealed class Probe(bool answer) : BaseGameStateRequirement
    {
        /// <summary>
        /// Never reset, so a probe shared by two lists adds up the questions of both.
        /// </summary>
        public int asked;

        public override bool IsSatisfied(Entity? caller)
        {
            asked++;
            return answer;
        }

        public override RequirementExplanation Explain() => "probe";
    }

    /// <summary>
    /// Columns are the answers, the expected result and how often each probe is asked in one pass.
    /// The empty list passes; a zero marks a probe behind the first failure.
    /// </summary>
    public static TheoryData<bool[], bool, int[]> Lists => new()
    {
        { [], true, [] },
        { [true, true], true, [1, 1] },
        { [false, true], false, [1, 0] },
        { [true, false, false], false, [1, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void A_list_holds_when_all_hold_and_stops_asking_at_the_first_that_fails(bool[] answers, bool expected, int[] asked)
    {
        using var world = new RulesWorld();
        var probes = answers.Select(answer => new Probe(answer)).ToList();
        var gameState = new GameStateRequirements(probes);
        var placement = new PlacementRequirements(probes);

        Assert.Equal(expected, gameState.AllSatisfied(null));
        Assert.Equal(asked, probes.Select(p => p.asked));
        Assert.Equal(expected, placement.CanPlace(world.Template("lamp"), world.Cell(0, 0), new GridPos(0, 0)));
        // The same probes have now gone through both lists, so the counts double: for [false,
        // true] they go from [1, 0] to [2, 0].
        Assert.Equal(asked.Select(n => 2 * n), probes.Select(p => p.asked));
    }

    [Theory]
    [InlineData(nameof(CheatSettings.allowplacementanywhere), true)]
    [InlineData(nameof(CheatSettings.ignoreallrequirements), true)]
    [InlineData(nameof(CheatSettings.ignoremodifiers), false)]
    public void Either_requirement_switch_lets_every_list_pass_without_asking_anyone(string cheat, bool passes)
    {
        using var world = new RulesWorld();
        // The switch is looked up by name because attribute arguments must be constants. GetField
        // finds public fields only, so turning a switch into a property would make this line
        // throw.
        typeof(CheatSettings).GetField(cheat)!.SetValue(world.Cheats, true);
        var probe = new Probe(false);

        Assert.Equal(passes, new GameStateRequirements([probe]).AllSatisfied(null));
        Assert.Equal(passes, new PlacementRequirements([probe]).CanPlace(world.Template("lamp"), world.Cell(0, 0), default));
        // A switch that does not apply leaves one question from each of the two lists, hence 2.
        Assert.Equal(passes ? 0 : 2, probe.asked);
    }

    [Fact]
    public void A_game_state_requirement_in_a_placement_list_or_on_a_build_button_asks_without_a_caller()
    {
        using var world = new RulesWorld();
        var prestige = new PrestigeRequirement { value = 50 };
        // The grants net 60 - 20 = 40, below the required 50. The check without a caller still
        // passes while the one with an entity fails, and that difference reveals which caller was
        // handed on.
        world.Sim.prestige.ApplyPrestigeGrant(60);
        world.Sim.prestige.GetPrestigeCurrent();
        world.Sim.prestige.ApplyPrestigeGrant(-20);
        var lamp = world.Template("lamp");

        Assert.True(prestige.CanPlace(lamp, world.Cell(3, 3), new GridPos(3, 3)));
        Assert.True(prestige.CanAddUnit(lamp));
        Assert.False(prestige.IsSatisfied(world.Add(lamp)));
    }
}

/*
 * Checks that rule data written as text turns into the right classes with the right values, and
 * that copying keeps those classes. Text goes through RulesWorld.Read or Template into the game's
 * serializer, and the assertions then walk the resulting object graph. Lists are declared by a
 * general type, so the concrete class of each element comes from its #type entry and is asserted
 * before its fields are read. The last test covers the opposite case, a class that does not fit
 * the list it is written in.
 */
namespace Game.Tests.Systems;

public sealed class RuleDataTests
{
    /// <summary>
    /// Mixes class names such as FloorHeightModifier with dashed ones such as
    /// cantilevered-modifier; both spellings must lead to a class. The text holds only sections,
    /// since Template adds the ident section and the outer braces around it.
    /// </summary>
    private const string Office = """
        unit {
          tags [office quiet]
          buildcost {value -500 mods [{#type FloorHeightModifier x [0 10] y [0 -100]}
                                      {#type cantilevered-modifier x [1] y [-50]}]}
          satisfaction {value 0.5 mods [
            {#type HeatmapModifier map noiseHeatmap value -0.5 satthreshold 0.1}
            {#type economy-modifier multiplier 2 rounding 1}
            {#type PrestigeGoalModifier type AtLeast goal 40 delta 0.1}]}
        }
        placement {
          size {x 3 y 1}
          reqs [{#type FloorNumberRequirement range {from 2 to 5}} {#type CashRequirement value 5000 sathit -0.2}
                {#type ScenarioMetaPlacementRequirement tags [winter] otherwise Pass reqs [{#type TopFloorRequirement}]}]
        }
        """;

    [Fact]
    public void A_template_builds_its_values_and_requirements_from_short_and_dashed_type_names()
    {
        using var world = new RulesWorld();
        var template = world.Template("office", Office);

        var cost = template.unit!.buildcost;
        Assert.Equal(-500, cost.value);
        // Assert.Collection wants exactly one check per element, in order, so a dropped, added or
        // swapped modifier fails here too.
        Assert.Collection(cost.mods!,
            m => Assert.Equal([0f, -100f], Assert.IsType<FloorHeightModifier>(m).y),
            m => Assert.Equal([1f], Assert.IsType<CantileveredModifier>(m).x));

        Assert.Collection(template.unit.satisfaction.mods!,
            m => Assert.Equal(HeatmapType.noiseHeatmap, Assert.IsType<HeatmapModifier>(m).map),
            m => Assert.Equal(1, Assert.IsType<EconomyModifier>(m).rounding),
            m => Assert.Equal(AbstractCountModifier.Type.AtLeast, Assert.IsType<PrestigeGoalModifier>(m).type));

        var reqs = template.placement!.reqs!;
        Assert.Equal(new IntRange(2, 5), Assert.IsType<FloorNumberRequirement>(reqs[0]).range);
        var cash = Assert.IsType<CashRequirement>(reqs[1]);
        // The sathit of -0.2 in the text is read back through the method that reports the
        // satisfaction change on failure, not through a field.
        Assert.Equal((5000, -0.2f), (cash.value, cash.SatisfactionOffsetOnFailure()));
        var meta = Assert.IsType<ScenarioMetaPlacementRequirement>(reqs[2]);
        Assert.Equal(ScenarioMetaPlacementRequirement.ResultType.Pass, meta.otherwise);
        // Requirements nest: the scenario requirement holds a list of its own, whose elements are
        // resolved by #type in the same way.
        Assert.IsType<TopFloorRequirement>(Assert.Single(meta.reqs));
        Assert.Equal(["winter"], meta.tags!);
    }

    [Fact]
    public void A_quest_reads_its_requirements_and_rewards_and_keeps_the_defaults_of_absent_keys()
    {
        using var world = new RulesWorld();
        var quest = world.Read<QuestDefinition>("""
            {id q1
             reqs [{#type EntityCountRequirement template office count 2 type AtLeast}
                   {#type entity-count-per-prestige-level-requirement tags [shop] lockey shops prestigestart 10}
                   {#type ScenarioMetaRequirement tags [t] reqs [{#type GoldenAges id spring}]}]
             endgrants [{#type GrantTokens type Buzz value 3} {#type GrantForceQuestStart questid q2}
                        {#type GrantPrestige value 2.5}]}
            """);

        var count = Assert.IsType<EntityCountRequirement>(quest.reqs[0]);
        // The text gives no onlyenabled, so false is the default surviving the read.
        Assert.Equal(("office", 2, EntityCountRequirement.Type.AtLeast, false),
            (count.template, count.count, count.type, count.onlyenabled));
        var perPrestige = Assert.IsType<EntityCountPerPrestigeLevelRequirement>(quest.reqs[1]);
        // Only prestigestart is in the text; the step and the count per step must keep their
        // default of 1.
        Assert.Equal((10, 1, 1), (perPrestige.prestigestart, perPrestige.prestigestep, perPrestige.countperstep));
        Assert.Equal(["shop"], perPrestige.tags);
        var golden = Assert.IsType<GoldenAges>(Assert.Single(Assert.IsType<ScenarioMetaRequirement>(quest.reqs[2]).reqs));
        // mincount is absent from the text as well, two lists deep, and keeps its default of 1.
        Assert.Equal(1, golden.mincount);

        Assert.Collection(quest.endgrants!,
            g => Assert.Equal((TokenType.Buzz, 3), (Assert.IsType<GrantTokens>(g).type, ((GrantTokens)g).value)),
            g => Assert.Equal("q2", Assert.IsType<GrantForceQuestStart>(g).questid),
            g => Assert.Equal(2.5f, Assert.IsType<GrantPrestige>(g).value));
    }

    [Fact]
    public void A_copy_of_a_definition_keeps_the_classes_of_its_requirements_values_and_rewards()
    {
        // Not used by name below, but the serializer is reached through Game.serv, which needs the
        // running game that this starts.
        using var world = new RulesWorld();
        var quest = new QuestDefinition
        {
            id = "q",
            reqs = [new CashRequirement { value = 5 }, new ScenarioRequirement { tags = ["winter"] }],
            endgrants = [new GrantPrestige { value = 2 }],
        };
        var price = new GameStateModifierConfig { value = 10, mods = [new EconomyModifier { multiplier = 3 }] };

        // The copied lists must hold CashRequirement, ScenarioRequirement and GrantPrestige again.
        // A copy made by the declared element type would lose the class and its fields.
        var copy = Game.serv!.serializer.Clone(quest)!;
        Assert.Equal(5, Assert.IsType<CashRequirement>(copy.reqs[0]).value);
        Assert.Equal(["winter"], Assert.IsType<ScenarioRequirement>(copy.reqs[1]).tags!);
        Assert.Equal(2, Assert.IsType<GrantPrestige>(Assert.Single(copy.endgrants!)).value);
        Assert.Equal(3, Assert.IsType<EconomyModifier>(Assert.Single(Game.serv.serializer.Clone(price)!.mods!)).multiplier);
    }

    [Fact]
    public void A_modifier_that_needs_an_entity_is_refused_where_only_the_game_state_is_known()
    {
        using var world = new RulesWorld();
        // Announced before the read, because the refusal is logged while the text is being parsed
        // into objects.
        world.Expect("Serializer refused type Game.Systems.Values.GrimeModifier");

        GameStateModifierConfig? value = null;
        // The test leaves open whether a refusal throws or merely skips the element.
        // Record.Exception absorbs a throw, in which case value stays null and the last assertion
        // looks at an empty list instead.
        _ = Record.Exception(() =>
            value = world.Read<GameStateModifierConfig>("{value 3 mods [{#type GameDifficultyModifier} {#type GrimeModifier}]}"));

        Assert.Contains(world.Logged, line => line.Contains("Serializer refused type Game.Systems.Values.GrimeModifier"));
        Assert.DoesNotContain(value?.mods ?? [], modifier => modifier is GrimeModifier);
    }
}

using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>The contracts as shipped: chains that cannot be cut into, and a list that uses every kind of goal and reward.</summary>
public class QuestCatalogueTests
{
    private static List<QuestDefinition> Quests => ShippedData.Settings.quests.items!;

    private static IEnumerable<string> After(GameStateRequirements reqs) =>
        reqs.OfType<QuestCompleteRequirement>().Select(r => r.id!);

    /// <summary>
    /// A chained contract signed by hand before its predecessor ends would be refused when the predecessor's reward
    /// starts it, so it is hidden and locked until then; and no contract is chained from two others.
    /// </summary>
    [Fact]
    public void A_chained_contract_is_shown_and_signable_only_once_the_one_that_starts_it_is_done()
    {
        var chains = Quests.SelectMany(q => (q.endgrants ?? []).OfType<GrantForceQuestStart>().Select(g => (From: q.id!, To: g.questid!)))
            .ToList();
        Assert.True(chains.Count >= 5);
        Assert.Equal(chains.Count, chains.Select(c => c.To).Distinct().Count());
        foreach (var (from, to) in chains)
        {
            var next = Assert.Single(Quests, q => q.id == to);
            Assert.False(next.starter, to);
            Assert.Contains(from, After(next.visreqs));
            Assert.Contains(from, After(next.reqs));
        }
    }

    /// <summary>Every kind of goal and of reward the game has is asked for or given by some contract.</summary>
    [Fact]
    public void The_contracts_together_use_every_goal_class_and_every_reward_class()
    {
        var game = typeof(BaseGoal).Assembly;
        var goalClasses = game.GetTypes().Where(t => t.IsSubclassOf(typeof(BaseGoal)) && !t.IsAbstract).ToHashSet();
        var grantClasses = game.GetTypes().Where(t => typeof(IGrant).IsAssignableFrom(t) && t.IsClass && !t.IsAbstract).ToHashSet();
        Assert.True(goalClasses.Count >= 16);
        Assert.True(grantClasses.Count >= 3);

        Assert.Empty(goalClasses.Except(Quests.SelectMany(q => q.goals).Select(g => g.GetType())).Select(t => t.Name));
        Assert.Empty(grantClasses.Except(Quests.SelectMany(q => q.endgrants ?? []).Select(g => g.GetType())).Select(t => t.Name));
    }
}

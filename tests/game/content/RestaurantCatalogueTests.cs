using Game.Systems.Requirements;
using Game.Tests.App.Settings;

namespace Game.Tests.Content;

/// <summary>
/// The restaurants come in three levels: level one moves in from the start, each higher level only once the tower has
/// more prestige than the level below needs, and a higher level pays more.
/// </summary>
public class RestaurantCatalogueTests
{
    private const string PREFIX = "restaurant-level-";

    private static readonly string[] Levels = ["one", "two", "three"];

    private static int LevelOf(string name) => Array.FindIndex(Levels, l => name.StartsWith(PREFIX + l + "-"));

    /// <summary>The least prestige that opens some advert reaching the template, or null when none reaches it.</summary>
    private static float? LeastPrestigeToReach(EntityTemplate template)
    {
        var own = template.unit?.tags;
        var costs = ShippedData.Settings.economy.moveins
            .Where(d => d.size == template.placement?.size)
            .SelectMany(d => d.entries ?? [])
            .Where(e => e.tags != null && own != null && e.tags.Any(own.Contains))
            .Select(e => (e.reqs ?? []).OfType<PrestigeRequirement>().Select(r => r.value).DefaultIfEmpty(0).Max())
            .ToList();
        return costs.Count == 0 ? null : costs.Min();
    }

    [Fact]
    public void Each_level_opens_with_more_prestige_than_the_one_below_and_pays_more()
    {
        var restaurants = ShippedTemplates.All.Where(t => t.Key.StartsWith(PREFIX) && t.Value.emptyspace == null).ToList();
        Assert.Equal(14, restaurants.Count);
        var faults = new List<string>();
        var gates = new List<float>[Levels.Length];
        var rents = new List<float>[Levels.Length];
        for (var i = 0; i < Levels.Length; i++)
        {
            gates[i] = [];
            rents[i] = [];
        }
        foreach (var (name, template) in restaurants)
        {
            var level = LevelOf(name);
            if (level < 0)
            {
                faults.Add(name + " names no level");
                continue;
            }
            if (LeastPrestigeToReach(template) is not { } gate)
            {
                faults.Add(name + " is offered by no advert");
                continue;
            }
            gates[level].Add(gate);
            rents[level].Add(template.unit!.pays.value);
        }
        Assert.Empty(faults);
        Assert.All(gates[0], g => Assert.Equal(0, g));
        for (var i = 1; i < Levels.Length; i++)
        {
            Assert.True(gates[i].Min() > gates[i - 1].Max(), $"level {Levels[i]} opens no later than level {Levels[i - 1]}");
            Assert.True(rents[i].Min() > rents[i - 1].Average(), $"level {Levels[i]} pays less than level {Levels[i - 1]} on average");
        }
    }
}

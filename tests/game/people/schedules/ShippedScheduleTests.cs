/*
 * Checks the schedules the started game holds in its global settings, not ones made up by a test.
 * Each test starts the game first and reads the settings afterwards.
 */
namespace Game.Tests.People.Schedules;

public class ShippedScheduleTests
{
    private const int STEPS_PER_HOUR = 60;

    /// <summary>
    /// Looked up on each call, because PeopleWorld and ScriptRuns put their own settings in the
    /// same place while they live.
    /// </summary>
    private static ScheduleSettings Shipped() => Game.serv!.globals.settings!.schedules;

    [Fact]
    public void Shipped_schedules_name_only_known_tasks_and_cover_every_minute_of_the_day()
    {
        using var game = GameDriver.Start();
        var schedules = Shipped();
        // The names known to the code must equal the names listed in the settings, so a task added
        // on one side alone fails here.
        var known = ScheduleManager.TaskNames.ToHashSet();
        Assert.Equal(30, known.Count);
        Assert.Equal(known.Order(), schedules.alltasknames!.Order());

        Assert.NotEmpty(schedules.definitions!);
        foreach (var def in schedules.definitions!)
        {
            var named = def.blocks!.SelectMany(b => b.tasks!)
                .Concat((def.oneshots ?? []).SelectMany(o => o.tasks!))
                .Concat((def.lifetime ?? []).SelectMany(o => o.tasks!));
            Assert.All(named, task => Assert.True(known.Contains(task), def.name + " names " + task));
            for (var step = 0; step < 24 * STEPS_PER_HOUR; step++)
            {
                // Minutes become hours, so step 90 asks for 1.5 and the last step, 1439, for about
                // 23.98.
                var hour = (float)step / STEPS_PER_HOUR;
                Assert.True(def.FindBlock(hour) != null, def.name + " has no block at " + hour);
            }
            Assert.All(def.blocks!, block => Assert.Single(block.tasks!));
        }
    }

    [Theory]
    [InlineData("go-get-coffee")]
    [InlineData("go-get-breakfast")]
    [InlineData("go-get-lunch")]
    [InlineData("go-get-dinner")]
    [InlineData("go-get-drink")]
    [InlineData("go-visit-retail")]
    [InlineData("go-visit-casino-afterevent")]
    [InlineData("go-visit-restaurant-afterevent")]
    [InlineData("go-visit-retail-afterevent")]
    [InlineData("go-visit-pub-afterevent")]
    public void Every_task_that_looks_for_a_place_has_tags(string task)
    {
        using var game = GameDriver.Start();
        Assert.NotEmpty(Shipped().FindTaskDefaults(task)!.tags!);
    }
}

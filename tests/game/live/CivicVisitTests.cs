namespace Game.Tests.Live;

/// <summary>
/// A public gallery on the ground floor: by day it asks the street for visitors of its own kind, who come in free,
/// stand and look among its pictures, and go home again; nobody is left in the tower by night.
/// </summary>
public class CivicVisitTests
{
    [Fact]
    public void Gallery_visitors_come_for_it_look_round_without_paying_and_leave()
    {
        using var t = new LiveTower("", "unit civic-gallery -8 0\n", seed: 9);
        var gallery = t.Single("civic-gallery");
        Assert.True(gallery.data!.placement!.isbuilt);
        var root = gallery.components!.placement!.GetGridPosition();
        var cash = t.Ctx.sim.player.cash.value;

        var seen = new HashSet<int>();
        var inside = new HashSet<int>();
        var strangers = new List<string>();
        bool Watch()
        {
            foreach (var peep in t.Ctx.entityman.GetAllEntities().Where(e => e.data?.peep?.visitid == gallery.id))
            {
                if (peep.config!.template != "peep-visitor-civic")
                    strangers.Add(peep.config.template!);
                seen.Add(peep.id);
                var at = peep.components!.placement!.GetGridPosition();
                // Looking round: the visit's pause, standing within the gallery.
                if (at.y == root.y && at.x >= root.x && at.x < root.x + 4
                    && peep.components.script!.queue!.Head is { Name: "script-go-visit-civic", Head: ActionPause })
                    inside.Add(peep.id);
            }
            return inside.Count >= 2 && t.Ctx.clock.currentHourOfDayF >= 20;
        }

        Assert.True(t.RunUntil(Watch, 30), $"visitors seen {seen.Count}, inside {inside.Count}");
        Assert.Empty(strangers);
        // Visits are free: the gallery books no takings and the purse only pays its upkeep and the builders.
        Assert.Null(gallery.components.service);
        Assert.True(t.Ctx.sim.player.cash.value <= cash);

        // By the small hours every visitor has gone home.
        Assert.True(t.RunUntil(() => t.Ctx.clock.currentHourOfDayF is >= 2 and < 5, 12));
        Assert.DoesNotContain(t.Ctx.entityman.GetAllEntities(), e => e.data?.peep?.visitid == gallery.id);
        Assert.Equal("", string.Join("\n", t.Problems));
    }
}

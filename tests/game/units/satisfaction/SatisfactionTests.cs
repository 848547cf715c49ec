using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Satisfaction;

public class SatisfactionTests
{
    private const string Templates =
        "[{ident {template grimy} unit {satisfaction {value 0.2 mods [{#type GrimeModifier multiplier -2 threshold 0.1}]}"
        + " moveout {threshold {value 0} dailyprob {value 1}}} notif {}}"
        + " {ident {template calm} unit {satisfaction {value 0.5}} notif {inhibitnotifs [UnitUpset]}}]";

    private static (Entity Entity, UnitComponent Unit, UnitData Data) Make(EntitySession session, string template)
    {
        var entity = session.Create(template);
        entity.enabled = true;
        return (entity, entity.components!.unit!, entity.data!.unit!);
    }

    [Fact]
    public void The_goal_sums_the_reasons_and_the_current_value_follows_at_most_a_third_of_a_point_an_hour()
    {
        using var session = new EntitySession(Templates);
        var (_, unit, data) = Make(session, "grimy");
        data.grime = 0.6f;

        unit.UpdateSatisfactionNow();
        Assert.Equal(0.2f - 1.2f, data.satvalue.goal, 5);
        Assert.Equal(32, data.satreasons.Count);
        Assert.Equal(-1.2f, data.satreasons[(int)SatisfactionReason.ReasonGrime], 5);
        Assert.Equal(0, data.satvalue.current);

        var steps = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            unit.DoHourlyUpdate();
            steps.Add(data.satvalue.current);
        }
        // Half the gap each hour, but never more than 0.3.
        Assert.Equal([-0.3f, -0.6f, -0.8f, -0.9f], steps.Select(s => MathF.Round(s, 4)));

        // A goal far below the bounds is held at -1.
        data.grime = 1;
        data.satreasons.Clear();
        unit.UpdateSatisfactionNow();
        Assert.Equal((-1f, 32), (data.satvalue.goal, data.satreasons.Count));
    }

    [Theory]
    [InlineData(-0.05f, false)]
    [InlineData(-0.0501f, true)]
    [InlineData(0.3f, false)]
    public void A_tenant_is_in_danger_just_below_the_threshold_less_the_margin(float current, bool danger)
    {
        using var session = new EntitySession(Templates);
        var (_, unit, data) = Make(session, "grimy");
        data.satvalue.current = current;
        Assert.Equal(danger, unit.IsInDangerOfMovingOut());
    }

    [Fact]
    public void The_upset_icon_follows_the_current_value_at_each_recompute_and_the_daily_draw_is_armed_only_in_danger()
    {
        using var session = new EntitySession(Templates);
        var (_, unit, data) = Make(session, "grimy");
        var notif = unit.entity!.components!.notif!;
        data.grime = 1;

        // The goal drops at once, the icon waits for the current value.
        unit.UpdateSatisfactionNow();
        Assert.False(notif.IsAdded(NotifType.UnitUpset));
        Assert.True(unit.moveOutAlarm.isNull);

        unit.DoHourlyUpdate();
        Assert.False(notif.IsAdded(NotifType.UnitUpset));
        Assert.False(unit.moveOutAlarm.isNull);
        var alarm = session.ctx.clock.ListDailyAlarms().Single(a => a.id == unit.moveOutAlarm);
        Assert.Equal(unit.moveOutHour, alarm.hour, 3);

        unit.UpdateSatisfactionNow();
        Assert.True(notif.IsAdded(NotifType.UnitUpset));

        // Happy again: the icon goes at the next recompute and the draw is disarmed at the next hour.
        data.grime = 0;
        unit.UpdateSatisfactionNow();
        Assert.True(notif.IsAdded(NotifType.UnitUpset));
        for (var i = 0; i < 6; i++)
            unit.DoHourlyUpdate();
        Assert.True(unit.moveOutAlarm.isNull);
        unit.UpdateSatisfactionNow();
        Assert.False(notif.IsAdded(NotifType.UnitUpset));
    }

    [Fact]
    public void Forced_happiness_still_fills_the_reasons_and_an_inhibited_icon_never_shows()
    {
        using var session = new EntitySession(Templates);
        var cheats = Game.serv!.globals.settings!.cheats;
        var (_, unit, data) = Make(session, "grimy");
        data.grime = 0.5f;
        cheats.forcehappy = true;
        try
        {
            unit.UpdateSatisfactionNow();
        }
        finally
        {
            cheats.forcehappy = false;
        }
        Assert.Equal((1f, -1f), (data.satvalue.goal, data.satreasons[(int)SatisfactionReason.ReasonGrime]));

        var (calmEntity, calm, calmData) = Make(session, "calm");
        calmData.satvalue.current = -0.9f;
        calm.UpdateSatisfactionNow();
        Assert.True(calm.IsInDangerOfMovingOut());
        Assert.False(calmEntity.components!.notif!.IsAdded(NotifType.UnitUpset));
    }
}

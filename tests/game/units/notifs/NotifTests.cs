using Game.Tests.Session.Entities.Manager;

namespace Game.Tests.Units.Notifs;

public class NotifTests
{
    private const string Templates =
        "[{ident {template shop} unit {} placement {insertinmap true size {x 2 y 1}} notif {inhibitnotifs [UnitUpset]}}"
        + " {ident {template desk} unit {} placement {insertinmap true} notif {}}]";

    [Fact]
    public void Only_the_highest_kind_shows_and_lower_kinds_come_and_go_unseen()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(0, 6, 0, 2));
        var desk = session.Board.CreateEntity("desk", new GridPos(1, 0), enabled: true)!;
        var notif = desk.components!.notif!;

        notif.Add(NotifType.NeedConnPower);
        var icon = notif.icon;
        Assert.Equal(NotifType.NeedConnPower, notif.topnotif);
        Assert.Equal("notif-conn-power", icon!.GetComponent<NotifSpriteMapping>()!.FindSprite(NotifType.NeedConnPower));

        notif.Add(NotifType.UnitUpset);
        notif.Remove(NotifType.MoveInPending);
        Assert.Same(icon, notif.icon);

        notif.Remove(NotifType.NeedConnPower);
        Assert.Equal(NotifType.UnitUpset, notif.topnotif);

        notif.Add(NotifType.NotEnoughWater);
        notif.Add(NotifType.NotEnoughGas);
        Assert.Equal(NotifType.NotEnoughGas, notif.topnotif);

        notif.RemoveAll();
        Assert.False(notif.IsShowing);
        Assert.All(Enum.GetValues<NotifType>().Where(t => t is not NotifType.None and not NotifType.TOTAL),
            t => Assert.False(notif.IsAdded(t)));
        Assert.True(notif.IsAdded(NotifType.None));
    }

    [Fact]
    public void An_inhibited_kind_is_never_raised_and_every_kind_has_a_look_and_a_sprite()
    {
        using var session = new EntitySession(Templates, EntitySession.Map(0, 6, 0, 2));
        var shop = session.Board.CreateEntity("shop", new GridPos(1, 0), enabled: true)!;
        var notif = shop.components!.notif!;
        notif.Add(NotifType.UnitUpset);
        notif.Toggle(NotifType.UnitUpset, add: true);
        Assert.False(notif.IsAdded(NotifType.UnitUpset));
        Assert.False(notif.IsShowing);

        var settings = Game.serv!.globals.settings!.notifs;
        foreach (var (type, sprite) in NotifResource.SPRITES)
        {
            Assert.NotNull(settings.Find(type));
            Assert.NotNull(session.ctx.materials!.GetSprite(NotifResource.ATLAS, sprite));
        }
    }

    [Fact]
    public void The_pulse_swings_between_one_and_the_size_over_twice_the_speed()
    {
        var definition = new NotifDefinition { size = 1.4f, speed = 1.5f };
        Assert.Equal(1.2f, NotifComponent.PulseScale(0, definition), 4);
        Assert.Equal(1.4f, NotifComponent.PulseScale(0.75f, definition), 4);
        Assert.Equal(1f, NotifComponent.PulseScale(2.25f, definition), 4);
        Assert.Equal(NotifComponent.PulseScale(0.3f, definition), NotifComponent.PulseScale(3.3f, definition), 4);
    }
}

namespace Game.Session.Entities;

/// <summary>The "notif" section: the notifications an entity never shows.</summary>
public class NotifConfig : BaseConfig
{
    public List<NotifType>? inhibitnotifs;

    public bool IsInhibited(NotifType type) => inhibitnotifs != null && inhibitnotifs.Contains(type);

    public override Type GetComponentType() => typeof(NotifComponent);
}

namespace Game.Session.Sim;

/// <summary>The sprite that the notification icon object shows for each kind of notification.</summary>
public class NotifSpriteMapping : Component
{
    /// <summary>One icon of the sheet.</summary>
    public sealed record Entry(NotifType type, string sprite);

    public List<Entry> entries = [];

    /// <summary>The quad that shows the icon, sized to it.</summary>
    public QuadRenderer? quad;

    public string? FindSprite(NotifType type) => entries.Find(e => e.type == type)?.sprite;

    /// <summary>Puts the kind's picture on the quad; a kind without one leaves the quad bare.</summary>
    public void ShowSprite(NotifType type)
    {
        if (quad == null || FindSprite(type) is not { } name)
            return;
        if (Game.ctx?.materials is not { } materials || materials.GetSprite(NotifResource.ATLAS, name) is not { } frame)
            return;
        BackdropArt.Show(quad, NotifResource.ATLAS, name);
        var scale = Math.Max(materials.GetAtlas(NotifResource.ATLAS, name)?.scale ?? 1, 1);
        quad.Owner.LocalScale = new System.Numerics.Vector3(frame.frame.w / scale, frame.frame.h / scale, 1);
    }
}

namespace Game.UI;

/// <summary>The dialog that tells the player about one unit or one person.</summary>
public class EntityInfoDialog
{
    // TODO(unbuilt): the dialog itself; until then it only remembers what it would show.
    public Entity? shown;

    public virtual void Show(Entity entity) => shown = entity;

    public virtual void Hide() => shown = null;
}

namespace Game.Session.Entities;

/// <summary>The "selection" section: whether a tap selects the entity and what selecting it opens.</summary>
public class SelectionConfig : BaseConfig
{
    /// <summary>Picking depths: the lower one wins when several entities are under the pointer.</summary>
    public const float FLOOR_DEPTH = 100;
    public const float NPC_DEPTH = 1;
    public const float DEFAULT_DEPTH = 10;
    public const float NO_MODE_DEPTH = 1000;

    public SelectionMode mode = SelectionMode.None;
    public bool selectable = true;

    /// <summary>People are picked before units, and units before the floor behind them.</summary>
    public float FindSelectionDepth()
    {
        switch (mode)
        {
            case SelectionMode.Floor:
                return FLOOR_DEPTH;
            case SelectionMode.NPC:
                return NPC_DEPTH;
            case SelectionMode.None:
                Logger.Warning("Unexpected selection mode: none");
                return NO_MODE_DEPTH;
            default:
                return DEFAULT_DEPTH;
        }
    }

    public override Type GetComponentType() => typeof(SelectionComponent);
}

namespace Game.Systems.Values;

/// <summary>A fixed change while the unit's last hand-over of one kind of trash failed.</summary>
public class TrashDeliveryModifier : ISatisfactionModifier
{
    public TrashType type = TrashType.Trash;
    public float value;

    public float Apply(float x, Entity entity) =>
        entity.components?.unit?.DidTrashResultFail(type) == true ? x + value : x;

    public SatisfactionReason GetReason() =>
        type == TrashType.Recycling ? SatisfactionReason.ReasonRecyclingBin : SatisfactionReason.ReasonTrashBin;
}

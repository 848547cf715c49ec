/*
 * Pairs a unit class, 0 unless set, with the office component type.
 */
namespace Game.Session.Entities;

/// <summary>The "office" section.</summary>
public class OfficeConfig : BaseConfig
{
    public byte unitclass;

    public override Type GetComponentType() => typeof(OfficeComponent);
}

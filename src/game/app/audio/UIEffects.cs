namespace Game.Services;

/// <summary>The variants of the repeated tool sounds, one picked at random each time.</summary>
public static class UIEffects
{
    public static readonly UIEffectType[] CONSTRUCTION_SNAP =
        [UIEffectType.ConstructionSnap1, UIEffectType.ConstructionSnap2, UIEffectType.ConstructionSnap3, UIEffectType.ConstructionSnap4];

    public static readonly UIEffectType[] BULLDOZER_SNAP =
        [UIEffectType.BulldozerSnap1, UIEffectType.BulldozerSnap2, UIEffectType.BulldozerSnap3, UIEffectType.BulldozerSnap4];

    public static readonly UIEffectType[] ADDPOWER_SNAP =
        [UIEffectType.AddPowerSnap1, UIEffectType.AddPowerSnap2, UIEffectType.AddPowerSnap3, UIEffectType.AddPowerSnap4];

    public static readonly UIEffectType[] ADDPHONE_SNAP =
        [UIEffectType.AddPhoneSnap1, UIEffectType.AddPhoneSnap2, UIEffectType.AddPhoneSnap3, UIEffectType.AddPhoneSnap4];

    public static readonly UIEffectType[] ADDCABLE_SNAP =
        [UIEffectType.AddCableSnap1, UIEffectType.AddCableSnap2, UIEffectType.AddCableSnap3, UIEffectType.AddCableSnap4];

    public static readonly UIEffectType[] ADDWATER_SNAP =
        [UIEffectType.AddWaterSnap1, UIEffectType.AddWaterSnap2, UIEffectType.AddWaterSnap3, UIEffectType.AddWaterSnap4];

    public static readonly UIEffectType[] ADDGAS_SNAP =
        [UIEffectType.AddGasSnap1, UIEffectType.AddGasSnap2, UIEffectType.AddGasSnap3, UIEffectType.AddGasSnap4];

    public static readonly UIEffectType[] ADDHVAC_SNAP =
    [
        UIEffectType.AddHVACSnap1, UIEffectType.AddHVACSnap2, UIEffectType.AddHVACSnap3, UIEffectType.AddHVACSnap4,
        UIEffectType.AddHVACSnap5,
    ];
}

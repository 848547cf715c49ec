namespace Game.Services;

/// <summary>The sound cues of the interface.</summary>
public enum UIEffectType
{
    // TODO(unbuilt): the rest of the cues come with the interface sounds.
    None = 0,
    ButtonClick = 1,
    SpeedPause = 3,
    SpeedUnpause = 4,
    SpeedNormal = 5,
    SpeedHigh = 6,
    Purchase = 7,
    DialogOpen = 60,
    MoveOut = 63,
    DestroyDeleteMajor1 = 70,
    DestroyDeleteMajor2 = 71,
    DestroyDeleteMajor3 = 72,
    DestroyDeleteMinor1 = 73,
    DestroyDeleteMinor2 = 74,
    DestroyDeleteMinor3 = 75,
    MediaCampaignStarted = 107,
    ConsultantUpgradeGained = 108,
    UnitClickClosetGeneric = 144,
    UnitClickClosetPower = 145,
    UnitClickClosetPhone = 146,
    UnitClickClosetCable = 147,
    UnitClickClosetWater = 148,
    UnitClickClosetGas = 149,
}

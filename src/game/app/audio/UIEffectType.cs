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
    DialogOpen = 60,
    MediaCampaignStarted = 107,
    ConsultantUpgradeGained = 108,
    UnitClickClosetGeneric = 144,
    UnitClickClosetPower = 145,
    UnitClickClosetPhone = 146,
    UnitClickClosetCable = 147,
    UnitClickClosetWater = 148,
    UnitClickClosetGas = 149,
}

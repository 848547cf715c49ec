/*
 * Lists the interface's sound cues, whose names SoundTable turns into clip names and checks by
 * prefix to pick a source, so renaming one changes the file it loads.
 */
namespace Game.Services;

/// <summary>The sound cues of the interface.</summary>
public enum UIEffectType
{
    // TODO(unbuilt): the rest of the cues come with the interface sounds.
    None = 0,
    ButtonClick = 1,
    /// <summary>
    /// The speed cues match no prefix in SourceOf, so they fall through to UIFX.
    /// </summary>
    SpeedPause = 3,
    SpeedUnpause = 4,
    SpeedNormal = 5,
    SpeedHigh = 6,
    DialogOpen = 60,
    /// <summary>
    /// Becomes clip "fx-unit-click-office-1"; the UnitClick prefix sends it to ClickFX.
    /// </summary>
    UnitClickOffice1 = 150,
    UnitClickOffice2 = 151,
    UnitClickResidence1 = 155,
    UnitClickResidence2 = 156,
    UnitClickRetail1 = 160,
    UnitClickRetail2 = 161,
    UnitClickRestaurant1 = 165,
    UnitClickRestaurant2 = 166,
    UnitClickService1 = 170,
    UnitClickService2 = 171,
    UnitClickArt = 175,
    UnitClickGarbage = 176,
    UnitClickLoadingDock = 177,
    UnitClickTrainStation = 178,
    UnitClickElevator = 179,
    UnitClickCasino = 210,
    UnitClickConference = 211,
    UnitClickEntertainment = 212,
    UnitClickServiceElevator = 214,
    UnitClickHotel1 = 220,
    UnitClickHotel2 = 221,
}

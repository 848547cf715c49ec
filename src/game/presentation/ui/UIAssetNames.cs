/*
 * Maps each UI asset to the resource path it is registered under, and holds the sheet and portrait
 * names that belong to the same resource tree. UIAssetLibrary calls Get for each asset source it
 * finds and registers the source under the returned path, so an asset with a source but no table
 * entry is skipped after the warning. Sprite sheets stay outside that table: they are plain
 * constants, gathered in MULTISPRITES. Portraits use one string both as sheet path and as the
 * start of their sprite names, which MakeTutorialPortraitSpriteName puts together. Everything here
 * is fixed at class initialization, and no method changes it afterwards.
 */
namespace Game.UI;

/// <summary>
/// The one place that knows where each UI asset lies among the built-in resources. Code names assets by
/// <see cref="UIAsset"/> and never spells a path. Also names the card sprite sheets and the portrait folder.
/// </summary>
public static class UIAssetNames
{
    /// <summary>
    /// A sheet path, not a UIAsset path: it shares the "Collapsing Card" folder with two prefabs in
    /// the table below, but Get and All do not know it. It stands first in MULTISPRITES, so it
    /// leads the loading order.
    /// </summary>
    public const string CARD_IMAGES = "Collapsing Card/Card Images";
    /// <summary>
    /// Overlays are sheets of their own beside the card images, so a new overlay sheet needs both a
    /// constant here and a place in MULTISPRITES.
    /// </summary>
    public const string CARD_OVERLAYS_BUZZ = "Collapsing Card/Card Overlays Buzz";
    public const string CARD_OVERLAYS_FAVORS = "Collapsing Card/Card Overlays Favors";

    /// <summary>
    /// Must stay a compile-time constant, because PortraitSprites passes it as an attribute
    /// argument to declare the sheet under this path.
    /// </summary>
    public const string TUT_PORTRAITS_SHEET = "Tutorial/Portraits";
    /// <summary>
    /// Built from the sheet path so that the two cannot drift apart: renaming the sheet also
    /// renames the sprites in it. The trailing slash is part of the value, so callers append the
    /// bare id.
    /// </summary>
    public const string TUT_PORTRAITS_DIR = TUT_PORTRAITS_SHEET + "/";

    /// <summary>The sheets whose sprites the dialog service keeps by name, in loading order.</summary>
    public static readonly IReadOnlyList<string> MULTISPRITES =
        [CARD_IMAGES, CARD_OVERLAYS_BUZZ, CARD_OVERLAYS_FAVORS, TUT_PORTRAITS_SHEET];

    /// <summary>
    /// A bare portrait id without the folder, unlike a full sprite name;
    /// MakeTutorialPortraitSpriteName turns it into "Tutorial/Portraits/Admin 4".
    /// </summary>
    public const string TUT_PORTRAIT_DEFAULT = "Admin 4";

    /// <summary>
    /// Paths cannot be derived from the enum names: BuildRibbonSeparator, for example, lies at
    /// "HUD/Build/Ribbon Panel". Give each asset one entry and a path of its own. The indexer
    /// initializer does not reject a repeated key; the later path silently replaces the earlier
    /// one, which keeps its position. Entry order shows only through All, since Get looks up by key
    /// and UIAssetLibrary follows the order of the declared sources.
    /// </summary>
    private static readonly OrderedDictionary<UIAsset, string> names = new()
    {
        [UIAsset.MenuMain] = "Main Menu/Main Menu",
        [UIAsset.MenuTopLevel] = "Main Menu/Holders/Top Level",
        [UIAsset.MenuNewGame] = "Main Menu/Holders/New Game",
        [UIAsset.MenuLotSize] = "Main Menu/Holders/Lot Size",
        [UIAsset.MenuSummary] = "Main Menu/Holders/Summary",
        [UIAsset.MenuTutorials] = "Main Menu/Holders/Tutorials",
        [UIAsset.HUDLayers] = "HUD/Layers",
        [UIAsset.HUDClock] = "HUD/Clock",
        [UIAsset.HUDInfoPlacement] = "HUD/Info Placement",
        [UIAsset.HUDWarningInfo] = "HUD/Warning Info",
        [UIAsset.HUDPlacementConfirmation] = "HUD/Placement Confirmation",
        [UIAsset.TextMouseover] = "HUD/Text Mouseover",
        [UIAsset.TextMouseoverHotels] = "HUD/Text Mouseover Hotels",
        [UIAsset.BuildRibbonButton] = "HUD/Build/Ribbon Button",
        [UIAsset.BuildRibbonButtonPreview] = "HUD/Build/Ribbon Button Preview",
        [UIAsset.BuildRibbonSeparator] = "HUD/Build/Ribbon Panel",
        [UIAsset.BuildRibbonText] = "HUD/Build/Ribbon Text",
        [UIAsset.BuildRibbonTabButton] = "HUD/Build/Tab Button",
        [UIAsset.InfoUnit] = "Unit Info/UnitInfoDialog",
        [UIAsset.InfoPeeps] = "Unit Info/PeepInfo",
        [UIAsset.MoveInsAdDialog] = "MoveIns/Ad Dialog",
        [UIAsset.MoveInsAdEntry] = "MoveIns/Ad Entry",
        [UIAsset.MoveInsTenantsDialog] = "MoveIns/Move In Dialog",
        [UIAsset.MoveInsTenantsDialogResidential] = "MoveIns/Move In Dialog Residential",
        [UIAsset.MoveInsTenantEntry] = "MoveIns/Move In Entry",
        [UIAsset.MoveInsTenantEntryResidential] = "MoveIns/Move In Entry Residential",
        [UIAsset.MoveInsServicesDialog] = "MoveIns/Services Dialog",
        [UIAsset.MoveInsServicesDialogEntry] = "MoveIns/Services Dialog Entry",
        [UIAsset.VendingPopup] = "Vending/Vending Popup",
        [UIAsset.VendingPopupCard] = "Vending/Card",
        [UIAsset.QuestDialog] = "Quests/Quest Dialog",
        [UIAsset.QuestEntryDescription] = "Quests/Entry Text",
        [UIAsset.QuestImages] = "Quests/Entry Images",
        [UIAsset.GoldenAgePopup] = "Golden Age/Popup",
        [UIAsset.OKPopup] = "Popups/Ok Popup",
        [UIAsset.OKCancelPopup] = "Popups/Ok Cancel Popup",
        [UIAsset.LoadingPopup] = "Popups/Loading Popup",
        [UIAsset.PrivacyPolicyPopup] = "Popups/Privacy Policy Popup",
        [UIAsset.NewGamePopup] = "Popups/New Game Popup",
        [UIAsset.ConsultantPopup] = "Consultants/Consultant Popup",
        [UIAsset.BudgetPopup] = "Economy/Budget Dialog",
        [UIAsset.CashflowTodayPopup] = "Economy/Cashflow Today",
        [UIAsset.RentPopup] = "Economy/Rent Dialog",
        [UIAsset.LoansPopup] = "Economy/Loans Dialog",
        [UIAsset.LoanCard] = "Economy/Loan Card",
        [UIAsset.OneTimeHintPanel] = "One Time Hint Panel",
        [UIAsset.TickerPanel] = "Tickers/Ticker Panel",
        [UIAsset.QuestPanel] = "Tickers/Quest Panel",
        [UIAsset.TickerEntryText] = "Tickers/Ticker Entry Text",
        [UIAsset.TickerEntryQuest] = "Tickers/Ticker Entry Quest",
        [UIAsset.FlyoutSimple] = "Flyout - Simple",
        [UIAsset.Options] = "Popups/Options Popup",
        [UIAsset.LoadSave] = "Saving/Load Save Popup",
        [UIAsset.SaveSlot] = "Saving/Save File Panel",
        [UIAsset.NewSaveSlot] = "Saving/New Save Panel",
        [UIAsset.ScenarioMapsPopup] = "Scenarios/Scenario Maps Popup",
        [UIAsset.ScenarioMap] = "Scenarios/Scenario Map",
        [UIAsset.ScenarioPin] = "Scenarios/Scenario Pin",
        [UIAsset.ScenarioInfoPopup] = "Scenarios/Scenario Info Popup",
        [UIAsset.ScenarioIntroPopup] = "Scenarios/Scenario Intro Popup",
        [UIAsset.MedalsPopup] = "Scenarios/Medals Popup",
        [UIAsset.MedalsColumn] = "Scenarios/Medals Column",
        [UIAsset.AdvisorReport] = "Advisor/Report Dialog",
        [UIAsset.AdvisorButton] = "Advisor/Button Entry",
        [UIAsset.LotInfoDialog] = "Lot Display/Lot Info",
        [UIAsset.LotVLine] = "Lot Display/VLine",
        [UIAsset.LotHLine] = "Lot Display/HLine",
        [UIAsset.LotVLineBorder] = "Lot Display/VLine Border",
        [UIAsset.LotHLineBorder] = "Lot Display/HLine Border",
        [UIAsset.LotFloorNumber] = "Lot Display/Floor Number",
        [UIAsset.TutorialTopRightInfo] = "Tutorial/Top Right Info",
        [UIAsset.TutorialTopCenterInfo] = "Tutorial/Top Center Info",
        [UIAsset.TutorialMiddleCenterInfo] = "Tutorial/Middle Center Info",
        [UIAsset.TutorialArrowRight] = "Tutorial/Arrow Right",
        [UIAsset.TutorialArrowLeft] = "Tutorial/Arrow Left",
        [UIAsset.TutorialArrowDown] = "Tutorial/Arrow Down",
        [UIAsset.TutorialArrowUp] = "Tutorial/Arrow Up",
        [UIAsset.TutorialHighlight] = "Tutorial/Highlight",
        [UIAsset.TutorialMask] = "Tutorial/Mask",
        [UIAsset.HotelRoomsPopup] = "Hotels/Hotel Rooms Popup",
        [UIAsset.HotelRoomsCard] = "Hotels/Hotel Rooms Card",
        [UIAsset.HotelRatingsPopup] = "Hotels/Hotel Ratings Popup",
        [UIAsset.HotelPerformerListPopup] = "Hotels/Performer List Popup",
        [UIAsset.HotelPerformerListCard] = "Hotels/Performer List Card",
        [UIAsset.HotelPerformerDetailsPopup] = "Hotels/Performer Details Popup",
        [UIAsset.HotelPerformerRoomPopup] = "Hotels/Performer Room Popup",
        [UIAsset.HotelPerformerRoomCard] = "Hotels/Performer Room Card",
        [UIAsset.DrawerLayouts] = "HUD/LayersDrawer",
        [UIAsset.DrawerDialogs] = "HUD/DialogsDrawer",
        [UIAsset.BackButton] = "HUD/Build/Back Button",
        [UIAsset.Ribbon] = "HUD/Build/Ribbon",
        [UIAsset.CollapsingCard] = "Collapsing Card/Collapsing Card",
        [UIAsset.CollapsingTutorialCard] = "Main Menu/Cards/Tutorial Card",
        [UIAsset.CollapsingCardSpriteHolder] = "Collapsing Card/Image with Overlay",
    };

    /// <summary>Every asset with a path, in table order.</summary>
    public static IReadOnlyDictionary<UIAsset, string> All => names;

    /// <summary>The resource path of the asset; null, after a warning, for one that has none.</summary>
    public static string? Get(UIAsset asset) => DictionaryUtil.FindOrWarn(names, asset, "Missing UI asset name for");

    /// <summary>
    /// Plain concatenation, with no check that such a portrait exists; an empty id yields just the
    /// folder with its slash. PortraitSprites hands this same method to the sheet as its naming
    /// rule, so a lookup that builds its name here matches the sprite. Changing the format
    /// therefore affects both sides, and any name spelled by hand would stop matching.
    /// </summary>
    public static string MakeTutorialPortraitSpriteName(string portrait) => TUT_PORTRAITS_DIR + portrait;
}

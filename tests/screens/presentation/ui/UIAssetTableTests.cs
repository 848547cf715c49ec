/*
 * Guards the table that maps UIAsset values to path strings, and the objects built from those
 * paths. The first tests check the table and its failures through captured log messages, with no
 * game running. The later ones start a game, build assets under its canvas and look up child paths
 * and components that windows depend on. BoundPaths supplies the expected child paths, so renaming
 * or moving a part of a built asset shows up here.
 */
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.UI;

public class UIAssetTableTests
{
    /// <summary>
    /// These two enum values have no path. They are left out of the completeness check and serve as
    /// failure cases in the warning test, so an asset that gains a path has to leave both places.
    /// </summary>
    private static readonly UIAsset[] s_withoutPath = [UIAsset.BuildRibbon, UIAsset.OkHighlightPopup];

    [Fact]
    public void Every_asset_but_the_two_without_a_path_maps_to_its_own_path()
    {
        using var log = new Foundation.LogCapture();
        // Except yields distinct values, so two enum names sharing one number would count once in
        // the comparisons below.
        var paths = Enum.GetValues<UIAsset>().Except(s_withoutPath).Select(UIAssetNames.Get).ToList();

        Assert.All(paths, p => Assert.False(string.IsNullOrEmpty(p)));
        // No two assets may share a path; the comparison is ordinal, so paths that differ just in
        // case count as different.
        Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
        // Equal counts mean the table has no entries beyond the enum values checked here.
        Assert.Equal(paths.Count, UIAssetNames.All.Count);
        // A failed lookup logs a warning, so an empty log confirms that every lookup above
        // succeeded.
        Assert.Empty(log.Warnings);
        // The table is the only authority: names and paths differ in places.
        Assert.Equal("HUD/Build/Ribbon Panel", UIAssetNames.Get(UIAsset.BuildRibbonSeparator));
        Assert.Equal("HUD/LayersDrawer", UIAssetNames.Get(UIAsset.DrawerLayouts));
        Assert.Equal("Tutorial/Portraits/Admin 4", UIAssetNames.MakeTutorialPortraitSpriteName(UIAssetNames.TUT_PORTRAIT_DEFAULT));
    }

    /// <summary>
    /// The value 6 has no name in the enum, so it prints as its number and the warning ends in "6".
    /// Such a cast value must fail as gently as a named one: null and a warning, no exception.
    /// </summary>
    [Theory]
    [InlineData(UIAsset.BuildRibbon, "BuildRibbon")]
    [InlineData(UIAsset.OkHighlightPopup, "OkHighlightPopup")]
    [InlineData((UIAsset)6, "6")]
    public void An_asset_without_a_path_warns_by_name_and_makes_nothing(UIAsset asset, string named)
    {
        using var log = new Foundation.LogCapture();

        Assert.Null(UIAssetNames.Get(asset));
        Assert.Null(UIUtil.MakeUIAsset(asset));

        // One warning comes from the direct lookup and one from MakeUIAsset, which gives up at the
        // missing path and adds no error of its own.
        Assert.Equal(2, log.Warnings.Count);
        Assert.All(log.Warnings, w => Assert.EndsWith(" " + named, w));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// This is the second way to fail: the table knows the path, but nothing can be built from it.
    /// The caller still gets null, yet the log entry is an error, not a warning. No game is started
    /// here, unlike in the tests that expect an object.
    /// </summary>
    [Fact]
    public void An_asset_with_a_path_but_nothing_behind_it_is_an_error_naming_the_path()
    {
        using var log = new Foundation.LogCapture();

        Assert.Null(UIUtil.MakeUIAsset(UIAsset.NewGamePopup));

        Assert.Equal(["Failed to find UI asset Popups/New Game Popup"], log.Errors);
    }

    /// <summary>
    /// Each row pairs an asset with child paths relative to its built root. "Panel/Ok Button/Text"
    /// means the root's child Panel, its child Ok Button, then that one's child Text. The root's
    /// own name is not part of the path, and blanks in names count. A window that starts looking up
    /// another part needs its path added here to be covered.
    /// </summary>
    public static TheoryData<UIAsset, string[]> BoundPaths => new()
    {
        { UIAsset.OKPopup, ["Panel/Ok Button", "Panel/Ok Button/Text", "Panel/Body"] },
        {
            UIAsset.OKCancelPopup,
            ["Panel/Ok Button", "Panel/Ok Button/Text", "Panel/Cancel Button", "Panel/Cancel Button/Text", "Panel/Body"]
        },
        { UIAsset.LoadingPopup, ["Panel/Title", "Panel/Body"] },
        {
            UIAsset.PrivacyPolicyPopup,
            ["Panel/Ok Button", "Panel/Scroll View/Contents/Text EN", "Panel/Scroll View/Contents/Text DE"]
        },
        {
            UIAsset.CollapsingCard,
            [
                "Card", "Card/Title", "Card/Status", "Card/Band/Quests", "Card/Band/Golden Age/Time", "Card/Band/Favors",
                "Card/Band Icon/Band", "Card/Band Icon/Quests", "Card/Band Icon/Golden Age", "Card/Band Icon/Consultants Active",
                "Card/Band Icon/Consultants Available", "Card/Band Icon/Lock", "Card/Images", "Card/Description",
                "Card/Description/Contents/Text", "Card/Description/Contents/Button",
            ]
        },
        { UIAsset.CollapsingCardSpriteHolder, ["Image", "Overlay Buzz", "Overlay Favors"] },
        {
            UIAsset.HotelRoomsPopup,
            [
                "Panel/Close Button", "Panel/Left Panel Sliders/More Button", "Panel/Left Panel Sliders/Explain Button",
                "Panel/Left Panel Sliders/Global Slider/Slider", "Panel/Left Panel Sliders/Global Slider/Text Right",
                "Panel/Left Panel Details/More Button", "Panel/Left Panel Details/Explain Button",
                "Panel/Left Panel Details/Ratings Button", "Panel/Left Panel Details/Ratings L",
                "Panel/Left Panel Details/Ratings M", "Panel/Left Panel Details/Ratings R",
                "Panel/Left Panel Details/Stats L", "Panel/Left Panel Details/Stats R", "Panel/Scroll View/Contents",
            ]
        },
        {
            UIAsset.HotelRoomsCard,
            [
                "Name", "Count", "Rate", "Images", "Panel Slider/More Button", "Panel Slider/Slider/Slider",
                "Panel Slider/Slider/Text Right", "Panel Stats/More Button", "Panel Stats/Occupancy", "Panel Stats/Cleanness",
            ]
        },
        {
            UIAsset.HotelRatingsPopup,
            ["Panel/Close Button", "Panel/Description", "Panel/Toggle Pos", "Panel/Toggle Neg", "Panel/Scroll View/Contents/Text"]
        },
        { UIAsset.HotelPerformerListPopup, ["Panel/Close Button", "Panel/Filters", "Panel/Scroll View/Contents", "Panel/Extras"] },
        { UIAsset.HotelPerformerListCard, ["Name", "Icon", "Images"] },
        {
            UIAsset.HotelPerformerDetailsPopup,
            [
                "Panel/Close Button", "Panel/Buttons/Back Button", "Panel/Buttons/Ok Button", "Panel/Name", "Panel/Icon",
                "Panel/Available", "Panel/Cost", "Panel/Details/Attendees", "Panel/Details/Slider/Text Right",
                "Panel/Details/Slider/Slider", "Panel/Scroll View/Contents/Reqs", "Panel/Images",
            ]
        },
        {
            UIAsset.HotelPerformerRoomPopup,
            ["Panel/Close Button", "Panel/Back Button", "Panel/Ok Button", "Panel/Description", "Panel/Scroll View/Contents"]
        },
        { UIAsset.HotelPerformerRoomCard, ["Label"] },
    };

    [Theory]
    [MemberData(nameof(BoundPaths))]
    public void Each_asset_has_the_parts_its_window_looks_up(UIAsset asset, string[] paths)
    {
        // The game has to be running before FindCanvas is called, since the built asset is
        // parented to its canvas.
        using var game = GameDriver.Start();
        var built = UIUtil.MakeUIAsset(asset, UIUtil.FindCanvas())!;

        Assert.Same(UIUtil.FindCanvas(), built.Parent);
        // Assert.All checks the whole list before failing, so one run reports every missing path
        // of the asset.
        Assert.All(paths, p => Assert.NotNull(built.Find(p)));
        // Besides being buildable, the asset must be listed as declared in the library.
        Assert.Contains(asset, UIAssetLibrary.Declared);
    }

    /// <summary>
    /// Finding an object by path doesn't prove that it carries the right component. These lookups
    /// ask for a button, a label or a layout at the path, which the path test above leaves open.
    /// </summary>
    [Fact]
    public void Labels_and_buttons_sit_where_the_windows_expect_them()
    {
        using var game = GameDriver.Start();
        var ok = UIUtil.MakeUIAsset(UIAsset.OKCancelPopup, UIUtil.FindCanvas())!;
        var card = UIUtil.MakeUIAsset(UIAsset.CollapsingCard, UIUtil.FindCanvas())!;

        Assert.NotNull(UIUtil.GetButton(ok, "Panel/Ok Button"));
        Assert.NotNull(UIUtil.GetLabel(ok, "Panel/Cancel Button/Text"));
        Assert.NotNull(UIUtil.GetButton(card, "Card"));
        // The layout component must also have its contents reference filled in; its presence alone
        // is not enough.
        Assert.NotNull(UIUtil.GetUIComp<CollapsingPanelLayout>(card, "Card/Description").contents);
        Assert.NotNull(UIUtil.GetButton(card, "Card/Description/Contents/Button"));
    }
}

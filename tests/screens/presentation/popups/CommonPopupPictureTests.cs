/*
 * Pictures the message, question and loading popups over a city at each size in
 * PopupPictures.Sizes, closing one before showing the next so that no picture holds two.
 */
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.Popups;

public class CommonPopupPictureTests
{
    [Fact]
    public void The_common_popups_are_pictured_at_the_smallest_common_and_largest_window()
    {
        using var game = GameDriver.Start();
        PopupPictures.PutCityBehind();
        foreach (var (width, height) in PopupPictures.Sizes)
        {
            var ok = OkPopup.Show("Your tower was saved. You can pick up where you left off from the main menu.", null);
            PopupPictures.Take(game, "ok-popup", width, height);
            ok.Close();
            var question = OkCancelPopup.Show("Leave this game? Everything since your last save will be lost.", null, null);
            PopupPictures.Take(game, "ok-cancel-popup", width, height);
            question.Close();
            LoadingPopup.MakeAndShow();
            // MakeAndShow returns nothing here, so the popup is reached through its static
            // instance; 0.4 leaves the progress partly done in the picture.
            LoadingPopup.instance!.UpdateProgress(0.4f, null);
            PopupPictures.Take(game, "loading-popup", width, height);
            LoadingPopup.HideAndDestroy();
        }
    }
}

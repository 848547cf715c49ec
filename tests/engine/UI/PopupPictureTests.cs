/*
 * Builds popups on the test canvas, draws them at several window sizes and checks by rectangle
 * that nothing runs outside its bounds. One test takes the shared sample popup and compares its
 * panel with the window in screen pixels. The other puts together a two-button question and
 * compares its parts with the panel in canvas units. Both build first, then call Picture with the
 * window size, and read rectangles after that, so the numbers belong to the size under test.
 */
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Pictures of a themed popup at the smallest and largest supported window sizes.</summary>
public sealed class PopupPictureTests : UITest
{
    [Theory]
    [InlineData(1024, 640)]
    [InlineData(1600, 900)]
    [InlineData(3840, 2160)]
    public void The_sample_popup_fits_the_window_without_clipping(int width, int height)
    {
        var popup = SamplePopup.Build(CanvasObject);
        var path = Picture(width, height, "sample-popup");

        Assert.True(File.Exists(path));
        // ScreenRect is in window pixels, so its edges can be held directly against width and
        // height; CanvasRect would be in scaled design units.
        var panel = RectOf(popup.Find("Panel")!).ScreenRect;
        Assert.InRange(panel.xMin, 0f, width);
        Assert.InRange(panel.xMax, 0f, width);
        Assert.InRange(panel.yMin, 0f, height);
        Assert.InRange(panel.yMax, 0f, height);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(1024, 640)]
    [InlineData(3840, 2160)]
    public void A_question_with_two_answers_keeps_its_buttons_inside_the_panel(int width, int height)
    {
        var popup = UIKit.Backdrop("Backdrop",
            UIKit.Panel("Panel", width: 520,
                UIKit.Title("Title", "Leave the game?"),
                UIKit.Paragraph("Body", "Your tower is saved every morning. Anything built since then will be lost."),
                UIKit.ButtonRow(
                    UIKit.Button("Cancel Button", text: "Keep playing"),
                    UIKit.Button("Ok Button", Emphasis.Primary, "Leave")))).Build(CanvasObject);
        Picture(width, height, "ok-cancel-popup");

        var panel = RectOf(popup.Find("Panel")!).CanvasRect;
        foreach (var path in new[] { "Panel/Title", "Panel/Body", "Panel/Buttons/Ok Button", "Panel/Buttons/Cancel Button" })
        {
            var part = RectOf(popup.Find(path)!).CanvasRect;
            // Each part must stay inside the panel less its padding, with 0.01 allowed for float
            // rounding. The path is passed as the message, so a failure names the part that stuck
            // out.
            Assert.True(part.xMin >= panel.xMin + UITheme.Padding - 0.01f && part.xMax <= panel.xMax - UITheme.Padding + 0.01f, path);
            Assert.True(part.yMin >= panel.yMin + UITheme.Padding - 0.01f && part.yMax <= panel.yMax - UITheme.Padding + 0.01f, path);
        }
        var body = popup.Find("Panel/Body")!.GetComponent<UILabel>()!;
        // The text has to wrap at this panel width, and the label must have grown to hold the
        // wrapped lines; a rectangle inside the panel alone would not show text spilling out of
        // it.
        Assert.True(body.lineCount >= 2);
        Assert.True(RectOf(body.Owner).rect.height >= body.preferredHeight - 0.01f);
    }
}

/*
 * Tests UI sounds through the values and components the windows expose, not through audio output.
 * One case reads the open and close effects of a dialog that is never shown; the other starts a
 * game, shows two windows and inspects the sound components on their buttons.
 */
using Talvoren.Engine.UI;

namespace Game.Tests.Presentation.UI;

public class FrameTests
{
    [Theory]
    [InlineData(false, UIEffectType.DialogOpen)]
    [InlineData(true, UIEffectType.None)]
    public void A_dialog_sounds_when_it_opens_unless_silent_and_never_when_it_closes(bool silent, UIEffectType open)
    {
        var dialog = new ProbeDialog(silent);
        Assert.Equal(open, dialog.OpenSound);
        Assert.Equal(UIEffectType.None, dialog.CloseSound);
    }

    [Fact]
    public void Every_button_of_an_opened_window_clicks_and_gets_only_one_click_sound()
    {
        using var game = GameDriver.Start();
        var dialog = new ProbeDialog();
        dialog.Show();
        var popup = OkCancelPopup.Show("Sure?", null, null);
        // Attaches sounds to a popup that is already showing. The total of three below spans both
        // windows, so a second sound on a popup button would raise it.
        UIUtil.AttachSFXToAllButtons(popup.go!);

        var sounds = new List<PlayUISound>();
        foreach (var root in new[] { dialog.go!, popup.go! })
            UIUtil.WalkChildren(root, o =>
            {
                if (o.GetComponent<UIButton>() != null)
                    sounds.AddRange(o.Components.OfType<PlayUISound>());
            }, recursive: true);

        Assert.Equal(3, sounds.Count);
        Assert.All(sounds, s => Assert.Equal(UIEffectType.ButtonClick, s.EffectCategory));
    }
}

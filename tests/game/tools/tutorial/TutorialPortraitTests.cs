/*
 * Looks up the portrait sprite of each advisor id and checks its size, then shows an info panel
 * for one of them and inspects the image in it. The sprite name is built from the id by the same
 * helper in both halves, so the panel is held to the naming rule that the lookup uses.
 */
using System.Numerics;
using Game.Tests.Session.Context;

namespace Game.Tests.Tools.Tutorial;

/// <summary>The advisors who speak in the tutorials and the scenario introductions, by the ids their steps name.</summary>
public class TutorialPortraitTests
{
    [Fact]
    public void Each_advisor_is_drawn_square_and_the_panel_shows_the_one_its_step_names()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var sprites = Game.serv!.dialogs.multisprites!;
        foreach (var id in new[] { "mentor", "foreman", "banker", "concierge" })
        {
            var sprite = sprites.FindOrTryResourceLoad(UIAssetNames.MakeTutorialPortraitSpriteName(id));
            Assert.True(sprite != null, "no portrait for " + id);
            Assert.Equal(new Vector2(132f, 132f), sprite.size);
        }

        TutorialStage.Service.ShowInfoMessage(TutorialInfoDialog.Type.TopRight, "Mind the hard hats: every floor needs its lift stop before a tenant will look at it.", blocking: false, character: "foreman");
        game.Step(2);
        // Also proves that exactly one info panel is open, as Single fails on none or several.
        var panel = Assert.Single(Game.serv.dialogs.dialogs.OfType<TutorialInfoDialog>()).go!;
        var images = UIUtil.FindChild(panel, "Images", true)!;
        Assert.True(images.ActiveSelf);
        var character = UIUtil.FindChild(images, "Character", true)!;
        // A text long enough to fill the panel's width leaves the portrait its full size.
        Assert.Equal(new Vector2(96f, 96f), character.GetComponent<UIRect>()!.rect.size);
        var shown = character.GetComponent<UIImage>()!.sprite;
        Assert.Equal(UIAssetNames.MakeTutorialPortraitSpriteName("foreman"), shown?.name);
        // The size checks would pass even if two ids led to one picture; this makes sure that the
        // banker's sprite is a different one.
        Assert.NotSame(sprites.FindOrTryResourceLoad(UIAssetNames.MakeTutorialPortraitSpriteName("banker")), shown);
        Game.ctx!.QuitGame();
    }
}

/*
 * Checks the helpers that dress a collapsing card: its band and corner icon, banners, status,
 * action button and pictures. Each test starts a GameDriver, makes a card under its canvas, calls
 * the CollapseUtils helpers and reads back which child objects are active. Since the helpers work
 * by switching existing children on and off, several tests set one state first and then another,
 * to show that nothing of the first remains.
 */
using Talvoren.Engine.UI;
using static Game.UI.CollapseUtils;

namespace Game.Tests.Presentation.Cards;

public class CardTests
{
    private static SceneObject MakeCard() =>
        UIUtil.GetChild(UIUtil.MakeUIAsset(UIAsset.CollapsingCard, UIUtil.FindCanvas())!, "Card");

    /// <summary>
    /// Looks at direct children and their own active flag, in child order, so an inactive parent
    /// does not empty the list.
    /// </summary>
    private static string[] ActiveNames(SceneObject o) => [.. o.Children.Where(c => c.ActiveSelf).Select(c => c.Name)];

    /// <summary>
    /// The corner's "Band" child accompanies every icon except None. Consultants Available and Lock
    /// have a corner icon but no band, and Consultants Active uses the band called "Favors".
    /// </summary>
    [Theory]
    [InlineData(CardIcon.None, new string[0], new string[0])]
    [InlineData(CardIcon.Quests, new[] { "Quests" }, new[] { "Band", "Quests" })]
    [InlineData(CardIcon.GoldenAge, new[] { "Golden Age" }, new[] { "Band", "Golden Age" })]
    [InlineData(CardIcon.ConsultantsActive, new[] { "Favors" }, new[] { "Band", "Consultants Active" })]
    [InlineData(CardIcon.ConsultantsAvailable, new string[0], new[] { "Band", "Consultants Available" })]
    [InlineData(CardIcon.Lock, new string[0], new[] { "Band", "Lock" })]
    public void A_card_shows_the_band_and_corner_icon_of_its_kind_and_nothing_else(CardIcon icon, string[] band, string[] corner)
    {
        using var game = GameDriver.Start();
        var card = MakeCard();
        // A different band and icon are switched on first, so the assertions fail if the later
        // calls leave them showing.
        SetBand(card, CardIcon.GoldenAge);
        SetBandIcon(card, CardIcon.Lock);

        SetBand(card, icon);
        SetBandIcon(card, icon);

        Assert.Equal(band, ActiveNames(UIUtil.GetChild(card, "Band")));
        Assert.Equal(corner, ActiveNames(UIUtil.GetChild(card, "Band Icon")));
    }

    [Fact]
    public void Opening_a_wired_card_hides_its_banners_and_status_at_once_and_closing_brings_them_back()
    {
        using var game = GameDriver.Start();
        var card = MakeCard();
        var panel = UIUtil.GetUIComp<CollapsingPanelLayout>(card, "Description");
        panel.ForceInitialize();
        UIUtil.GetButton(card, "").onClick.SetListener(panel.Toggle);
        // The same toggles hang on both events, so showing and hiding each flip the children once.
        panel.OnShow.Add(ToggleBanners);
        panel.OnHide.Add(ToggleBanners);
        panel.OnShow.Add(ToggleStatus);
        panel.OnHide.Add(ToggleStatus);
        var shown = new[] { "Band", "Band Icon", "Status" }.Select(p => UIUtil.GetChild(card, p)).ToArray();

        // The click goes through the host at the middle of the card, so it also proves that the
        // card's button receives the pointer there.
        game.Host.Click(card.GetComponent<UIRect>()!.ScreenRect.center);
        game.Step();
        Assert.All(shown, o => Assert.False(o.ActiveSelf));
        Assert.True(panel.IsShowing);

        // No step follows, so the children have to return at the start of closing and not at its
        // end.
        panel.Toggle();
        Assert.All(shown, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void The_action_button_takes_its_label_state_and_one_action()
    {
        using var game = GameDriver.Start();
        var card = MakeCard();
        var calls = new List<string>();
        SetButton(card, "Hire", interactable: true, () => calls.Add("old"));
        // Had this call added its action instead of replacing the first, the list would hold "old"
        // as well.
        SetButton(card, "Hire for $200", interactable: false, () => calls.Add("new"));
        var button = UIUtil.GetButton(card, BUTTON);

        button.interactable = true;
        button.onClick.Invoke();

        Assert.Equal(["new"], calls);
        Assert.Equal("Hire for $200", UIUtil.GetButtonText(button)!.text);
        ToggleButton(card, false);
        Assert.False(button.Owner.ActiveSelf);
    }

    [Fact]
    public void Card_pictures_come_from_the_sheets_by_name_and_a_missing_or_absent_one_hides_its_place()
    {
        using var game = GameDriver.Start();
        game.Expect("Missing sprite named: no such picture");
        var texture = new WritableTexture(8, 8);
        var lobby = new UISprite(texture, name: "lobby");
        // The registration is shared beyond this test, so the finally block removes it even when
        // an assertion fails.
        BuiltInResources.Register("Fixtures/Lobby Pictures", () => new SpriteSheet([lobby]));
        try
        {
            Game.serv!.dialogs.multisprites!.AddMultiSprite("Fixtures/Lobby Pictures");
            var card = MakeCard();
            SetImages(card, UIAsset.CollapsingCardSpriteHolder);

            // One name is found, one is missing and one is null. Only the first place may stay
            // active, and it must hold the very sprite that was registered.
            CreateImageSprites(card, "lobby", "no such picture", null);

            var container = UIUtil.GetChild(card, IMAGES_CONTAINER);
            Assert.Same(lobby, UIUtil.GetUIComp<UIImage>(container, "Image").sprite);
            Assert.Equal(["Image"], ActiveNames(container));
            // Activating one image by name also switches off the picture shown before.
            ActivateImageByName(card, "Overlay Favors");
            Assert.Equal(["Overlay Favors"], ActiveNames(container));
        }
        finally
        {
            BuiltInResources.Unregister("Fixtures/Lobby Pictures");
        }
    }
}

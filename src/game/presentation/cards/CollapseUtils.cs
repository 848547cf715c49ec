/*
 * Looks up a card's parts by fixed names and paths on each call and writes texts, sprites and
 * visibility straight into them, keeping no state of its own. The card's object tree must
 * therefore carry exactly these names. SetImages names the container that ActivateImageByName and
 * CreateImageSprites then search, so a card whose pictures it builds needs that call first.
 * SetBand and SetBandIcon choose what the band and corner hold, while ToggleBanners, through Flip,
 * shows or hides both as a whole.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Fills the standard collapsing card; every card argument is the card's "Card" object.</summary>
public static class CollapseUtils
{
    /// <summary>The band and corner icon a card carries.</summary>
    public enum CardIcon
    {
        None = 0,
        Lock = 1,
        Quests = 2,
        GoldenAge = 3,
        ConsultantsActive = 4,
        ConsultantsAvailable = 5,
    }

    public const string BUTTON = "Description/Contents/Button";
    public const string IMAGES_CONTAINER = "Images/Container";

    public static void SetTitle(SceneObject card, string text) => UIUtil.GetLabel(card, "Title").text = text;

    public static void SetDescription(SceneObject card, string text) =>
        UIUtil.GetLabel(card, "Description/Contents/Text").text = text;

    public static void SetStatus(SceneObject card, string text) => UIUtil.GetLabel(card, "Status").text = text;

    /// <summary>The card's action button: its label, whether it can be pressed, and its one click action.</summary>
    public static void SetButton(SceneObject card, string text, bool interactable, Action action)
    {
        var button = UIUtil.GetButton(card, BUTTON);
        // A button without a text still gets its state and action below.
        if (UIUtil.GetButtonText(button) is { } label)
            label.text = text;
        button.interactable = interactable;
        button.onClick.SetListener(action);
    }

    public static void ToggleButton(SceneObject card, bool active) => UIUtil.GetChild(card, BUTTON).SetActive(active);

    /// <summary>Builds the set of pictures under "Images" and names it "Container".</summary>
    public static void SetImages(SceneObject card, UIAsset asset)
    {
        if (UIUtil.MakeUIAsset(asset, UIUtil.GetChild(card, "Images")) is { } images)
            images.Name = "Container";
    }

    public static void ActivateImageByName(SceneObject card, string name) =>
        UIUtil.ShowOnlyNamedChild(UIUtil.GetChild(card, IMAGES_CONTAINER), name);

    /// <summary>The card's picture and its two overlays, by sprite name; a null name hides that part.</summary>
    public static void CreateImageSprites(SceneObject card, string? imagename, string? overlayright, string? overlaycenter)
    {
        var container = UIUtil.GetChild(card, IMAGES_CONTAINER);
        ShowSprite(UIUtil.GetChild(container, "Image"), imagename);
        ShowSprite(UIUtil.GetChild(container, "Overlay Buzz"), overlayright);
        ShowSprite(UIUtil.GetChild(container, "Overlay Favors"), overlaycenter);
    }

    /// <summary>Flips the band and the corner icon beside a description panel: shown while it is closed.</summary>
    public static void ToggleBanners(SceneObject description)
    {
        Flip(description, "Band");
        Flip(description, "Band Icon");
    }

    public static void ToggleStatus(SceneObject description) => Flip(description, "Status");

    /// <summary>
    /// Only three icons have a band: Lock, ConsultantsAvailable and None switch all three children
    /// off. The "Band" object itself is left alone, so this does not disturb what ToggleBanners has
    /// flipped.
    /// </summary>
    public static void SetBand(SceneObject card, CardIcon icon)
    {
        var band = UIUtil.GetChild(card, "Band");
        UIUtil.GetChild(band, "Quests").SetActive(icon == CardIcon.Quests);
        UIUtil.GetChild(band, "Golden Age").SetActive(icon == CardIcon.GoldenAge);
        UIUtil.GetChild(band, "Favors").SetActive(icon == CardIcon.ConsultantsActive);
    }

    public static void SetBandIcon(SceneObject card, CardIcon icon)
    {
        var corner = UIUtil.GetChild(card, "Band Icon");
        // This "Band" is the corner's own child, not the card's band, and goes with any icon: Lock
        // turns on this one and "Lock", though SetBand shows nothing for it.
        UIUtil.GetChild(corner, "Band").SetActive(icon != CardIcon.None);
        UIUtil.GetChild(corner, "Quests").SetActive(icon == CardIcon.Quests);
        UIUtil.GetChild(corner, "Golden Age").SetActive(icon == CardIcon.GoldenAge);
        UIUtil.GetChild(corner, "Consultants Active").SetActive(icon == CardIcon.ConsultantsActive);
        UIUtil.GetChild(corner, "Consultants Available").SetActive(icon == CardIcon.ConsultantsAvailable);
        UIUtil.GetChild(corner, "Lock").SetActive(icon == CardIcon.Lock);
    }

    private static void ShowSprite(SceneObject target, string? name)
    {
        if (name == null)
        {
            target.SetActive(false);
            return;
        }
        var sprite = Game.serv?.dialogs.multisprites?.FindOrTryResourceLoad(name);
        if (sprite == null)
        {
            // Unlike a null name, which hides the part silently, a name that finds no sprite is
            // logged; hiding the part keeps an earlier picture from standing in for it.
            Logger.Warning("Missing sprite named: " + name);
            target.SetActive(false);
            return;
        }
        if (target.GetComponent<UIImage>() is { } image)
            image.sprite = sprite;
        target.SetActive(true);
    }

    /// <summary>
    /// Inverts the sibling's own active flag instead of setting it, so it must run once per opening
    /// or closing: a second call for the same change undoes the first. A panel without a parent or
    /// without that sibling is passed over.
    /// </summary>
    private static void Flip(SceneObject panel, string sibling)
    {
        if (panel.Parent?.Find(sibling) is { } o)
            o.SetActive(!o.ActiveSelf);
    }
}

using Game.Services.Tutorial;

namespace Game.UI;

/// <summary>
/// The page of tutorials: a card for each one the player may see, in the order of the catalogue. A tutorial whose
/// conditions do not hold yet shows a grey "Locked" that cannot be pressed.
/// </summary>
public sealed partial class TutorialsHolder(MainMenuDialog menu) : MainMenuHolder(UIAsset.MenuTutorials, menu)
{
    protected override void InitializeObject()
    {
        base.InitializeObject();
        if (_go == null || _cards == null)
            return;
        var index = 0;
        foreach (var def in Game.serv!.tutorial.settings.tutorials)
        {
            if (TutorialService.AreRequirementsMet(def.visreqs))
                MakeCard(def, index++);
        }
        var scroll = UIUtil.GetChild(_go, SCROLL_VIEW);
        if (scroll.GetComponent<UIScrollView>() is { } view)
        {
            scroll.GetComponent<ScrollGradient>()?.Initialize(view);
            // The row starts at its first lesson, however many there are.
            view.horizontalNormalizedPosition = 0f;
        }
    }

    /// <summary>Adds the card of one tutorial at the end of the row; index is its place among the cards shown.</summary>
    public SceneObject MakeCard(TutorialDefinition def, int index)
    {
        var root = UIUtil.MakeUIAsset(UIAsset.CollapsingTutorialCard, _cards)!;
        // Named by its tutorial, so that every card has a path of its own.
        root.Name = def.id;
        var card = UIUtil.GetChild(root, CARD);
        UIUtil.GetLabel(card, TITLE).text = Loc.Get(def.locname);
        UIUtil.GetLabel(card, TEXT).text = Loc.Get(def.locdesc);

        var playable = TutorialService.AreRequirementsMet(def.reqs);
        var button = UIUtil.GetButton(card, BUTTON);
        button.interactable = playable;
        var id = def.id;
        button.onClick.SetListener(() => StartTutorial(id));
        if (UIUtil.GetButtonLabel(button) is { } label)
        {
            label.text = playable
                ? Loc.Get("tutorials.play")
                : TextUtil.ColorifyText(Loc.Get("tutorials.locked"), TextUtil.TEXT_DISABLED_COLOR, true);
        }

        // A picture for each place in the list; a longer list than there are pictures starts them again.
        var images = UIUtil.GetChild(card, IMAGES);
        if (images.Children.Count > 0)
            images.Children[index % images.Children.Count].SetActive(true);
        UIUtil.GetChild(card, DONE).SetActive(IsCompleted(id));
        UIUtil.AttachSFXToAllButtons(root);
        return root;
    }

    public static void StartTutorial(string id) => Game.serv!.tutorial.StartTutorial(id);

    private static bool IsCompleted(string id) =>
        Game.serv?.saveload?.player?.progress?.tutorials.GetValueOrDefault(id) > 0;
}

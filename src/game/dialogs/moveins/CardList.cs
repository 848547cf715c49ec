using System.Text;

namespace Game.UI;

/// <summary>The wiring the windows with a list of cards share: the list itself, cards that open an explanation, and its notes.</summary>
public static class CardList
{
    /// <summary>A list that springs back at its ends and shows its scrollbar only once the cards overflow it.</summary>
    public static void Prepare(SceneObject window, string scrollView)
    {
        UIUtil.SetScrollRectElasticity(window, scrollView);
        UIUtil.GetChild(window, scrollView + "/Scrollbar").SetActive(false);
    }

    /// <summary>
    /// A card whose click opens its explanation and whose explanation's button selects it; the context it carries is
    /// handed to both.
    /// </summary>
    public static T MakeExplainedCard<T>(UIAsset asset, SceneObject parent, Action<T> onExplain, Action<T> onSelect)
        where T : Component, new()
    {
        var card = UIUtil.MakeUIAsset(asset, parent)!;
        var context = card.AddComponent<T>();
        UIUtil.AttachSFXToAllButtons(card);
        var click = card.GetComponent<UIButton>()!.onClick;
        click.RemoveAllListeners();
        click.AddListener(() => onExplain(context));
        var select = UIUtil.GetButton(card, "Explanation/Contents/Select").onClick;
        select.RemoveAllListeners();
        select.AddListener(() => onSelect(context));
        return context;
    }

    /// <summary>Writes a card's explanation; its Select button shows, and can be pressed, only when the card can be chosen.</summary>
    public static void FillExplanation(SceneObject card, string text, bool selectable)
    {
        UIUtil.GetLabel(card, "Explanation/Contents/Text").text = text;
        var select = UIUtil.GetButton(card, "Explanation/Contents/Select");
        select.interactable = selectable;
        select.Owner.SetActive(selectable);
    }

    public static void ToggleExplanation(Component context) =>
        UIUtil.GetUIComp<CollapsingPanelLayout>(context.Owner, "Explanation").Toggle();

    /// <summary>What the room's unit would feel and need once built: its moods, its trash and its services.</summary>
    public static void AppendUnitComments(StringBuilder sb, CommentList comments, UnitConfig? unit, EntityTemplate template)
    {
        Append(sb, comments, MoveInUtil.PopulateSatisfactionMods(unit, comments));
        Append(sb, comments, MoveInUtil.PopulateNeedTrash(unit, comments));
        Append(sb, comments, MoveInUtil.PopulateNeedServices(template, comments));
    }

    private static void Append(StringBuilder sb, CommentList comments, bool found)
    {
        if (found)
            comments.PopulateString(sb, true);
        comments.Clear();
    }
}

/*
 * Builds the open list for Show, which makes the click catcher first and then calls BuildList. The
 * list is a masked scroll view parented to the canvas, and BuildItem adds one button row per
 * option to its content. Clicking a row goes to Choose, which closes the list before setting the
 * value. Rows copy the style, option text and selection as they are built, so later changes show
 * only when the list is reopened.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

public sealed partial class UIDropdown
{
    private SceneObject BuildList(Canvas canvas)
    {
        var s = style;
        var visible = Math.Min(options.Count, Math.Max(1, s.maxVisibleItems));
        // Ten options at the default style give 7 * 38 + 2 * 6 = 278 units; the remaining rows are
        // reached by scrolling.
        var height = visible * s.itemHeight + s.padding * 2f;
        var corner = ListCorner(canvas, height, out var width);

        var list = new SceneObject("Option List", canvas.Owner);
        var rect = list.AddComponent<UIRect>();
        // ListCorner returns the top-left corner, so the pivot must be there too.
        rect.pivot = new Vector2(0f, 1f);
        rect.sizeDelta = new Vector2(width, height);
        rect.anchoredPosition = corner;
        var panel = list.AddComponent<UIImage>();
        panel.color = s.listColor;
        panel.cornerRadius = s.cornerRadius;
        panel.outlineColor = s.outlineColor;
        panel.outlineWidth = 1f;
        panel.shadowColor = new Color(0f, 0f, 0f, 0.3f);
        list.AddComponent<UIMask>().cornerRadius = s.cornerRadius;
        var scroll = list.AddComponent<UIScrollView>();
        scroll.horizontal = false;
        scroll.edges = UIScrollMovement.Clamped;

        var items = new SceneObject("Options", list);
        var itemsRect = items.AddComponent<UIRect>();
        itemsRect.anchorMin = new Vector2(0f, 1f);
        itemsRect.anchorMax = new Vector2(1f, 1f);
        itemsRect.pivot = new Vector2(0.5f, 1f);
        itemsRect.sizeDelta = Vector2.Zero;
        var layout = items.AddComponent<UIVerticalLayout>();
        layout.padding = new UIPadding(s.padding);
        layout.stretchChildWidths = true;
        items.AddComponent<UIContentFitter>().fitHeight = UIFitMode.Preferred;
        scroll.content = itemsRect;

        for (var i = 0; i < options.Count; i++)
            BuildItem(items, i, s);
        // Brings a choice below the first rows into view; 1 is the top. With ten options, index 9
        // gives 0, the bottom.
        if (_value > visible - 1)
            scroll.verticalNormalizedPosition = 1f - (float)_value / Math.Max(1, options.Count - 1);
        return list;
    }

    private void BuildItem(SceneObject items, int index, UIDropdownStyle s)
    {
        var item = new SceneObject("Option " + index.ToString(System.Globalization.CultureInfo.InvariantCulture), items);
        item.AddComponent<UIRect>();
        item.AddComponent<UILayoutElement>().preferredHeight = s.itemHeight;
        var background = item.AddComponent<UIImage>();
        // Insetting the corner by the padding keeps the curves parallel: 10 - 6 = 4.
        background.cornerRadius = MathF.Max(0f, s.cornerRadius - s.padding);
        var button = item.AddComponent<UIButton>();
        button.colors = s.itemColors;
        // The index parameter belongs to this call, so each row's listener keeps its own number.
        button.onClick.AddListener(() => Choose(index));

        var label = new SceneObject("Text", item);
        var labelRect = label.AddComponent<UIRect>();
        labelRect.Stretch();
        labelRect.offsetMin = new Vector2(12f, 0f);
        labelRect.offsetMax = new Vector2(-12f, 0f);
        var text = label.AddComponent<UILabel>();
        text.font = UIFonts.Get(s.font);
        text.fontSize = s.fontSize;
        text.verticalAlignment = UITextVerticalAlign.Middle;
        text.wrap = false;
        text.overflow = UITextOverflow.Ellipsis;
        text.color = index == _value ? s.selectedTextColor : s.textColor;
        text.text = options[index].text;
    }
}

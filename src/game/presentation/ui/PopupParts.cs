using System.Numerics;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.UI;

/// <summary>
/// The parts the game's popups add to the kit: a dimmed screen with the window in its middle, and a window whose
/// buttons sit along its bottom edge as its own children ("Panel/Ok Button"), equal in width, a step apart.
/// </summary>
public static class PopupParts
{
    /// <summary>Room between a window's content and its buttons.</summary>
    private const float FOOTER_GAP = UITheme.Step * 3f;

    /// <summary>The screen dimmed behind the window, which sits in the middle.</summary>
    public static UINode Modal(string name, UINode window) => Backdrop(name, window.Place(0.5f, 0.5f));

    /// <summary>A screen covered in ink while the game is busy behind it.</summary>
    public static UINode Cover(string name, UINode window) =>
        Modal(name, window).With<UIImage>(i => i.color = UITheme.Well);

    /// <summary>
    /// A panel of the given width: the content stacked at the top, the buttons side by side along the bottom. The
    /// first button is on the left; put the main action last, on the right.
    /// </summary>
    public static UINode Window(string name, float width, UINode[] content, params UINode[] buttons)
    {
        var panel = Panel(name, width, content);
        if (buttons.Length == 0)
            return panel;
        for (var i = 0; i < buttons.Length; i++)
            panel.Add(Dock(buttons[i], i, buttons.Length));
        return panel.With<UIVerticalLayout>(l =>
            l.padding = new UIPadding(UITheme.Padding, UITheme.Padding, UITheme.Padding,
                UITheme.Padding + UITheme.ControlHeight + FOOTER_GAP));
    }

    /// <summary>A label whose text is the key's, in the player's language, also after a switch of language.</summary>
    public static UINode Localized(UINode label, string key) => label.With<LocalizeText>(t =>
    {
        t.lockey = key;
        t.Refresh();
    });

    /// <summary>A button whose "Text" is the key's.</summary>
    public static UINode LocalizedButton(UINode button, string key) => button.Then(o =>
    {
        var text = UIUtil.GetChild(o, "Text").AddComponent<LocalizeText>();
        text.lockey = key;
        text.Refresh();
    });

    /// <summary>Keeps a button out of the panel's stack and pins it to its share of the bottom edge.</summary>
    private static UINode Dock(UINode button, int slot, int slots) =>
        button.With<UILayoutElement>(e => e.ignoreLayout = true).With<UIRect>(r =>
        {
            r.anchorMin = new Vector2(slot / (float)slots, 0f);
            r.anchorMax = new Vector2((slot + 1) / (float)slots, 0f);
            r.pivot = new Vector2(0.5f, 0f);
            var left = slot == 0 ? UITheme.Padding : UITheme.Step / 2f;
            var right = slot == slots - 1 ? UITheme.Padding : UITheme.Step / 2f;
            r.offsetMin = new Vector2(left, UITheme.Padding);
            r.offsetMax = new Vector2(-right, UITheme.Padding + UITheme.ControlHeight);
        });
}

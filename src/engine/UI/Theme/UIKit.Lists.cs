/*
 * Builds a vertically scrolling list and the draggable bar beside it. ScrollList puts the caller's
 * children in "Contents", whose height follows from them through a layout and a fitter, inside a
 * masked box of fixed height; the excess is what there is to scroll. Its Then step finds both
 * parts by name and hands them to the UIScrollView. Scrollbar also works by itself, upright or
 * lying flat.
 */
using System.Numerics;

namespace Talvoren.Engine.UI;

public static partial class UIKit
{
    private const float ScrollbarWidth = 6f;

    /// <summary>
    /// A list that scrolls up and down inside a given height: the children go into "Contents", stacked a step apart;
    /// a thin "Scrollbar" with its "Grip" sits at the right edge.
    /// </summary>
    public static UINode ScrollList(string name, float height, params UINode[] children) =>
        new UINode(name,
                new UINode("Contents", children)
                    .With<UIRect>(r =>
                    {
                        r.anchorMin = new Vector2(0f, 1f);
                        r.anchorMax = new Vector2(1f, 1f);
                        // Anchored and pivoted at the top, so the contents grow downwards as
                        // children are added and the first child starts at the list's top edge.
                        r.pivot = new Vector2(0f, 1f);
                        // Makes the contents 18 narrower than the list. With the pivot at the
                        // left, all of that comes off the right side: 6 for the bar and 12 of
                        // clear space.
                        r.sizeDelta = new Vector2(-ScrollbarWidth * 3f, 0f);
                        r.anchoredPosition = Vector2.Zero;
                    })
                    .With<UIVerticalLayout>(l =>
                    {
                        l.spacing = UITheme.Step;
                        l.stretchChildWidths = true;
                    })
                    .With<UIContentFitter>(f => f.fitHeight = UIFitMode.Preferred),
                Scrollbar("Scrollbar").With<UILayoutElement>(e => e.ignoreLayout = true).With<UIRect>(r =>
                {
                    r.anchorMin = new Vector2(1f, 0f);
                    r.anchorMax = new Vector2(1f, 1f);
                    // A pivot on the right edge keeps the bar's full width inside the list.
                    r.pivot = new Vector2(1f, 0.5f);
                    r.sizeDelta = new Vector2(ScrollbarWidth, 0f);
                }))
            .Size(-1f, height)
            .With<UIImage>(i => i.color = Color.Clear)
            .With<UIMask>()
            .With<UIScrollView>(s =>
            {
                s.horizontal = false;
                s.edges = UIScrollMovement.Elastic;
            })
            .Then(o =>
            {
                var scroll = o.GetComponent<UIScrollView>()!;
                scroll.content = o.Find("Contents")!.GetComponent<UIRect>();
                scroll.verticalScrollbar = o.Find("Scrollbar")!.GetComponent<UIScrollbar>();
            });

    /// <summary>A thin bar with a rounded handle that can be dragged.</summary>
    public static UINode Scrollbar(string name, bool vertical = true) =>
        new UINode(name,
                new UINode("Grip").With<UIImage>(i => i.cornerRadius = ScrollbarWidth * 0.5f).With<UIRect>(r => r.sizeDelta = Vector2.Zero))
            .With<UIImage>(i =>
            {
                i.color = UITheme.Slab.WithAlpha(0.5f);
                i.cornerRadius = ScrollbarWidth * 0.5f;
            })
            .With<UIScrollbar>(b => b.vertical = vertical)
            .Then(o =>
            {
                var bar = o.GetComponent<UIScrollbar>()!;
                var grip = o.Find("Grip")!;
                bar.grip = grip.GetComponent<UIRect>();
                // The grip, not the track behind it, shows the state colours.
                bar.targetGraphic = grip.GetComponent<UIImage>();
                // Set again after the grip has become the target graphic, so the track keeps its
                // faint slab whatever tint it had before.
                o.GetComponent<UIImage>()!.color = UITheme.Slab.WithAlpha(0.5f);
                bar.colors = States(UITheme.Muted.WithAlpha(0.55f), UITheme.Muted.WithAlpha(0.2f));
                // Not idle: assigning the size to itself, once the grip is known, lets the bar lay
                // the grip out for its starting size. Keep it after the grip is assigned.
                bar.size = bar.size;
            });
}

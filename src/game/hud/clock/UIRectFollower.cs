using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Keeps a backing shape over a sibling, grown by a margin, as the sibling's text changes size.</summary>
public sealed class UIRectFollower : Component, IUpdatable
{
    public UIRect? target;
    public Vector2 margin;

    public void Update()
    {
        if (target == null || Owner.GetComponent<UIRect>() is not { } rect)
            return;
        var r = target.rect;
        var at = target.anchoredPosition;
        rect.anchorMin = target.anchorMin;
        rect.anchorMax = target.anchorMax;
        rect.pivot = target.pivot;
        var size = new Vector2(r.width, r.height) + 2f * margin;
        if (rect.sizeDelta != size)
            rect.sizeDelta = size;
        if (rect.anchoredPosition != at)
            rect.anchoredPosition = at;
    }
}

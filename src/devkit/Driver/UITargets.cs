using System.Numerics;

namespace Game.Devkit;

/// <summary>
/// Finds what a player means by a word on the screen or an object path, and judges whether a player could see it and
/// click it: shown, not faded out, enabled, on the screen, and the top thing under the pointer at its centre.
/// </summary>
internal static class UITargets
{
    /// <summary>
    /// The object an exact path names; else the labels that read as the words; else the objects of that name or path
    /// ending. Among several, the one a player sees wins, or among those the one a player can click; more are
    /// ambiguous. Null when nothing matches.
    /// </summary>
    public static SceneObject? Find(string labelOrPath)
    {
        var candidates = Candidates(labelOrPath);
        if (candidates.Count <= 1)
            return candidates.FirstOrDefault();
        var seen = candidates.Where(IsShowing).ToList();
        if (seen.Count <= 1)
            return seen.Count == 1 ? seen[0] : candidates[0];
        // A popup may repeat a word of the page under it; only one of the two can be clicked.
        var reachable = seen.Where(o => WhyNotClickable(ClickableOf(o), out _) is null).ToList();
        if (reachable.Count == 1)
            return reachable[0];
        throw new DriverException($"\"{labelOrPath}\" could mean any of: "
            + string.Join(", ", (reachable.Count > 1 ? reachable : seen).Select(o => UIScene.PathOf(ClickableOf(o))))
            + "; give a path.");
    }

    /// <summary>All that the words or path could mean: the exact path, else the labels, else names and endings.</summary>
    public static List<SceneObject> Candidates(string labelOrPath)
    {
        if (SceneObject.FindByPath(labelOrPath) is { IsDestroyed: false } exact)
            return [exact];
        var labels = LabelsReading(labelOrPath);
        return labels.Count > 0 ? labels : ObjectsNamed(labelOrPath);
    }

    public static SceneObject FindOrThrow(string labelOrPath) =>
        Find(labelOrPath) ?? throw new DriverException($"Nothing on the screen reads or is named \"{labelOrPath}\".");

    /// <summary>The object a click on this one goes to: itself or the nearest parent that answers clicks.</summary>
    public static SceneObject ClickableOf(SceneObject o)
    {
        for (var current = o; current is not null; current = current.Parent)
            if (current.Components.Any(c => c is IUIPointerClickHandler or IUIPointerDownHandler))
                return current;
        return o;
    }

    /// <summary>Whether a player sees the object: active, on a shown canvas, not faded out, and partly on the screen.</summary>
    public static bool IsShowing(SceneObject o) => WhyHidden(o) is null;

    /// <summary>Why a player could not click the object now, or null when one could; and the point to click.</summary>
    public static string? WhyNotClickable(SceneObject target, out Vector2 point)
    {
        point = default;
        if (WhyHidden(target) is { } hidden)
            return hidden;
        if (target.Components.OfType<UIControl>().FirstOrDefault() is { } control && !control.IsInteractable())
            return "is disabled";
        point = target.GetComponent<UIRect>()!.ScreenRect.center;
        if (!OnScreen(point))
            return $"is off screen: its centre is at {Format(point)} on a {Screen.width}x{Screen.height} screen";
        var hit = UIPointer.Raycast(point);
        if (hit is null)
            return $"does not catch the pointer at its centre {Format(point)}";
        if (!hit.IsSelfOrDescendantOf(target))
            return $"is covered by \"{UIScene.PathOf(hit)}\" at its centre {Format(point)}";
        return null;
    }

    /// <summary>Why a player does not see the object, or null when one does.</summary>
    public static string? WhyHidden(SceneObject o)
    {
        if (o.IsDestroyed)
            return "is gone";
        for (var current = o; current is not null; current = current.Parent)
            if (!current.ActiveSelf)
                return current == o ? "is hidden: it is switched off"
                    : $"is hidden: \"{UIScene.PathOf(current)}\" is switched off";
        if (Canvas.Of(o) is not { IsLive: true })
            return "is hidden: it is not on a shown canvas";
        if (o.GetComponent<UIRect>() is not { } rect)
            return "is not a part of the user interface";
        for (var current = o; current is not null; current = current.Parent)
            if (current.GetComponent<UIGroup>() is { Enabled: true, alpha: <= 0f })
                return $"is hidden: \"{UIScene.PathOf(current)}\" is faded out";
        var seen = VisiblePart(o, rect);
        if (seen.width <= 0f || seen.height <= 0f)
            return "is off screen or clipped away";
        return null;
    }

    /// <summary>The part of the rectangle inside the screen and inside every mask above it, in screen pixels.</summary>
    private static Rect VisiblePart(SceneObject o, UIRect rect)
    {
        var seen = Intersect(rect.ScreenRect, new Rect(0f, 0f, Screen.width, Screen.height));
        for (var current = o.Parent; current is not null; current = current.Parent)
            if (current.GetComponent<UIMask>() is { Enabled: true } && current.GetComponent<UIRect>() is { } clip)
                seen = Intersect(seen, clip.ScreenRect);
        return seen;
    }

    private static Rect Intersect(Rect a, Rect b) =>
        Rect.MinMax(MathF.Max(a.xMin, b.xMin), MathF.Max(a.yMin, b.yMin),
            MathF.Max(MathF.Max(a.xMin, b.xMin), MathF.Min(a.xMax, b.xMax)),
            MathF.Max(MathF.Max(a.yMin, b.yMin), MathF.Min(a.yMax, b.yMax)));

    private static bool OnScreen(Vector2 p) => p.X >= 0f && p.Y >= 0f && p.X < Screen.width && p.Y < Screen.height;

    private static List<SceneObject> LabelsReading(string words) =>
        UIScene.Objects().Where(o => o.GetComponent<UILabel>() is { } label && VisibleText.Reads(label, words)).ToList();

    private static List<SceneObject> ObjectsNamed(string nameOrPathEnd)
    {
        var ending = "/" + nameOrPathEnd.Trim('/');
        return UIScene.Objects()
            .Where(o => o.Name == nameOrPathEnd || UIScene.PathOf(o).EndsWith(ending, StringComparison.Ordinal))
            .ToList();
    }

    internal static string Format(Vector2 p) => FormattableString.Invariant($"({p.X:0},{p.Y:0})");
}

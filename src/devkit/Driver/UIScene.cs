using System.Reflection;

namespace Game.Devkit;

/// <summary>Walks the user interface that is up now: every object under every shown canvas, top canvas first.</summary>
internal static class UIScene
{
    // The engine keeps its list of shown canvases to itself; the driver reads it to look where a player looks.
    private static readonly Func<IReadOnlyList<Canvas>> s_canvases = BindCanvasList();

    /// <summary>The shown canvases, the one drawn on top first.</summary>
    public static List<Canvas> CanvasesTopFirst()
    {
        var list = s_canvases().Where(c => c.IsLive).ToList();
        list.Reverse();
        return list;
    }

    /// <summary>Every object under the shown canvases, inactive ones included, depth first in drawing order.</summary>
    public static IEnumerable<SceneObject> Objects()
    {
        foreach (var canvas in CanvasesTopFirst())
            foreach (var o in SelfAndDescendants(canvas.Owner))
                yield return o;
    }

    public static IEnumerable<SceneObject> SelfAndDescendants(SceneObject root)
    {
        var stack = new Stack<SceneObject>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (o.IsDestroyed)
                continue;
            yield return o;
            for (var i = o.Children.Count - 1; i >= 0; i--)
                stack.Push(o.Children[i]);
        }
    }

    /// <summary>The names from the root down, joined by '/': what <see cref="SceneObject.FindByPath"/> takes.</summary>
    public static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var current = o; current is not null; current = current.Parent)
            names.Add(current.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static Func<IReadOnlyList<Canvas>> BindCanvasList()
    {
        var property = typeof(Canvas).Assembly.GetType("Talvoren.Engine.UI.UISystem")
            ?.GetProperty("Canvases", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new InvalidOperationException("The engine no longer lists its canvases where the driver looks.");
        return property.GetMethod!.CreateDelegate<Func<IReadOnlyList<Canvas>>>();
    }
}

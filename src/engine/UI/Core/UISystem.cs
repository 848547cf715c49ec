using System.Runtime.CompilerServices;

namespace Talvoren.Engine.UI;

/// <summary>
/// Keeps the canvases in drawing order and runs the UI's part of each frame in the layout phase: pointer and keyboard
/// events first, then the layout of every canvas that changed. The interface is drawn after the scene.
/// </summary>
internal static class UISystem
{
    private static readonly List<Canvas> s_canvases = [];
    private static IHost? s_attachedTo;

    /// <summary>The live canvases, lowest first.</summary>
    public static IReadOnlyList<Canvas> Canvases => s_canvases;

    [ModuleInitializer]
    internal static void Install() => Renderer.AfterScene = UIRenderer.Render;

    /// <summary>Joins the frame of the engine now running, once per boot.</summary>
    public static void Attach()
    {
        if (!Engine.IsBooted || s_attachedTo == Engine.Host)
            return;
        s_attachedTo = Engine.Host;
        UIPointer.Reset();
        UIInput.Reset();
        Engine.LayoutPhase += RunFrame;
    }

    public static void AddCanvas(Canvas canvas)
    {
        if (!s_canvases.Contains(canvas))
            s_canvases.Add(canvas);
        SortCanvases();
    }

    public static void RemoveCanvas(Canvas canvas) => s_canvases.Remove(canvas);

    public static void SortCanvases()
    {
        // Insertion sort: stable, and the list is short and nearly sorted.
        for (var i = 1; i < s_canvases.Count; i++)
        {
            var c = s_canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(c, s_canvases[j]))
            {
                s_canvases[j + 1] = s_canvases[j];
                j--;
            }
            s_canvases[j + 1] = c;
        }
    }

    /// <summary>Lays out every canvas that changed.</summary>
    public static void RefreshLayouts()
    {
        for (var i = 0; i < s_canvases.Count; i++)
            UILayout.RefreshTree(s_canvases[i].Rect);
    }

    private static void RunFrame()
    {
        RefreshLayouts();
        UIPointer.Process();
        UIInput.Process();
        RefreshLayouts();
    }

    private static bool Before(Canvas a, Canvas b) => a.sortOrder != b.sortOrder ? a.sortOrder < b.sortOrder : a.Order < b.Order;
}

using System.Diagnostics;
using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Draws a frame: the main camera's scene, back to front by z with older things first at equal z, culled to the
/// view and batched by texture; then the overlays; then whatever draws over the scene (the interface). Hosts call
/// <see cref="Render"/> with the canvas of their surface, in a window or in memory alike.
/// </summary>
internal static class Renderer
{
    private static readonly SpriteBatch s_batch = new();
    private static readonly DrawOrder s_order = new();
    private static DrawItem[] s_items = new DrawItem[256];

    /// <summary>Draws over the scene and its overlays, such as the interface.</summary>
    internal static Action<SKCanvas, int, int>? AfterScene { get; set; }

    /// <summary>Forgets the fog and the overlays of a run of the engine, ready for the next one.</summary>
    internal static void Reset()
    {
        Fog.Reset();
        Overlay.Clear();
        RenderStats.Reset();
    }

    public static void Render(SKCanvas canvas, int widthPx, int heightPx)
    {
        var started = Stopwatch.GetTimestamp();
        var camera = Camera.main;
        if (camera is null)
        {
            RenderStats.Reset();
            canvas.Clear(SKColors.Black);
        }
        else
        {
            RenderCamera(camera, canvas, widthPx, heightPx);
        }
        var sceneDone = Stopwatch.GetTimestamp();
        AfterScene?.Invoke(canvas, widthPx, heightPx);
        RenderStats.SceneMilliseconds = Stopwatch.GetElapsedTime(started, sceneDone).TotalMilliseconds;
        RenderStats.InterfaceMilliseconds = Stopwatch.GetElapsedTime(sceneDone).TotalMilliseconds;
    }

    /// <summary>Draws one camera's view onto the canvas, which is widthPx by heightPx.</summary>
    public static void RenderCamera(Camera camera, SKCanvas canvas, int widthPx, int heightPx)
    {
        RenderStats.Reset();
        var view = camera.BeginView(widthPx, heightPx);
        try
        {
            camera.RaisePreCull();
            view = camera.BeginView(widthPx, heightPx);
            var count = Collect();
            camera.RaisePreRender();
            canvas.Clear(camera.backgroundColor.ToSK());
            s_batch.Begin(view);
            for (var i = 0; i < count; i++)
                s_items[i].Drawable.Emit(s_batch);
            s_batch.Draw(canvas);
            Array.Clear(s_items, 0, count);
            // Debug views add their lines once the scene is drawn; they still belong on this picture.
            camera.RaisePostRender();
            Overlay.Draw(canvas, view);
        }
        finally
        {
            camera.EndView();
        }
    }

    /// <summary>The live drawables, sorted into drawing order.</summary>
    private static int Collect()
    {
        var all = Drawable.All;
        var count = 0;
        all.BeginWalk();
        try
        {
            for (var i = 0; i < all.Count; i++)
            {
                if (all[i]?.Item is not { IsLive: true } drawable)
                    continue;
                if (count == s_items.Length)
                    Array.Resize(ref s_items, count * 2);
                s_items[count++] = new DrawItem(drawable.SortDepth, drawable.CreationOrder, drawable);
            }
        }
        finally
        {
            all.EndWalk();
        }
        Array.Sort(s_items, 0, count, s_order);
        return count;
    }

    private readonly record struct DrawItem(float Z, long Order, Drawable Drawable);

    /// <summary>Farther (higher z) first; at equal z the older first, so ties keep the order of creation.</summary>
    private sealed class DrawOrder : IComparer<DrawItem>
    {
        public int Compare(DrawItem x, DrawItem y)
        {
            var byDepth = y.Z.CompareTo(x.Z);
            return byDepth != 0 ? byDepth : x.Order.CompareTo(y.Order);
        }
    }
}

namespace Talvoren.Engine;

/// <summary>
/// The engine's book of the scene: every object in creation order, the roots, the components waiting for their
/// start and the updatable ones. All lists are kept up to date as things come and go, so a frame walks them without
/// allocating.
/// </summary>
internal static class Scene
{
    private static readonly SlotList<SceneObject> s_objects = new();
    private static readonly SlotList<Component> s_updatables = new();
    private static readonly List<Component> s_pendingStarts = [];
    private static long s_objectOrder;
    private static long s_componentOrder;

    public static readonly List<SceneObject> Roots = [];

    public static int ObjectCount => s_objects.LiveCount;

    public static int UpdatableCount => s_updatables.LiveCount;

    public static void Register(SceneObject o)
    {
        o.CreationOrder = s_objectOrder++;
        s_objects.Add(o);
    }

    public static void Unregister(SceneObject o) => s_objects.Remove(o);

    public static SceneObject? FirstWhere<TArg>(Func<SceneObject, TArg, bool> match, TArg arg)
    {
        for (var i = 0; i < s_objects.Count; i++)
            if (s_objects[i] is { } o && match(o, arg))
                return o;
        return null;
    }

    public static long NextComponentOrder() => s_componentOrder++;

    public static void Track(Component c)
    {
        s_pendingStarts.Add(c);
        if (c is IUpdatable)
            s_updatables.Add(c, c.SkippingUpdates);
    }

    public static void Forget(Component c) => s_updatables.Remove(c);

    /// <summary>Whether the walk of updates passes the component by; see <see cref="Component.SkippingUpdates"/>.</summary>
    public static void SetSkipped(Component c, bool skipped) => s_updatables.SetQuiet(c, skipped);

    /// <summary>Starts every live component that has not started yet; the rest keep waiting.</summary>
    public static void RunStarts()
    {
        var count = s_pendingStarts.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = s_pendingStarts[i];
            if (c.IsDestroyed || c.Started)
                continue;
            if (c.IsLive)
                c.RunStart();
            else
                s_pendingStarts[kept++] = c;
        }
        // Components added by a Start call wait at the end; keep them behind the ones that are still waiting.
        for (var i = count; i < s_pendingStarts.Count; i++)
            s_pendingStarts[kept++] = s_pendingStarts[i];
        s_pendingStarts.RemoveRange(kept, s_pendingStarts.Count - kept);
    }

    /// <summary>Updates the live, started updatable components in creation order.</summary>
    public static void RunUpdates()
    {
        s_updatables.BeginWalk();
        try
        {
            // Components added during this walk are started and updated from the next frame on.
            var count = s_updatables.Count;
            for (var i = 0; i < count; i++)
            {
                if (s_updatables.IsQuiet(i))
                    continue;
                var c = s_updatables[i];
                if (c is null || !c.IsLive || !c.Started)
                    continue;
                try
                {
                    if (FrameProfiler.Detailed)
                    {
                        using (FrameProfiler.TimeDetail("update", c.GetType()))
                            ((IUpdatable)c).Update();
                    }
                    else
                        ((IUpdatable)c).Update();
                }
                catch (Exception e)
                {
                    Component.ReportException(e, c, nameof(IUpdatable.Update));
                }
            }
        }
        finally
        {
            s_updatables.EndWalk();
        }
    }

    /// <summary>Destroys every object, newest root first, and forgets everything.</summary>
    public static void Clear()
    {
        while (Roots.Count > 0)
            SceneObject.Destroy(Roots[^1]);
        s_objects.Clear();
        s_updatables.Clear();
        s_pendingStarts.Clear();
    }
}

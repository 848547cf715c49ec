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

    // Waiting components that were not live at their turn rest outside the list, as most of them stay so for long
    // (on objects that are not active); going live brings them back, before the next pass or into the pass under way.
    private static readonly List<Component> s_wokenStarts = [];
    private static readonly PriorityQueue<Component, long> s_wokenInPass = new();
    private static readonly Comparison<Component> s_byCreation = (a, b) => a.CreationOrder.CompareTo(b.CreationOrder);
    private static readonly List<Component> s_merged = [];
    private static long s_passAt = -1;
    private static long s_objectOrder;
    private static long s_componentOrder;

    public static readonly List<SceneObject> Roots = [];

    public static int ObjectCount => s_objects.LiveCount;

    public static int UpdatableCount => s_updatables.LiveCount;

    /// <summary>Components attached but not started yet, most of them on objects that are not active.</summary>
    public static int PendingStartCount => s_pendingStarts.Count;

    public static int SkippedCount
    {
        get
        {
            var skipped = 0;
            for (var i = 0; i < s_updatables.Count; i++)
                skipped += s_updatables.IsQuiet(i) ? 1 : 0;
            return skipped;
        }
    }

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

    /// <summary>
    /// A resting waiting component went live. During a pass, one whose turn is still to come is started in it, in
    /// its turn; otherwise it joins the next pass in its place.
    /// </summary>
    public static void WakeForStart(Component c)
    {
        if (s_passAt >= 0 && c.CreationOrder > s_passAt)
            s_wokenInPass.Enqueue(c, c.CreationOrder);
        else
            s_wokenStarts.Add(c);
    }

    /// <summary>
    /// Starts every live component that has not started yet, in the order they were attached; the rest keep waiting
    /// (those not live rest apart until they go live).
    /// </summary>
    public static void RunStarts()
    {
        MergeWokenStarts();
        var count = s_pendingStarts.Count;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var c = s_pendingStarts[i];
                StartWokenBefore(c.CreationOrder);
                TryStart(c);
            }
            StartWokenBefore(long.MaxValue);
        }
        finally
        {
            s_passAt = -1;
        }
        // Components added by a Start call wait for the next pass.
        s_pendingStarts.RemoveRange(0, count);
    }

    private static void TryStart(Component c)
    {
        s_passAt = c.CreationOrder;
        if (c.IsDestroyed || c.Started)
            return;
        if (c.IsLive)
            c.RunStart();
        else
            c.RestingBeforeStart = true;
    }

    private static void StartWokenBefore(long order)
    {
        while (s_wokenInPass.TryPeek(out var c, out var at) && at < order)
        {
            s_wokenInPass.Dequeue();
            TryStart(c);
        }
    }

    // The list holds only components added since the last pass, in the order attached; the woken go in among them.
    private static void MergeWokenStarts()
    {
        if (s_wokenStarts.Count == 0)
            return;
        s_wokenStarts.Sort(s_byCreation);
        var merged = s_merged;
        int a = 0, b = 0;
        while (a < s_pendingStarts.Count || b < s_wokenStarts.Count)
        {
            if (b == s_wokenStarts.Count || (a < s_pendingStarts.Count && s_pendingStarts[a].CreationOrder < s_wokenStarts[b].CreationOrder))
                merged.Add(s_pendingStarts[a++]);
            else
                merged.Add(s_wokenStarts[b++]);
        }
        s_pendingStarts.Clear();
        s_pendingStarts.AddRange(merged);
        merged.Clear();
        s_wokenStarts.Clear();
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
        s_wokenStarts.Clear();
        s_wokenInPass.Clear();
        s_passAt = -1;
    }
}

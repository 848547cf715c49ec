namespace Talvoren.Engine;

/// <summary>
/// The engine's book of the scene: every object in creation order, the roots, the components waiting for their
/// start and the updatable ones. All lists are kept up to date as things come and go, so a frame walks them without
/// allocating. Destroyed entries leave an empty slot that is swept out when no walk is under way.
/// </summary>
internal static class Scene
{
    private static readonly List<SceneObject?> s_objects = [];
    private static readonly List<Component?> s_updatables = [];
    private static readonly List<Component> s_pendingStarts = [];
    private static long s_objectOrder;
    private static long s_componentOrder;
    private static int s_objectHoles;
    private static int s_updatableHoles;
    private static bool s_updating;

    public static readonly List<SceneObject> Roots = [];

    public static int ObjectCount => s_objects.Count - s_objectHoles;

    public static void Register(SceneObject o)
    {
        o.CreationOrder = s_objectOrder++;
        o.RegistryIndex = s_objects.Count;
        s_objects.Add(o);
    }

    public static void Unregister(SceneObject o)
    {
        if (o.RegistryIndex < 0)
            return;
        s_objects[o.RegistryIndex] = null;
        o.RegistryIndex = -1;
        s_objectHoles++;
        if (s_objectHoles > s_objects.Count / 2)
            SweepObjects();
    }

    public static SceneObject? FirstWhere<TArg>(Func<SceneObject, TArg, bool> match, TArg arg)
    {
        foreach (var o in s_objects)
            if (o is not null && match(o, arg))
                return o;
        return null;
    }

    public static long NextComponentOrder() => s_componentOrder++;

    public static void Track(Component c)
    {
        s_pendingStarts.Add(c);
        if (c is IUpdatable)
        {
            c.UpdateSlot = s_updatables.Count;
            s_updatables.Add(c);
        }
    }

    public static void Forget(Component c)
    {
        if (c.UpdateSlot < 0)
            return;
        s_updatables[c.UpdateSlot] = null;
        c.UpdateSlot = -1;
        s_updatableHoles++;
    }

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
        s_updating = true;
        try
        {
            // Components added during this walk are started and updated from the next frame on.
            var count = s_updatables.Count;
            for (var i = 0; i < count; i++)
            {
                var c = s_updatables[i];
                if (c is null || !c.IsLive || !c.Started)
                    continue;
                try
                {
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
            s_updating = false;
        }
        if (s_updatableHoles > 0)
            SweepUpdatables();
    }

    /// <summary>Destroys every object, oldest root last, and forgets everything.</summary>
    public static void Clear()
    {
        while (Roots.Count > 0)
            SceneObject.Destroy(Roots[^1]);
        s_objects.Clear();
        s_updatables.Clear();
        s_pendingStarts.Clear();
        s_objectHoles = 0;
        s_updatableHoles = 0;
    }

    private static void SweepUpdatables()
    {
        if (s_updating)
            return;
        var kept = 0;
        for (var i = 0; i < s_updatables.Count; i++)
        {
            var c = s_updatables[i];
            if (c is null)
                continue;
            c.UpdateSlot = kept;
            s_updatables[kept++] = c;
        }
        s_updatables.RemoveRange(kept, s_updatables.Count - kept);
        s_updatableHoles = 0;
    }

    private static void SweepObjects()
    {
        var kept = 0;
        for (var i = 0; i < s_objects.Count; i++)
        {
            var o = s_objects[i];
            if (o is null)
                continue;
            o.RegistryIndex = kept;
            s_objects[kept++] = o;
        }
        s_objects.RemoveRange(kept, s_objects.Count - kept);
        s_objectHoles = 0;
    }
}

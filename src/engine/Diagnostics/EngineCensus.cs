using System.Runtime.CompilerServices;

namespace Talvoren.Engine;

/// <summary>A list of callbacks the census can count: how many it holds and what they are.</summary>
public interface ICountedListeners
{
    int Count { get; }

    /// <summary>The callbacks registered now.</summary>
    IEnumerable<Delegate> Callbacks { get; }
}

/// <summary>
/// What the engine keeps alive, counted: scene objects, updatable components, routines, tweens, the handlers of its
/// static events, and every callback of every listener list made while tracking was on. Long runs read it to see
/// that nothing piles up. Tracking is off unless a tool turns it on before the game starts; then each new list is
/// remembered weakly, so the census never keeps a list alive that its owner has dropped.
/// </summary>
public static class EngineCensus
{
    private static readonly ConditionalWeakTable<ICountedListeners, object?> s_lists = new();
    private static readonly object s_gate = new();

    /// <summary>On: listener lists made from now on are counted. Off by default: a game pays nothing for it.</summary>
    public static bool Tracking { get; set; }

    /// <summary>Called by a listener list as it is made.</summary>
    public static void Track(ICountedListeners list)
    {
        if (!Tracking)
            return;
        lock (s_gate)
            s_lists.AddOrUpdate(list, null);
    }

    public static int SceneObjects => Scene.ObjectCount;

    public static int Updatables => Scene.UpdatableCount;

    public static int Routines => RoutineRunner.Count;

    public static int Tweens => TweenRunner.Count;

    /// <summary>Handlers of the engine's static events: quit, low memory, layout, resize, quality, console sinks.</summary>
    public static int StaticHandlers =>
        Engine.StaticHandlerCount + Screen.HandlerCount + Quality.HandlerCount + EngineConsole.SinkCount;

    /// <summary>Callbacks in every tracked listener list still alive.</summary>
    public static int Listeners
    {
        get
        {
            var total = 0;
            foreach (var list in Lists())
                total += list.Count;
            return total;
        }
    }

    /// <summary>The tracked callbacks by the type that declares each callback's method, most first.</summary>
    public static List<KeyValuePair<string, int>> ListenersByKind()
    {
        var kinds = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var list in Lists())
        {
            foreach (var callback in list.Callbacks)
            {
                var kind = callback.Method.DeclaringType?.FullName ?? "?";
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
            }
        }
        return kinds.OrderByDescending(k => k.Value).ThenBy(k => k.Key, StringComparer.Ordinal).ToList();
    }

    private static List<ICountedListeners> Lists()
    {
        lock (s_gate)
            return s_lists.Select(entry => entry.Key).ToList();
    }
}

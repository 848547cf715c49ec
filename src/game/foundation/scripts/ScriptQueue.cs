namespace Quarnel.AI;

/// <summary>The scripts of one agent; only the head script runs, and the next starts when it ends.</summary>
public class ScriptQueue : SmartQueue<Script>
{
    /// <summary>Makes misuse and action exceptions raise instead of passing silently.</summary>
    public static bool DEBUG;

    public virtual void Run(Script script) => EnqueueElement(script);

    public virtual void Run(List<Script> scripts)
    {
        var count = scripts.Count;
        for (var i = 0; i < count; i++)
            Run(scripts[i]);
    }

    /// <summary>Removes the head script; derived queues see how it ended.</summary>
    public virtual void StopCurrentScript(bool success, object? context) => DequeueElement();

    /// <summary>Removes every script from the tail; nothing is activated on the way.</summary>
    public virtual void StopAllScripts(bool success, object? context) => Clear();

    /// <summary>Advances the head script; the owner calls it once per frame.</summary>
    public void OnUpdate() => Head?.OnUpdate();

    public override void Enqueue(Script element) =>
        throw new InvalidOperationException("Enqueue not available, use Run instead");

    public override Script? Dequeue() =>
        throw new InvalidOperationException("Dequeue not available, use one of the Stop methods instead");

    public override string ToString() => "ScriptQueue: " + string.Join(", ", this.Select(script => script.Name));
}

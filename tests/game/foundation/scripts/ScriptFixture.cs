/*
 * Builds scripts from steps whose behaviour is chosen per callback and runs them on a queue that
 * reports how scripts end. The fixture, its steps and its queue write to one shared list, so a
 * test can assert the exact interleaving of step callbacks and script endings. Frame empties that
 * list, drives one queue update and returns what was logged.
 */
using Step = Talvoren.Tests.Foundation.Scripts.ScriptFixture.TestStep;

namespace Talvoren.Tests.Foundation.Scripts;

/// <summary>Steps that do what they are told and a queue that reports how its scripts end, all into one log.</summary>
public sealed class ScriptFixture
{
    public enum Does { Nothing, Succeed, Fail, Raise }

    public readonly List<string> Log = [];
    public readonly ReportingQueue Queue;

    public ScriptFixture() => Queue = new ReportingQueue(Log);

    public Step Step(string name, Does atStart = Does.Nothing, Does atUpdate = Does.Nothing) =>
        new(name, Log, atStart, atUpdate);

    public Script Script(string name, params Step[] steps) => new(name, [.. steps]);

    /// <summary>Runs one frame and returns what it logged.</summary>
    public List<string> Frame()
    {
        // Drops what Run or Stop logged between frames, such as "a active", so the result holds
        // this update alone.
        Log.Clear();
        Queue.OnUpdate();
        // A copy, because the next call clears the shared list.
        return [.. Log];
    }

    public sealed class TestStep(string name, List<string> log, Does atStart, Does atUpdate) : Quarnel.AI.Action
    {
        public override void OnStarted()
        {
            log.Add(name + " starts");
            Perform(atStart);
        }

        public override void OnUpdate()
        {
            log.Add(name + " updates");
            Perform(atUpdate);
        }

        public override void OnActivated()
        {
            log.Add(name + " active");
            base.OnActivated();
        }

        public override void OnDeactivated(bool pushedback)
        {
            log.Add($"{name} inactive({pushedback})");
            base.OnDeactivated(pushedback);
        }

        public override void OnDequeued(bool poppedtail)
        {
            log.Add($"{name} leaves({poppedtail})");
            base.OnDequeued(poppedtail);
        }

        public override string ToString() => name;

        private void Perform(Does what)
        {
            // Nothing matches no case, so the step keeps running. The callers log before this
            // call, so their entry is there even when Raise throws.
            switch (what)
            {
                case Does.Succeed:
                    Stop(true);
                    break;
                case Does.Fail:
                    Stop(false);
                    break;
                case Does.Raise:
                    throw new FormatException("bad step " + name);
            }
        }
    }

    public sealed class ReportingQueue(List<string> log) : ScriptQueue
    {
        public override void StopCurrentScript(bool success, object? context)
        {
            // Logged before the base call, while Head is still the ending script; the entries of
            // its dropped steps therefore come after this one.
            log.Add($"{Head?.Name} ends({success}, {context ?? "none"})");
            base.StopCurrentScript(success, context);
        }
    }
}

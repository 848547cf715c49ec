using System.Collections;
using Quarnel.Services;

namespace Game.Services;

/// <summary>Spreads work over frames: queued actions run one per frame; also hosts frame-stepped routines.</summary>
public sealed class ActionSequencer : IService
{
    public readonly float EMPTY_QUEUE_DELAY_SECONDS;

    private RoutineRunner? _runner;
    private Queue<Action>? _actions;
    private IEnumerator? _stepper;
    private Routine? _stepperHandle;
    private bool _idle;

    public ActionSequencer() => EMPTY_QUEUE_DELAY_SECONDS = 5;

    public void Initialize()
    {
        _runner = Game.instance!.Owner.AddComponent<RoutineRunner>();
        _actions = new Queue<Action>();
        _stepper = Step();
        _stepperHandle = _runner.StartRoutine(_stepper);
    }

    public void Add(Action action)
    {
        _actions!.Enqueue(action);
        if (!_idle)
            return;
        // Restarting the same routine runs its next pass at once, so the action queued on an idle sequencer runs now.
        _runner!.StopRoutine(_stepperHandle!);
        _stepperHandle = _runner.StartRoutine(_stepper!);
    }

    public void CallNextFrame(Action action) => _runner!.StartRoutine(TimerUtil.NextFrameRoutine(action));

    public Routine StartFrameRoutine(IEnumerator routine) => _runner!.StartRoutine(routine);

    public void StopFrameRoutine(Routine routine) => _runner?.StopRoutine(routine);

    public void PrepareForShutdown()
    {
        _actions?.Clear();
        _runner?.StopAllRoutines();
    }

    public void Release()
    {
        if (_runner != null)
            Component.Destroy(_runner);
        _runner = null;
        _actions = null;
        _stepper = null;
        _stepperHandle = null;
    }

    private IEnumerator Step()
    {
        while (true)
        {
            if (_actions!.Count > 0)
            {
                _idle = false;
                RunContained(_actions.Dequeue());
                yield return null;
            }
            else
            {
                _idle = true;
                yield return new WaitForSeconds(EMPTY_QUEUE_DELAY_SECONDS);
            }
        }
    }

    // One failing action must not stop the sequencer from serving the ones queued after it.
    private static void RunContained(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Logger.Error("Queued action failed: " + e);
        }
    }
}

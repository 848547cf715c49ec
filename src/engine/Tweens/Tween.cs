using System.Numerics;

namespace Talvoren.Engine;

/// <summary>A running change of a value over real time, bound to the object it belongs to.</summary>
public sealed class Tween : ISlotted
{
    private readonly TweenTarget _target;
    private readonly Vector3 _from;
    private readonly Vector3 _to;
    private readonly Action<float>? _floatSetter;
    private readonly Action<Vector2>? _vectorSetter;
    private double _elapsed;

    internal Tween(SceneObject owner, TweenTarget target, Vector3 from, Vector3 to, float seconds,
        Action<float>? floatSetter = null, Action<Vector2>? vectorSetter = null)
    {
        Owner = owner;
        _target = target;
        _from = from;
        _to = to;
        Duration = seconds;
        _floatSetter = floatSetter;
        _vectorSetter = vectorSetter;
        CreatedInFrame = Time.frameCount;
        IsRunning = !owner.IsDestroyed;
    }

    public SceneObject Owner { get; }

    public float Duration { get; }

    public bool IsRunning { get; private set; }

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Called once when the tween reaches its end; not when it is cancelled or its object goes.</summary>
    public Action? OnComplete { get; set; }

    int ISlotted.Slot { get; set; } = -1;

    /// <summary>The frame it was made in; it first moves in the frame after.</summary>
    internal int CreatedInFrame { get; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        OnComplete += onComplete;
        return this;
    }

    /// <summary>Stops where it is, without calling <see cref="OnComplete"/>.</summary>
    public void Cancel()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        TweenRunner.Remove(this);
    }

    /// <summary>Writes the start value; completion waits for the frames to come, whatever the duration.</summary>
    internal void ShowStart() => TryApply(Easing.Evaluate(Ease, 0f));

    /// <summary>Moves the tween on by that many seconds; false once it has ended one way or another.</summary>
    internal bool Advance(double seconds)
    {
        if (Owner.IsDestroyed)
        {
            Cancel();
            return false;
        }
        _elapsed += seconds;
        var progress = _elapsed >= Duration - Time.Tolerance ? 1f : (float)(_elapsed / Duration);
        if (!TryApply(Easing.Evaluate(Ease, progress)))
            return false;
        if (progress < 1f || !IsRunning)
            return IsRunning;
        IsRunning = false;
        TweenRunner.Remove(this);
        Complete();
        return false;
    }

    private bool TryApply(float eased)
    {
        try
        {
            Apply(eased);
            return true;
        }
        catch (Exception e)
        {
            Cancel();
            EngineConsole.Exception($"A tween on \"{Owner.Name}\" failed", e);
            return false;
        }
    }

    private void Apply(float eased)
    {
        var value = Vector3.Lerp(_from, _to, eased);
        switch (_target)
        {
            case TweenTarget.Float:
                _floatSetter!(value.X);
                break;
            case TweenTarget.Vector2:
                _vectorSetter!(new Vector2(value.X, value.Y));
                break;
            case TweenTarget.LocalPosition:
                Owner.LocalPosition = value;
                break;
        }
    }

    private void Complete()
    {
        try
        {
            OnComplete?.Invoke();
        }
        catch (Exception e)
        {
            EngineConsole.Exception($"A tween's completion on \"{Owner.Name}\" failed", e);
        }
    }
}

/// <summary>What a tween writes to.</summary>
internal enum TweenTarget { Float, Vector2, LocalPosition }

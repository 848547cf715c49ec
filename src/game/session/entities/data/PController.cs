namespace Game.Session.Entities;

/// <summary>
/// A proportional controller: each step moves the current value toward the goal by a share of the gap, no faster than
/// the largest velocity and never outside its bounds.
/// </summary>
/// <remarks>Equal by value, so that a controller still at its defaults is left out of a save.</remarks>
public class PController : IEquatable<PController>
{
    public float goal;
    public float current;
    public float previous;
    public float gain;
    public float maxvelocity;
    public float min;
    public float max;

    public PController() : this(0, 1, 1, float.MaxValue) { }

    public PController(float min, float max, float gain, float maxvelocity)
    {
        this.min = min;
        this.max = max;
        this.gain = gain;
        this.maxvelocity = maxvelocity;
    }

    public float velocity => current - previous;

    public void Update()
    {
        var delta = MathUtil.Clamp((goal - current) * gain, -maxvelocity, maxvelocity);
        previous = current;
        current = MathUtil.Clamp(current + delta, min, max);
    }

    public void SetGoal(float value) => goal = MathUtil.Clamp(value, min, max);

    /// <summary>Jumps there at once: goal, current and previous all take the value.</summary>
    public void SetGoalAndCurrent(float value)
    {
        goal = current = previous = MathUtil.Clamp(value, min, max);
    }

    public bool Equals(PController? other) =>
        other != null && goal == other.goal && current == other.current && previous == other.previous
        && gain == other.gain && maxvelocity == other.maxvelocity && min == other.min && max == other.max;

    public override bool Equals(object? obj) => Equals(obj as PController);

    public override int GetHashCode() => HashCode.Combine(goal, current, previous, gain, maxvelocity, min, max);
}

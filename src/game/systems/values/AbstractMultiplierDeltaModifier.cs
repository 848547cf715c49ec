namespace Game.Systems.Values;

/// <summary>Scales the value and adds to it while some state of the game holds, and leaves it alone otherwise.</summary>
public abstract class AbstractMultiplierDeltaModifier : AbstractGameStateModifier
{
    public float multiplier = 1;
    public float delta;

    public abstract bool IsActive();

    public override float Apply(float value) => IsActive() ? multiplier * value + delta : value;
}

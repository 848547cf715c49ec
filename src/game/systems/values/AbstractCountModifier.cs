namespace Game.Systems.Values;

/// <summary>Scales the value and adds to it while some figure of the game compares with a goal as asked.</summary>
public abstract class AbstractCountModifier : ISmartValueModifier, IGameStateModifier, ILocationBasedModifier
{
    /// <summary>How the figure is compared with the goal.</summary>
    public enum Type
    {
        Exactly = 0,
        LessThan = 1,
        MoreThan = 2,
        AtLeast = 3,
        AtMost = 4,
    }

    public Type type = Type.Exactly;
    public float goal;
    public float delta;
    public float multiplier = 1;

    /// <summary>The figure compared with the goal.</summary>
    public abstract float GetCurrentValue();

    public float Apply(float value) => Matches() ? multiplier * value + delta : value;

    public float Apply(float value, Entity entity) => Apply(value);

    public float Apply(float value, GridPos pos, EntityTemplate template) => Apply(value);

    private bool Matches()
    {
        var current = GetCurrentValue();
        switch (type)
        {
            case Type.Exactly:
                return current == goal;
            case Type.LessThan:
                return current < goal;
            case Type.MoreThan:
                return current > goal;
            case Type.AtLeast:
                return current >= goal;
            case Type.AtMost:
                return current <= goal;
            default:
                Logger.Error("Unknown comparison type: " + type);
                return false;
        }
    }
}

namespace Game.Systems.Values;

/// <summary>A satisfaction modifier that a tenant about to move in weighs as good or bad.</summary>
public interface IMoveInExplanationProvider : ISatisfactionModifier
{
    bool IsPositive();
}

namespace Game.Systems.Values;

/// <summary>Compares one of the tower's ratings with the goal.</summary>
public class ScoreGoalModifier : AbstractCountModifier
{
    public string? name;

    public override float GetCurrentValue() => Game.ctx?.sim?.biz?.score?.GetScore(name) ?? 0;
}

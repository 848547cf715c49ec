namespace Game.Systems.Values;

/// <summary>Applies in the scenarios carrying one of the tags, or, turned round, everywhere but in them.</summary>
public class ScenarioModifier : AbstractMultiplierDeltaModifier
{
    /// <summary>Whether the modifier applies in a matching scenario or outside every matching one.</summary>
    public enum ResultType
    {
        Fail = 0,
        Pass = 1,
    }

    public ResultType when = ResultType.Fail;
    public TagList? tags;

    public override bool IsActive()
    {
        var matches = Game.serv?.scenarios?.DoesCurrentScenarioMatchTags(tags) == true;
        return matches ? when == ResultType.Pass : when == ResultType.Fail;
    }
}

namespace Game.Systems.Requirements;

/// <summary>A requirement's line of text for the player, already localized, and whether it is shown at all.</summary>
public readonly record struct RequirementExplanation(string text, bool visible)
{
    public static implicit operator RequirementExplanation(string text) => new(text, true);

    public static RequirementExplanation Hidden(string text) => new(text, false);
}

namespace Game.Services;

/// <summary>The main and the alternative key of one key action; <see cref="KeyCode.None"/> means no key.</summary>
public record struct KeyMappingTuple(KeyAction action, KeyCode mainkey, KeyCode altkey)
{
    private const string LOC_PREFIX = "ui.options.keyaction.";

    /// <summary>The action's name as the player reads it.</summary>
    public readonly string GetLocAction() => Loc.Get(LOC_PREFIX + action.ToString().ToLowerInvariant());
}

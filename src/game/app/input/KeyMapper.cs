namespace Game.Services;

/// <summary>The player's key mapping.</summary>
public sealed class KeyMapper
{
    // TODO(unbuilt): the mapping rows.
}

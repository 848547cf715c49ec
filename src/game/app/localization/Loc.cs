namespace Game.Services;

/// <summary>The front of the localization: texts by key in the player's language.</summary>
public static class Loc
{
    // TODO(unbuilt): the lookup; until then a text is its key.
    public static string Get(string key) => key;
}

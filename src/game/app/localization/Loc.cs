namespace Game.Services;

/// <summary>The front of the localization: texts by key in the player's language.</summary>
public static class Loc
{
    // TODO(unbuilt): the lookup; until then a text is its key.
    public static string Get(string key) => key;

    // TODO(unbuilt): replacements of {name} placeholders by the values that follow their names.
    public static string Get(string key, params object?[] replacements) => key;

    // TODO(unbuilt): one of the key's wordings, picked with the random source.
    public static string Get(string key, IRandom? random) => key;

    // TODO(unbuilt): the fraction as a percentage in the player's format.
    public static string Percentage(float fraction) => Get("ui.percentage");
}

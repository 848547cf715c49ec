namespace Game.UI;

/// <summary>Hints that the player sees once, until turned off.</summary>
public static class OneTimeHintUtil
{
    // TODO(unbuilt): the hint panel; until then a hint is not shown.
    public static void ShowHint(string id) { }
}

namespace Game.Tests.People;

/// <summary>
/// The people's scripts are not written yet, so a person who decides finds none and says so. Tests that let people
/// decide declare those messages here, in one place, to be dropped together with this file once the scripts exist.
/// </summary>
internal static class MissingScripts
{
    public static void Allow(GameDriver game)
    {
        foreach (var missing in new[] { "Can't find script named", "Null task script", "Failed to create any script" })
            game.Expect(missing);
    }
}

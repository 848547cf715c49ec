namespace Game.Systems.Requirements;

/// <summary>The developer switches that turn the rules off; all off while no settings are loaded.</summary>
public static class RuleCheats
{
    private static CheatSettings? Cheats => Game.serv?.globals?.settings?.cheats;

    /// <summary>Every requirement list then counts as met.</summary>
    public static bool RequirementsIgnored => Cheats is { } cheats
        && (cheats.allowplacementanywhere || cheats.ignoreallrequirements);

    /// <summary>Every smart value then keeps its base value.</summary>
    public static bool ModifiersIgnored => Cheats?.ignoremodifiers == true;
}

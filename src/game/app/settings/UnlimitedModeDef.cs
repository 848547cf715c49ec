namespace Game.Services.Settings;

/// <summary>The amounts a game in unlimited mode never drops below; an amount above them is left alone.</summary>
public struct UnlimitedModeDef
{
    /// <summary>Whole currency units.</summary>
    public int cash;
    public int prestige;

    /// <summary>Buzz tokens.</summary>
    public int buzz;

    /// <summary>Favors tokens.</summary>
    public int favors;
}

namespace Game.Systems.Values;

/// <summary>What a modifier answers when it has no reason to give for the value it is set on.</summary>
public static class SatisfactionReasons
{
    /// <summary>Logs the warning and gives no reason: the data names something the modifier cannot explain.</summary>
    public static SatisfactionReason None(string warning)
    {
        Logger.Warning(warning);
        return SatisfactionReason.ReasonNone;
    }
}

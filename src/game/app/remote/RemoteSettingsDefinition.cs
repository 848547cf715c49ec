namespace Game.Services;

/// <summary>The switches the makers can set from afar; the defaults keep analytics off.</summary>
public sealed class RemoteSettingsDefinition
{
    /// <summary>No version reaches this by default.</summary>
    private const uint NO_VERSION = 9999999;

    /// <summary>The lowest packed program version for which analytics may be on.</summary>
    public uint minver = NO_VERSION;

    /// <summary>Analytics is on for players whose numeric id this divides; 0 is nobody.</summary>
    public int logmod;

    public bool logerrors;
    public bool rate;

    public bool isLoggingEnabled(int userid) => isLoggingEnabled(userid, Game.settings?.version ?? 0);

    public bool isLoggingEnabled(int userid, uint version)
    {
        if (logmod == 0 || version < minver)
            return false;
        // -1 divides everything, and the remainder of the smallest id by it would overflow.
        return logmod == -1 || userid % logmod == 0;
    }
}

namespace Game.Services.Settings;

/// <summary>What a ribbon button does when pressed.</summary>
public enum UIButtonType
{
    /// <summary>Opens the ribbon its id names.</summary>
    ribbon = 0,

    /// <summary>Runs its callback.</summary>
    callback = 1,

    /// <summary>Buys the template its id names.</summary>
    template = 2,
}

namespace Game.Services.Settings;

/// <summary>Developer switches, all off unless the settings file turns them on; nothing changes them while running.</summary>
public class CheatSettings
{
    /// <summary>Every requirement list counts as met and any footprint may be built on.</summary>
    public bool allowplacementanywhere;

    /// <summary>Every requirement list counts as met, building is free and services never count as overloaded.</summary>
    public bool ignoreallrequirements;

    /// <summary>Every smart value keeps its base value; units skip utility notices and never move out.</summary>
    public bool ignoremodifiers;

    /// <summary>What the player deletes goes at once instead of being taken down by a worker.</summary>
    public bool forceinstantdestroy;

    /// <summary>Building finishes as it starts, and every roll for a new tenant or applicant succeeds.</summary>
    public bool forceinstantbuild;

    /// <summary>Everyone is as happy as can be.</summary>
    public bool forcehappy;

    /// <summary>Every entity sound plays whatever the camera sees.</summary>
    public bool alwaysplaysfx;

    /// <summary>What a game in unlimited mode keeps topped up.</summary>
    public UnlimitedModeDef unlimited;
}

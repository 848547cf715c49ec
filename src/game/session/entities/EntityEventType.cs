namespace Game.Session.Entities;

/// <summary>What an entity tells its listeners.</summary>
public enum EntityEventType
{
    EntityEnabled = 0,
    EntityDisabled = 1,
}

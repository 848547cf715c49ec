namespace Game.Session.Entities;

/// <summary>
/// The base of every template section. A section is a data record read from the entities file; every section class
/// names the component it gives an entity.
/// </summary>
public abstract class BaseConfig
{
    public virtual Type GetComponentType() =>
        throw new NotImplementedException("GetComponentType not implemented by config:" + this);
}

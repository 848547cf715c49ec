namespace Game.Session.Entities;

/// <summary>The "ident" section: the template's name, its parent and whether its entities are saved.</summary>
public class IdentityConfig : BaseConfig
{
    /// <summary>The template's unique name; a template without one is not loaded.</summary>
    public string? template;

    /// <summary>The template whose sections this one inherits and overrides.</summary>
    public string? parent;

    /// <summary>Entities of the template are never saved and take negative ids.</summary>
    public bool transient;

    /// <summary>The mod that supplies the template; the loader sets it, whatever the data says.</summary>
    public string? modid;

    public bool IsModTemplate => modid != null;

    public override Type GetComponentType() => typeof(IdentityComponent);
}

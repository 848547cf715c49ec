namespace Game.Session.Entities;

/// <summary>The "script" section; it has no keys and gives the entity its script component.</summary>
public class ScriptConfig : BaseConfig
{
    public override Type GetComponentType() => typeof(ScriptComponent);
}

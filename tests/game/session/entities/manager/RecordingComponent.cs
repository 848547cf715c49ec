namespace Game.Tests.Session.Entities.Manager;

/// <summary>A section whose component writes every hook it hears, with its tag, into one shared list.</summary>
public sealed class RecordingConfig : VfxConfig
{
    public static readonly List<string> heard = [];

    public string tag = "";

    public override Type GetComponentType() => typeof(RecordingComponent);
}

/// <summary>Fills the visual-effect slot, so that it is made in that section's turn.</summary>
public sealed class RecordingComponent : VfxComponent
{
    private string Tag => (config as RecordingConfig)?.tag ?? "?";

    public override void OnAfterCreated(Entity entity, BaseConfig config)
    {
        base.OnAfterCreated(entity, config);
        RecordingConfig.heard.Add(Tag + " created, id " + entity.id + ", slots " + entity.components!.all.Count);
    }

    public override void OnAfterEntityAdded(bool loaded) =>
        RecordingConfig.heard.Add(Tag + " added" + (loaded ? " from a save" : "") + ", id " + entity!.id);

    public override void OnBeforeEntityRemoved(bool shutdown) =>
        RecordingConfig.heard.Add(Tag + " removed" + (shutdown ? " at shutdown" : "") + ", stored "
            + (Game.ctx!.entityman!.Find(entity!.id) == entity));

    public override void OnBeforeDestroyed()
    {
        RecordingConfig.heard.Add(Tag + " destroyed, data " + (entity!.data != null));
        base.OnBeforeDestroyed();
    }
}

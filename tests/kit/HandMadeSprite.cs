namespace Game.Tests.Presentation.Sprites;

/// <summary>Makes an entity of a template with that id and creates its sprite as the entity manager does.</summary>
public static class HandMadeSprite
{
    public static SpriteComponent Make(EntityTemplate template, int id)
    {
        var go = new SceneObject(template.template ?? "Entity");
        var entity = new Entity
        {
            go = go,
            config = template,
            components = new EntityComponents(),
            data = new EntityData { ident = new IdentityData { id = id } },
        };
        var sprite = go.AddComponent<SpriteComponent>();
        entity.components.sprite = sprite;
        sprite.OnAfterCreated(entity, template.sprite!);
        return sprite;
    }
}

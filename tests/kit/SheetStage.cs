using Game.Tests.Presentation.Sprites;

namespace Game.Tests.Content;

/// <summary>
/// A running game with a small session around sprites on the shipped sheets and layouts, over the example map
/// (columns -20 to 59, floors -5 to 39). Entities are made from a template as the entity manager makes them.
/// </summary>
public sealed class SheetStage : IDisposable
{
    private const int MAP_LEFT = -20;
    private const int MAP_BOTTOM = -5;
    private static readonly GridPos MapSize = new(80, 45);

    private readonly List<SceneObject> _made = [];

    public SheetStage()
    {
        Game = GameDriver.Start();
        Context = new SessionContext { clock = new GameClock() };
        Context.materials = new MaterialManager();
        Context.materials.Initialize(Context);
        Context.layouts = new LayoutManager();
        Context.layouts.Initialize(Context, ShippedArt.Layouts);
        Context.board = new BoardManager();
        Context.board.grid.Initialize(MapSize, new GridPos(-MAP_LEFT, -MAP_BOTTOM));
        global::Game.Game.SetSessionContext(Context);
    }

    public GameDriver Game { get; }

    public SessionContext Context { get; }

    /// <summary>An entity of the template with its sprite, made as the entity manager makes that section's component.</summary>
    public SpriteComponent Make(EntityTemplate template, int id = 1)
    {
        var sprite = HandMadeSprite.Make(template, id);
        _made.Add(sprite.Owner);
        return sprite;
    }

    public void Destroy(SpriteComponent sprite)
    {
        sprite.OnBeforeDestroyed();
        _made.Remove(sprite.Owner);
        SceneObject.Destroy(sprite.Owner);
    }

    public void Dispose()
    {
        foreach (var go in _made)
            SceneObject.Destroy(go);
        global::Game.Game.SetSessionContext(null);
        Game.Dispose();
    }
}

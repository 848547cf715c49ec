using System.Numerics;
using SkiaSharp;

namespace Game.Devkit.Commands.Sheets;

/// <summary>
/// A patch of sky far from the tower where sprites of any template are made as the entity manager makes them, shown
/// in one look each, and photographed with the interface hidden, one world unit to a pixel.
/// </summary>
internal sealed class SheetStage : IDisposable
{
    /// <summary>Where the stage lies: well off the lot, so no part of the tower or the city shows behind it.</summary>
    public static readonly Vector2 Origin = new(40000, 40000);

    private readonly GameDriver _driver;
    private readonly List<SpriteComponent> _made = [];
    private int _nextId = 1_000_000;

    /// <summary>The tower's slab colour, behind whatever a picture does not cover, as the tower's structure is.</summary>
    private static readonly Color Slab = new(0x2b / 255f, 0x42 / 255f, 0x56 / 255f, 1);

    public SheetStage(GameDriver driver)
    {
        _driver = driver;
        UIUtil.FindCanvas()?.SetActive(false);
        Game.serv!.camera.main!.backgroundColor = Slab;
    }

    /// <summary>A sprite of the template with its lower left corner at the point, relative to the stage.</summary>
    public SpriteComponent Make(EntityTemplate template, Vector2 at)
    {
        var go = new SceneObject(template.template ?? "Sheet entity");
        var entity = new Entity
        {
            go = go,
            config = template,
            components = new EntityComponents(),
            data = new EntityData { ident = new IdentityData { id = _nextId++ } },
        };
        var sprite = go.AddComponent<SpriteComponent>();
        entity.components.sprite = sprite;
        sprite.OnAfterCreated(entity, template.sprite!);
        // A room's pieces sit on its position; an animated image is placed by its own corner or foot.
        var world = Origin + at;
        if (template.sprite!.haslayouts)
            go.Position = new Vector3(world, 0);
        else
            sprite.MoveAnimation(world.X, world.Y);
        _made.Add(sprite);
        return sprite;
    }

    /// <summary>
    /// The rectangle of the stage from its lower left corner, size in world units, drawn at one pixel per unit; the
    /// caller disposes the image.
    /// </summary>
    public SKImage Photograph(Vector2 lowerLeft, Vector2 size)
    {
        var width = (int)MathF.Ceiling(size.X);
        var height = (int)MathF.Ceiling(size.Y);
        _driver.Resize(width, height);
        var camera = Game.serv!.camera.main!;
        camera.orthographicSize = height / 2f;
        var centre = Origin + lowerLeft + size / 2;
        camera.Owner.Position = camera.Owner.Position with { X = centre.X, Y = centre.Y };
        return _driver.Host.StepWithPicture() ?? throw new InvalidOperationException("nothing was drawn");
    }

    /// <summary>Removes every sprite made so far.</summary>
    public void Clear()
    {
        foreach (var sprite in _made)
        {
            sprite.OnBeforeDestroyed();
            SceneObject.Destroy(sprite.Owner);
        }
        _made.Clear();
    }

    public void Dispose() => Clear();
}

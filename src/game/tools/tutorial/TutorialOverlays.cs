using System.Numerics;

namespace Game.Services.Tutorial;

/// <summary>An arrow that swings beside a UI element or a place in the tower.</summary>
public sealed class TutorialArrow
{
    public enum Type
    {
        Right = 0,
        Left = 1,
        Down = 2,
        Up = 3,
    }

    public readonly Type type;
    public readonly Vector2 offset;

    public TutorialArrow(Type type, Vector2 offset)
    {
        this.type = type;
        this.offset = offset;
    }

    public SceneObject? go;

    // TODO(unbuilt): the arrow's asset and its swing; until then nothing is drawn.
    public void Initialize(SceneObject? parent, bool reparentToCanvas, Func<Vector2>? anchor) { }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }
}

/// <summary>A pulsing frame around a rectangle of cells.</summary>
public sealed class TutorialHighlight
{
    public readonly GridPos pos;
    public readonly GridPos size;
    public SceneObject? go;

    public TutorialHighlight(GridPos pos, GridPos size)
    {
        this.pos = pos;
        this.size = size;
    }

    // TODO(unbuilt): the frame's asset and its pulse; until then nothing is drawn.
    public void Initialize() { }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }
}

/// <summary>Darkens everything around a UI element or a rectangle of cells.</summary>
public sealed class TutorialMask
{
    public readonly GridPos? pos;
    public readonly GridPos? size;
    public readonly SceneObject? parent;
    public readonly Vector2 offset;
    public readonly Color? color;
    public SceneObject? go;

    public TutorialMask(GridPos pos, GridPos size)
    {
        this.pos = pos;
        this.size = size;
    }

    public TutorialMask(SceneObject parent) => this.parent = parent;

    public TutorialMask(SceneObject parent, Vector2 offset, Color color)
    {
        this.parent = parent;
        this.offset = offset;
        this.color = color;
    }

    // TODO(unbuilt): the mask's asset and its cut-out; until then nothing is drawn and nothing is blocked.
    public void Initialize() { }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }
}

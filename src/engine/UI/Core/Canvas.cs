using System.Numerics;

namespace Talvoren.Engine.UI;

/// <summary>
/// The root of a UI tree drawn in screen space over the world. It is designed on a reference size (1600 by 900
/// units) and scaled to the window so that the whole reference fits; the canvas is then at least that large in
/// units, and longer on the side where the window is. Switching the component off hides the tree and lets the
/// pointer through; canvases draw in order of <see cref="sortOrder"/>, then of creation.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceSize = new(1600f, 900f);

    private int _sortOrder;

    /// <summary>Canvases with a higher order are drawn over and hit before those with a lower one.</summary>
    public int sortOrder
    {
        get => _sortOrder;
        set
        {
            _sortOrder = value;
            UISystem.SortCanvases();
        }
    }

    /// <summary>Pixels per unit.</summary>
    public float scaleFactor
    {
        get
        {
            var screen = new Vector2(Screen.width, Screen.height);
            return MathF.Max(1e-3f, MathF.Min(screen.X / DefaultReferenceSize.X, screen.Y / DefaultReferenceSize.Y));
        }
    }

    /// <summary>The canvas's size in units.</summary>
    public Vector2 size => new Vector2(Screen.width, Screen.height) / scaleFactor;

    public UIRect Rect { get; private set; } = null!;

    /// <summary>A canvas point (origin at the centre) in screen pixels (origin bottom-left).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint) => (canvasPoint + size * 0.5f) * scaleFactor;

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / scaleFactor - size * 0.5f;

    /// <summary>The canvas of the tree the object is in, or null.</summary>
    public static Canvas? Of(SceneObject? o)
    {
        Canvas? found = null;
        for (var current = o; current is not null; current = current.Parent)
            if (current.GetComponent<Canvas>() is { } canvas)
                found = canvas;
        return found;
    }

    protected override void Awake()
    {
        Rect = Owner.GetComponent<UIRect>() ?? Owner.AddComponent<UIRect>();
        UISystem.Attach();
    }

    protected override void OnEnable() => UISystem.AddCanvas(this);

    protected override void OnDisable() => UISystem.RemoveCanvas(this);

    internal long Order => CreationOrder;
}

using System.Numerics;
using Game.UI;
using Talvoren.Engine.UI;
using static Talvoren.Engine.UI.UIKit;

namespace Game.Services.Tutorial;

/// <summary>
/// Where an overlay stands on the main canvas, worked out afresh every frame: the rectangle of a UI element (so the
/// overlay keeps to the element when it moves or the window is resized), or that of world cells seen through the
/// camera (so it keeps to the cells as the camera pans and zooms). Canvas units, origin at the canvas centre.
/// </summary>
public sealed class TutorialTarget
{
    private readonly SceneObject? _element;
    private readonly Func<Vector2>? _world;
    private readonly Vector2 _worldSize;

    private TutorialTarget(SceneObject? element, Func<Vector2>? world, Vector2 worldSize)
    {
        _element = element;
        _world = world;
        _worldSize = worldSize;
    }

    public static TutorialTarget OnElement(SceneObject element) => new(element, null, Vector2.Zero);

    /// <summary>The UI element the overlay keeps to, or null for a place in the tower.</summary>
    public SceneObject? element => _element;

    public static TutorialTarget InWorld(Func<Vector2> corner, Vector2 size) => new(null, corner, size);

    public static TutorialTarget OnCells(GridPos pos, GridPos size)
    {
        Vector2 p0 = Grid.GridPosToWorldPos(pos);
        Vector2 p1 = Grid.GridPosToWorldPos(new GridPos(pos.x + size.x, pos.y + size.y));
        return new(null, () => p0, p1 - p0);
    }

    /// <summary>The rectangle on the canvas; null once a UI element is gone.</summary>
    public Rect? CanvasRect(Canvas canvas)
    {
        if (_element != null)
            return _element.IsDestroyed ? null : _element.GetComponent<UIRect>()?.CanvasRect;
        var camera = Game.serv?.camera;
        if (_world == null || camera == null)
            return null;
        var corner = _world();
        var a = ToCanvas(canvas, camera, corner);
        var b = ToCanvas(canvas, camera, corner + _worldSize);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static Vector2 ToCanvas(Canvas canvas, CameraService camera, Vector2 world)
    {
        var screen = camera.WorldToScreenPos(new WorldPos(world.X, world.Y));
        return canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }
}

/// <summary>An arrow that swings beside a UI element or a place in the tower, its tip at the target.</summary>
public sealed class TutorialArrow
{
    public enum Type
    {
        Right = 0,
        Left = 1,
        Down = 2,
        Up = 3,
    }

    public const float SIDE = 64f;
    public const float SWING = 30f;

    public readonly Type type;
    public readonly Vector2 offset;
    public SceneObject? go;

    public TutorialArrow(Type type, Vector2 offset)
    {
        this.type = type;
        this.offset = offset;
    }

    /// <summary>
    /// Makes the arrow on the main canvas, pointing at the parent (or at the canvas centre without one), or with an
    /// anchor function at that world position.
    /// </summary>
    public void Initialize(SceneObject? parent, bool reparentToCanvas, Func<Vector2>? anchor)
    {
        var canvas = UIUtil.FindCanvas();
        if (canvas == null)
            return;
        var (asset, movement, pivot) = type switch
        {
            Type.Right => (UIAsset.TutorialArrowRight, new Vector2(-SWING, 0f), new Vector2(1f, 0.5f)),
            Type.Left => (UIAsset.TutorialArrowLeft, new Vector2(SWING, 0f), new Vector2(0f, 0.5f)),
            Type.Down => (UIAsset.TutorialArrowDown, new Vector2(0f, SWING), new Vector2(0.5f, 0f)),
            Type.Up => (UIAsset.TutorialArrowUp, new Vector2(0f, -SWING), new Vector2(0.5f, 1f)),
            _ => Unknown(),
        };
        go = UIUtil.MakeUIAsset(asset, canvas);
        if (go?.GetComponent<UIRect>() is not { } rect)
            return;
        rect.anchor = new Vector2(0.5f, 0.5f);
        rect.pivot = pivot;
        var target = anchor != null ? TutorialTarget.InWorld(anchor, Vector2.Zero)
            : parent != null && parent != canvas ? TutorialTarget.OnElement(parent) : null;
        var animator = go.AddComponent<TutorialArrowAnimator>();
        animator.target = target;
        animator.basepos = offset;
        animator.movement = movement;
        animator.Update();
    }

    private (UIAsset, Vector2, Vector2) Unknown()
    {
        Logger.Error("Unknown arrow type: " + (int)type);
        return (UIAsset.TutorialArrowRight, Vector2.Zero, new Vector2(1f, 0.5f));
    }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }

    [UIAssetSource(UIAsset.TutorialArrowRight)]
    private static UINode DescribeRight() => Describe("Arrow Right", "right");

    [UIAssetSource(UIAsset.TutorialArrowLeft)]
    private static UINode DescribeLeft() => Describe("Arrow Left", "left");

    [UIAssetSource(UIAsset.TutorialArrowDown)]
    private static UINode DescribeDown() => Describe("Arrow Down", "down");

    [UIAssetSource(UIAsset.TutorialArrowUp)]
    private static UINode DescribeUp() => Describe("Arrow Up", "up");

    /// <summary>An amber disc with a dark arrow, so that it reads on the sky, the tower and the panels alike.</summary>
    private static UINode Describe(string name, string icon) =>
        new UINode(name,
                Icon("Icon", UIIcons.Get(icon), SIDE * 0.6f).Place(0.5f, 0.5f)
                    .With<UIIcon>(i => i.color = UITheme.Ink))
            .Size(SIDE, SIDE)
            .With<UIImage>(i =>
            {
                i.color = UITheme.Amber;
                i.cornerRadius = SIDE * 0.5f;
                i.shadowColor = UITheme.Shadow;
                i.catchesPointer = false;
            });
}

/// <summary>Swings an arrow between its rest position and the far end of its movement, on real time.</summary>
public sealed class TutorialArrowAnimator : Component, IUpdatable
{
    public TutorialTarget? target;
    public Vector2 basepos;
    public Vector2 movement;
    public float speed = 2f;

    private UIRect? _rect;

    public void Update()
    {
        _rect ??= Owner.GetComponent<UIRect>();
        var canvas = Talvoren.Engine.UI.Canvas.Of(Owner);
        if (_rect == null || canvas == null)
            return;
        var b = basepos;
        if (target?.CanvasRect(canvas) is { } rect)
            b += rect.center;
        var s = MathF.Sin(Time.realtimeSinceStartup * speed);
        _rect.anchoredPosition = b + movement * (s * s);
    }
}

/// <summary>A pulsing frame around a rectangle of cells, drawn below the rest of the interface.</summary>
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

    public void Initialize()
    {
        var canvas = UIUtil.FindCanvas();
        go = UIUtil.MakeUIAsset(UIAsset.TutorialHighlight, canvas);
        if (go == null)
            return;
        go.SiblingIndex = 0;
        TutorialHighlightAnimator.Attach(go, TutorialTarget.OnCells(pos, size));
    }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }

    [UIAssetSource(UIAsset.TutorialHighlight)]
    private static UINode Describe() =>
        new UINode("Highlight",
            new UINode("Image").Fill().With<UIImage>(i =>
            {
                i.color = Color.White;
                i.outlineColor = UITheme.Amber;
                i.outlineWidth = 4f;
                i.cornerRadius = 6f;
                i.catchesPointer = false;
            }))
            .With<UIRect>(r => r.pivot = Vector2.Zero);
}

/// <summary>Darkens everything around a UI element or a rectangle of cells, leaving the cut-out free.</summary>
public sealed class TutorialMask
{
    public static readonly Color Shade = new(0.05f, 0.09f, 0.14f, 0.62f);

    public readonly GridPos pos;
    public readonly GridPos size;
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

    public void Initialize()
    {
        var canvas = UIUtil.FindCanvas();
        go = UIUtil.MakeUIAsset(UIAsset.TutorialMask, canvas);
        if (go == null)
            return;
        var onCells = parent == null;
        // Over cells the mask lies below the interface and lets every press through to the board; over an element
        // it lies above everything, and only its sides beside the element stop presses.
        if (onCells)
            go.SiblingIndex = 0;
        foreach (var side in new[] { "Left", "Right", "Top", "Bottom" })
        {
            if (go.Find(side)?.GetComponent<UIImage>() is not { } image)
                continue;
            if (onCells || side is "Top" or "Bottom")
                image.catchesPointer = false;
            if (color is { } tint)
                image.color = tint;
        }
        var animator = TutorialHighlightAnimator.Attach(go,
            onCells ? TutorialTarget.OnCells(pos, size) : TutorialTarget.OnElement(parent!), offset, sides: true);
        animator.Update();
    }

    public void Release()
    {
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }

    [UIAssetSource(UIAsset.TutorialMask)]
    private static UINode Describe() =>
        new UINode("Mask",
                Side("Left"), Side("Right"), Side("Top"), Side("Bottom"),
                new UINode("Image").With<UIImage>(i =>
                {
                    i.color = Color.White;
                    i.outlineColor = UITheme.Amber;
                    i.outlineWidth = 3f;
                    i.cornerRadius = 6f;
                    i.catchesPointer = false;
                }))
            .Fill();

    private static UINode Side(string name) => new UINode(name).With<UIImage>(i => i.color = Shade);
}

/// <summary>
/// Keeps a highlight or a mask on its target and pulses its frame on real time. For a mask it also lays the four
/// sides around the cut-out so that together they cover the canvas.
/// </summary>
public sealed class TutorialHighlightAnimator : Component, IUpdatable
{
    public TutorialTarget? target;
    public Vector2 offset;
    public bool sides;
    public float speed = 2f;

    private UIImage? _bg;

    public static TutorialHighlightAnimator Attach(SceneObject go, TutorialTarget target, Vector2 offset = default, bool sides = false)
    {
        var animator = go.AddComponent<TutorialHighlightAnimator>();
        animator.target = target;
        animator.offset = offset;
        animator.sides = sides;
        animator.Update();
        return animator;
    }

    public void Update()
    {
        var frame = Owner.Find("Image");
        _bg ??= frame?.GetComponent<UIImage>();
        if (_bg != null)
        {
            // The frame pulses; the inside takes only a light wash of it, so the cells stay readable.
            var c = MathF.Cos(Time.realtimeSinceStartup * speed);
            var alpha = 0.7f * c * c + 0.3f;
            _bg.color = new Color(1f, 1f, 1f, 0.16f * alpha);
            _bg.outlineColor = UITheme.Amber with { a = alpha };
        }
        var canvas = Talvoren.Engine.UI.Canvas.Of(Owner);
        if (canvas == null || target?.CanvasRect(canvas) is not { } found)
            return;
        var cut = new Rect(found.x + offset.X, found.y + offset.Y, found.width, found.height);
        if (sides)
        {
            Place(frame, cut);
            var half = canvas.size * 0.5f;
            var all = Rect.MinMax(-half.X, -half.Y, half.X, half.Y);
            Place(Owner.Find("Left"), Rect.MinMax(all.xMin, all.yMin, cut.xMin, all.yMax));
            Place(Owner.Find("Right"), Rect.MinMax(cut.xMax, all.yMin, all.xMax, all.yMax));
            Place(Owner.Find("Bottom"), Rect.MinMax(cut.xMin, all.yMin, cut.xMax, cut.yMin));
            Place(Owner.Find("Top"), Rect.MinMax(cut.xMin, cut.yMax, cut.xMax, all.yMax));
        }
        else
            Place(Owner, cut);
    }

    /// <summary>Puts an object over a canvas rectangle, whatever its parent's size.</summary>
    private void Place(SceneObject? o, Rect r)
    {
        if (o?.GetComponent<UIRect>() is not { } rect)
            return;
        var canvas = Talvoren.Engine.UI.Canvas.Of(Owner)!;
        var parentRect = o == Owner ? canvas.Rect.CanvasRect : Owner.GetComponent<UIRect>()!.CanvasRect;
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.Zero;
        rect.pivot = Vector2.Zero;
        rect.anchoredPosition = r.min - parentRect.min;
        rect.sizeDelta = new Vector2(MathF.Max(0f, r.width), MathF.Max(0f, r.height));
    }
}

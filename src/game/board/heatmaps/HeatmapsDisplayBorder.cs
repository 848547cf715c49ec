/*
 * Projects the map's corners to screen points and lays four UI lines between them. Initialize
 * builds the lines in a hidden container and subscribes to the camera's position and zoom signals;
 * Toggle then shows or hides that container. While it shows, each signal runs RepositionElements,
 * which measures the map and hands each line to AdjustLine. Release ends the subscriptions, so it
 * has to run while the camera is still held.
 */
using System.Numerics;

namespace Game.Session.Board;

/// <summary>Four lines on the main canvas along the edges of the map, kept there as the camera moves and zooms.</summary>
public partial class HeatmapsDisplayBorder
{
    public const string CONTAINER_NAME = "Heatmap Border Container";

    private CameraService? _camera;
    private SceneObject? _container;
    private SceneObject? _ht;
    private SceneObject? _hb;
    private SceneObject? _vl;
    private SceneObject? _vr;

    public bool showing => _container?.ActiveSelf == true;

    public SceneObject? container => _container;

    /// <summary>The left, right, bottom and top lines, while they exist.</summary>
    public IEnumerable<SceneObject> lines => new[] { _vl, _vr, _hb, _ht }.OfType<SceneObject>();

    public void Initialize()
    {
        _camera = Game.serv?.camera;
        _container = new SceneObject(CONTAINER_NAME, UIUtil.FindCanvas());
        _container.AddComponent<UIRect>().Stretch();
        _container.SiblingIndex = 0;
        _camera?.OnCameraPositionChanged?.Add(OnCameraMovement);
        _camera?.OnCameraZoomChanged?.Add(OnCameraMovement);
        AddLines();
        _container.SetActive(false);
    }

    public void Release()
    {
        _container?.SetActive(false);
        // Has to come before the container is cleared, since RemoveLines returns early without
        // one.
        RemoveLines();
        _camera?.OnCameraPositionChanged?.Remove(OnCameraMovement);
        _camera?.OnCameraZoomChanged?.Remove(OnCameraMovement);
        if (_container != null)
            UIUtil.DetachAndDestroy(_container);
        _camera = null;
        _container = null;
    }

    public void Toggle(bool show)
    {
        _container?.SetActive(show);
        // Camera moves are ignored while hidden, so the lines may be out of place when shown
        // again.
        if (show)
            RepositionElements();
    }

    public void OnCameraMovement()
    {
        if (showing)
            RepositionElements();
    }

    /// <summary>
    /// Overwrites the four fields without destroying what they held, so existing lines must go
    /// through RemoveLines first or they stay in the container.
    /// </summary>
    public void CreateElements()
    {
        if (_container == null)
            return;
        _vl = UIUtil.MakeUIAsset(UIAsset.LotVLineBorder, _container);
        _vr = UIUtil.MakeUIAsset(UIAsset.LotVLineBorder, _container);
        _hb = UIUtil.MakeUIAsset(UIAsset.LotHLineBorder, _container);
        _ht = UIUtil.MakeUIAsset(UIAsset.LotHLineBorder, _container);
    }

    public void RemoveLines()
    {
        if (_container == null || _container.Children.Count == 0)
            return;
        // Cleared along with the children, so that the fields and the list of lines don't hand out
        // destroyed objects.
        _vl = _vr = _hb = _ht = null;
        UIUtil.DestroyAllChildren(_container);
    }

    public void AddLines()
    {
        CreateElements();
        RepositionElements();
    }

    public void RecreateAllRulers()
    {
        RemoveLines();
        AddLines();
    }

    /// <summary>Lines from corner to corner of the map rectangle, measured on the screen.</summary>
    public void RepositionElements()
    {
        if (_camera == null || (Game.ctx?.scenario?.board?.board) is not { } map)
            return;
        var a = _camera.WorldToScreenPos(Grid.GridPosToWorldPos(new GridPos(map.left, map.bottom)));
        var b = _camera.WorldToScreenPos(Grid.GridPosToWorldPos(new GridPos(map.right, map.top)));
        var height = b.Y - a.Y;
        // One pixel longer than the distance between the corners: edges at 100 and 500 give 401.
        var width = b.X - a.X + 1;
        // A zero means that this dimension is left alone, so each line keeps its thickness.
        AdjustLine(_vl, map.left, map.bottom, 0, height);
        AdjustLine(_vr, map.right, map.bottom, 0, height);
        AdjustLine(_hb, map.left, map.bottom, width, 0);
        AdjustLine(_ht, map.left, map.top, width, 0);
    }

    /// <summary>Puts a line's corner at the screen point of a map corner and stretches it by screen pixels.</summary>
    public void AdjustLine(SceneObject? line, float x, float y, float width, float height)
    {
        if (line?.GetComponent<UIRect>() is not { } rect || _camera == null)
            return;
        var screen = _camera.WorldToScreenPos(new WorldPos(x * Grid.CELLSIZE.X, y * Grid.CELLSIZE.Y));
        // Screen pixels divided by the canvas scale give canvas units: at scale 2, a 600-pixel
        // edge becomes 300 units. Without a canvas the scale counts as 1.
        var scale = Canvas.Of(line)?.scaleFactor ?? 1;
        rect.anchoredPosition = new Vector2(screen.X, screen.Y) / scale;
        EngineKluges.KlugeLocalPositionBug(rect);
        if (height > 0)
            rect.SetSizeWithCurrentAnchors(UIAxis.Vertical, height / scale);
        if (width > 0)
            rect.SetSizeWithCurrentAnchors(UIAxis.Horizontal, width / scale);
    }
}

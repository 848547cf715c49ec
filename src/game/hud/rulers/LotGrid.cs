/*
 * Draws the lot's grid as a tinted quad in world space and a canvas container of lines and floor
 * numbers, both measured from the scenario board's lot. LotDisplay calls Initialize first, then
 * Show, Hide and, on camera movement, RepositionElements, with Release last. AddRulers fills three
 * lists whose indexes serve as offsets from the lot's left or bottom cell, and RepositionElements
 * walks them, projecting grid corners through the camera into canvas units. If the list sizes no
 * longer fit the lot, it rebuilds the rulers instead of moving them.
 */
using System.Numerics;

namespace Game.UI;

/// <summary>
/// The rulers themselves: a tint over the lot in the scene, and on the canvas one line per column and per floor
/// boundary (the lot's edges thicker) with the number of each floor beside it. The lines are made once per lot size
/// and only moved as the camera moves.
/// </summary>
public sealed partial class LotGrid
{
    public const string BACKGROUNDRESOURCE = "Lot Overlay Background";
    public const string CONTAINER_NAME = "Lot Rulers Container";

    /// <summary>Above this camera size the lines between columns are too close to read, and only the edges stay.</summary>
    public const float INNER_LINES_MAX_ZOOM = 1000f;

    private CameraService? _camera;
    private SceneObject? _overlay;
    private SceneObject? _container;
    /// <summary>
    /// AddRulers assigns new lists, so a list read earlier through the properties does not follow a
    /// rebuild; read it again afterwards.
    /// </summary>
    private List<SceneObject> _vlines = [];
    private List<SceneObject> _hlines = [];
    private List<SceneObject> _floorlabels = [];

    public SceneObject? overlay => _overlay;

    public SceneObject? container => _container;

    public IReadOnlyList<SceneObject> vlines => _vlines;

    public IReadOnlyList<SceneObject> hlines => _hlines;

    public IReadOnlyList<SceneObject> floorlabels => _floorlabels;

    private static LotBoundaries? Lot => Game.ctx?.scenario?.board?.lot;

    public void Initialize()
    {
        _camera = Game.serv?.camera;
        _overlay = Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(BACKGROUNDRESOURCE)?.Instantiate();
        RepositionBackground();
        _container = new SceneObject(CONTAINER_NAME, UIUtil.FindCanvas());
        _container.AddComponent<UIRect>().Stretch();
        // First among the canvas's children, so the rest of the HUD draws over the rulers.
        _container.SiblingIndex = 0;
        AddRulers();
        // Starts hidden to agree with LotDisplay, whose showing flag is false at first.
        Hide();
    }

    public void Release()
    {
        Hide();
        // Has to run while _container is still set, since RemoveRulers does nothing once it is
        // null.
        RemoveRulers();
        if (_container != null)
            UIUtil.DetachAndDestroy(_container);
        if (_overlay != null)
            SceneObject.Destroy(_overlay);
        _container = null;
        _overlay = null;
        _camera = null;
    }

    public void Show()
    {
        _overlay?.SetActive(true);
        _container?.SetActive(true);
        // LotDisplay ignores camera moves and lot changes while hidden, so positions may be stale
        // by now; this call also rebuilds the rulers if the lot changed size meanwhile.
        RepositionElements();
    }

    public void Hide()
    {
        _overlay?.SetActive(false);
        _container?.SetActive(false);
    }

    public void AddRulers()
    {
        if (_container == null || Lot is not { } lot)
            return;
        var width = Math.Max(0, lot.width);
        var height = Math.Max(0, lot.height);
        _vlines = new List<SceneObject>(width + 1);
        _hlines = new List<SceneObject>(height + 1);
        _floorlabels = new List<SceneObject>(height);
        // A lot 3 wide and 2 high gets 4 vertical lines, 3 horizontal ones and 2 floor numbers.
        // The first and last line in each direction are the edges.
        for (var i = 0; i <= width; i++)
            Make(_vlines, i == 0 || i == width ? UIAsset.LotVLineBorder : UIAsset.LotVLine);
        for (var i = 0; i <= height; i++)
            Make(_hlines, i == 0 || i == height ? UIAsset.LotHLineBorder : UIAsset.LotHLine);
        for (var i = 0; i < height; i++)
            Make(_floorlabels, UIAsset.LotFloorNumber);
        RepositionElements();
    }

    public void RemoveRulers()
    {
        if (_container == null || _container.Children.Count == 0)
            return;
        _vlines.Clear();
        _hlines.Clear();
        _floorlabels.Clear();
        UIUtil.DestroyAllChildren(_container);
    }

    public void RecreateAllRulers()
    {
        RemoveRulers();
        AddRulers();
    }

    public void RepositionElements()
    {
        if (_camera == null || Lot is not { } lot)
            return;
        if (_vlines.Count != lot.width + 1 || _hlines.Count != lot.height + 1 || _floorlabels.Count != lot.height)
        {
            RepositionBackground();
            RemoveRulers();
            AddRulers();
            // Nothing is left to place here, because AddRulers ends by calling this method for the
            // new elements.
            return;
        }
        var p0 = ScreenOf(new GridPos(lot.left, lot.bottom));
        var p1 = ScreenOf(new GridPos(lot.left + lot.width, lot.bottom + lot.height));
        var zoom = _camera.GetZoom();
        var lineHeight = p1.Y - p0.Y;
        var lineWidth = p1.X - p0.X;
        var showInner = zoom <= INNER_LINES_MAX_ZOOM;
        for (var i = 0; i < _vlines.Count; i++)
        {
            var border = i == 0 || i == _vlines.Count - 1;
            AdjustLine(_vlines[i], border, showInner, lot.left + i, lot.bottom, 0, lineHeight);
        }
        for (var i = 0; i < _hlines.Count; i++)
        {
            var border = i == 0 || i == _hlines.Count - 1;
            AdjustLine(_hlines[i], border, show: true, lot.left, lot.bottom + i, lineWidth, 0);
        }
        // Without columns or floors there is no cell size: the divisions below would give infinity
        // or NaN.
        if (lot.width <= 0 || lot.height <= 0)
            return;
        var cell = new Vector2(lineWidth / lot.width, lineHeight / lot.height);
        // Taken at row 0, not at the lot's bottom, because AdjustLabel adds the absolute floor
        // number. With cells 40 pixels high, floor -1 is centred 20 pixels below this point.
        var origin = ScreenOf(new GridPos(lot.left, 0));
        for (var i = 0; i < _floorlabels.Count; i++)
            AdjustLabel(_floorlabels[i], origin, lot.bottom + i, cell);
    }

    private void Make(List<SceneObject> list, UIAsset asset)
    {
        if (UIUtil.MakeUIAsset(asset, _container) is { } o)
            list.Add(o);
    }

    private void RepositionBackground()
    {
        if (_overlay == null || Lot is not { } lot)
            return;
        var cell = Grid.CELLSIZE;
        var rect = new Rect(lot.left * cell.X, lot.bottom * cell.Y, lot.width * cell.X, lot.height * cell.Y);
        BackdropManager.ResizeObjectToMatchRect(_overlay, rect);
        // The quad is placed by its centre, while the lot is given by its left bottom cell.
        _overlay.LocalPosition = new Vector3(rect.center.X, rect.center.Y, AnimationEntry.FindDepth(AnimationLayer.LotOverlay));
    }

    private Vector2 ScreenOf(GridPos p)
    {
        // The camera is known to be set here: RepositionElements returns early without one, and
        // the calls all come from there or from AdjustLine beneath it.
        var screen = _camera!.WorldToScreenPos(Grid.GridPosToWorldPos(p));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Puts the line's start at the screen point of the cell corner and stretches it by screen pixels.</summary>
    private void AdjustLine(SceneObject line, bool border, bool show, int x, int y, float width, float height)
    {
        // Only inner vertical lines can be switched off, as horizontal ones are passed show: true.
        // A hidden line is not placed until a later pass shows it.
        line.SetActive(border || show);
        if (!line.ActiveSelf || line.GetComponent<UIRect>() is not { } rect)
            return;
        var scale = Scale(line);
        var screen = ScreenOf(new GridPos(x, y));
        // Screen pixels become canvas units: at a scale factor of 1.5, 300 pixels are 200 units.
        rect.anchoredPosition = screen / scale;
        EngineKluges.KlugeLocalPositionBug(rect);
        // A zero means "leave this side alone", which keeps the thickness that the line's asset
        // gave it.
        if (height > 0)
            rect.SetSizeWithCurrentAnchors(UIAxis.Vertical, height / scale);
        if (width > 0)
            rect.SetSizeWithCurrentAnchors(UIAxis.Horizontal, width / scale);
    }

    /// <summary>
    /// The floor's number in the middle of its floor, right of the lot's left edge or, when that edge has scrolled
    /// off, one cell from the screen's left edge.
    /// </summary>
    private static void AdjustLabel(SceneObject label, Vector2 origin, int floor, Vector2 cell)
    {
        if (label.GetComponent<UIRect>() is not { } rect)
            return;
        var scale = Scale(label);
        // The switch comes as soon as the edge is less than one cell from the screen's left: with
        // 50-pixel cells, an edge at 120 gives 120, but one at 20 or at -300 gives 50.
        var x = Math.Max(origin.X, cell.X);
        var y = origin.Y + cell.Y * (floor + 0.5f);
        rect.anchoredPosition = new Vector2(x, y) / scale;
        EngineKluges.KlugeLocalPositionBug(rect);
        // Three quarters of the floor's height leaves a gap between neighbouring numbers; the
        // label's text shrinks to fit.
        rect.SetSizeWithCurrentAnchors(UIAxis.Vertical, 0.75f * cell.Y / scale);
        if (label.GetComponent<UILabel>() is { } text)
            text.text = floor.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private static float Scale(SceneObject o) => Canvas.Of(o)?.scaleFactor ?? 1f;
}

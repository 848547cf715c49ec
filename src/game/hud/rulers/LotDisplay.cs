namespace Game.UI;

/// <summary>
/// The lot rulers of the HUD: shown from the layers drawer and by the floor tool, kept on the lot as the camera
/// pans and zooms (the camera also reports a new window size as a move), and rebuilt when the lot grows.
/// </summary>
public sealed class LotDisplay
{
    private LotGrid? _grid;
    private CameraService? _camera;
    private SpaceTracker? _space;

    public bool showing { get; private set; }

    public LotGrid? grid => _grid;

    public void Initialize()
    {
        _grid = new LotGrid();
        _grid.Initialize();
        _camera = Game.serv?.camera;
        _camera?.OnCameraPositionChanged?.Add(OnCameraMovement);
        _camera?.OnCameraZoomChanged?.Add(OnCameraMovement);
        _space = Game.ctx?.board?.space;
        _space?.onLotBoundsChanged.Add(OnLotBoundsChanged);
    }

    public void Release()
    {
        _camera?.OnCameraPositionChanged?.Remove(OnCameraMovement);
        _camera?.OnCameraZoomChanged?.Remove(OnCameraMovement);
        _space?.onLotBoundsChanged.Remove(OnLotBoundsChanged);
        ShowLotDisplay(false);
        _grid?.Release();
        _grid = null;
        _camera = null;
        _space = null;
    }

    /// <summary>Shows or hides the rulers; nothing while the interface is hidden.</summary>
    public void ShowLotDisplay(bool show)
    {
        if (UIUtil.FindCanvas()?.GetComponent<Canvas>() is not { Enabled: true })
            return;
        if (show && !showing)
            _grid?.Show();
        else if (!show && showing)
            _grid?.Hide();
        showing = show;
    }

    public void Toggle() => ShowLotDisplay(!showing);

    private void OnCameraMovement()
    {
        if (showing)
            _grid?.RepositionElements();
    }

    private void OnLotBoundsChanged()
    {
        if (!showing)
            return;
        _grid?.RemoveRulers();
        _grid?.AddRulers();
    }
}

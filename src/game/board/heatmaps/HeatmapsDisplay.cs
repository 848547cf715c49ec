using System.Numerics;

namespace Game.Session.Board;

/// <summary>
/// Shows one heatmap over the whole map as a half-transparent picture with one pixel per cell, stretched over the
/// cells and smoothed, with lines along the map's edges on the screen.
/// </summary>
public partial class HeatmapsDisplay
{
    public const string QUAD_NAME = "Heatmap Overlay";

    /// <summary>What the texture holds before the first map is drawn.</summary>
    private static readonly Color Unfilled = new(0, 0, 0, 128f / 255f);

    private static Heatmap? _lastHeatmap;
    private static HeatmapSettingsEntry? _lastSettings;

    private WritableTexture? _tex;
    private SceneObject? _texquad;
    private BoardManager? _board;
    private HeatmapsDisplayBorder? _border;
    private bool _heatmapsDirty;
    private HeatmapType _heatmap = HeatmapType.DISABLED;

    public HeatmapType currentHeatmap => _heatmap;

    public bool isShowingHeatmap => _heatmap != HeatmapType.DISABLED;

    /// <summary>The map drawn last, by any overlay.</summary>
    public static Heatmap? lastHeatmap => _lastHeatmap;

    public static HeatmapSettingsEntry? lastSettings => _lastSettings;

    public WritableTexture? texture => _tex;

    public SceneObject? quad => _texquad;

    public HeatmapsDisplayBorder? border => _border;

    public void Initialize(BoardManager board)
    {
        _board = board;
        _border = new HeatmapsDisplayBorder();
        _border.Initialize();
        var grid = board.grid;
        _tex = new WritableTexture(grid.mapwidth, grid.mapheight, QUAD_NAME)
        {
            wrapMode = WrapMode.Clamp,
            filterMode = FilterMode.Bilinear,
            mipmapped = false,
        };
        _tex.DrawFilledRectangle(new Rect(0, 0, _tex.width, _tex.height), Unfilled);
        _tex.Apply();
        _texquad = GenerateBackground(GridDebugger.BACKGROUND_RESOURCE);
        if (_texquad == null)
            return;
        if (_texquad.GetComponent<QuadRenderer>()?.material is { } material)
            material.mainTexture = _tex;
        _texquad.Name = QUAD_NAME;
        _texquad.SetActive(false);
    }

    public void Release()
    {
        if (_texquad != null)
            SceneObject.Destroy(_texquad);
        _texquad = null;
        _tex?.Dispose();
        _tex = null;
        _border?.Release();
        _border = null;
        _board = null;
    }

    /// <summary>Shows a map, or with DISABLED hides the overlay and its lines.</summary>
    public void ShowHeatmap(HeatmapType type)
    {
        _heatmap = type;
        _heatmapsDirty = true;
        var show = type != HeatmapType.DISABLED;
        _texquad?.SetActive(show);
        _border?.Toggle(show);
    }

    /// <summary>
    /// Redraws the shown map when it was just chosen or a game minute passed, so a paused game is redrawn only after
    /// another map is chosen.
    /// </summary>
    public void Update()
    {
        if (!isShowingHeatmap)
            return;
        var minutePassed = (_board?.ctx ?? Game.ctx)?.clock?.DidMinuteChangeOnLastFrame(0) == true;
        if (!_heatmapsDirty && !minutePassed)
            return;
        RefreshHeatmap();
        _heatmapsDirty = false;
    }

    /// <summary>The named quad stretched over the map's world rectangle, at the depth of the grid overlay.</summary>
    public SceneObject? GenerateBackground(string resource)
    {
        if (_board?.grid is not { } grid
            || Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(resource) is not { } prefab)
            return null;
        var go = prefab.Instantiate();
        var cell = Grid.CELLSIZE;
        var rect = new Rect(grid.mapleft * cell.X, grid.mapbottom * cell.Y, grid.mapwidth * cell.X, grid.mapheight * cell.Y);
        BackdropManager.ResizeObjectToMatchRect(go, rect);
        go.LocalPosition = new Vector3(rect.center.X, go.LocalPosition.Y, AnimationEntry.FindDepth(AnimationLayer.GridOverlay));
        return go;
    }
}

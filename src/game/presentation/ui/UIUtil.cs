using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// What every window does with the UI tree: making assets, finding parts by path, keeping lists in step with data,
/// placing and sliding panels, click sounds, and asking whether the pointer is over the interface.
/// </summary>
public static partial class UIUtil
{
    public const string MAIN_CANVAS_TAG = "MainCanvas";

    /// <summary>The standard slide time of panels, in seconds.</summary>
    public const float DEFAULT_UI_TWEEN_TIME = 0.2f;

    private static SceneObject? _mainCanvas;

    /// <summary>The object tagged as the main canvas; looked up again once the cached one is gone.</summary>
    public static SceneObject? FindCanvas()
    {
        if (_mainCanvas is { IsDestroyed: false })
            return _mainCanvas;
        _mainCanvas = SceneObject.FindWithTag(MAIN_CANVAS_TAG);
        return _mainCanvas;
    }

    /// <summary>Builds the asset as the last child of the parent (or as a root); null when it has no path or no source.</summary>
    public static SceneObject? MakeUIAsset(UIAsset asset, SceneObject? parent = null)
    {
        var path = UIAssetNames.Get(asset);
        if (path == null)
            return null;
        UIAssetLibrary.EnsureRegistered();
        if (!UIAssets.Contains(path))
        {
            Logger.Error("Failed to find UI asset " + path);
            return null;
        }
        return UIAssets.Instantiate(path, parent);
    }
}

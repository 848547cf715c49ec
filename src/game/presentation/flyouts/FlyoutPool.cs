namespace Game.UI;

/// <summary>The reusable flyouts of one UI asset.</summary>
public class FlyoutPool
{
    public UIAsset type;

    private readonly ObjectPool<BaseFlyout> _pool = new();
    private SceneObject? _container;
    private readonly List<BaseFlyout> _free = [];

    public int freeCount => _free.Count;

    public void Initialize(UIAsset type, SceneObject? container)
    {
        this.type = type;
        _container = container;
        _pool.Initialize(MakeFlyout);
    }

    /// <summary>The most recently freed flyout, else a new one.</summary>
    public BaseFlyout Allocate()
    {
        var flyout = _pool.Allocate();
        _free.Remove(flyout);
        return flyout;
    }

    public void Free(BaseFlyout flyout)
    {
        _pool.Free(flyout);
        _free.Add(flyout);
    }

    /// <summary>Every kept flyout lets go of its object; the pool is done.</summary>
    public void Release()
    {
        foreach (var flyout in _free)
            flyout.ReleaseObject();
        _free.Clear();
        _pool.Release();
    }

    private BaseFlyout MakeFlyout()
    {
        if (type != UIAsset.FlyoutSimple)
            Logger.Error("Unknown flyout type: " + type);
        var flyout = new TextFlyout { type = type };
        flyout.InitializeObject(_container);
        return flyout;
    }
}

namespace Game;

/// <summary>Sits on the game camera and draws the debug views after each render.</summary>
public sealed class CameraCallback : Component
{
    private Camera? _camera;

    protected override void Awake()
    {
        _camera = Owner.GetComponent<Camera>();
        if (_camera != null)
            _camera.PostRender += OnPostRender;
    }

    protected override void OnDestroy()
    {
        if (_camera != null)
            _camera.PostRender -= OnPostRender;
    }

    private void OnPostRender()
    {
        if (Game.instance != null)
            Game.DrawDebug();
    }
}

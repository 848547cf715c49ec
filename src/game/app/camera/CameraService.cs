using Quarnel.Services;

namespace Game.Services;

/// <summary>Pans and zooms the game camera and takes screenshots.</summary>
public sealed class CameraService : IUpdateService
{
    // TODO(unbuilt): the service itself.
    public PreCullSettings preCull;

    public void Initialize() { }

    public void Release() { }

    public void Update() { }
}

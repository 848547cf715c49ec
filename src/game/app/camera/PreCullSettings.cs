namespace Game.Services;

/// <summary>The renderer's warm-up: for some frames after a game opens, the camera draws everything once.</summary>
public struct PreCullSettings
{
    // TODO(unbuilt): the warm-up itself, with the camera service.
    public bool isRunning;

    public void Start() => isRunning = true;
}

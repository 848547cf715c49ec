namespace Game;

/// <summary>
/// Lays out the scene the game expects at start: the root with the entry component, the two cameras and the main
/// canvas of the interface.
/// </summary>
public static class GameScene
{
    public const string ROOT_NAME = "Game";
    public const string CAMERA_NAME = "Main Camera";

    /// <summary>Distance of the orthographic camera in front of the world.</summary>
    private const float CAMERA_Z = -400;

    public static Game Create()
    {
        var cameraObject = new SceneObject(CAMERA_NAME) { LocalPosition = new System.Numerics.Vector3(0, 0, CAMERA_Z) };
        cameraObject.AddComponent<Camera>();
        cameraObject.AddComponent<CameraCallback>();
        FullsizeScreenshot.Create();

        MainCanvas.Create();
        AudioScene.Create();

        var root = new SceneObject(ROOT_NAME);
        var game = root.AddComponent<Game>();
        Engine.SetEntry(game);
        return game;
    }
}

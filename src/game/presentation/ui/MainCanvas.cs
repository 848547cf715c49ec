using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>The canvas that every window of the game is built under.</summary>
public static class MainCanvas
{
    public const string NAME = "Main Canvas";

    public static SceneObject Create()
    {
        var canvas = new SceneObject(NAME) { Tag = UIUtil.MAIN_CANVAS_TAG };
        canvas.AddComponent<Canvas>();
        return canvas;
    }
}

namespace Talvoren.Engine.UI;

/// <summary>Routes the pointer to the UI.</summary>
public static class UIPointer
{
    // TODO(unbuilt): the UI's pointer routing; until then nothing is over the UI.
    public static bool IsOverUI => false;
}

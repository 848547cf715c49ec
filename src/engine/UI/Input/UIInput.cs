namespace Talvoren.Engine.UI;

/// <summary>Keyboard focus of the UI.</summary>
public static class UIInput
{
    // TODO(unbuilt): text fields and their focus; until then no field has it.
    public static bool HasTextFocus => false;
}

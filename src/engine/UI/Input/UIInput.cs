namespace Talvoren.Engine.UI;

/// <summary>
/// Keyboard focus of the UI. While a text field has focus, the keys are its own: the game's shortcuts ask
/// <see cref="HasTextFocus"/> and stay quiet. A press anywhere but on the focused field takes the focus away.
/// </summary>
public static class UIInput
{
    private static UITextField? s_focused;

    /// <summary>True while a text field takes the keyboard.</summary>
    public static bool HasTextFocus => Focused is not null;

    /// <summary>The text field with the focus, or null.</summary>
    public static UITextField? Focused => s_focused is { IsLive: true } live ? live : null;

    internal static void Focus(UITextField field)
    {
        if (s_focused == field)
            return;
        var previous = s_focused;
        s_focused = field;
        previous?.LoseFocus(submitted: false);
    }

    internal static void Unfocus(UITextField field)
    {
        if (s_focused == field)
            s_focused = null;
    }

    internal static void PointerWentDown(SceneObject? hit)
    {
        if (s_focused is not { } field)
            return;
        if (hit is not null && hit.IsSelfOrDescendantOf(field.Owner))
            return;
        s_focused = null;
        field.LoseFocus(submitted: false);
    }

    /// <summary>Hands this frame's keys and typing to the focused field.</summary>
    internal static void Process()
    {
        if (s_focused is { } field && !field.IsLive)
        {
            s_focused = null;
            return;
        }
        Focused?.ProcessKeys();
    }

    internal static void Reset() => s_focused = null;
}

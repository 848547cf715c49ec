namespace Talvoren.Engine.UI;

/// <summary>The colours a control's graphic takes in each of its states.</summary>
public readonly record struct UIColorBlock(Color normal, Color hover, Color pressed, Color disabled)
{
    /// <summary>One colour for every state.</summary>
    public static UIColorBlock Same(Color c) => new(c, c, c, c);

    public Color For(UISelectionState state) => state switch
    {
        UISelectionState.Hover => hover,
        UISelectionState.Pressed => pressed,
        UISelectionState.Disabled => disabled,
        _ => normal,
    };
}

/// <summary>What a control shows: at rest, under the pointer, held down, or switched off.</summary>
public enum UISelectionState { Normal, Hover, Pressed, Disabled }

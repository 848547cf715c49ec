namespace Talvoren.Engine.UI;

/// <summary>The colours a control's graphic takes in each of its states.</summary>
public readonly record struct UIStateColors(Color normal, Color hover, Color pressed, Color disabled)
{
    /// <summary>One colour for every state.</summary>
    public static UIStateColors Same(Color c) => new(c, c, c, c);

    public Color For(UIControlState state) => state switch
    {
        UIControlState.Hover => hover,
        UIControlState.Pressed => pressed,
        UIControlState.Disabled => disabled,
        _ => normal,
    };
}

/// <summary>What a control shows: at rest, under the pointer, held down, or switched off.</summary>
public enum UIControlState { Normal, Hover, Pressed, Disabled }

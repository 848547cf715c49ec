namespace Game.Services.Settings;

/// <summary>The look of one kind of notification bubble.</summary>
public class NotifDefinition
{
    public const float DEFAULT_SIZE = 1.2f;

    public NotifType type = NotifType.None;
    public AnimationLayer layer = AnimationLayer.Foreground;
    public bool pulse;

    /// <summary>The speed of the pulse.</summary>
    public float speed = 1;

    /// <summary>The bubble's scale.</summary>
    public float size = DEFAULT_SIZE;
}

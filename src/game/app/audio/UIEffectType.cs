namespace Game.Services;

/// <summary>The sound cues of the interface.</summary>
public enum UIEffectType
{
    // TODO(unbuilt): the rest of the cues come with the interface sounds.
    None = 0,
    ButtonClick = 1,
    DialogOpen = 60,
}

namespace Game.Services.Tutorial;

/// <summary>The tutorial's information panel, with a portrait and a text, at one of three places on the screen.</summary>
public sealed class TutorialInfoDialog
{
    /// <summary>Where the panel stands.</summary>
    public enum Type
    {
        TopRight = 0,
        TopCenter = 1,
        MiddleCenter = 2,
    }

    // TODO(unbuilt): the panel itself.
}

namespace Game.UI;

/// <summary>Requirement feedback for the build menu and the info dialogs.</summary>
public static class FeedbackUtil
{
    // TODO(unbuilt): asking the template's placement requirements; until then every template may be placed.
    public static bool CanPlace(EntityTemplate template) => true;
}

namespace Game.UI;

/// <summary>The catalogue of service rooms of one kind.</summary>
public static class ServicesPopup
{
    // TODO(unbuilt): the popup; until then the build menu's services button opens nothing.
    public static void Show(ServiceType type) { }
}

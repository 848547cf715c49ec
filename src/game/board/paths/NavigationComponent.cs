namespace Game.Session.Board;

/// <summary>Gives a walker its navigation section; walking reads the speed from it.</summary>
public class NavigationComponent : BaseComponent
{
    /// <summary>The section that made the component, when it is a navigation section.</summary>
    public new NavigationConfig? config => base.config as NavigationConfig;
}

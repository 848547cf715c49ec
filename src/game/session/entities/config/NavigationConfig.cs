namespace Game.Session.Entities;

/// <summary>The "navigation" section of walkers.</summary>
public class NavigationConfig : BaseConfig
{
    /// <summary>Walking speed in world units per simulation second.</summary>
    public float speed = 10;

    /// <summary>Read by nothing; kept so that data files may carry it.</summary>
    public float maxpathcost = 100;

    public override Type GetComponentType() => typeof(NavigationComponent);
}

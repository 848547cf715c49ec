namespace Game.Session.Entities;

/// <summary>The "residence" section of apartments.</summary>
public class ResidenceConfig : BaseConfig
{
    /// <summary>Layouts used when children live there.</summary>
    public List<string> kidlayouts = [];

    /// <summary>When the residence is offered for move-ins.</summary>
    public GameStateRequirements? moveinvisreqs;

    public override Type GetComponentType() => typeof(ResidenceComponent);
}

namespace Game.Session.Sim;

/// <summary>Runs a bought unit: its tenant, rent, satisfaction, grime, services and utilities.</summary>
public class UnitComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
}

namespace Game.Session.Sim;

/// <summary>Grants tokens at the hours its section names.</summary>
public class TokenGrantComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour.
    public void MaybeGenerateBuzz(Entity peep, bool happy) { } // TODO(unbuilt): the Buzz of a pleased visitor.
}

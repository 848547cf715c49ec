namespace Game.Tools;

/// <summary>The bulldozer: a drag marks units, lobbies or floor to remove.</summary>
public class DeleteEntityMode : BaseInputMode
{
    // TODO(unbuilt): the tool itself.
}

namespace Game.Session.Sim;

/// <summary>Opens what selecting an entity shows, and highlights it meanwhile.</summary>
public class SelectionComponent : BaseComponent
{
    // TODO(unbuilt): the component's behaviour: the highlight and what each selection mode opens.
    public virtual void OnSelected(BoardManager board) { }

    public virtual void OnDeselected(BoardManager board) { }
}

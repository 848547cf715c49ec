namespace Game.UI;

/// <summary>Sits above several collapsing panels and decides what the others do when one opens.</summary>
public sealed class CollapsingPanelLayoutGroup : Component
{
    private static readonly List<CollapsingPanelLayout> s_panels = [];

    public ChildExpandedBehavior onChildExpanded = ChildExpandedBehavior.NoOp;

    public void HandleChildExpanded(CollapsingPanelLayout child)
    {
        if (onChildExpanded != ChildExpandedBehavior.CollapseOthers)
            return;
        Owner.GetComponentsInChildren(s_panels, includeInactive: false);
        // Hiding can end up here again through the panels' listeners, so walk a copy.
        var panels = s_panels.ToArray();
        s_panels.Clear();
        foreach (var panel in panels)
            if (panel != child && panel.IsShowing && panel.Owner.ActiveInHierarchy)
                panel.Hide();
    }
}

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
        Owner.GetComponentsInChildren(s_panels, includeInactive: true);
        // Hiding can end up here again through the panels' listeners, so walk a copy.
        var panels = s_panels.ToArray();
        s_panels.Clear();
        foreach (var panel in panels)
            if (panel != child && panel.IsShowing && OnShownCard(panel))
                panel.Hide();
    }

    // A panel that began to open this frame is still switched off itself; what counts is that its card is shown.
    private static bool OnShownCard(CollapsingPanelLayout panel) => panel.Owner.Parent?.ActiveInHierarchy ?? true;
}

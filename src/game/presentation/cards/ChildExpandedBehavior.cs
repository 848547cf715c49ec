namespace Game.UI;

/// <summary>What a group of collapsing panels does when one of them opens.</summary>
public enum ChildExpandedBehavior
{
    NoOp = 0,

    /// <summary>Closes every other open panel of the group.</summary>
    CollapseOthers = 1,
}

namespace Game.UI;

/// <summary>What the build menu does with its open ribbons when a popup opens.</summary>
public enum RibbonBehavior
{
    /// <summary>Closes the open ribbons.</summary>
    Default = 0,

    /// <summary>Leaves the ribbons open and only lets go of the pressed button.</summary>
    LeaveOpen = 1,

    /// <summary>Changes nothing.</summary>
    LeaveButton = 2,
}

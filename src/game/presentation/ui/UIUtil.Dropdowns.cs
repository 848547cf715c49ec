using Talvoren.Engine.UI;

namespace Game.UI;

public static partial class UIUtil
{
    private static readonly List<UIDropdown> s_dropdowns = [];

    /// <summary>Closes the open list of every dropdown below the object.</summary>
    public static void ForceHideAllDropdowns(SceneObject o)
    {
        o.GetComponentsInChildren(s_dropdowns);
        foreach (var dropdown in s_dropdowns)
            if (dropdown.IsExpanded)
                dropdown.ForceHide();
        s_dropdowns.Clear();
    }
}

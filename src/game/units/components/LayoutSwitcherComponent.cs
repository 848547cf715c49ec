namespace Game.Session.Sim;

/// <summary>Switches an entity's layout by the rule its section names, and keeps a layout forced on it across saves.</summary>
public class LayoutSwitcherComponent : BaseComponent
{
    public const int HVAC_LAYOUT_OPEN_LEFT = 0;
    public const int HVAC_LAYOUT_OPEN_RIGHT = 1;

    /// <summary>
    /// The next vending layout to hand out: the one index the vending machines share, which lives as long as the
    /// program, across games, and is not saved.
    /// </summary>
    public static int vendingIndex
    {
        get => VendingData.vendingindex;
        set => VendingData.vendingindex = value;
    }

    public new LayoutSwitcherConfig? config => base.config as LayoutSwitcherConfig;

    /// <summary>The entity's saved "layoutswitcher" section, read afresh each time.</summary>
    public LayoutSwitcherData? data => entity?.data?.layoutswitcher;

    private List<string>? Layouts => entity?.config?.sprite?.layouts;

    /// <summary>An older save kept the vending layout in the vending section; it moves over here.</summary>
    public override void OnAfterEntityAdded(bool loaded)
    {
        base.OnAfterEntityAdded(loaded);
        if (data is { } own && entity?.data?.vending is { layoutname: { } older } vending)
        {
            own.layoutname = older;
            vending.layoutname = null;
        }
        RefreshCustomLayout();
    }

    /// <summary>A cursor has no position; a placed entity has one.</summary>
    public void SelectLayout(GridPos? pos)
    {
        var selector = config?.selector ?? LayoutSelector.None;
        switch (selector)
        {
            case LayoutSelector.Vending:
                if (pos == null)
                    SelectVendingLayout();
                break;
            case LayoutSelector.Hvac:
                SelectHvacLayout(pos);
                break;
            case LayoutSelector.Hotelrooms:
                if (pos != null)
                    SelectHotelRoomLayout();
                break;
            case LayoutSelector.Eventspaces:
                break;
            default:
                Logger.Error("Used a selector of invalid type " + selector);
                break;
        }
    }

    /// <summary>Each new cursor takes the next variant; a template without variants keeps its look.</summary>
    private void SelectVendingLayout()
    {
        if (Layouts is not { Count: > 0 } layouts)
            return;
        SetCustomLayout(layouts[MathUtil.Modulus(vendingIndex, layouts.Count)]);
        if (entity?.components?.vending is { } vending)
            vending.IncrementIndex();
        else
            vendingIndex = MathUtil.Modulus(vendingIndex + 1, layouts.Count);
    }

    /// <summary>The unit opens to the side that is free; with both sides taken it cannot be placed there.</summary>
    private void SelectHvacLayout(GridPos? pos)
    {
        if (pos is not { } root)
        {
            SetCustomLayoutAt(HVAC_LAYOUT_OPEN_LEFT);
            return;
        }
        if (!IsCellTaken(root.Add(-1, 0)))
        {
            SetCustomLayoutAt(HVAC_LAYOUT_OPEN_LEFT);
            return;
        }
        var width = entity?.config?.placement?.size.x ?? 1;
        if (IsCellTaken(root.Add(width, 0)))
        {
            Logger.Error("Invalid placement for hvac.");
            return;
        }
        SetCustomLayoutAt(HVAC_LAYOUT_OPEN_RIGHT);
    }

    /// <summary>A cell outside the map has neither floor nor unit.</summary>
    private static bool IsCellTaken(GridPos pos) =>
        Game.ctx?.board?.grid.FindGridCellOrNull(pos) is { } cell && (cell.hasFloor || cell.hasUnit);

    /// <summary>Fixed by the id, so the room keeps its variant after a load or a move.</summary>
    private void SelectHotelRoomLayout()
    {
        if (Layouts is not { Count: > 0 } layouts || entity?.components?.ident is not { } ident)
            return;
        SetCustomLayout(layouts[(int)(ident.ConvertIdToHashUInt(0) % (uint)layouts.Count)]);
    }

    private void SetCustomLayoutAt(int index)
    {
        if (Layouts is { } layouts && index >= 0 && index < layouts.Count)
            SetCustomLayout(layouts[index]);
    }

    public void ReplaceAndPersist(LayoutType type)
    {
        ForceRefresh(type);
        if (data is { } own)
            own.currenttype = type;
    }

    public void ForceRefresh(LayoutType type) => entity?.components?.sprite?.ReplaceLayoutType(type);

    public void SetCustomLayout(string? name)
    {
        if (data is { } own)
            own.layoutname = name;
        RefreshCustomLayout();
    }

    /// <summary>A name the template does not declare is dropped, so the sprite falls back to its own layouts.</summary>
    private void RefreshCustomLayout()
    {
        if (entity?.components?.sprite is not { } sprite || data is not { } own)
            return;
        if (!sprite.ForceLayoutName(own.layoutname))
            own.layoutname = null;
    }
}

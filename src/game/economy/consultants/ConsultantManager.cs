namespace Game.Session.Sim;

/// <summary>
/// Remembers which consultant upgrades were bought and what the last one cost, prices and sells the next, and runs
/// the two upgrades that change the lot. What the other upgrades do, requirements and modifiers ask here.
/// </summary>
public class ConsultantManager : SubManager<SimManager>, ISaveLoadProvider
{
    public const string ACTION_HEIGHT_CAP = "civic-unlock-height-cap";
    public const string ACTION_FLOOR_SPACE = "civic-unlock-floor-space";
    public const string MOUSEOVER_HEIGHT_CAP = "cons.b.1.specialmouseover";
    public const string MOUSEOVER_FLOOR_SPACE = "cons.b.4.specialmouseover";

    private ConsultantManagerData _data = new();
    private SimManager? _manager;
    private FavorsSettings? _favors;

    /// <summary>After an upgrade was bought.</summary>
    public Listeners onUpgradesChanged = new();

    public void Initialize(SimManager owner)
    {
        _manager = owner;
        _favors = Game.serv?.globals?.settings?.economy.favors;
        onUpgradesChanged = new Listeners();
    }

    public void Release()
    {
        onUpgradesChanged.Clear();
        _manager = null;
        _favors = null;
    }

    /// <summary>
    /// The first upgrade with that id across all consultants, in the order of the settings file; also outside a game.
    /// </summary>
    public static ConsultantUpgradeDefinition? FindUpgradeById(string? id)
    {
        foreach (var consultant in Game.serv?.globals?.settings?.economy.consultants ?? [])
        {
            foreach (var upgrade in consultant.upgrades)
            {
                if (upgrade.id == id)
                    return upgrade;
            }
        }
        return null;
    }

    public bool IsUpgradeActive(string? id) => id != null && _data.activeupgrades.GetValueOrDefault(id);

    public bool IsUpgradeActive(ConsultantUpgradeDefinition updef) => IsUpgradeActive(updef.id);

    public bool IsUpgradeVisible(ConsultantUpgradeDefinition updef) => updef.visreqs.AllSatisfied(null);

    /// <summary>
    /// The next price grows from the last one paid, whichever upgrade that was, times the upgrade's own factor, and
    /// is rounded up to a step of 5 (10 from 500 on).
    /// </summary>
    public int GetUpgradeCost(ConsultantUpgradeDefinition def)
    {
        var favors = _favors ?? Game.serv?.globals?.settings?.economy.favors;
        var basePrice = _data.lastcost <= 0
            ? favors?.firstcost?.Evaluate() ?? 0
            : _data.lastcost * (favors?.costmultiplier?.Evaluate() ?? 0);
        return FavorsSettings.RoundCost(basePrice * def.costmultiplier.Evaluate());
    }

    /// <summary>Its requirements hold and the player has the Favors; whether it is active already is not asked.</summary>
    public bool CanUpgradeBeActivated(ConsultantUpgradeDefinition updef) =>
        updef.reqs.AllSatisfied(null) && Player?.CanSpendTokens(TokenType.Favors, -GetUpgradeCost(updef)) == true;

    /// <summary>The upgrade's action runs before the payment, so a purchase whose action fails costs nothing.</summary>
    public bool PayAndActivateUpgrade(ConsultantUpgradeDefinition updef)
    {
        if (!CanUpgradeBeActivated(updef) || Player is not { } player)
            return false;
        if (updef.action != null && !ProcessUpgradeAction(updef.action))
            return false;
        var price = GetUpgradeCost(updef);
        player.IncrementTokens(TokenType.Favors, -price);
        if (updef.id != null)
            _data.activeupgrades[updef.id] = true;
        _data.lastcost = price;
        onUpgradesChanged.Invoke();
        Game.serv?.achievements?.OnAfterConsulantUpgrade(updef.id);
        Game.serv?.audio?.PlayUISFX(UIEffectType.ConsultantUpgradeGained);
        return true;
    }

    public bool ProcessUpgradeAction(string? action)
    {
        var space = Game.ctx?.board?.space;
        switch (action)
        {
            case ACTION_HEIGHT_CAP:
                return space?.UpgradeHeightCap() == true;
            case ACTION_FLOOR_SPACE:
                return space?.UpgradeFloorSpaceCap() == true;
            default:
                Logger.Warning("Unknown consultant upgrade action: " + action);
                return false;
        }
    }

    /// <summary>The text of an upgrade's card; the two lot upgrades show the limit now and after.</summary>
    public string GetUpgradeInfo(ConsultantUpgradeDefinition def)
    {
        var space = Game.ctx?.board?.space;
        switch (def.mouseover)
        {
            case null:
                return Loc.Get(def.locdesc);
            case MOUSEOVER_HEIGHT_CAP:
                return Loc.Get(def.mouseover, "oldcap", Loc.Height(space?.lotHeightCapCurrent ?? 0),
                    "newcap", Loc.Height(space?.lotHeightCapUpgraded ?? 0));
            case MOUSEOVER_FLOOR_SPACE:
                return Loc.Get(def.mouseover, "oldcap", Loc.Area(space?.lotFloorSpaceCapCurrent ?? 0),
                    "newcap", Loc.Area(space?.lotFloorSpaceCapUpgraded ?? 0));
            default:
                Logger.Warning("Missing handler code for consultant mouseover string: " + def.mouseover);
                return Loc.Get(def.locdesc);
        }
    }

    /// <summary>The lowest price of an upgrade shown and not yet bought; 0 when there is none.</summary>
    public int GetCheapestAvailableUpgradeCost()
    {
        int? cheapest = null;
        foreach (var consultant in Game.serv?.globals?.settings?.economy.consultants ?? [])
        {
            foreach (var upgrade in consultant.upgrades)
            {
                if (!IsUpgradeVisible(upgrade) || IsUpgradeActive(upgrade))
                    continue;
                var cost = GetUpgradeCost(upgrade);
                if (cheapest == null || cost < cheapest)
                    cheapest = cost;
            }
        }
        return cheapest ?? 0;
    }

    /// <summary>Opens the consultants' upgrades, unless they are the top popup already.</summary>
    public void ShowPopup()
    {
        if (Game.serv?.dialogs is { } dialogs && dialogs.TopPopupUnsafe() is not ConsultantPopup)
            dialogs.AddPopup(new ConsultantPopup());
    }

    /// <summary>Closes the consultants' upgrades when they are the top popup.</summary>
    public void HidePopup()
    {
        if (Game.serv?.dialogs is { } dialogs && dialogs.TopPopupUnsafe() is ConsultantPopup popup)
            popup.Close();
    }

    /// <summary>The show handler of the consultant's office when selected; the entity plays no part.</summary>
    public void ShowPopup(Entity e) => ShowPopup();

    public void HidePopup(Entity e) => HidePopup();

    public IRandom? GetRng() => Player?.GetRng("consultants");

    private Player? Player => _manager?.player ?? Game.ctx?.sim?.player;

    public DataTable Save() => new() { ["data"] = Game.serv!.serializer.Serialize(_data, false) };

    public void Load(DataTable data) =>
        SaveLoadUtils.DeserializeSingleKey<ConsultantManagerData>(data, "data", loaded => _data = loaded);
}

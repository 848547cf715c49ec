/*
 * Turns the selection of an entity into a highlight, a dialog or a show handler, and a sound, and
 * undoes the visible part on deselection. A tap goes through ProcessSelectionAction to the board;
 * OnSelected and OnDeselected then do the work. Both first find the entity to act on, which for a
 * piece of a tall lobby may be another one, and then look up a SelectionResult by the template's
 * mode. Nothing is remembered between the two calls, so the lookups must give the same answer both
 * times for the hide to match the show.
 */
namespace Game.Session.Sim;

/// <summary>Opens what selecting an entity shows, and highlights it meanwhile.</summary>
public class SelectionComponent : BaseComponent
{
    /// <summary>How much a selected entity lightens towards white.</summary>
    public const float HIGHLIGHT_AMOUNT = 0.2f;

    /// <summary>What one selection mode opens and sounds.</summary>
    public readonly record struct SelectionResult(
        Func<EntityInfoDialog?>? dialog, Action<Entity>? showfn, Action<Entity>? hidefn,
        UIEffectType sound1, UIEffectType sound2)
    {
        /// <summary>
        /// All delegates are null here, so the null-conditional calls in OnSelected and
        /// OnDeselected do nothing.
        /// </summary>
        public static SelectionResult Nothing => default;

        /// <summary>
        /// Takes a function rather than a dialog, so the HUD is read when the dialog is shown or
        /// hidden. Without a second sound the first serves odd ids too.
        /// </summary>
        public static SelectionResult Dialog(Func<EntityInfoDialog?> dialog, UIEffectType sound1 = UIEffectType.None,
            UIEffectType? sound2 = null) => new(dialog, null, null, sound1, sound2 ?? sound1);

        /// <summary>
        /// Silent, because PlaySounds stops when the first sound is None.
        /// </summary>
        public static SelectionResult Handlers(Action<Entity> show, Action<Entity> hide) => new(null, show, hide,
            UIEffectType.None, UIEffectType.None);
    }

    public new SelectionConfig? config => base.config as SelectionConfig;

    /// <summary>A tap on the entity selects it, unless its template says it cannot be.</summary>
    public void ProcessSelectionAction()
    {
        // Only an explicit false blocks the tap: with no config the comparison is null != false,
        // which is true, and the entity is selected.
        if (config?.selectable != false && entity != null)
            Game.ctx?.board?.DoSelect(entity);
    }

    public virtual void OnSelected(BoardManager board)
    {
        if (entity == null)
            return;
        var target = FindSelectionTargetEntity(entity);
        target.components?.sprite?.SetHighlight(HIGHLIGHT_AMOUNT);
        // The mode comes from this component's own template, while the target, possibly the
        // lobby's bottom piece, receives the highlight, the dialog and the sound.
        var handler = FindSelectionHandler(config?.mode ?? SelectionMode.None, target);
        handler.dialog?.Invoke()?.Show(target);
        handler.showfn?.Invoke(target);
        PlaySounds(target.id, handler);
    }

    public virtual void OnDeselected(BoardManager board)
    {
        if (entity == null)
            return;
        // Worked out anew from the grid and the wallpaper, so the highlight is cleared on the
        // right entity only while both still lead to the one chosen in OnSelected.
        var target = FindSelectionTargetEntity(entity);
        target.components?.sprite?.ClearHighlight();
        var handler = FindSelectionHandler(config?.mode ?? SelectionMode.None, target);
        handler.dialog?.Invoke()?.Hide();
        handler.hidefn?.Invoke(target);
    }

    /// <summary>
    /// A selected entity that leaves the board is deselected while it still has its data, so that its dialog closes
    /// and its hide handler meets a live entity.
    /// </summary>
    public override void OnBeforeEntityRemoved(bool shutdown)
    {
        // Must run before the base call. The shutdown flag is not tested, so a selected entity is
        // deselected then too, as long as the board exists.
        if (entity != null && Game.ctx?.board is { } board && board.selected == entity)
            board.DoDeselect(entity);
        base.OnBeforeEntityRemoved(shutdown);
    }

    /// <summary>Even ids make the first sound and odd ids the second, so neighbours of a kind alternate.</summary>
    public static void PlaySounds(int id, SelectionResult result)
    {
        // A first sound of None silences odd ids as well, whatever the second sound is.
        if (result.sound1 == UIEffectType.None)
            return;
        Game.serv?.audio?.PlayUISFX(MathUtil.IsEven(id) ? result.sound1 : result.sound2);
    }

    /// <summary>A piece of a tall lobby is shown through the lobby's bottom piece.</summary>
    public static Entity FindSelectionTargetEntity(Entity e)
    {
        // Each failed lookup on the way falls back to the entity itself, so callers always get a
        // target. GetGridPosition yields a cell even for an entity that is not inserted, by using
        // its sprite's position.
        if (!IsTallEntity(e) || Game.ctx?.board?.grid is not { } grid || e.components?.placement is not { } placement)
            return e;
        if (grid.FindGridCellOrNull(placement.GetGridPosition()) is not { } cell || LobbyUtil.FindLobbyBottom(cell) is not { } bottom)
            return e;
        return bottom.hasWall && Game.ctx.entityman?.Find(bottom.wallId) is { } wall ? wall : e;
    }

    /// <summary>
    /// Judged by the floor's wallpaper, not by the footprint; an entity without a floor config or a
    /// known wallpaper is not tall.
    /// </summary>
    public static bool IsTallEntity(Entity e) =>
        e.config?.floor != null && FloorUtil.FindWallpaperConfig(e.data?.floor?.wallpaperid) is { } wallpaper
        && wallpaper.lobbytype != WallpaperConfig.LobbyType.None;

    /// <summary>
    /// Covers the modes that need nothing but the mode. Infrastructure and Support end in the
    /// default branch here, so callers holding an entity should use the overload that takes a
    /// target.
    /// </summary>
    public static SelectionResult FindSelectionHandler(SelectionMode mode)
    {
        static EntityInfoDialog? UnitInfo() => Game.ctx?.hud?.unitinfo;
        switch (mode)
        {
            case SelectionMode.Unit:
            case SelectionMode.Trash:
            case SelectionMode.Civic:
            case SelectionMode.Vending:
            case SelectionMode.Custodian:
                return SelectionResult.Dialog(UnitInfo);
            case SelectionMode.Office:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickOffice1, UIEffectType.UnitClickOffice2);
            case SelectionMode.Service:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickService1, UIEffectType.UnitClickService2);
            case SelectionMode.Restaurant:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickRestaurant1, UIEffectType.UnitClickRestaurant2);
            case SelectionMode.NPC:
                return SelectionResult.Dialog(static () => Game.ctx?.hud?.peepinfo);
            case SelectionMode.Residence:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickResidence1, UIEffectType.UnitClickResidence2);
            case SelectionMode.Retail:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickRetail1, UIEffectType.UnitClickRetail2);
            case SelectionMode.Deco:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickArt);
            case SelectionMode.Spawner:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickTrainStation);
            case SelectionMode.HotelFrontDesk:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickHotel1);
            case SelectionMode.HotelRoom:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickHotel2);
            case SelectionMode.EventSpace:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickConference, UIEffectType.UnitClickEntertainment);
            case SelectionMode.Casino:
                return SelectionResult.Dialog(UnitInfo, UIEffectType.UnitClickCasino);
            case SelectionMode.EmptySpace:
                // The lambdas fetch the manager at each call, so showing or hiding does nothing
                // while there is no session.
                return SelectionResult.Handlers(
                    e => Game.ctx?.sim?.moveins?.ShowEmptySpaceDialog(e), e => Game.ctx?.sim?.moveins?.HideEmptySpaceDialog(e));
            case SelectionMode.Closet:
                return SelectionResult.Handlers(
                    InfrastructureManager.ShowClosetDialog, InfrastructureManager.HideClosetDialog);
            case SelectionMode.Consultant:
                return SelectionResult.Handlers(
                    e => Game.ctx?.sim?.consultants?.ShowPopup(e), e => Game.ctx?.sim?.consultants?.HidePopup(e));
            // Also reached by SelectionMode.None, which OnSelected passes when the component has
            // no config.
            default:
                return SelectionResult.Nothing;
        }
    }

    /// <summary>The sounds of the two modes whose sound depends on the selected entity itself.</summary>
    public static SelectionResult FindSelectionHandler(SelectionMode mode, Entity target)
    {
        var result = FindSelectionHandler(mode);
        if (mode == SelectionMode.Infrastructure)
        {
            // The hotel test comes first, so a path with both flags set gets the service elevator
            // sound. A missing path matches neither pattern and opens the dialog silently.
            var sound = target.config?.path switch
            {
                { isElevatorHotel: true } => UIEffectType.UnitClickServiceElevator,
                { isElevatorAny: true } => UIEffectType.UnitClickElevator,
                _ => UIEffectType.None,
            };
            return SelectionResult.Dialog(static () => Game.ctx?.hud?.unitinfo, sound);
        }
        if (mode == SelectionMode.Support)
        {
            // An entity with both components sounds as a collector, since the dock is asked only
            // when there is no collector.
            var sound = target.components?.collector != null ? UIEffectType.UnitClickGarbage
                : target.components?.dock != null ? UIEffectType.UnitClickLoadingDock : UIEffectType.None;
            return SelectionResult.Dialog(static () => Game.ctx?.hud?.unitinfo, sound);
        }
        return result;
    }
}

/*
 * Asks the unit info panel to show or hide for a selected entity and plays the click sound that
 * fits its closet. ClosetClickSound matches meters against the MeterSounds table and gives other
 * closets one generic sound.
 */
namespace Game.Session.Sim;

/// <summary>What selecting a closet opens.</summary>
public partial class InfrastructureManager
{
    /// <summary>The sound a meter plays when clicked, by the first utility it provides that has one.</summary>
    private static readonly (RangeType type, UIEffectType sound)[] MeterSounds =
    [
        (RangeType.UtilPower, UIEffectType.UnitClickClosetPower),
        (RangeType.UtilPhone, UIEffectType.UnitClickClosetPhone),
        (RangeType.UtilCable, UIEffectType.UnitClickClosetCable),
        (RangeType.UtilWater, UIEffectType.UnitClickClosetWater),
        (RangeType.UtilGas, UIEffectType.UnitClickClosetGas),
        (RangeType.UtilHVAC, UIEffectType.UnitClickClosetGas),
    ];

    public static void ShowClosetDialog(Entity entity)
    {
        Game.ctx?.hud?.unitinfo?.Show(entity);
        // The panel has been asked to open by now, so an entity without a closet config only loses
        // the sound and leaves a warning.
        if (entity.config?.closet is not { } closet)
        {
            Logger.Warning("Expected infra entity, got: " + entity.GetUniqueName());
            return;
        }
        var sound = ClosetClickSound(closet);
        if (sound != UIEffectType.None)
            Game.serv?.audio?.PlayUISFX(sound);
    }

    public static void HideClosetDialog(Entity entity) => Game.ctx?.hud?.unitinfo?.Hide();

    public static UIEffectType ClosetClickSound(ClosetConfig closet)
    {
        if (!closet.IsMeter())
            return UIEffectType.UnitClickClosetGeneric;
        // Table order decides, not the order of provides: a meter that gives gas and power sounds
        // as power.
        foreach (var (type, sound) in MeterSounds)
        {
            if (closet.provides?.Exists(pair => pair.type == type) == true)
                return sound;
        }
        // A meter with null provides or no listed utility ends here, which the caller takes as
        // silence.
        return UIEffectType.None;
    }
}

/*
 * Fixed texts let code ask for one particular template, tag or animation without a reference to
 * its definition. The entity manager matches template names and tags by exact, case-sensitive
 * text, so a value here has to change together with the definitions. A mismatch is quiet:
 * CreateByName returns null without a message. Saves store the template name too, so entities
 * saved under a name no longer defined are skipped on load.
 */
namespace Game.Session.Entities;

/// <summary>Names of the templates, tags and animations that the code makes or recognises by name.</summary>
public static class EntityConstants
{
    public const string FLOOR_CURSOR = "floor-cursor";
    public const string FLOOR_TEMPLATE = "floor-base";
    public const string EXTENDED_CURSOR = "extended-cursor";
    public const string EXTENDED_TEMPLATE = "extended-base";
    public const string SKYBRIDGE_CURSOR = "skybridge-cursor";
    public const string SKYBRIDGE_TEMPLATE = "skybridge-base";
    public const string TALL_LOBBY_CURSOR_2 = "talllobby-cursor-2";
    public const string TALL_LOBBY_TEMPLATE_2 = "talllobby-base-2";
    public const string TALL_LOBBY_CURSOR_3 = "talllobby-cursor-3";
    public const string TALL_LOBBY_TEMPLATE_3 = "talllobby-base-3";
    /// <summary>
    /// Matched against the tags of a template's unit section, not against template names.
    /// </summary>
    public const string CASINO_TAG = "casino";
    public const string PIPE_CURSOR = "pipe-cursor";
    public const string TRASH_MOVEOUT = "trash-moveout";
    public const string TRASH_RELOCATE = "trash-relocate";
    /// <summary>
    /// Also a prefix of the expanded office's name, so a prefix look-up with this text gathers
    /// both.
    /// </summary>
    public const string MAINTENANCE_OFFICE = "support-maintenance";
    public const string MAINTENANCE_OFFICE_EXPANDED = "support-maintenance-expanded";
    public const string CONSTRUCTION_OFFICE = "support-construction";
    /// <summary>
    /// The text ends in "expanded", unlike the constant's name.
    /// </summary>
    public const string CONSTRUCTION_OFFICE_UPGRADED = "support-construction-expanded";
    public const string FLOOR_ANIM_DEFAULT = "default";
    public const string FLOOR_ANIM_DELETE = "delete";
    public const string FLOOR_ANIM_ERROR = "error";
    public const string TALL_LOBBY_ANIM_DEFAULT = "default";
    public const string TALL_LOBBY_ANIM_ERROR = "error";
    public const string EVENT_SPACE_PREP_SERVICE = "service-hotel-eventprep";
}

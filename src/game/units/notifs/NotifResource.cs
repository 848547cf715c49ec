/*
 * Builds the prefab for a unit's notification icon and holds its table of sprite names. UnitNotif
 * gives the holder a NotifSpriteMapping filled from SPRITES and points its quad at a child object.
 * Later, ShowSprite on that mapping looks a kind up in the entries and draws the matching ATLAS
 * frame on the quad.
 */
namespace Game.Session.Sim;

/// <summary>The icon object shown over a unit: a quad for the picture, under a holder that pulses.</summary>
public static class NotifResource
{
    public const string UNIT_NOTIF = "Unit Notif";
    /// <summary>
    /// ShowSprite looks each name in SPRITES up in this atlas; a name it lacks leaves the quad as
    /// it was.
    /// </summary>
    public const MaterialName ATLAS = MaterialName.HDExtra;

    /// <summary>Sprite names by kind, in the order of the kinds.</summary>
    public static readonly NotifSpriteMapping.Entry[] SPRITES =
    [
        new(NotifType.MoveInOffice, "notif-movein-office"),
        new(NotifType.MoveInRetail, "notif-movein-retail"),
        new(NotifType.MoveInRestaurant, "notif-movein-restaurant"),
        new(NotifType.MoveInApartment, "notif-movein-apartment"),
        new(NotifType.MoveInPending, "notif-movein-pending"),
        new(NotifType.UnitUpset, "notif-upset"),
        new(NotifType.TrashProblem, "notif-trash"),
        new(NotifType.ServiceOverloaded, "notif-overloaded"),
        new(NotifType.NotEnoughPower, "notif-short-power"),
        new(NotifType.NotEnoughPhone, "notif-short-phone"),
        new(NotifType.NotEnoughCable, "notif-short-cable"),
        new(NotifType.NotEnoughWater, "notif-short-water"),
        new(NotifType.NotEnoughGas, "notif-short-gas"),
        new(NotifType.NotEnoughHVAC, "notif-short-hvac"),
        new(NotifType.NeedConnPower, "notif-conn-power"),
        new(NotifType.NeedConnPhone, "notif-conn-phone"),
        new(NotifType.NeedConnCable, "notif-conn-cable"),
        new(NotifType.NeedConnWater, "notif-conn-water"),
        new(NotifType.NeedConnGas, "notif-conn-gas"),
        new(NotifType.NeedConnHVAC, "notif-conn-hvac"),
        new(NotifType.MoveInHotelRoom, "notif-movein-hotelroom"),
    ];

    [BuiltInResource(UNIT_NOTIF)]
    private static ScenePrefab UnitNotif() => new(UNIT_NOTIF, go =>
    {
        var mapping = go.AddComponent<NotifSpriteMapping>();
        // The spread makes a new list for each object, so changing one mapping's entries leaves
        // SPRITES alone.
        mapping.entries = [.. SPRITES];
        var picture = new SceneObject("Picture", go);
        // The quad sits on the child because ShowSprite rescales the quad's owner to the frame
        // size; the holder's own scale stays untouched.
        mapping.quad = picture.AddComponent<QuadRenderer>();
        return go;
    });
}

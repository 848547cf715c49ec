/*
 * Registers a factory for each material name that MaterialManager's built-in table lists, plus the
 * plain material its fallback is cloned from. The resource loader finds a factory by the name in
 * its attribute, and the sheet factories pass that name and an image file stem to
 * SheetMaterials.Load. A factory returns null when the sheet's first page is not shipped, which
 * LoadSheet then reports. A new sheet needs an entry both here and in that table.
 */
namespace Game.Presentation;

/// <summary>The baked sprite sheets as the built-in materials that the materials table names.</summary>
internal static class SheetResources
{
    public const string MODS_MATERIAL = "Mods Material";

    /// <summary>
    /// Built without a texture; MakeFallbackMaterial gives its clone a blank one.
    /// </summary>
    [BuiltInResource(MODS_MATERIAL)]
    private static Material Mods() => new(MODS_MATERIAL);

    [BuiltInResource("HDComMaterial")]
    private static SheetMaterials? HDCom() => SheetMaterials.Load("HDComMaterial", "HDCom");

    [BuiltInResource("HDResMaterial")]
    private static SheetMaterials? HDRes() => SheetMaterials.Load("HDResMaterial", "HDRes");

    /// <summary>
    /// Pages are read until the first missing number: HDHotels.png, then HDHotels.1.png, whose
    /// material is named HDHotelsMaterial.1. A gap in the numbers hides the pages after it.
    /// </summary>
    [BuiltInResource("HDHotelsMaterial")]
    private static SheetMaterials? HDHotels() => SheetMaterials.Load("HDHotelsMaterial", "HDHotels");

    [BuiltInResource("HDEventsMaterial")]
    private static SheetMaterials? HDEvents() => SheetMaterials.Load("HDEventsMaterial", "HDEvents");

    [BuiltInResource("HDGrimeMaterial")]
    private static SheetMaterials? HDGrime() => SheetMaterials.Load("HDGrimeMaterial", "HDGrime");

    [BuiltInResource("HDWallsMaterial")]
    private static SheetMaterials? HDWalls() => SheetMaterials.Load("HDWallsMaterial", "HDWalls");

    [BuiltInResource("HDDecosMaterial")]
    private static SheetMaterials? HDDecos() => SheetMaterials.Load("HDDecosMaterial", "HDDecos");

    [BuiltInResource("HDPeepsMaterial")]
    private static SheetMaterials? HDPeeps() => SheetMaterials.Load("HDPeepsMaterial", "HDPeeps");

    [BuiltInResource("HDPeepsResMaterial")]
    private static SheetMaterials? HDPeepsRes() => SheetMaterials.Load("HDPeepsResMaterial", "HDPeepsRes");

    [BuiltInResource("HDPeepsHotelsMaterial")]
    private static SheetMaterials? HDPeepsHotels() => SheetMaterials.Load("HDPeepsHotelsMaterial", "HDPeepsHotels");

    [BuiltInResource("HDPeepsHotelsVIPMaterial")]
    private static SheetMaterials? HDPeepsHotelsVIP() => SheetMaterials.Load("HDPeepsHotelsVIPMaterial", "HDPeepsHotelsVIP");

    [BuiltInResource("HDTwoFloorsMaterial")]
    private static SheetMaterials? HDTwoFloors() => SheetMaterials.Load("HDTwoFloorsMaterial", "HDTwoFloors");

    [BuiltInResource("HDServicesMaterial")]
    private static SheetMaterials? HDServices() => SheetMaterials.Load("HDServicesMaterial", "HDServices");

    [BuiltInResource("HDExtraMaterial")]
    private static SheetMaterials? HDExtra() => SheetMaterials.Load("HDExtraMaterial", "HDExtra");

    // The backdrop and its city buildings are baked into one sheet, but tint and batch as separate materials.
    [BuiltInResource("BackdropsMaterial")]
    private static SheetMaterials? Backdrops() => SheetMaterials.Load("BackdropsMaterial", "Backdrops");

    /// <summary>
    /// Loads the same images as the method above, so the cached textures are shared while the
    /// materials are separate objects.
    /// </summary>
    [BuiltInResource("BackdropBuildingsMaterial")]
    private static SheetMaterials? BackdropBuildings() => SheetMaterials.Load("BackdropBuildingsMaterial", "Backdrops");

    /// <summary>
    /// Uses its own image stem, BackdropsAlt, matching the separate BackdropsAlt_Config frame
    /// table.
    /// </summary>
    [BuiltInResource("BackdropBuildingsAltMaterial")]
    private static SheetMaterials? BackdropBuildingsAlt() =>
        SheetMaterials.Load("BackdropBuildingsAltMaterial", "BackdropsAlt");

    [BuiltInResource("SkyMaterial")]
    private static SheetMaterials? Sky() => SheetMaterials.Load("SkyMaterial", "Sky");
}

/*
 * Describes the shapes as named SVG-style paths, built once as static fields and shared by
 * whatever draws them; y grows downward.
 */
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>The corner icons of the collapsing cards, on the 24-unit icon grid in the common stroke weight.</summary>
public static class CardIcons
{
    public static readonly UIIconShape Lock = new("card-lock", "M7 11V8a5 5 0 0 1 10 0v3M5.5 11h13v9h-13zM12 14.5v2");
    /// <summary>
    /// The closed circle is two half arcs, (12,8) to (12,16) and back, because an arc ending where
    /// it starts draws nothing.
    /// </summary>
    public static readonly UIIconShape Quest = new("card-quest", "M6 21V4M6 4.5h11l-2.5 4 2.5 4H6");
    public static readonly UIIconShape GoldenAge = new("card-golden-age",
        "M12 8a4 4 0 1 1 0 8a4 4 0 1 1 0-8M12 2.5v2.5M12 19v2.5M2.5 12H5M19 12h2.5"
        + "M5.3 5.3l1.8 1.8M16.9 16.9l1.8 1.8M5.3 18.7l1.8-1.8M16.9 7.1l1.8-1.8");

    public static readonly UIIconShape Consultant = new("card-consultant",
        "M12 4a3.5 3.5 0 1 1 0 7a3.5 3.5 0 1 1 0-7M5 20a7 7 0 0 1 14 0");

    /// <summary>
    /// The figure stands 2 units left of Consultant's, leaving room for the plus centred on
    /// (18.5,17).
    /// </summary>
    public static readonly UIIconShape ConsultantAvailable = new("card-consultant-available",
        "M10 4a3.5 3.5 0 1 1 0 7a3.5 3.5 0 1 1 0-7M3 20a7 7 0 0 1 12.5-4.3M18.5 14v6M15.5 17h6");
}

namespace Game.UI;

/// <summary>The pictures of the new-game cards, on the menu icons' grid and in their stroke weight.</summary>
public static class NewGameIcons
{
    /// <summary>A sun over a low tower: an easy start.</summary>
    public static readonly UIIconShape Relaxed = new("start-relaxed",
        "M17 4.5a2.5 2.5 0 1 0 0 5a2.5 2.5 0 1 0 0-5zM5 21V11h7v10M3 21h18M7.5 14h2M7.5 17.5h2");

    /// <summary>A tower with a falling arrow: a start on little money.</summary>
    public static readonly UIIconShape Lean = new("start-lean",
        "M5 21V8l4-3 4 3v13M3 21h18M17 5v10M14.5 12.5L17 15l2.5-2.5");

    public static readonly UIIconShape LotStandard = new("lot-standard",
        "M4 20h16M7 20V9h10v11M7 9V6M17 9V6M10 12.5h4M10 16h4");

    public static readonly UIIconShape LotNarrow = new("lot-narrow",
        "M4 20h16M10 20V4h4v16M10 8h4M10 12h4M10 16h4M7 4v16M17 4v16");

    public static readonly UIIconShape LotWide = new("lot-wide",
        "M2.5 20h19M4 20v-6h16v6M4 11h16M8 17h1.5M14.5 17h1.5");
}

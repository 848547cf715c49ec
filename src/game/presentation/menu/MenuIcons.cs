/*
 * Supplies vector icons to the menu pages. The properties ask UIIcons by name on each read and
 * fall back to a private shape when it answers null, while the public fields are built once and
 * bypass that lookup. The path strings use SVG path notation, where capital letters take absolute
 * coordinates and small ones offsets from the current point.
 */
namespace Game.UI;

/// <summary>
/// The icons of the main menu and its popups: from the game's icon set where it has them, else drawn here on the
/// same grid in the same stroke weight (and drawn here, too, when the icon file is missing).
/// </summary>
public static class MenuIcons
{
    /// <summary>
    /// Has to stay a computed property: static fields initialise in textual order, so a field here
    /// would read s_continue before it is set.
    /// </summary>
    public static UIIconShape Continue => FromSet("continue", s_continue);
    public static UIIconShape Play => FromSet("play", s_play);
    public static UIIconShape Load => FromSet("load", s_load);
    /// <summary>
    /// The lookup uses the set's own name, "trophy"; the name inside the fallback shape,
    /// "achievements", plays no part in it.
    /// </summary>
    public static UIIconShape Achievements => FromSet("trophy", s_achievements);
    public static UIIconShape Options => FromSet("settings", s_options);
    public static UIIconShape Quit => FromSet("quit", s_quit);
    public static UIIconShape Back => FromSet("back", s_back);
    public static UIIconShape Delete => FromSet("trash", s_delete);
    public static UIIconShape Save => FromSet("save", s_save);
    // The set has no tower, no sign-in and no links.
    public static readonly UIIconShape Tower = new("tower",
        "M7 21V6.5l5-3.5 5 3.5V21M4 21h16M10.5 21v-3.5h3V21M10 9.5h.5M13.5 9.5h.5M10 13h.5M13.5 13h.5");

    public static readonly UIIconShape SignIn = new("sign-in",
        "M12 11.5a3.8 3.8 0 1 0 0-7.6a3.8 3.8 0 1 0 0 7.6zM4.8 20.5a7.2 7.2 0 0 1 14.4 0");

    public static readonly UIIconShape Studio = new("studio", "M4 11l8-6.5 8 6.5M6.5 9v10.5h11V9M10.5 19.5v-4.5h3v4.5");

    public static readonly UIIconShape Label = new("label",
        "M12 4.2l2.3 4.8 5.2.7-3.8 3.6.9 5.2L12 16l-4.6 2.5.9-5.2-3.8-3.6 5.2-.7z");

    public static readonly UIIconShape Chat = new("chat", "M5 5.5h14v9.5h-8.5L6.5 18.5v-3.5H5z");

    public static readonly UIIconShape Video = new("video", "M3.5 6.5h17v11h-17zM10.5 9.5v5l4-2.5z");

    /// <summary>
    /// Two half arcs make a circle of radius 8.5 around (12, 12), from y 3.5 down 17 to 20.5 and
    /// back. The equator and the meridians end on that circle, so a new radius means changing all
    /// three subpaths.
    /// </summary>
    public static readonly UIIconShape Web = new("web",
        "M12 3.5a8.5 8.5 0 1 0 0 17a8.5 8.5 0 1 0 0-17zM3.5 12h17M12 3.5c2.2 2.3 3.3 5.1 3.3 8.5s-1.1 6.2-3.3 8.5c-2.2-2.3-3.3-5.1-3.3-8.5s1.1-6.2 3.3-8.5z");

    private static readonly UIIconShape s_continue = new("continue", "M12 3.5a8.5 8.5 0 1 0 0 17a8.5 8.5 0 1 0 0-17zM10.2 8.6v6.8l5.3-3.4z");
    private static readonly UIIconShape s_play = new("play", "M8 5L19 12L8 19Z");
    private static readonly UIIconShape s_load = new("load",
        "M3.5 7a1.5 1.5 0 0 1 1.5-1.5h4.2l2 2.2H19a1.5 1.5 0 0 1 1.5 1.5v8.3A1.5 1.5 0 0 1 19 19H5a1.5 1.5 0 0 1-1.5-1.5z");
    private static readonly UIIconShape s_achievements = new("achievements",
        "M8 4.5h8v5a4 4 0 0 1-8 0zM8 6.5H5.5c0 2 1 3.5 2.8 3.9M16 6.5h2.5c0 2-1 3.5-2.8 3.9M12 13.5v3.5M9 20h6M10 17h4v3h-4z");
    /// <summary>
    /// Each slider line is broken for its knob: the upper stops at x 13 and resumes at 17.5, with
    /// the knob at 15.2; the lower is open from 6.5 to 11 around 8.8.
    /// </summary>
    private static readonly UIIconShape s_options = new("options", "M4 7h9M17.5 7H20M4 17h2.5M11 17h9M15.2 4.6v4.8M8.8 14.6v4.8");
    private static readonly UIIconShape s_quit = new("quit", "M13.5 4.5H6.5v15h7M10.5 12H20M17 9l3 3-3 3");
    private static readonly UIIconShape s_back = new("back", "M14.5 5.5L8 12l6.5 6.5");
    private static readonly UIIconShape s_delete = new("delete", "M5 7h14M9.5 7V5h5v2M7 7l.8 12.5h8.4L17 7M10.3 10.5v6M13.7 10.5v6");
    private static readonly UIIconShape s_save = new("save", "M5 3H16L21 8V19A2 2 0 0 1 19 21H5A2 2 0 0 1 3 19V5A2 2 0 0 1 5 3ZM7 21V14H17V21M7 3V7H14");

    private static UIIconShape FromSet(string name, UIIconShape drawnHere) => UIIcons.Get(name) ?? drawnHere;
}

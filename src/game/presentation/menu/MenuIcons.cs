namespace Game.UI;

/// <summary>The icons of the main menu and its popups, on the common 24-unit grid in the common stroke weight.</summary>
public static class MenuIcons
{
    public static readonly UIIconShape Continue = new("continue",
        "M12 3.5a8.5 8.5 0 1 0 0 17a8.5 8.5 0 1 0 0-17zM10.2 8.6v6.8l5.3-3.4z");

    public static readonly UIIconShape Play = new("play",
        "M6.5 20.5V8.5l5.5-4 5.5 4v12M3.5 20.5h17M10.5 20.5v-3.5h3v3.5M9.8 10.5h.4M13.8 10.5h.4M9.8 14h.4M13.8 14h.4");

    public static readonly UIIconShape Load = new("load",
        "M3.5 7a1.5 1.5 0 0 1 1.5-1.5h4.2l2 2.2H19a1.5 1.5 0 0 1 1.5 1.5v8.3A1.5 1.5 0 0 1 19 19H5a1.5 1.5 0 0 1-1.5-1.5z");

    public static readonly UIIconShape Achievements = new("achievements",
        "M8 4.5h8v5a4 4 0 0 1-8 0zM8 6.5H5.5c0 2 1 3.5 2.8 3.9M16 6.5h2.5c0 2-1 3.5-2.8 3.9M12 13.5v3.5M9 20h6M10 17h4v3h-4z");

    public static readonly UIIconShape SignIn = new("sign-in",
        "M12 11.5a3.8 3.8 0 1 0 0-7.6a3.8 3.8 0 1 0 0 7.6zM4.8 20.5a7.2 7.2 0 0 1 14.4 0");

    public static readonly UIIconShape Options = new("options",
        "M4 7h9M17.5 7H20M4 17h2.5M11 17h9M15.2 4.6v4.8M8.8 14.6v4.8");

    public static readonly UIIconShape Quit = new("quit",
        "M13.5 4.5H6.5v15h7M10.5 12H20M17 9l3 3-3 3");

    public static readonly UIIconShape Back = new("back", "M14.5 5.5L8 12l6.5 6.5", strokeWidth: 2.6f);

    public static readonly UIIconShape Studio = new("studio", "M4 11l8-6.5 8 6.5M6.5 9v10.5h11V9M10.5 19.5v-4.5h3v4.5");

    public static readonly UIIconShape Label = new("label",
        "M12 4.2l2.3 4.8 5.2.7-3.8 3.6.9 5.2L12 16l-4.6 2.5.9-5.2-3.8-3.6 5.2-.7z");

    public static readonly UIIconShape Chat = new("chat", "M5 5.5h14v9.5h-8.5L6.5 18.5v-3.5H5z");

    public static readonly UIIconShape Video = new("video", "M3.5 6.5h17v11h-17zM10.5 9.5v5l4-2.5z");

    public static readonly UIIconShape Web = new("web",
        "M12 3.5a8.5 8.5 0 1 0 0 17a8.5 8.5 0 1 0 0-17zM3.5 12h17M12 3.5c2.2 2.3 3.3 5.1 3.3 8.5s-1.1 6.2-3.3 8.5c-2.2-2.3-3.3-5.1-3.3-8.5s1.1-6.2 3.3-8.5z");

    public static readonly UIIconShape Delete = new("delete",
        "M5 7h14M9.5 7V5h5v2M7 7l.8 12.5h8.4L17 7M10.3 10.5v6M13.7 10.5v6");
}

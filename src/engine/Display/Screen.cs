namespace Talvoren.Engine;

/// <summary>The size of the drawing surface in pixels, as the host reports it.</summary>
public static class Screen
{
    /// <summary>Assumed when a host cannot tell.</summary>
    public const float DefaultDpi = 96f;

    public static int width { get; private set; } = 1600;

    public static int height { get; private set; } = 900;

    public static float dpi { get; private set; } = DefaultDpi;

    /// <summary>Raised after the size or resolution changed.</summary>
    public static event Action? OnResized;

    internal static int HandlerCount => Engine.Count(OnResized);

    /// <summary>Hosts report the surface size here; a change raises <see cref="OnResized"/>.</summary>
    public static void SetSize(int widthPx, int heightPx, float dotsPerInch = DefaultDpi)
    {
        widthPx = Math.Max(1, widthPx);
        heightPx = Math.Max(1, heightPx);
        if (!float.IsFinite(dotsPerInch) || dotsPerInch <= 0f)
            dotsPerInch = DefaultDpi;
        if (widthPx == width && heightPx == height && dotsPerInch == dpi)
            return;
        width = widthPx;
        height = heightPx;
        dpi = dotsPerInch;
        Handlers.Raise(OnResized, "resize");
    }

    internal static void ForgetHandlers() => OnResized = null;
}

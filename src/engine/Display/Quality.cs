using System.Globalization;

namespace Talvoren.Engine;

/// <summary>Graphics quality: three levels, the highest unless the player chose otherwise; kept in the user folder.</summary>
public static class Quality
{
    public const int levelCount = 3;

    /// <summary>The file in the user folder that remembers the level.</summary>
    public const string FileName = "quality.txt";

    private const int Highest = levelCount - 1;

    private static int s_level = Highest;

    /// <summary>Raised after the level changed.</summary>
    public static event Action? OnChanged;

    internal static int HandlerCount => Engine.Count(OnChanged);

    /// <summary>The current level, 0 (lowest) to <see cref="levelCount"/> - 1; setting it stores it.</summary>
    public static int level
    {
        get => s_level;
        set
        {
            var clamped = Math.Clamp(value, 0, Highest);
            if (clamped == s_level)
                return;
            s_level = clamped;
            Store();
            Handlers.Raise(OnChanged, "quality");
        }
    }

    /// <summary>Reads the stored level; a missing file means the highest, a damaged one is reported and ignored.</summary>
    internal static void Load()
    {
        s_level = Highest;
        var path = Files.UserPath(FileName);
        if (!File.Exists(path))
            return;
        try
        {
            var text = File.ReadAllText(path).Trim();
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored)
                && stored is >= 0 and <= Highest)
                s_level = stored;
            else
                EngineConsole.Warning($"The quality file holds \"{text}\"; using the highest quality");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"The quality file could not be read: {e.Message}");
        }
    }

    internal static void Reset()
    {
        s_level = Highest;
        OnChanged = null;
    }

    private static void Store()
    {
        try
        {
            Files.WriteAllTextSafely(Files.UserPath(FileName), s_level.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Warning($"The quality level could not be stored: {e.Message}");
        }
    }
}

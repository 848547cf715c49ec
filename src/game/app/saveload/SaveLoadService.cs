using System.Text.RegularExpressions;
using Quarnel.Services;

namespace Game.Services;

/// <summary>Lists, writes, reads and deletes saved games and owns the player's preference files.</summary>
public sealed partial class SaveLoadService : IService
{
    /// <summary>Decimals kept, and spaces of indent, in every file printed after start-up.</summary>
    private const int PRINT_DECIMAL_DIGITS = 4;
    private const int PRINT_INDENT_SPACES = 1;

    private DefaultSaveGameProvider? _handler;
    private (int Digits, int Indent)? _printSettingsBefore;

    public PlayerPreferences player = null!;

    /// <summary>The characters a save id made by the game may not hold.</summary>
    public static readonly Regex fileex = UnsafeIdCharacters();

    public bool initialized => _handler != null && player != null;

    public int sessionNumber => player?.prefs?.stats.session ?? 0;

    public bool isFirstSession => sessionNumber == 1;

    public void Initialize()
    {
        _handler = new DefaultSaveGameProvider();
        _handler.Initialize();
        player = new PlayerPreferences();
        player.Initialize();
        SetPrintSettings();
    }

    public void Release()
    {
        player?.Release();
        _handler?.Release();
        player = null!;
        _handler = null;
        RestorePrintSettings();
    }

    // The preference files of start-up are written before this, with the printer's own settings; everything after
    // uses these. They are the process's, so they go back as they were when the game stops.
    private void SetPrintSettings()
    {
        var print = KESL.PrintSettings;
        _printSettingsBefore = (print.MaxFloatDoubleDecimalDigits, print.IndentSpaces);
        print.MaxFloatDoubleDecimalDigits = PRINT_DECIMAL_DIGITS;
        print.IndentSpaces = PRINT_INDENT_SPACES;
    }

    private void RestorePrintSettings()
    {
        if (_printSettingsBefore is not { } before)
            return;
        KESL.PrintSettings.MaxFloatDoubleDecimalDigits = before.Digits;
        KESL.PrintSettings.IndentSpaces = before.Indent;
        _printSettingsBefore = null;
    }

    /// <summary>The saves by file name; null, with a warning, when the folder cannot be listed.</summary>
    public List<FileInfo>? GetSaveFiles()
    {
        try
        {
            return RequireHandler().GetSaveFiles();
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to get files: " + e.Message);
            return null;
        }
    }

    public void DeleteGame(string id)
    {
        try
        {
            RequireHandler().DeleteGame(id);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to delete file " + id + ", " + e.Message);
        }
    }

    /// <summary>Prints the save's table and writes it, then the screenshot when given.</summary>
    public bool SaveGame(SaveFile file, byte[]? image)
    {
        try
        {
            var text = KESL.Print(file.data, compressed: false);
            return RequireHandler().SaveGameAndScreenshot(file.id!, text, image);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to save file " + file.id + ", " + e.Message);
            return false;
        }
    }

    /// <summary>The save with that id; its data is null when the text does not hold a table.</summary>
    public SaveFile? LoadGame(string id)
    {
        try
        {
            var text = RequireHandler().LoadGame(id);
            SaveCollectionWindow.NoteLoadedText(text.Length);
            var root = KESL.Parse(text);
            return new SaveFile(id, root as DataTable);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to load file " + id + ", " + e.Message);
            return null;
        }
    }

    /// <summary>The screenshot of a save, or null when there is none that can be read.</summary>
    public Texture? LoadScreenshot(string id)
    {
        try
        {
            return Texture.FromPng(RequireHandler().LoadScreenshot(id), id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or InvalidOperationException)
        {
            return null;
        }
    }

    public bool GameExists(string id)
    {
        try
        {
            return RequireHandler().GameExists(id);
        }
        catch (Exception e)
        {
            Logger.Warning("Failed to retrieve existence of file " + id + ", " + e.Message);
            return false;
        }
    }

    /// <summary>Stores a picture in the saves folder; a failure goes to the caller.</summary>
    public bool SaveImage(string name, byte[] image) => RequireHandler().SaveScreenshot(name, image);

    public static string NormalizeSaveID(string text) => fileex.Replace(text, "_");

    private DefaultSaveGameProvider RequireHandler() =>
        _handler ?? throw new InvalidOperationException("The save service is not running");

    [GeneratedRegex("[@#$%^&*=+~?!|/\\\\:;,.<>\"]")]
    private static partial Regex UnsafeIdCharacters();
}

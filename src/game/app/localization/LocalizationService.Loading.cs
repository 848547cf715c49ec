namespace Game.Services;

public sealed partial class LocalizationService
{
    /// <summary>The data folder of the language tables; a table is this followed by the language code.</summary>
    public const string LOC_FOLDER = "Loc/";

    /// <summary>Starts loading a language's table; it arrives in a later frame.</summary>
    public void LoadLanguageFile(string lang)
    {
        if (!IsKnownLanguage(lang))
        {
            Logger.Warning($"There is no language \"{lang}\" to load");
            return;
        }
        if (locdata.builtins.strings.ContainsKey(lang))
            Logger.Warning("Already loaded language " + lang);

        _random = new Xorshift();
        pendingLoads++;
        _loading.Add(lang);
        try
        {
            DataFolderUtil.LoadTextFromZip(LOC_FOLDER + lang, text => OnLanguageFileRead(text, lang));
        }
        catch (Exception e)
        {
            Logger.Warning("Exception while loading language " + lang + "\n" + e);
            // Finished as a failed load, and not before the next frame: readiness must never come from Initialize.
            Game.serv!.sequencer.CallNextFrame(() => OnLanguageFileRead(null, lang));
        }
    }

    /// <summary>Whatever arrives, even nothing, ends the load: a table that cannot be read must not keep "?" for ever.</summary>
    internal void OnLanguageFileRead(string? text, string lang)
    {
        var table = EmptyTable();
        try
        {
            table = ParseLanguageFile(text);
        }
        catch (Exception e)
        {
            Logger.Error("Failed to read the language table " + lang + "\n" + e);
        }
        if (table.Count == 0)
            Logger.Error("Failed to load language: " + lang);
        OnLanguageLoaded(table, lang);
    }

    /// <summary>
    /// The table of a language file: the first line is a header, then one key, a tab and one wording per line.
    /// A key on several lines has several wordings, in file order. Missing text gives an empty table.
    /// </summary>
    public static Dictionary<string, List<string>> ParseLanguageFile(string? text)
    {
        var table = EmptyTable();
        ResourceUtil.ParseTabSeparatedFile(text, (index, cells) =>
        {
            if (index == 0 || cells.Length < 2)
                return;
            DictionaryUtil.Add(table, cells[0], cells[1]);
        });
        return table;
    }

    /// <summary>
    /// Stores a table that has entries; an empty one means the language could not be loaded, and English stands in.
    /// Either way the load is over, so once none is left the texts are ready.
    /// </summary>
    public void OnLanguageLoaded(Dictionary<string, List<string>>? table, string lang)
    {
        if (_released)
            return;
        _loading.Remove(lang);
        if (table is { Count: > 0 })
            locdata.builtins.SetLanguageData(table, lang);
        else
            Logger.Error("Failed to load loc file for language " + lang);

        pendingLoads = System.Math.Max(0, pendingLoads - 1);
        if (pendingLoads > 0)
            return;
        if (!_readySent)
        {
            _readySent = true;
            Send();
        }
        OnLanguageChanged.Invoke();
    }

    private static Dictionary<string, List<string>> EmptyTable() => new(StringComparer.Ordinal);
}

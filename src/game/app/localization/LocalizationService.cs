using System.Collections.ObjectModel;
using System.Text;

namespace Game.Services;

/// <summary>
/// Looks texts up by key in the player's language, falling back to English, and picks among a key's wordings.
/// It reports ready once the tables it started with have loaded, whether or not they could be read.
/// </summary>
public sealed partial class LocalizationService : AbstractSender, IAsyncService
{
    /// <summary>The languages on offer, in the order the options list them.</summary>
    public static readonly ReadOnlyCollection<string> allLanguages = Array.AsReadOnly(["de", "en", "fr"]);

    /// <summary>Always loaded: the fallback for every key another language lacks.</summary>
    public const string defaultLang = "en";

    /// <summary>A key that cannot be shown yet, or at all.</summary>
    public const string MISSING_TEXT = "?";

    public string currentLang = defaultLang;

    public LocalizationSetCollection locdata = new(defaultLang);

    /// <summary>Language files whose load has started and not yet finished; every key shows "?" meanwhile.</summary>
    public int pendingLoads;

    /// <summary>Fired when the current language's texts are ready to be read again.</summary>
    public Listeners OnLanguageChanged = new();

    private readonly StringBuilder _text = new();
    private readonly StringBuilder _placeholder = new();
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    private IRandom _random = new Xorshift();
    private bool _readySent;
    private bool _released;

    public int currentLangIndex => allLanguages.IndexOf(currentLang);

    public static bool IsKnownLanguage(string? code) => code != null && allLanguages.Contains(code);

    public void Initialize()
    {
        Loc.instance = this;
        currentLang = defaultLang;
        locdata = new LocalizationSetCollection(defaultLang);
        OnLanguageChanged = new Listeners();
        LoadLanguageFile(defaultLang);
        var preferred = ChooseStartLanguage(Game.serv?.saveload?.player?.prefs?.game?.langid);
        if (preferred != defaultLang)
            SwitchAndLoadLanguage(preferred);
    }

    public void Release()
    {
        _released = true;
        OnLanguageChanged.Clear();
        locdata.Clear();
        if (Loc.instance == this)
            Loc.instance = null;
    }

    /// <summary>
    /// The language to start in: the stored choice when it is one on offer, else English. The choice becomes part of
    /// a file path, so nothing else may pass.
    /// </summary>
    public static string ChooseStartLanguage(string? langid)
    {
        if (langid == null)
            return defaultLang;
        if (IsKnownLanguage(langid))
            return langid;
        Logger.Warning($"The preferences ask for the language \"{langid}\", which the game does not have; using English");
        return defaultLang;
    }

    /// <summary>
    /// Makes the language current. Its texts are there at once when loaded before; otherwise
    /// <see cref="OnLanguageChanged"/> fires when they arrive.
    /// </summary>
    public void SwitchAndLoadLanguage(string lang)
    {
        if (!IsKnownLanguage(lang))
        {
            Logger.Warning($"There is no language \"{lang}\"; using English");
            lang = defaultLang;
        }
        currentLang = lang;
        if (locdata.builtins.strings.ContainsKey(lang))
            OnLanguageChanged.Invoke();
        else if (!_loading.Contains(lang))
            LoadLanguageFile(lang);
    }
}

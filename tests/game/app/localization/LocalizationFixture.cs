namespace Game.Tests.App.Localization;

/// <summary>
/// A localization service with tables given as text in the shipped form (a header line, then key, tab, text), made
/// the one that <see cref="Loc"/> asks; the previous one is put back afterwards.
/// </summary>
public sealed class LocalizationFixture : IDisposable
{
    private readonly LocalizationService? _previous = Loc.instance;

    public LocalizationFixture(string english, string? german = null)
    {
        Service = new LocalizationService();
        Loc.instance = Service;
        Service.OnLanguageLoaded(Table(english), "en");
        if (german != null)
            Service.OnLanguageLoaded(Table(german), "de");
    }

    public LocalizationService Service { get; }

    /// <summary>Tab-separated lines after a header; "|" stands for the tab to keep the fixtures readable.</summary>
    public static Dictionary<string, List<string>> Table(string lines) =>
        LocalizationService.ParseLanguageFile("key\ttext\n" + lines.Replace('|', '\t'));

    public void Dispose() => Loc.instance = _previous;
}

using System.Globalization;

namespace Game.Tests.Foundation;

/// <summary>Runs a test body under a German locale, where "," is the decimal point.</summary>
public sealed class GermanCulture : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public GermanCulture()
    {
        var german = CultureInfo.GetCultureInfo("de-DE");
        // Without real locale data the test would prove nothing.
        Assert.Equal(",", german.NumberFormat.NumberDecimalSeparator);
        CultureInfo.CurrentCulture = german;
        CultureInfo.CurrentUICulture = german;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        CultureInfo.CurrentUICulture = _uiCulture;
    }
}

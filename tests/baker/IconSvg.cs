namespace Talvoren.Baker.Tests;

/// <summary>Small icon files for tests: the usual root element on line 1, then one body line per element.</summary>
public static class IconSvg
{
    public const string Root = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 24 24\" fill=\"none\" " +
        "stroke=\"currentColor\" stroke-width=\"2\" stroke-linecap=\"round\" stroke-linejoin=\"round\">";

    public static string Of(params string[] body) => Within(Root, body);

    public static string Within(string root, params string[] body) => root + "\n" + string.Join("\n", body) + "\n</svg>\n";
}

namespace Game.UI;

public sealed partial class MainMenuDialog
{
    private const string SOCIAL_ROW = "Version Panel/Social";

    /// <summary>The link buttons and the settings that hold their web addresses.</summary>
    private static readonly (string Path, Func<GameSettings, string> Address)[] s_links =
    [
        ("Version Panel/Quarnel Button", static s => s.QUARNEL_URL),
        ("Version Panel/Vornik Button", static s => s.PELOSTA_URL),
        ("Version Panel/Social/Link 1", static s => s.SOCIAL_LINK1_URL),
        ("Version Panel/Social/Link 2", static s => s.SOCIAL_LINK2_URL),
        ("Version Panel/Social/Email", static s => s.SOCIAL_WWW_URL),
    ];

    /// <summary>Each link opens its page in the browser; a link without an address would do nothing, so it is hidden.</summary>
    private void InitializeLinks()
    {
        var settings = Game.settings!;
        foreach (var (path, address) in s_links)
        {
            var url = address(settings);
            var button = UIUtil.GetButton(_go!, path);
            button.onClick.SetListener(() => Engine.Host.OpenUrl(url));
            button.Owner.SetActive(!string.IsNullOrWhiteSpace(url));
        }
        // An empty row would still take its share of spacing.
        var social = UIUtil.GetChild(_go!, SOCIAL_ROW);
        social.SetActive(social.Children.Any(static link => link.ActiveSelf));
    }
}

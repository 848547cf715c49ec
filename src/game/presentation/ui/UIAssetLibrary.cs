using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// Puts every UI asset of the game into the toolkit's registry under its path from <see cref="UIAssetNames"/>. Each
/// asset is a method marked with <see cref="UIAssetSourceAttribute"/>, written beside the window that uses it.
/// </summary>
public static class UIAssetLibrary
{
    private static List<UIAsset>? s_declared;

    /// <summary>The assets that have a source, in the order they are written.</summary>
    public static IReadOnlyList<UIAsset> Declared => s_declared ?? Register();

    /// <summary>Registers the assets once; later calls do nothing.</summary>
    public static void EnsureRegistered() => _ = Declared;

    private static List<UIAsset> Register()
    {
        var declared = new List<UIAsset>();
        foreach (var (mark, method) in DeclaredSources.Find<UIAssetSourceAttribute>())
        {
            var path = UIAssetNames.Get(mark.Asset);
            var source = DeclaredSources.MakeSource<UINode>(method, "UI asset " + mark.Asset);
            if (path == null || source == null)
                continue;
            if (declared.Contains(mark.Asset))
            {
                Logger.Error("Two sources for UI asset " + mark.Asset);
                continue;
            }
            declared.Add(mark.Asset);
            UIAssets.Register(path, source);
        }
        s_declared = declared;
        return declared;
    }
}

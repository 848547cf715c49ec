namespace Talvoren.Engine.UI;

/// <summary>
/// The UI assets of the game by resource path: each is a function that describes the window, card or entry, and
/// making one builds it under a parent.
/// </summary>
public static class UIAssets
{
    private static readonly Dictionary<string, Func<UINode>> s_assets = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the asset at a path.</summary>
    public static void Register(string path, Func<UINode> describe) => s_assets[path] = describe;

    public static bool Contains(string path) => s_assets.ContainsKey(path);

    /// <summary>Builds the asset as the last child of the parent (or as a root); null when no asset has that path.</summary>
    public static SceneObject? Instantiate(string path, SceneObject? parent = null) =>
        s_assets.TryGetValue(path, out var describe) ? describe().Build(parent) : null;
}

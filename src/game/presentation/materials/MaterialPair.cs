namespace Game.Presentation;

/// <summary>
/// The materials of one sprite sheet, one per page: the standard ones and copies that the backdrop tints with the
/// colour of the hour.
/// </summary>
public class MaterialPair
{
    public const string RECOLORED_SUFFIX = "(recolored)";

    private readonly List<Material> _standard;
    private readonly List<Material> _recolored;

    /// <summary>Takes the sheet's page materials as they are and copies each for recolouring.</summary>
    public MaterialPair(IReadOnlyList<Material> pages)
    {
        if (pages.Count == 0)
            throw new ArgumentException("A sprite sheet's materials need at least one page", nameof(pages));
        _standard = [.. pages];
        _recolored = [.. pages.Select(m => m.Clone(m.name + RECOLORED_SUFFIX))];
    }

    public Material standard => _standard[0];

    public Material recolored => _recolored[0];

    public int pageCount => _standard.Count;

    /// <summary>The material of a page; a page the sheet lacks gives the first.</summary>
    public Material Get(bool recoloring, int page = 0)
    {
        var list = recoloring ? _recolored : _standard;
        return list[(uint)page < (uint)list.Count ? page : 0];
    }

    /// <summary>Tints every recoloured page; the standard pages are never tinted.</summary>
    public void SetRecoloredColor(Color color)
    {
        foreach (var material in _recolored)
            material.SetColor(Material.ColorProperty, color);
    }
}

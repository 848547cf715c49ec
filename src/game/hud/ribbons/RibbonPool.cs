namespace Game.UI;

/// <summary>The build menu's ribbons: a popped ribbon keeps its object and is refilled for the next push.</summary>
public sealed class RibbonPool
{
    private readonly List<Ribbon> _active = [];
    private readonly List<Ribbon> _inactive = [];

    public int activeCount => _active.Count;

    public int inactiveCount => _inactive.Count;

    public Ribbon GetRibbon(UIRibbonDef def, BackButton owner)
    {
        Ribbon ribbon;
        if (_inactive.Count > 0)
        {
            ribbon = _inactive[^1];
            _inactive.RemoveAt(_inactive.Count - 1);
            ribbon.Repopulate(def);
        }
        else
        {
            ribbon = new Ribbon(def, owner);
        }
        _active.Add(ribbon);
        return ribbon;
    }

    /// <summary>The ribbon is off the stack (it may still be sliding away) and free for reuse.</summary>
    public void ReturnRibbon(Ribbon ribbon)
    {
        _active.Remove(ribbon);
        _inactive.Add(ribbon);
    }

    public void Release()
    {
        foreach (var ribbon in _active)
            ribbon.Hide();
        foreach (var ribbon in _inactive)
            ribbon.Hide();
        _active.Clear();
        _inactive.Clear();
    }
}

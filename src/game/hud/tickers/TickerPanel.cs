namespace Game.UI;

/// <summary>The running lines of news at the top of the screen.</summary>
public sealed class TickerPanel
{
    // TODO(unbuilt): showing the lines, sorting them and letting them expire; until then they are only kept.
    private readonly List<TickerEntry> _entries = [];

    public IReadOnlyList<TickerEntry> entries => _entries;

    public void Add(TickerEntry entry) => _entries.Add(entry);

    public bool Remove(TickerEntry entry) => _entries.Remove(entry);
}

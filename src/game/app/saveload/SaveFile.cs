namespace Game.Services;

/// <summary>A saved game in memory: its id and the table of its parts.</summary>
public sealed class SaveFile(string? id, DataTable? data)
{
    /// <summary>The file name without extension; null for a start file shipped with the game.</summary>
    public string? id = id;

    /// <summary>The top-level table; null when the text did not hold a table.</summary>
    public DataTable? data = data;
}

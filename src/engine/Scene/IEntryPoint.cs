namespace Talvoren.Engine;

/// <summary>The one component updated first in every frame, right after input (the game's own entry).</summary>
public interface IEntryPoint
{
    void EntryUpdate();
}

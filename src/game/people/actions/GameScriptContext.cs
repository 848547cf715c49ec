namespace Game.AI;

/// <summary>The unit a script is about, by entity id; 0 for none.</summary>
public readonly struct GameScriptContext
{
    public readonly int poi;

    public GameScriptContext(int poi) => this.poi = poi;

    public bool IsPoiSet => poi != 0;

    public static GameScriptContext Make(int poi) => new(poi);
}

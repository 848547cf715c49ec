namespace Game.Presentation;

/// <summary>One building of the city behind the tower: its style, column, depth and repeated floors.</summary>
public readonly record struct CityBuilding(BuildingDefinition style, int column, float depth, int floors)
{
    /// <summary>The template of each piece from the ground up, with the floor it stands on.</summary>
    public IEnumerable<(string? Template, int Floor)> Pieces()
    {
        yield return (style.groundfloor, 0);
        yield return (style.secondfloor, 1);
        for (var floor = 2; floor <= floors + 1; floor++)
            yield return (style.repeatfloor, floor);
        yield return (style.roof, floors + 2);
    }
}

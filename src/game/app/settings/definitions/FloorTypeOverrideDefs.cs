namespace Game.Services.Settings;

/// <summary>The floor-type rectangles of a unit, tried in order.</summary>
public class FloorTypeOverrideDefs : List<FloorTypeOverride>
{
    // TODO(unbuilt): finding the rectangle that holds a position.
}

namespace Game.Services.Settings;

/// <summary>How one kind of unit is drawn in each of its states, and where people stand in it.</summary>
public class LayoutDefinition
{
    // TODO(unbuilt): the pieces of each state and the anchor lists.
}

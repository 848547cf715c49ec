namespace Game.Systems.Grants;

/// <summary>The rewards of a quest, performed and described in order.</summary>
public class Grants : List<IGrant>
{
    // TODO(unbuilt): performing and describing the list.
}

namespace Game.AI;

/// <summary>Copies the step templates of the data files for one use.</summary>
public static class GameActionUtil
{
    public static List<Quarnel.AI.Action>? CloneActions(List<GameAction>? templates)
    {
        if (templates == null)
            return null;
        var actions = new List<Quarnel.AI.Action>(templates.Count);
        foreach (var template in templates)
            actions.Add(Clone(template));
        return actions;
    }

    public static GameAction Clone(GameAction template) => template.Clone();
}

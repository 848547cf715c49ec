namespace Game.Services.Tutorial;

/// <summary>The tutorials of the game, in the order their cards are listed.</summary>
public sealed class TutorialSettings
{
    public List<TutorialDefinition> tutorials = [];

    /// <summary>The first tutorial with this id, or null.</summary>
    public TutorialDefinition? Find(string? id)
    {
        foreach (var def in tutorials)
            if (def.id == id)
                return def;
        return null;
    }
}

/// <summary>One tutorial: its card, its start file and its steps.</summary>
public sealed class TutorialDefinition
{
    public string id = "";
    public string locname = "";
    public string locdesc = "";

    /// <summary>The data-folder path of the start file, a saved game marked as a tutorial.</summary>
    public string filename = "";

    /// <summary>Step templates; every run plays copies of them.</summary>
    public List<GameAction> actions = [];

    /// <summary>All met: the tutorial can be played, and counts as available.</summary>
    public GameStateRequirements reqs = [];

    /// <summary>All met: the tutorial's card is listed.</summary>
    public GameStateRequirements visreqs = [];
}

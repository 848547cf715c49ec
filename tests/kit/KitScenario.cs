namespace Game.Tests;

/// <summary>
/// A small scenario for tests: a narrow harbour lot with three medals and a start file that is a whole save, placed
/// under its own name in a data folder the test controls.
/// </summary>
internal static class KitScenario
{
    public const string Id = "kit-harbour";
    public const string StartFile = "Scenarios/KitHarbour";
    public const string TowerName = "Quayside";

    /// <summary>The start file: a save of a game of this scenario that has just begun.</summary>
    public const string StartFileText = "{scenario {bldgname \"" + TowerName + "\" scenarioid " + Id + " rngseed 12 backdrop Alt}}";

    public static ScenarioDefinition Definition() => new()
    {
        id = Id,
        locname = "quest.homes.name",
        buildingname = "quest.homes.name",
        rngseed = 77,
        filename = StartFile,
        backdrop = ScenarioDefinition.BackdropStyle.Alt,
        tags = ["harbour", "narrow"],
        medals =
        [
            // Won as the game starts; the others wait on tokens the game starts without.
            new MedalDefinition { id = "kit-bronze", level = MedalDefinition.LEVEL_BRONZE, locname = "quest.homes.name" },
            new MedalDefinition
            {
                id = "kit-silver", level = MedalDefinition.LEVEL_SILVER,
                goals = [new GoalHaveTokens { id = "kit-silver-favors", token = TokenType.Favors, goal = 1 }],
            },
            new MedalDefinition
            {
                id = "kit-gold", level = MedalDefinition.LEVEL_GOLD,
                goals = [new GoalHaveTokens { id = "kit-gold-buzz", token = TokenType.Buzz, goal = 5000 }],
            },
        ],
    };

    /// <summary>A catalogue of this scenario alone, with one map page that pins it.</summary>
    public static ScenarioSettings Catalogue() => new()
    {
        displayorder = [Id],
        scenarios = [Definition()],
        mapdefs =
        [
            new ScenarioMapDef
            {
                id = "coast", image = "map-coast", defaultmap = true,
                pins = [new ScenarioMapDef.PinDef { scenario = Id, x = 120, y = 80 }],
            },
        ],
    };

    /// <summary>Writes the start file into the data folder at that path.</summary>
    public static void WriteStartFile(string dataFolder, string text = StartFileText)
    {
        var path = Path.Combine(dataFolder, ResourceUtil.MakeFileName(StartFile, ResourceType.KESLFile));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}

using Game.Tests.App;

namespace Game.Tests.Devkit;

/// <summary>
/// A copy of the shipped data folder whose catalogue holds one small scenario, "trial" (or several alike, by the ids
/// given), on a narrow lot and the Alt backdrop, with its start file where the catalogue says (once a test writes it).
/// It starts with the starting money given. Its bronze asks for a first floor above the lobby, its silver for an office, and its gold for more cash than a plan of a test will
/// see; other medals may be given, where a medal id's "trial-" becomes the scenario's own id. The game reads the copy
/// until it is disposed.
/// </summary>
internal sealed class TrialScenario : IDisposable
{
    public const string Id = "trial";
    public const string StartFile = "Scenarios/trial";
    public const string BuildingName = "quest.homes.name";

    private readonly DataFolderCopy _data = new();

    public TrialScenario(string medals = DefaultMedals, int startingMoney = 250000, params string[] ids)
    {
        ids = ids.Length > 0 ? ids : [Id];
        var scenarios = ids.Select(id => $$"""
              {
                id {{id}} locname quest.lunchrush.name buildingname {{BuildingName}} rngseed 41
                filename "{{StartFileOf(id)}}" backdrop Alt
                board {
                  board {left -26 right 26 bottom -7 top 90}
                  lot {left -16 right 16 bottom -5 top 45 floorspacecap 700}
                  caps {floorspacemax 1900 plazaupgradetiles 24}
                }
                starting {startingMoney {{startingMoney}} startingEconomy 0 difficulty Standard}
                medals [
                  {{medals.Replace("trial-", id + "-")}}
                ]
              }
            """);
        File.WriteAllText(PathOf(ScenarioService.DEFINITIONS_FILE),
            $"{{\ndisplayorder [{string.Join(" ", ids)}]\nmapdefs []\nscenarios [\n{string.Join("\n", scenarios)}\n]\n}}\n");
    }

    public const string DefaultMedals = """
        {id trial-bronze level 0 goals [{#type GoalCountFloors id trial-bronze-floors goal 1}]}
        {id trial-silver level 1 goals [{#type GoalCountUnits id trial-silver-offices goal 1 tags [office-startup]}]}
        {id trial-gold level 2 goals [{#type GoalHaveCash id trial-gold-cash goal 900000000}]}
        """;

    public string Folder => _data.Folder;

    /// <summary>The start file of a scenario of the catalogue, by its data-folder name.</summary>
    public static string StartFileOf(string id) => "Scenarios/" + id;

    /// <summary>Where a file of the data folder is, by its name as the game asks for it.</summary>
    public string PathOf(string resource, ResourceType type = ResourceType.KESLFile) =>
        _data.PathOf(ResourceUtil.MakeFileName(resource, type));

    public void Dispose() => _data.Dispose();
}

using Game.Tests.Session.Context;
using Quarnel.KESL;

namespace Game.Tests.Tools.Tutorial;

/// <summary>
/// A game whose data folder is a copy of the shipped one with a small tutorial of its own: a start file saved from a
/// fresh game and marked as a tutorial, and definitions that play the given steps. The shipped folder is put back
/// and the copy deleted at the end.
/// </summary>
public sealed class TutorialStage : IDisposable
{
    public const string TutorialId = "tiny";
    public const string StartFile = "Tutorial/TinyStart";
    public const string UnmarkedFile = "Tutorial/TinyUnmarked";

    private static readonly Lazy<(string marked, string unmarked)> s_startFiles = new(MakeStartFiles);
    private readonly string _shipped = DataFolderUtil.DataFolder;

    public string Folder { get; }
    public GameDriver Game { get; }

    /// <summary>
    /// The steps are the KESL text of the tutorial's "actions" list; extra definitions may follow the tiny one (as
    /// KESL tables), and the file may be replaced outright.
    /// </summary>
    public TutorialStage(string steps, string extraDefinitions = "", string? definitionsFile = null)
    {
        var (marked, unmarked) = s_startFiles.Value;
        Folder = Directory.CreateTempSubdirectory("talvoren-tutorial-").FullName;
        foreach (var file in Directory.EnumerateFiles(_shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(_shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        Write(StartFile, marked);
        Write(UnmarkedFile, unmarked);
        Write(TutorialService.DEFINITIONS_FILE, definitionsFile ?? $$"""
            {
              tutorials [
                {
                  id {{TutorialId}}
                  locname tutorial.tiny
                  locdesc tutorial.tiny.desc
                  filename "{{StartFile}}"
                  actions [
                    {{steps}}
                  ]
                }
                {{extraDefinitions}}
              ]
            }
            """);
        DataFolderUtil.DataFolder = Folder;
        try
        {
            Game = GameDriver.Start();
        }
        catch
        {
            Restore();
            throw;
        }
    }

    public static TutorialService Service => global::Game.Game.serv!.tutorial;

    private void Write(string resource, string text) =>
        File.WriteAllText(Path.Combine(Folder, ResourceUtil.MakeFileName(resource, ResourceType.KESLFile)), text);

    /// <summary>Starts the tiny tutorial from the menu and steps until its game has started and its steps are queued.</summary>
    public void StartTiny()
    {
        Service.StartTutorial(TutorialId);
        Game.StepUntil(() => global::Game.Game.ctx?.Initialized == true && Service.queue!.Count > 0, 300,
            "the tutorial to start");
    }

    public void StepUntilMenu(int frames = 120) =>
        Game.StepUntil(() => SessionRun.AtMainMenu, frames, "the main menu");

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            Restore();
        }
    }

    private void Restore()
    {
        DataFolderUtil.DataFolder = _shipped;
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>A fresh game saved as a start file, once with the tutorial mark and once with it false.</summary>
    private static (string, string) MakeStartFiles()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game, new ScenarioConfig { bldgname = "Tiny Tower", rngseed = 1 });
        var data = global::Game.Game.ctx!.CreateSaveFile("tiny").data!;
        var scenario = (DataTable)data["scenario"]!;
        scenario["tutorial"] = true;
        var marked = KESL.Print(data);
        scenario["tutorial"] = false;
        var unmarked = KESL.Print(data);
        global::Game.Game.ctx!.QuitGame();
        game.StepUntil(() => SessionRun.AtMainMenu, 120, "the main menu");
        return (marked, unmarked);
    }
}

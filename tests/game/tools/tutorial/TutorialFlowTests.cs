using Game.AI.Actions.Tutorial;

namespace Game.Tests.Tools.Tutorial;

/// <summary>
/// A guiding step shows the way from wherever the player is, and the tutorial player follows what it shows, also
/// when it presses Escape at every step.
/// </summary>
public class TutorialFlowTests
{
    private static TutorialService Service => TutorialStage.Service;

    /// <summary>A floor over eight cells of row 1, taught through the build menu; the way is shown again when lost.</summary>
    private const string FloorLesson = """
        {#type TutShowInfo blocking #true lockey tutorial.tiny.hello type 0}
        {#type TutShowHighlight pos {x -4 y 1} size {x 8 y 1}}
        {#type TutUntil done [{#type TutWaitForFloor pos {x -4 y 1} size {x 8 y 1}}] cases [
          {when [{#type TutWaitForAddFloorInputMode}] steps [{#type TutHideArrow}]}
          {when [{#type TutWaitForOpenRibbon ribbonid floors}] steps [{#type TutShowArrow uiname "ui.tool.floor" type 2}]}
          {when [{#type TutWaitForOpenRibbon ribbonid main}] steps [{#type TutShowArrow uiname "floors" type 2}]}
          {steps [{#type TutShowArrow uiname "Back Button/Button" type 2}]}
        ]}
        {#type TutHideHighlight}
        {#type TutHideArrow}
        {#type TutForceDefaultInputMode}
        {#type TutShowInfo blocking #true lockey tutorial.tiny.bye type 2}
        {#type TutExit}
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_builds_the_highlighted_floor_by_the_arrows_and_finishes(bool escapeAtEveryStep)
    {
        using var stage = new TutorialStage(FloorLesson);
        var game = stage.Game;
        game.Expect("tutorial.tiny");
        var player = new TutorialPlayer(game) { PressEscapeAtEveryStep = escapeAtEveryStep };
        player.Start(TutorialStage.TutorialId);
        // The small start file has no money of its own.
        Game.ctx!.sim.player.InitializeMoneyAtStartup(50_000);
        // The guiding step ends only once the floor stands over every highlighted cell.
        player.PlayToEnd();
        Assert.Equal(1, Game.serv!.saveload.player.progress.tutorials.GetValueOrDefault(TutorialStage.TutorialId));
        Assert.Contains(player.Journal, j => j.Contains("clicks the arrowed") && j.EndsWith("ui.tool.floor"));
        Assert.Contains(player.Journal, j => j.StartsWith("drags a AddFloorInputMode"));
        if (escapeAtEveryStep)
            Assert.Contains(player.Journal, j => j.StartsWith("Escape at"));
    }
}

using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;
using Quarnel.KESL;

namespace Game.Tests.Tools.Tutorial;

/// <summary>The repeat step that sends a tutorial back to the button when the player leaves a tool.</summary>
public class TutorialRepeatTests
{
    private static TutorialService Service => TutorialStage.Service;

    // As the shipped tutorials write it: arrow on a button, wait for its tool, mark the cells, wait for the tool
    // to be left; until the floor is built.
    private const string FloorRound = """
        {
          tutorials [{
            id repeat
            actions [
              {#type TutRepeatUntil
               until {#type TutWaitForFloor pos {x 0 y 1} size {x 3 y 1}}
               steps [
                 {#type TutHideHighlight}
                 {#type TutShowArrow uiname "Back Button/Button" type 2}
                 {#type TutWaitForAddFloorInputMode}
                 {#type TutHideArrow}
                 {#type TutShowHighlight pos {x 0 y 1} size {x 3 y 1}}
                 {#type TutWaitForDefaultInputMode}
               ]}
              {#type TutHideHighlight}
            ]
          }]
        }
        """;

    [Fact]
    public void Leaving_the_tool_goes_back_to_the_button_and_the_result_ends_the_repeat_wherever_the_round_is()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var settings = Game.serv!.serializer.Deserialize<TutorialSettings>((DataTable)KESL.Parse(FloorRound)!)!;
        var repeat = Assert.IsType<TutRepeatUntil>(settings.tutorials[0].actions[0]);
        Assert.IsType<TutWaitForFloor>(repeat.until);
        Assert.Equal(6, repeat.steps.Count);

        Service.RunActions(settings.tutorials[0].actions);
        // One step a frame: the hide, then the arrow.
        game.Step(3);
        Assert.True(Service.IsShowingArrow);
        Assert.False(Service.IsShowingHighlight);

        for (var round = 0; round < 2; round++)
        {
            Game.serv.input.Replace(new AddFloorInputMode(BuildMode.Default));
            game.Step(4);
            Assert.False(Service.IsShowingArrow);
            Assert.True(Service.IsShowingHighlight);
            // Escape leaves the tool: the round starts again and the button gets its arrow back.
            game.Key(Key.Escape);
            game.Step(5);
            Assert.True(Service.IsShowingArrow, $"round {round}");
            Assert.False(Service.IsShowingHighlight);
            Assert.Single(Service.queue!);
        }

        // The floor built while the round waits for the tool: the repeat ends there, and the next step runs.
        Game.serv.input.Replace(new AddFloorInputMode(BuildMode.Default));
        game.Step(4);
        var grid = Game.ctx!.board.grid;
        for (var x = 0; x < 3; x++)
            Assert.False(grid.FindGridCell(new GridPos(x, 1))!.hasFloor);
        for (var x = 0; x < 3; x++)
            grid.AddFloor(new GridPos(x, 1), instant: true, FloorType.Default);
        game.Step(4);
        Assert.Empty(Service.queue!);
        Assert.False(Service.IsShowingHighlight);
    }

    [Fact]
    public void A_repeat_whose_test_already_holds_finishes_on_its_first_frame_and_one_without_steps_just_waits()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        Service.RunActions([new TutRepeatUntil { until = new TutWaitForDefaultInputMode(), steps = [new TutShowArrow { uiname = "Back Button/Button" }] }]);
        game.Step();
        Assert.Empty(Service.queue!);
        Assert.False(Service.IsShowingArrow);

        Service.RunActions([new TutRepeatUntil { until = new TutWaitForAddFloorInputMode() }]);
        game.Step(10);
        Assert.Single(Service.queue!);
        Game.serv!.input.Replace(new AddFloorInputMode(BuildMode.Default));
        game.Step();
        Assert.Empty(Service.queue!);
    }
}

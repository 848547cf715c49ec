/*
 * Checks when the waits for an interface element and for a booked act finish, by running each as a
 * script of one step and watching whether the service's queue empties within a few frames. Between
 * the cases the tests change the real state, such as an element's parent, size or clickability, or
 * the list of performers. The cases share one game and one queue, so each must leave the queue
 * empty for the next.
 */
using Game.AI.Actions.Tutorial;
using Game.Tests.Session.Context;

namespace Game.Tests.Tools.Tutorial;

/// <summary>The waits for a part of the interface and for a booked act.</summary>
public class TutorialElementWaitTests
{
    private static TutorialService Service => TutorialStage.Service;

    /// <summary>
    /// Returns true at the first frame that ends with an empty queue. On a timeout it stops the
    /// script, because a wait that never holds would otherwise stay queued and make the next case
    /// fail too. The queue must be empty on entry.
    /// </summary>
    private static bool FinishesWithin(GameDriver game, int frames, GameAction wait)
    {
        Service.RunActions([wait]);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            if (Service.queue!.Count == 0)
                return true;
        }
        Service.queue!.StopAllScripts(true, null);
        return false;
    }

    [Fact]
    public void An_element_wait_follows_the_element_being_switched_on_and_off_and_a_missing_one_counts_as_gone()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        const string back = "Back Button/Button";
        Assert.True(FinishesWithin(game, 1, new TutWaitForUIElement { uiname = back }));
        Assert.False(FinishesWithin(game, 10, new TutWaitForUIElement { uiname = back, showing = false }));
        Assert.False(FinishesWithin(game, 10, new TutWaitForUIElement { uiname = "Nowhere/Button" }));
        Assert.True(FinishesWithin(game, 1, new TutWaitForUIElement { uiname = "Nowhere/Button", showing = false }));

        // Switched off by its parent, it is gone; back on, it shows again.
        var element = TutorialService.FindUIElementNamed(back)!;
        // Run directly rather than through the helper, since the element has to change while the
        // wait is pending: it holds for three frames, then ends in the frame after the parent is
        // switched off.
        Service.RunActions([new TutWaitForUIElement { uiname = back, showing = false }]);
        game.Step(3);
        Assert.Single(Service.queue!);
        element.Parent!.SetActive(false);
        game.Step();
        Assert.Empty(Service.queue!);
        Assert.False(FinishesWithin(game, 5, new TutWaitForUIElement { uiname = back }));
        element.Parent.SetActive(true);
        Assert.True(FinishesWithin(game, 2, new TutWaitForUIElement { uiname = back }));

        // Inside a part folded to nothing, as a card's explanation is while it shuts, it is gone too.
        var fold = new SceneObject("Fold", UIUtil.FindCanvas());
        var rect = fold.AddComponent<UIRect>();
        new SceneObject("Folded Button", fold).AddComponent<UIRect>();
        Assert.True(FinishesWithin(game, 1, new TutWaitForUIElement { uiname = "Fold/Folded Button" }));
        // No height is enough to count as folded: the width is still 100 and the button inside is
        // still active.
        rect.sizeDelta = new System.Numerics.Vector2(100f, 0f);
        Assert.False(FinishesWithin(game, 5, new TutWaitForUIElement { uiname = "Fold/Folded Button" }));
        SceneObject.Destroy(fold);

        // A button that takes no clicks is not there for a wait that asks for a clickable one.
        var button = element.GetComponent<UIButton>()!;
        button.interactable = false;
        Assert.True(FinishesWithin(game, 1, new TutWaitForUIElement { uiname = back }));
        Assert.False(FinishesWithin(game, 5, new TutWaitForUIElement { uiname = back, clickable = true }));
        button.interactable = true;
        Assert.True(FinishesWithin(game, 1, new TutWaitForUIElement { uiname = back, clickable = true }));
    }

    [Fact]
    public void The_booking_wait_counts_booked_acts_only()
    {
        using var game = GameDriver.Start();
        SessionRun.StartNew(game);
        var performers = Game.ctx!.sim!.eventspaces.data.performers;
        // The state is left at its default here, and the wait does not count such a record.
        performers.Add(new PerformerRecord { eventid = 9001, name = "On offer" });
        Assert.False(FinishesWithin(game, 10, new TutWaitForEventBooking()));
        performers.Add(new PerformerRecord { eventid = 9002, name = "Booked", state = PerformerRecord.State.Booked });
        Assert.True(FinishesWithin(game, 1, new TutWaitForEventBooking()));
        // Two records are listed but one is booked, so a count of 2 is not reached.
        Assert.False(FinishesWithin(game, 10, new TutWaitForEventBooking { count = 2 }));
        performers.Clear();
    }
}

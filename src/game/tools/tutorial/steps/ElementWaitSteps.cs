namespace Game.AI.Actions.Tutorial;

/// <summary>
/// Waits for a named part of the interface to be on screen, or gone: a card's explanation opened with its button, a
/// popup of the booking chain that has no dialog type of its own. The name is looked up as the arrows look theirs
/// up, by name or path anywhere under the main canvas.
/// </summary>
public class TutWaitForUIElement : TutWaitStep
{
    public string? uiname;
    public bool showing = true;

    protected override bool IsDone()
    {
        var element = TutorialService.FindUIElementNamed(uiname);
        var shown = element is { IsDestroyed: false, ActiveInHierarchy: true };
        return shown == showing;
    }

    public override GameAction Clone() => new TutWaitForUIElement { uiname = uiname, showing = showing };
}

/// <summary>Waits until at least <see cref="count"/> acts are booked into the tower's event spaces.</summary>
public class TutWaitForEventBooking : TutWaitStep
{
    public int count = 1;

    protected override bool IsDone()
    {
        if (Game.ctx?.sim?.eventspaces is not { } events)
            return false;
        var booked = 0;
        foreach (var record in events.data.performers)
            if (record.isBooked)
                booked++;
        return booked >= count;
    }

    public override GameAction Clone() => new TutWaitForEventBooking { count = count };
}

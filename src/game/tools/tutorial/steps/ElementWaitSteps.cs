namespace Game.AI.Actions.Tutorial;

/// <summary>
/// Waits for a named part of the interface to be on screen, or gone: a card's explanation opened with its button, a
/// popup of the booking chain that has no dialog type of its own. The name is looked up as the arrows look theirs
/// up, by name or path anywhere under the main canvas. With <see cref="clickable"/> a shown button counts only while
/// it takes clicks, so that a tutorial can tell a window whose OK waits for a choice from one ready to be confirmed.
/// </summary>
public class TutWaitForUIElement : TutWaitStep
{
    public string? uiname;
    public bool showing = true;
    public bool clickable;

    protected override bool IsDone()
    {
        var element = TutorialService.FindUIElementNamed(uiname);
        var shown = IsOnShow(element)
            && (!clickable || element!.GetComponent<UIButton>() is not { } button || button.interactable);
        return shown == showing;
    }

    /// <summary>
    /// Active, and neither it nor anything around it folded away to nothing (a card's explanation while it opens or
    /// shuts). It may still lie outside a list's view, where the player scrolls to it.
    /// </summary>
    private static bool IsOnShow(SceneObject? element)
    {
        if (element is not { IsDestroyed: false, ActiveInHierarchy: true })
            return false;
        for (var o = element; o != null; o = o.Parent)
            if (o.GetComponent<UIRect>() is { } rect && (rect.rect.width < 0.5f || rect.rect.height < 0.5f))
                return false;
        return true;
    }

    public override GameAction Clone() =>
        new TutWaitForUIElement { uiname = uiname, showing = showing, clickable = clickable };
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

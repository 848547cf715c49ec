namespace Game.AI.Actions.Tutorial;

/// <summary>A step that acts on its first update and finishes there.</summary>
public abstract class TutUpdateOnceStep : GameAction
{
    protected abstract void Run();

    public override void OnUpdate()
    {
        Run();
        Stop(true);
    }
}

/// <summary>Opens at most one of the two drawers and closes the other.</summary>
public class TutShowDrawers : TutUpdateOnceStep
{
    public enum Type
    {
        None = 0,
        Dialogs = 1,
        Layers = 2,
    }

    public Type type;

    protected override void Run()
    {
        if (Game.ctx?.hud is not { } hud)
            return;
        if (type == Type.Dialogs)
            hud.dialogs?.Open();
        else
            hud.dialogs?.Close();
        if (type == Type.Layers)
            hud.layers?.Open();
        else
            hud.layers?.Close();
    }

    public override GameAction Clone() => new TutShowDrawers { type = type };
}

/// <summary>Turns every overlay of the layers drawer off: heatmap, pipes and lot grid.</summary>
public class TutHideLayers : TutInstantStep
{
    protected override void Run() => Game.ctx?.hud?.layers?.ForceCloseAll();

    public override GameAction Clone() => new TutHideLayers();
}

public class TutCloseRibbon : TutUpdateOnceStep
{
    protected override void Run() => Game.ctx?.hud?.build?.ForceCloseRibbon();

    public override GameAction Clone() => new TutCloseRibbon();
}

/// <summary>Closes every ribbon and opens the root one.</summary>
public class TutResetRibbon : TutUpdateOnceStep
{
    protected override void Run() => Game.ctx?.hud?.build?.Reset();

    public override GameAction Clone() => new TutResetRibbon();
}

public class TutForceDefaultInputMode : TutInstantStep
{
    protected override void Run() => DefaultInputMode.Start(false);

    public override GameAction Clone() => new TutForceDefaultInputMode();
}

public class TutForceUtilInputMode : TutInstantStep
{
    public RangeType type;

    protected override void Run() => Game.serv!.input.Replace(new AddPipeInputMode(type));

    public override GameAction Clone() => new TutForceUtilInputMode { type = type };
}

public class TutForceDeselect : TutInstantStep
{
    protected override void Run() => Game.ctx?.board?.DoDeselectAll();

    public override GameAction Clone() => new TutForceDeselect();
}

/// <summary>Takes popups away: all of them, or the consultants' one when it is on top.</summary>
public class TutForceRemovePopup : TutInstantStep
{
    public enum Type
    {
        All = 0,
        Consultants = 1,
    }

    public Type type;

    protected override void Run()
    {
        switch (type)
        {
            case Type.All:
                var dialogs = Game.serv!.dialogs;
                // A popup that refuses to go must not hold the step in this loop.
                for (var left = dialogs.popupCount; left > 0 && dialogs.popupCount > 0; left--)
                    dialogs.RemoveTopPopup();
                break;
            case Type.Consultants:
                Game.ctx?.sim?.consultants?.HidePopup();
                break;
            default:
                Logger.Warning("Unknown type: " + type);
                break;
        }
    }

    public override GameAction Clone() => new TutForceRemovePopup { type = type };
}

/// <summary>Undoes the player's pause and a raised speed; pauses that popups hold stay.</summary>
public class TutForceUnpause : TutInstantStep
{
    protected override void Run()
    {
        if (Game.ctx?.clock is not { } clock)
            return;
        if (clock.isPausedByUI)
            clock.ToggleSpeedPaused(resetSpeed: true);
        if (clock.speedMultiplier > GameClock.SPEED_NORMAL)
            clock.SetSpeedNormal();
    }

    public override GameAction Clone() => new TutForceUnpause();
}

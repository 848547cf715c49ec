namespace Game.AI.Actions;

/// <summary>Adds a thought to the person's log; <see cref="AddThought"/> is where every thought enters the game.</summary>
public class ActionLogThought : GameAction
{
    private const float FLYOUT_SECONDS = 1;
    private const float FLYOUT_RISE = 30;

    public PeepThought thought = PeepThought.Noop;
    public float valence;

    public ActionLogThought() { }

    public ActionLogThought(PeepThought thought, float valence)
    {
        this.thought = thought;
        this.valence = valence;
    }

    public override void OnStarted()
    {
        AddThought(agent, thought, valence);
        Stop(true);
    }

    public override GameAction Clone() => new ActionLogThought(thought, valence);

    /// <summary>
    /// Logs the thought, refreshes the satisfaction of the person's workplace at once, tells the hotel about its
    /// guests, and shows the player what went wrong.
    /// </summary>
    public static void AddThought(Entity? agent, PeepThought thought, float valence)
    {
        if (agent?.data?.peep is not { } data)
            return;
        var before = data.happiness.current;
        if (Game.serv?.globals?.settings?.cheats is { forcehappy: true })
            valence = 1;
        data.AddThought(thought, valence);
        agent.components?.peep?.FindWorkplace()?.components?.unit?.UpdateSatisfaction(immediate: true);
        if (agent.config?.peep is { isHotelGuest: true })
            Game.ctx?.sim?.hotel?.OnHotelGuestLoggedThought(agent, thought, valence);
        if (before > PeepConstants.HappinessBad && data.happiness.current <= PeepConstants.HappinessBad)
            OneTimeHintUtil.ShowHint("hints.peep.upset", () => AdvisorReport.Show(AdvisorReport.Type.PeepFeedback));
        if (valence < 0)
            ShowComplaint(agent, thought);
    }

    private static void ShowComplaint(Entity agent, PeepThought thought)
    {
        if (agent.components?.sprite is { } sprite && Game.ctx?.hud?.flyouts is { } flyouts)
        {
            var at = sprite.GetAnimationPosition();
            var pos = new WorldPos(at.X, at.Y + Grid.CELLSIZE.Y / 2);
            flyouts.MakeSimpleTextFlyout(pos, Loc.Get("ui.peep.flyout"), Color.White, FLYOUT_SECONDS, FLYOUT_RISE);
        }
        // Its "show me" takes the camera to where the person who climbed too far stood.
        if (thought is PeepThought.TooManyStairs or PeepThought.TooManyEscalators
            && agent.components?.placement is { } placement)
            OneTimeHintUtil.ShowHint("hints.peep.stairs", (GridPosF)placement.GetGridPosition());
    }
}

using Game.Tests.Session.Context;

namespace Game.Tests.Economy.Quests;

/// <summary>
/// One running game shared by the goal, quest and medal cases (the parts of ProgressionTests), with a few quests of known pay added to the game's
/// catalogue before any game copies it. Each case uses quests and goal ids of its own; a case that leaves the game
/// gets a new one from <see cref="Session"/>.
/// </summary>
public sealed class QuestGame : IDisposable
{
    public const int STARTING_MONEY = 100000;

    public readonly GameDriver game = GameDriver.Start();

    public QuestGame()
    {
        Game.serv!.globals.settings!.quests.items!.AddRange(Catalogue());
    }

    private static List<QuestDefinition> Catalogue() =>
    [
        // Signed by the player; once met, it pays, grants Buzz and starts two chained quests by force.
        new()
        {
            id = "t-sign", locname = "quest.lunchrush.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 1000,
            endcash = 5000,
            goals = [new GoalHaveTokens { id = "t-sign-favors", token = TokenType.Favors, goal = 3 }],
            endgrants =
            [
                new GrantTokens { type = TokenType.Buzz, value = 2 },
                new GrantForceQuestStart { questid = "t-chain" },
                new GrantForceQuestStart { questid = "t-empty" },
            ],
        },
        // Met the moment it starts: the Buzz granted just before is already there.
        new()
        {
            id = "t-chain", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 200,
            endcash = 700,
            goals = [new GoalHaveTokens { id = "t-chain-buzz", token = TokenType.Buzz, goal = 2 }],
        },
        new() { id = "t-empty", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 30, endcash = 40 },
        new()
        {
            id = "t-keep", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 100,
            endcash = 900,
            goals =
            [
                new GoalHaveCash { id = "t-keep-cash", goal = 10 * STARTING_MONEY },
                new GoalHaveTokens { id = "t-keep-favors", token = TokenType.Favors, goal = 1 },
            ],
        },
        new() { id = "t-twice", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 50, goals = [Unreached("t-twice")] },
        // Holds a goal of the same id as t-twice's.
        new() { id = "t-clash", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 60, goals = [Unreached("t-twice")] },
        new() { id = "t-idle", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, goals = [Unreached("t-idle")] },
        new() { id = "t-sort", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, goals = [Unreached("t-sort")] },
        new()
        {
            id = "t-quit", locname = "quest.homes.name", locicon = TickerEntryText.ICON_CONTRACT, startcash = 2000,
            goals = [new GoalHaveCash { id = "t-quit-cash", goal = int.MaxValue }],
        },
    ];

    private static GoalHaveCash Unreached(string quest) => new() { id = quest + "-cash", goal = int.MaxValue };

    /// <summary>The running game, started anew when a case has left it.</summary>
    public SessionContext Session()
    {
        if (Game.ctx is not { Initialized: true })
            SessionRun.StartNew(game, new ScenarioConfig
            {
                bldgname = "Contract Tower", rngseed = 3,
                startup = new StartupSettings { startingMoney = STARTING_MONEY },
            });
        return Game.ctx!;
    }

    public Player Player => Session().sim.player;

    /// <summary>Frames enough for a queued notice to be heard and the owners to test what it moved.</summary>
    public void Settle(int frames = 3) => game.Step(frames);

    public void Expect(string fragment) => game.Expect(fragment);

    public IEnumerable<string> Logged => game.Log.Select(entry => entry.Text);

    /// <summary>Leaves the game as the player does, the people first: nothing sends them away at the end yet.</summary>
    public void LeaveGame()
    {
        if (Game.ctx is not { Initialized: true } ctx)
            return;
        foreach (var peep in ctx.entityman.MakeListOfAllPeeps())
            ctx.board.DestroyEntity(peep, playerInitiated: false, "test-leave");
        ctx.QuitGame();
        game.StepUntil(() => Game.ctx == null, SessionRun.StartFrameLimit, "the game to end");
    }

    public void Dispose()
    {
        LeaveGame();
        game.Dispose();
    }
}

/*
 * Measures the player's money and tokens and the tower's prestige for goals. The goals follow the
 * same course: OnAdded stores the source, subscribes to it and registers a startup value, the
 * handler registers new values as notices arrive, and OnRemoved unsubscribes. The source is kept
 * in a field so that removal reaches the very object that was subscribed to, and the field is
 * cleared only afterwards, because a null source would skip the Remove call. Values are 0 where
 * the object they are read from is missing.
 */
namespace Game.Session.Quests;

/// <summary>The player's cash in whole units, measured at every booking.</summary>
public class GoalHaveCash : BaseGoal
{
    public override bool countsMoney => true;

    private Player? _player;

    public override void OnAdded()
    {
        _player = Game.ctx?.sim?.player;
        _player?.OnCashChange.Add(OnCashChange);
        RegisterProgress(_player != null ? (int)_player.cash : 0, startup: true);
    }

    public override void OnRemoved()
    {
        _player?.OnCashChange.Remove(OnCashChange);
        _player = null;
    }

    /// <summary>
    /// Takes the balance from the notice instead of reading the player again.
    /// </summary>
    private void OnCashChange(Money before, Money after) => RegisterProgress((int)after, startup: false);
}

/// <summary>How many of one token the player holds.</summary>
public class GoalHaveTokens : BaseGoal
{
    public TokenType token;

    private Player? _player;

    public override void OnAdded()
    {
        _player = Game.ctx?.sim?.player;
        _player?.OnTokenChange.Add(OnTokenChange);
        RegisterProgress(_player?.GetTokens(token) ?? 0, startup: true);
    }

    public override void OnRemoved()
    {
        _player?.OnTokenChange.Remove(OnTokenChange);
        _player = null;
    }

    private void OnTokenChange(TokenType type, int previous, int current)
    {
        // Notices arrive for other tokens too; without this test their amounts would be registered
        // as this goal's progress.
        if (type == token)
            RegisterProgress(current, startup: false);
    }
}

/// <summary>The revenues booked in yesterday's ledger, measured when the ledger turns to a new day.</summary>
public class GoalHaveRevenues : BaseGoal
{
    public override bool countsMoney => true;

    private Player? _player;

    public override void OnAdded()
    {
        _player = Game.ctx?.sim?.player;
        _player?.OnHistoryChange.Add(OnHistoryChange);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _player?.OnHistoryChange.Remove(OnHistoryChange);
        _player = null;
    }

    private int Measure() => _player != null ? (int)_player.history.yesterday.SumRevs() : 0;

    private void OnHistoryChange() => RegisterProgress(Measure(), startup: false);
}

/// <summary>The recurring revenues of today's ledger, or yesterday's; measured right after each daily money run.</summary>
public class GoalHaveRecurringRevenues : BaseGoal
{
    public override bool countsMoney => true;

    public bool yesterday;

    private BusinessManager? _biz;

    public override void OnAdded()
    {
        _biz = Game.ctx?.sim?.biz;
        _biz?.AfterDailyRevUpdate.Add(OnRevenuesUpdated);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _biz?.AfterDailyRevUpdate.Remove(OnRevenuesUpdated);
        _biz = null;
    }

    private int Measure()
    {
        // The business manager only says when to measure; the figures come from the player's
        // history, looked up afresh at each call.
        if (Game.ctx?.sim?.player?.history is not { } history)
            return 0;
        // The cast applies to the sum, not to the chosen ledger, as the member call binds tighter.
        return (int)(yesterday ? history.yesterday : history.today).SumRecurRevs();
    }

    private void OnRevenuesUpdated() => RegisterProgress(Measure(), startup: false);
}

/// <summary>The tower's prestige, truncated; measured when it is refreshed and at every day change.</summary>
public class GoalHavePrestige : BaseGoal
{
    private PrestigeManager? _prestige;
    private GameClock? _clock;

    public override void OnAdded()
    {
        _prestige = Game.ctx?.sim?.prestige;
        _clock = Game.ctx?.clock;
        _prestige?.OnPrestigeUpdated.Add(OnChanged);
        // A second trigger for the same handler, so prestige is read again on a new day even
        // without a refresh notice.
        _clock?.onDayChange.Add(OnChanged);
        RegisterProgress(Measure(), startup: true);
    }

    public override void OnRemoved()
    {
        _prestige?.OnPrestigeUpdated.Remove(OnChanged);
        _clock?.onDayChange.Remove(OnChanged);
        _prestige = null;
        _clock = null;
    }

    /// <summary>
    /// The cast drops the fraction: 12.9 is registered as 12.
    /// </summary>
    private int Measure() => _prestige != null ? (int)_prestige.GetPrestigeCurrent() : 0;

    private void OnChanged() => RegisterProgress(Measure(), startup: false);
}

using Quarnel.Services;

namespace Game.Services;

/// <summary>Connects the game to the device's games platform through its handler, and sets up the rate prompt.</summary>
public sealed class PlatformService : IService
{
    private const int RATE_MIN_SESSIONS = 2;
    private const int RATE_MIN_CUSTOM_EVENTS = 0;
    private const double RATE_DELAY_AFTER_LAUNCH_SECONDS = 0;
    private const double RATE_SECONDS_AFTER_INSTALL = 172800;
    private const double RATE_POSTPONE_COOLDOWN_SECONDS = 259200;

    private bool _isRatingInitialized;

    public PlatformHandler? handler;

    /// <summary>Whether the handler is signed in, or ready for a handler without sign-in.</summary>
    public bool IsHandlerActive;

    /// <summary>Hears (active, silent) after every sign-in outcome.</summary>
    public Listeners<bool, bool> OnHandlerActivation = null!;

    /// <summary>The store's rate prompt; none is shipped, and then asking for a rating does nothing.</summary>
    public IRatePrompt? ratePrompt;

    public void Initialize()
    {
        OnHandlerActivation = new Listeners<bool, bool>();
        UseHandler(new NoOpPlatform());
    }

    public void Release()
    {
        handler?.Release();
        handler = null;
        OnHandlerActivation?.Clear();
    }

    /// <summary>Releases the current handler and starts the given one in its place.</summary>
    public void UseHandler(PlatformHandler next)
    {
        handler?.Release();
        IsHandlerActive = false;
        handler = next;
        next.Initialize(this);
    }

    public void SetHandlerActivation(bool active, bool silent)
    {
        IsHandlerActive = active;
        OnHandlerActivation.Invoke(active, silent);
    }

    public void InitRateApp()
    {
        var settings = Game.settings!;
        ratePrompt?.Initialize(new RatePromptSettings(
            settings.STORE_A_APP_ID,
            settings.STORE_B_APP_ID,
            RATE_MIN_SESSIONS,
            RATE_MIN_CUSTOM_EVENTS,
            RATE_DELAY_AFTER_LAUNCH_SECONDS,
            RATE_SECONDS_AFTER_INSTALL,
            RATE_POSTPONE_COOLDOWN_SECONDS,
            requiresInternet: true,
            Loc.Get("rateme.title"),
            Loc.Get("rateme.message"),
            Loc.Get("rateme.ratebutton"),
            Loc.Get("rateme.postpone"),
            Loc.Get("rateme.reject"),
            useNativeReview: true,
            debug: false));
        _isRatingInitialized = true;
    }

    public void TryRateApp()
    {
        if (!_isRatingInitialized)
            InitRateApp();
        ratePrompt?.TryShow();
    }
}

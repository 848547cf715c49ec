/*
 * Runs the services' common life cycle. Initialize creates the members, initializes them in order
 * and hangs a barrier on the asynchronous ones. When the last of those announces, OnReceive runs
 * the caller's continuation and opens the gate for Update, which from then on ticks the updaters.
 * Release drops the continuation and the barrier, then releases the services in reverse and clears
 * the members.
 */
using Quarnel.Serializer;
using Quarnel.Services;

namespace Game.Services;

/// <summary>Owns every application service: creates, initializes and releases them in member order and ticks the updaters.</summary>
public sealed class ServiceContext : IReceiver
{
    // Declaration order is creation and initialization order; release runs the other way.
    public ActionSequencer sequencer = null!;
    public Serializer serializer = null!;
    public RemoteSettingsService remotesettings = null!;
    public LoggerService log = null!;
    public SaveLoadService saveload = null!;
    public AnalyticsService stats = null!;
    public ResourceService resources = null!;
    public GlobalSettingsService globals = null!;
    public LocalizationService loc = null!;
    public DialogService dialogs = null!;
    public CameraService camera = null!;
    public GameScreenService screens = null!;
    public KeyboardService keyboard = null!;
    public InputService input = null!;
    public AudioService audio = null!;
    public PlatformService platform = null!;
    public TutorialService tutorial = null!;
    public ScenarioService scenarios = null!;
    public AchievementsService achievements = null!;

    private List<IService>? _allServices;
    private List<IUpdateService>? _updateServices;
    private AsyncBarrier? _barrier;
    private Action? _initContinuation;
    private bool _initialized;

    public bool initialized => _initialized;

    public void Initialize(Action continuation)
    {
        _initContinuation = continuation;
        // Instances must exist before the first Initialize runs, as one service may reach for
        // another there: the settings service registers its factories with the serializer.
        TypeUtils.MakeMemberInstances<IService>(this);
        _allServices = TypeUtils.GetMemberInstances<IService>(this);
        _updateServices = [.. _allServices.OfType<IUpdateService>()];
        RouteSerializerErrors();

        foreach (var service in _allServices)
            service.Initialize();

        // Subscribing only now is why an asynchronous service must never announce from inside its own Initialize.
        _barrier = new AsyncBarrier(_allServices.OfType<IAsyncService>());
        _barrier.AddReceiver(this);
    }

    /// <summary>
    /// Runs after the instances are made and before any service initializes, so data read during
    /// start-up already has its errors logged.
    /// </summary>
    private void RouteSerializerErrors()
    {
        serializer.ErrorOnSpuriousData = (key, message) => Logger.Error(key + " - " + message);
        serializer.ErrorOnUnknownTypes = (type, message) => Logger.Error(type + " - " + message);
        serializer.ErrorOnUnexpectedCollections = message => Logger.Error(message);
    }

    public void OnReceive(ISender sender)
    {
        // The continuation runs while initialized is still false; an exception from it would leave
        // Update switched off.
        _initContinuation?.Invoke();
        _initialized = true;
    }

    public void Update()
    {
        // Release nulls the list but leaves the flag set, so the second test keeps later updates
        // out.
        if (!_initialized || _updateServices == null)
            return;
        foreach (var service in _updateServices)
        {
            using (FrameProfiler.Time("service", service.GetType()))
                service.Update();
        }
    }

    public void Release()
    {
        // Drops queued actions and running routines first, so that none of them runs against a
        // released service.
        sequencer?.PrepareForShutdown();
        // Windows close first, while every service they may use on the way out still works.
        dialogs?.CloseAll();

        _initContinuation = null;
        // After this, a late announcement can no longer reach OnReceive.
        _barrier?.RemoveAllReceivers();
        _barrier = null;

        if (_allServices != null)
        {
            _allServices.Reverse();
            foreach (var service in _allServices)
                service.Release();
        }
        _allServices?.Clear();
        _updateServices?.Clear();
        _allServices = null;
        _updateServices = null;
        TypeUtils.RemoveMemberInstances<IService>(this);
    }
}

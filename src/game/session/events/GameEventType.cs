/*
 * Keys the session's bus: listeners register under a kind and senders name one.
 * StartupLevelGenerator, for example, builds its board on GameStartedWithoutLoading and sends
 * EntityAfterCreatedByPlayer for each unit it places.
 */
namespace Game.Session;

/// <summary>The kinds of game-wide notice the session's bus carries.</summary>
public enum GameEventType
{
    None = 0,
    GameStartedWithoutLoading = 1,
    GameStartedFinishedLoading = 2,
    EntityAfterCreatedByPlayer = 3,
    EntityBeforeDestroyedByPlayer = 4,
    EntityAfterDestroyedByPlayer = 5,
    DefaultModeAfterStarted = 6,
    PaintModeAfterStarted = 7,
    PaintModeCursorMoved = 8,
    PaintModeBeforeEnded = 9,
    EntityConstructionFinish = 10,
    EntityBroken = 11,
    EntityUnbroken = 12,
    ApartmentMoveIn = 13,
    ApartmentMoveOut = 14,
    TrashAdded = 15,
    GoalProgress = 16,
    GoldenAgeChanged = 17,
    RandomEventChanged = 18,
}

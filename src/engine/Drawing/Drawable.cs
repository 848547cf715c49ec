namespace Talvoren.Engine;

/// <summary>
/// A component that draws into the scene: quads, particles, texts. It draws while it is enabled and its object is
/// active; its enabled flag is its own, apart from the object's active flag. The scene is drawn back to front by
/// world z (higher is farther), older before newer at the same z.
/// </summary>
public abstract class Drawable : Component
{
    internal static readonly SlotList<Registration<Drawable>> All = new();

    private Registration<Drawable>? _registration;

    /// <summary>The z this is sorted by: its object's world z.</summary>
    internal float SortDepth => Owner.Position.Z;

    protected sealed override void Awake()
    {
        All.Add(_registration = new Registration<Drawable>(this));
        Added();
    }

    /// <summary>Called once the component is on its object.</summary>
    private protected virtual void Added() { }

    protected sealed override void OnDestroy()
    {
        if (_registration is not null)
            All.Remove(_registration);
    }

    /// <summary>Adds what this draws, culled to the view, to the frame's batch.</summary>
    internal abstract void Emit(SpriteBatch batch);
}

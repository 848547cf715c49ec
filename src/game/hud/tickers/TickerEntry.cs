using System.Numerics;

namespace Game.UI;

/// <summary>
/// One notice on a ticker panel: its object while listed, when it came and went, and how long it has left.
/// Tickers are ordered by time left (persistent ones first), then by the order in which they were added.
/// </summary>
public abstract class TickerEntry : IComparable<TickerEntry>
{
    private static long s_added;

    /// <summary>The ticker's object, alive while it is on a panel.</summary>
    public SceneObject? go;

    /// <summary>The panel that lists it, or none.</summary>
    public TickerPanel? panel;

    /// <summary>Real seconds since the game started when it was added.</summary>
    public float enqtime;

    /// <summary>Real seconds since the game started when it left.</summary>
    public float deqtime;

    /// <summary>Seconds until it expires; positive infinity for a persistent one.</summary>
    public float timeleft;

    // Tickers added in one frame share their time; this keeps them in the order they came.
    private long _order;

    protected TickerEntry(float seconds) => timeleft = seconds;

    /// <summary>Listed on a panel.</summary>
    public bool OnScreen => panel != null;

    /// <summary>The side it slides out to.</summary>
    public virtual MoveDirection TweenOutDirection => MoveDirection.Right;

    public virtual int CompareTo(TickerEntry? other)
    {
        if (other == null)
            return -1;
        if (timeleft != other.timeleft)
        {
            if (float.IsPositiveInfinity(timeleft))
                return -1;
            if (float.IsPositiveInfinity(other.timeleft))
                return 1;
            return timeleft.CompareTo(other.timeleft);
        }
        var byTime = enqtime.CompareTo(other.enqtime);
        return byTime != 0 ? byTime : _order.CompareTo(other._order);
    }

    /// <summary>Builds the ticker's object in the container and returns it.</summary>
    public abstract SceneObject? CreateObject(SceneObject container);

    /// <summary>Fills and binds the fresh object.</summary>
    public abstract void InitializeObject();

    /// <summary>Unbinds the object before it goes.</summary>
    public abstract void ReleaseObject();

    public virtual void DestroyObject()
    {
        if (go != null)
            UIUtil.DetachAndDestroy(go);
        go = null;
    }

    /// <summary>Joins the panel: its object is made and filled.</summary>
    public virtual void BeforeTweeningIn(TickerPanel owner)
    {
        panel = owner;
        enqtime = TickerPanel.SecondsSinceStart;
        _order = ++s_added;
        if (owner.container is { } container)
            go = CreateObject(container);
        if (go != null)
            InitializeObject();
    }

    /// <summary>Has left the panel: its object is released and destroyed.</summary>
    public virtual void AfterTweeningOut()
    {
        if (go != null)
            ReleaseObject();
        DestroyObject();
        panel = null;
        deqtime = TickerPanel.SecondsSinceStart;
    }

    /// <summary>The height of its object, for the spacing of the list.</summary>
    public float height => go?.GetComponent<UIRect>() is { } rect ? rect.height : 0f;

    /// <summary>The width of its object.</summary>
    public float width => go?.GetComponent<UIRect>() is { } rect ? rect.width : 0f;

    internal void PlaceAt(Vector2 position)
    {
        if (go?.GetComponent<UIRect>() is { } rect)
            rect.anchoredPosition = position;
    }
}

using System.Globalization;

namespace Game.Session.Sim;

/// <summary>
/// A heap of rubble left by a move-out or a relocation. It shows one of its pictures by the cell it lies on and asks
/// staff to clear it away, again every few game hours in case the request was lost.
/// </summary>
public class TrashComponent : BaseComponent, IUpdatable
{
    /// <summary>Four game hours, in simulation seconds.</summary>
    public const float REMOVE_CHECK_FREQ_SECONDS = 4 * GameClock.SIM_SECONDS_PER_CALENDAR_HOUR;

    private GridPos _lastpos;

    /// <summary>False until the first frame on the grid has shown the picture; the first cell may be (0, 0).</summary>
    private bool _framePicked;

    private float _nextUpdateTs;

    public new TrashConfig? config => base.config as TrashConfig;

    public void Update()
    {
        if (entity?.data?.placement is { inserted: true } placement && (!_framePicked || placement.gridpos != _lastpos))
        {
            _lastpos = placement.gridpos;
            _framePicked = true;
            UpdateFrame();
        }
        var now = Game.ctx?.clock?.elapsedSimSeconds ?? 0;
        if (now > _nextUpdateTs)
        {
            _nextUpdateTs = now + REMOVE_CHECK_FREQ_SECONDS;
            TryAddRubbleCleanupTask();
        }
    }

    /// <summary>One removal request at a time.</summary>
    public void TryAddRubbleCleanupTask()
    {
        if (entity == null || Game.ctx?.sim?.support is not { } support)
            return;
        if (support.IsTargetTaskAssignedOrWaiting(SupportTaskType.TaskRemove, entity.id))
            return;
        support.AddNewTask(SupportTaskType.TaskRemove, entity.id, config?.removehours ?? 1);
    }

    /// <summary>A worker cleared this rubble away.</summary>
    public void FinishRubbleRemoval()
    {
        if (entity == null)
            return;
        Game.ctx?.sim?.moveins?.OnRubbleRemoval(entity);
        entity.components?.placement?.DeleteEntity(performedByWorker: true);
    }

    /// <summary>The picture of the cell: the same cell always shows the same heap.</summary>
    public void UpdateFrame()
    {
        var animations = config?.animations;
        var n = animations?.Count ?? 0;
        var frame = FrameForCell(_lastpos, Game.ctx?.board?.grid?.mapwidth ?? 0, n);
        if (frame < 0)
        {
            Logger.Warning("invalid frame " + frame.ToString(CultureInfo.InvariantCulture) + " out of "
                + n.ToString(CultureInfo.InvariantCulture));
            return;
        }
        entity?.components?.sprite?.SetAnimation(animations![frame], forcerestart: false, picker: null);
    }

    /// <summary>|x + width * y| modulo the count, or -1 without animations.</summary>
    public static int FrameForCell(GridPos pos, int width, int count)
    {
        if (count <= 0)
            return -1;
        var index = System.Math.Abs((long)pos.x + (long)width * pos.y);
        return (int)(index % count);
    }
}

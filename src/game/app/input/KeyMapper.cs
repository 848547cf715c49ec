namespace Game.Services;

/// <summary>
/// The keys of every key action: the default table, which the player's stored mapping can change row by row. The
/// table's rows and their order never change; only their keys do.
/// </summary>
public sealed class KeyMapper
{
    /// <summary>The keys out of the box, in the order the options list them.</summary>
    public static readonly IReadOnlyList<KeyMappingTuple> DEFAULT_MAPPINGS =
    [
        new(KeyAction.SpeedPauseToggle, KeyCode.Space, KeyCode.BackQuote),
        new(KeyAction.SpeedStandard, KeyCode.Alpha1, KeyCode.None),
        new(KeyAction.SpeedFast, KeyCode.Alpha2, KeyCode.None),
        new(KeyAction.CameraLeft, KeyCode.A, KeyCode.None),
        new(KeyAction.CameraRight, KeyCode.D, KeyCode.None),
        new(KeyAction.CameraUp, KeyCode.W, KeyCode.None),
        new(KeyAction.CameraDown, KeyCode.S, KeyCode.None),
        new(KeyAction.CameraZoomOut, KeyCode.Q, KeyCode.None),
        new(KeyAction.CameraZoomIn, KeyCode.E, KeyCode.None),
        new(KeyAction.CameraLeftSnap, KeyCode.LeftArrow, KeyCode.None),
        new(KeyAction.CameraRightSnap, KeyCode.RightArrow, KeyCode.None),
        new(KeyAction.CameraUpSnap, KeyCode.UpArrow, KeyCode.None),
        new(KeyAction.CameraDownSnap, KeyCode.DownArrow, KeyCode.None),
        new(KeyAction.CameraZoomOutSnap, KeyCode.Minus, KeyCode.KeypadMinus),
        new(KeyAction.CameraZoomInSnap, KeyCode.Equals, KeyCode.KeypadPlus),
        new(KeyAction.HideUI, KeyCode.F1, KeyCode.None),
        new(KeyAction.ShowGround, KeyCode.Home, KeyCode.None),
        new(KeyAction.Quicksave, KeyCode.F5, KeyCode.None),
    ];

    public List<KeyMappingTuple> mappings = [.. DEFAULT_MAPPINGS];

    /// <summary>Takes the keys of every row of the other mapper whose action has a row here.</summary>
    public void LoadFrom(KeyMapper other)
    {
        if (other.mappings == null)
            return;
        foreach (var tuple in other.mappings)
            UpdateMapping(tuple);
    }

    public int FindMappingIndex(KeyAction action)
    {
        for (var i = 0; i < mappings.Count; i++)
        {
            if (mappings[i].action == action)
                return i;
        }
        return -1;
    }

    public KeyMappingTuple? FindMapping(KeyAction action)
    {
        var index = FindMappingIndex(action);
        return index < 0 ? null : mappings[index];
    }

    public void UpdateMapping(KeyMappingTuple tuple)
    {
        var index = FindMappingIndex(tuple.action);
        if (index >= 0)
            mappings[index] = tuple;
    }

    public KeyMapper Clone() => new() { mappings = [.. mappings] };

    public bool IsSameAsDefaults()
    {
        if (mappings.Count != DEFAULT_MAPPINGS.Count)
            return false;
        for (var i = 0; i < mappings.Count; i++)
        {
            if (mappings[i] != DEFAULT_MAPPINGS[i])
                return false;
        }
        return true;
    }
}

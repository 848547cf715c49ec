namespace Game.UI;

/// <summary>
/// Whether one build button has ever been usable and whether the player has seen it since. A button that became
/// usable and was not seen yet, and every ribbon button on the way to it, shows its label in orange. The fields keep
/// their saved names.
/// </summary>
public sealed class ButtonRecord
{
    /// <summary>The button's name: its id, or its label key when it has no id.</summary>
    public string? id;

    /// <summary>The button has been usable at least once; never cleared.</summary>
    public bool _unlocked;

    /// <summary>The player has seen the button since it was unlocked.</summary>
    public bool _seen;

    /// <summary>Shown unlocked; becomes seen at the next flush.</summary>
    public bool _dirty;

    /// <summary>The records of the running game.</summary>
    public static ButtonRecords? records => Game.ctx?.hud?.buttonrecords;

    public void Unlock() => _unlocked = true;

    public void MarkDirty() => _dirty = _unlocked;

    public void Flush()
    {
        if (_dirty)
            _seen = true;
    }

    public void MarkSeen(UIButtonDef def) => _seen = _unlocked;

    /// <summary>Unlocks the record and, for a ribbon button, every usable button reachable below it.</summary>
    public static void UnlockRecursive(ButtonRecord record, UIButtonDef def) =>
        UnlockRecursive(record, def, new HashSet<string>(StringComparer.Ordinal));

    private static void UnlockRecursive(ButtonRecord record, UIButtonDef def, HashSet<string> path)
    {
        record.Unlock();
        if (def.type != UIButtonType.ribbon || records is not { } all || RibbonBelow(def, path) is not { } ribbon)
            return;
        path.Add(ribbon.id!);
        foreach (var button in ribbon.buttons ?? [])
        {
            if (!button.Active())
                continue;
            var child = all.GetOrNull(button) ?? all.SetRecord(button);
            child.Unlock();
            if (button.type == UIButtonType.ribbon)
                UnlockRecursive(child, button, path);
        }
        path.Remove(ribbon.id!);
    }

    /// <summary>
    /// Whether the button shows as new: unlocked and not seen, or, for a ribbon button, any button of its ribbon that
    /// shows as new (visible or not).
    /// </summary>
    public static bool CheckHighlight(ButtonRecord? record, UIButtonDef def) =>
        CheckHighlight(record, def, new HashSet<string>(StringComparer.Ordinal));

    private static bool CheckHighlight(ButtonRecord? record, UIButtonDef def, HashSet<string> path)
    {
        var all = records;
        record ??= all == null ? new ButtonRecord { id = def.name } : all.GetOrNull(def) ?? all.SetRecord(def);
        if (record._unlocked && !record._seen)
            return true;
        if (def.type != UIButtonType.ribbon || all == null || RibbonBelow(def, path) is not { } ribbon)
            return false;
        path.Add(ribbon.id!);
        var found = false;
        foreach (var button in ribbon.buttons ?? [])
        {
            if (CheckHighlight(all.GetOrNull(button) ?? all.SetRecord(button), button, path))
            {
                found = true;
                break;
            }
        }
        path.Remove(ribbon.id!);
        return found;
    }

    /// <summary>
    /// The ribbon a ribbon button opens; null, with an error, when no ribbon has that id, and null when the ribbon is
    /// already on the path being walked (the settings would loop).
    /// </summary>
    internal static UIRibbonDef? RibbonBelow(UIButtonDef def, HashSet<string> path)
    {
        if (UIRibbonsUtil.GetConfigOrNull(def.id) is not { } ribbon)
        {
            ReportOnce("Build button " + def.name + " opens a ribbon that does not exist: " + def.id);
            return null;
        }
        if (path.Contains(ribbon.id!))
        {
            ReportOnce("Build ribbon " + ribbon.id + " is reached again from itself");
            return null;
        }
        return ribbon;
    }

    // The walks run at every refresh of the menu; a fault in the settings is told once a game.
    internal static void ReportOnce(string message)
    {
        if (records?.reported.Add(message) != false)
            Logger.Error(message);
    }
}

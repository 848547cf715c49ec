using System.Text;

namespace Game.UI;

/// <summary>
/// The checklists that tell the player why something can or cannot be done: a line per condition led by a check or a
/// cross, cost lines with the same icons, a unit's satisfaction explained, and a template described before it is
/// built. The scratch lists are shared, so none of these may run inside another.
/// </summary>
public static class FeedbackUtil
{
    public const string ICON_CHECK = "ui.icon.check";
    public const string ICON_CROSS = "ui.icon.cross";
    public const string ICON_LINE = "ui.iconline";
    public const string COST_LINE = "ui.iconcostline";
    public const string OPX_LINE = "ui.iconopxcost";
    public const string BUILD_COST_LINE = "ui.iconbuildcost";
    public const string BUILD_COST_FREE_LINE = "ui.iconbuildcostfree";
    public const string FREE = "ui.withicon.free";
    public const string FACE_NEUTRAL = "ui.face.neutral";
    public const string MOVE_OUT_DANGER = "ui.details.moveoutdanger";
    public const string MOVE_OUT_DANGER_VENUE = "ui.details.moveoutdangervenue";
    public const string TASK_FAILURE_PREFIX = "ui.taskfail.";

    /// <summary>A satisfaction slot must move further than this from zero to be explained.</summary>
    public const float REASON_THRESHOLD = 0.01f;

    private static readonly FeedbackRequirementList _gsreqs = [];
    private static readonly FeedbackRequirementList _canreqs = [];
    private static readonly FeedbackRequirementList _poptmpreqs = [];
    private static readonly StringBuilder tmp_sb = new();
    private static readonly HashSet<SupportTaskType> tmp_taskset = [];

    /// <summary>The check icon for a condition that holds, the cross for one that fails.</summary>
    public static string MakeIconString(bool pass)
    {
        FeedbackGlyphs.Provide();
        return Loc.Get(pass ? ICON_CHECK : ICON_CROSS);
    }

    /// <summary>A checklist line for any message.</summary>
    public static string MakeIconFeedbackString(bool pass, string message) =>
        Loc.Get(ICON_LINE, "icon", MakeIconString(pass), "text", message);

    /// <summary>The requirement's line, ended by a line break, unless its explanation is hidden.</summary>
    public static void AddRequirementFeedbackString(StringBuilder sb, IRequirement req, bool pass)
    {
        var explanation = req.Explain();
        if (!explanation.visible)
            return;
        AppendLine(sb, MakeIconFeedbackString(pass, explanation.text));
    }

    /// <summary>A cash cost (negative) with the icon of whether the player can pay it; "free" for nothing.</summary>
    public static string MakeCostFeedbackString(Money cost)
    {
        var text = cost == 0 ? Loc.Get(FREE) : Loc.Cost(cost);
        return Loc.Get(ICON_LINE, "icon", MakeIconString(CanSpend(cost)), "text", text);
    }

    /// <summary>A token amount as given (a cost shows as a negative quantity), with the icon of whether it is affordable.</summary>
    public static string MakeCostFeedbackString(TokenType token, int amount) =>
        Loc.Get(COST_LINE, "icon", MakeIconString(CanSpendTokens(token, amount)),
            "text", TokenUtil.GetTokenNumLoc(token, amount, false));

    /// <summary>A token cost (negative) shown as the positive quantity it takes.</summary>
    public static string MakeTokenCostFeedbackString(TokenType type, int cost) =>
        Loc.Get(COST_LINE, "icon", MakeIconString(CanSpendTokens(type, cost)),
            "text", TokenUtil.GetTokenNumLoc(type, -cost, false));

    public static string MakeOpxCostFeedbackString(Money cost) =>
        Loc.Get(OPX_LINE, "icon", MakeIconString(CanSpend(cost)), "x", Loc.Cost(cost));

    public static string MakeBuildCostFeedbackString(Money cost) =>
        Loc.Get(cost == 0 ? BUILD_COST_FREE_LINE : BUILD_COST_LINE, "icon", MakeIconString(CanSpend(cost)),
            "x", Loc.Cost(cost));

    // Costs are negative: nothing is always affordable and a gain never is, also without a running game.
    private static bool CanSpend(Money cost) =>
        Game.ctx?.sim?.player is { } player ? player.CanSpend(cost) : cost == 0;

    private static bool CanSpendTokens(TokenType type, int cost) =>
        Game.ctx?.sim?.player is { } player ? player.CanSpendTokens(type, cost) : cost == 0;

    /// <summary>
    /// A line per game-state requirement, held or not for the caller, in list order; a line break first when asked,
    /// even into an empty builder. Nothing for a missing or empty list.
    /// </summary>
    public static void AppendRequirementsFeedback(StringBuilder sb, GameStateRequirements? reqs, bool prependNewline,
        Entity? caller)
    {
        if (reqs is not { Count: > 0 })
            return;
        if (prependNewline)
            sb.Append('\n');
        foreach (var requirement in reqs)
            AddRequirementFeedbackString(sb, requirement, requirement.IsSatisfied(caller));
    }

    /// <summary>
    /// A line per placement requirement, by whether it holds for the template with its root at the position (a
    /// position off the map holds none); a line break first when asked and the text is not empty. Nothing for a
    /// missing or empty list.
    /// </summary>
    public static void AppendRequirementsFeedback(StringBuilder sb, PlacementRequirements? reqs, EntityTemplate template,
        GridPos pos, bool prependNewline)
    {
        if (reqs is not { Count: > 0 })
            return;
        if (prependNewline && sb.Length > 0)
            sb.Append('\n');
        var cell = Game.ctx?.board?.grid?.FindGridCellOrNull(pos);
        foreach (var requirement in reqs)
            AddRequirementFeedbackString(sb, requirement, cell != null && requirement.CanPlace(template, cell, pos));
    }

    /// <summary>The game-state checklist after the given line breaks; false, with nothing written, for no requirements.</summary>
    public static bool PopulateGameStateRequirements(GameStateRequirements? reqs, StringBuilder sb, int newlines,
        Entity? caller)
    {
        if (reqs is not { Count: > 0 })
            return false;
        foreach (var requirement in reqs)
            _gsreqs.Add(new FeedbackRequirementEntry(requirement.IsSatisfied(caller), requirement));
        _gsreqs.PopulateString(sb, newlines);
        _gsreqs.Clear();
        return true;
    }

    /// <summary>
    /// The candidate's placement requirements as they stand before it has a place: whether units of it may be added
    /// at all, and whether the state of the game allows it; a rule about cells holds, since there is no cell yet.
    /// </summary>
    public static bool PopulatePlacementRequirements(EntityTemplate candidate, FeedbackRequirementList results)
    {
        results.Clear();
        foreach (var requirement in candidate.placement?.reqs ?? [])
        {
            var valid = true;
            if (requirement is IUnitRequirement unit)
                valid = unit.CanAddUnit(candidate);
            if (requirement is IGameStateRequirement state)
                valid = valid && state.IsSatisfied(null);
            results.Add(new FeedbackRequirementEntry(valid, requirement));
        }
        return results.Count > 0;
    }

    /// <summary>Whether the build menu may offer the template: every requirement it can already judge holds.</summary>
    public static bool CanPlace(EntityTemplate tmpl)
    {
        if (!PopulatePlacementRequirements(tmpl, _canreqs))
            return true;
        var valid = _canreqs.AllValid();
        _canreqs.Clear();
        return valid;
    }

    /// <summary>The template exists, its build cost can be paid, and its requirements allow it.</summary>
    public static bool CanTemplateBePlacedSomewhere(string template)
    {
        if (Game.ctx?.entityman?.FindTemplate(template) is not { } found)
            return false;
        if (found.unit is { } unit && !CanSpend((Money)unit.buildcost.EvaluateGameStateOnly()))
            return false;
        return CanPlace(found);
    }

    /// <summary>
    /// What explains the unit's satisfaction: a move-out warning when asked and due, a text per reason that moved it,
    /// and a text per kind of service the unit asked for in vain. A null list is replaced by a new one.
    /// </summary>
    public static List<string> PopulateSatisfactionReasons(Entity e, bool warnOnMoveOut, List<string>? reasons,
        bool withIcons = false)
    {
        reasons ??= [];
        var unit = e.components?.unit;
        if (warnOnMoveOut && unit != null && unit.IsInDangerOfMovingOut())
        {
            var venue = e.config?.hotelroom != null || e.config?.eventspace != null;
            reasons.Add(Loc.Get(venue ? MOVE_OUT_DANGER_VENUE : MOVE_OUT_DANGER));
            MarkSince(reasons, reasons.Count - 1, false, withIcons);
        }
        var slots = e.data?.unit?.satreasons;
        for (var r = 0; slots != null && r < slots.Count; r++)
        {
            var v = slots[r];
            if (!(v > REASON_THRESHOLD || v < -REASON_THRESHOLD))
                continue;
            var reason = (SatisfactionReason)r;
            var positive = v > 0;
            var first = reasons.Count;
            switch (reason)
            {
                case >= SatisfactionReason.ReasonUtilsPower and <= SatisfactionReason.ReasonUtilsHVAC:
                    reasons.Add(FindUtilityReason(e, reason, positive));
                    break;
                case SatisfactionReason.ReasonGoldenAge:
                    ApplyCurrentGoldenAgeReason(reason, positive, reasons);
                    break;
                case SatisfactionReason.ReasonPlacementReq:
                    unit?.GetFailedRequirementsStrings(e, reasons, Loc.Get(FACE_NEUTRAL) + " ");
                    break;
                default:
                    reasons.Add(SatisfactionUtil.GetUIReasonString(reason, positive));
                    break;
            }
            // The placement rules bring their own neutral face.
            if (reason != SatisfactionReason.ReasonPlacementReq)
                MarkSince(reasons, first, positive, withIcons);
        }
        var requests = reasons.Count;
        PopulateFailedRequests(e, reasons);
        MarkSince(reasons, requests, false, withIcons);
        return reasons;
    }

    /// <summary>Puts the check or the cross before the lines from <paramref name="first"/> on, so good and bad differ by shape.</summary>
    private static void MarkSince(List<string> lines, int first, bool good, bool mark)
    {
        for (var i = first; mark && i < lines.Count; i++)
            lines[i] = MakeIconFeedbackString(good, lines[i]);
    }

    /// <summary>A utility's reason; a unit connected to the utility reads the "cap" form (it has the pipe, not enough).</summary>
    public static string FindUtilityReason(Entity e, SatisfactionReason reason, bool positive)
    {
        var key = SatisfactionUtil.GetUIReasonKey(reason, positive);
        if (e.components?.unit?.IsConnectedToUtilities(ReasonToRangeType(reason)) == true)
            key += "cap";
        return Loc.Get(key);
    }

    /// <summary>The golden age's reason names the age; nothing while no age runs.</summary>
    public static void ApplyCurrentGoldenAgeReason(SatisfactionReason reason, bool positive, List<string> reasons)
    {
        if (Game.ctx?.sim?.goldenage?.GetActiveAgeOrNull() is not { } age)
            return;
        reasons.Add(Loc.Get(SatisfactionUtil.GetUIReasonKey(reason, positive), "name", Loc.Get(age.locname)));
    }

    /// <summary>A line per kind of service whose request timed out, each kind once, in the order the unit asked.</summary>
    public static void PopulateFailedRequests(Entity e, List<string> reasons)
    {
        tmp_taskset.Clear();
        if (e.components?.unit is not { } unit)
            return;
        unit.FindTimedOutRequests(tmp_taskset);
        // Each kind leaves the set as it is written, so it is written once, where the unit's requests first name it.
        foreach (var request in e.data?.unit?.servicereqs ?? [])
        {
            if (tmp_taskset.Remove(request.type))
                reasons.Add(GetTaskFailureString(request.type));
        }
        tmp_taskset.Clear();
    }

    public static string GetTaskFailureString(SupportTaskType type) => Loc.Get(TaskFailureKey(type));

    /// <summary>The text key of why a unit's call for the task failed.</summary>
    public static string TaskFailureKey(SupportTaskType type)
    {
        tmp_sb.Append(TASK_FAILURE_PREFIX).Append(type.ToString().ToLowerInvariant());
        var key = tmp_sb.ToString();
        tmp_sb.Clear();
        return key;
    }

    public static RangeType ReasonToRangeType(SatisfactionReason reason) => reason switch
    {
        SatisfactionReason.ReasonUtilsPower => RangeType.UtilPower,
        SatisfactionReason.ReasonUtilsWater => RangeType.UtilWater,
        SatisfactionReason.ReasonUtilsGas => RangeType.UtilGas,
        SatisfactionReason.ReasonUtilsPhone => RangeType.UtilPhone,
        SatisfactionReason.ReasonUtilsCable => RangeType.UtilCable,
        SatisfactionReason.ReasonUtilsHVAC => RangeType.UtilHVAC,
        _ => RangeType.Nav,
    };

    /// <summary>
    /// A template's description for the placement dialog and the vending menu: its own text (a meter's describes what
    /// it measures) unless the caller wrote one already, then its build and running costs, its requirements and what
    /// makes its tenants content or not.
    /// </summary>
    public static void PopulateFromTemplate(StringBuilder sb, EntityTemplate template)
    {
        if (sb.Length > 0)
            sb.Append("\n\n");
        var unit = template.unit;
        if (sb.Length == 0 && template.closet != null && unit != null &&
            ClosetComponent.GetMeterDescription(template) is { } meter)
        {
            sb.Append(meter);
            if (sb.Length > 0)
                sb.Append("\n\n");
        }
        if (sb.Length == 0 && unit != null)
        {
            sb.Append(Loc.Get(unit.locdesc ?? unit.locname));
            if (sb.Length > 0)
                sb.Append("\n\n");
        }
        if (unit != null)
        {
            AppendLine(sb, MakeBuildCostFeedbackString((Money)unit.buildcost.EvaluateGameStateOnly()));
            var opx = (Money)unit.opx.EvaluateGameStateOnly();
            if (opx != 0)
                AppendLine(sb, MakeOpxCostFeedbackString(opx));
        }
        if (template.closet is { } closet)
        {
            var opx = (Money)closet.opx.EvaluateGameStateOnly();
            if (opx != 0)
                AppendLine(sb, MakeOpxCostFeedbackString(opx));
        }
        if (template.placement?.reqs != null)
        {
            if (PopulatePlacementRequirements(template, _poptmpreqs))
                _poptmpreqs.PopulateString(sb, 1);
            _poptmpreqs.Clear();
        }
        if (unit?.satisfaction.mods is { } mods)
        {
            if (sb.Length > 0)
                sb.Append('\n');
            foreach (var mod in mods)
            {
                if (mod is IMoveInExplanationProvider provider)
                    AppendLine(sb, Loc.Get(SatisfactionUtil.GetExplanationStringKey(provider)));
            }
            if (sb.Length > 0)
                sb.Append('\n');
        }
    }

    /// <summary>A line of a checklist is its text and the line break that ends it.</summary>
    private static void AppendLine(StringBuilder sb, string text) => sb.Append(text).Append('\n');
}

namespace Game.Services.Settings;

/// <summary>One button of a build ribbon.</summary>
public class UIButtonDef
{
    public UIButtonType type = UIButtonType.ribbon;
    public UIRibbonCallback? callback;

    /// <summary>The ribbon or template the button stands for.</summary>
    public string? id;

    public string? locname;
    public string? locdesc;

    /// <summary>The name of the button's icon in the game's icon set.</summary>
    public string? icon;
    public GameStateRequirements reqs = new();
    public GameStateRequirements visreqs = new();

    /// <summary>Buttons sharing a name share one record.</summary>
    public string? name => id ?? locname;

    /// <summary>Usable now: its requirements hold and, for a button that buys a template, the template can be placed.</summary>
    public bool Active()
    {
        if (!reqs.AllSatisfied(null) || !visreqs.AllSatisfied(null))
            return false;
        if (!StandsForTemplate())
            return true;
        var template = Game.ctx?.entityman?.FindTemplate(id);
        return template != null && FeedbackUtil.CanPlace(template);
    }

    private bool StandsForTemplate() =>
        type != UIButtonType.ribbon && (callback == null || callback.template);
}

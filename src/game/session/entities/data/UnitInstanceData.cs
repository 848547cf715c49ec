namespace Game.Session.Entities;

/// <summary>A tenant's identity: its name and the unit template it rents; move-in offers use it too.</summary>
public class UnitInstanceData
{
    /// <summary>Double quotes are stored as two single quotes.</summary>
    public string? name;

    /// <summary>The unit's template name.</summary>
    public string? template;

    /// <summary>The template by name from the running session; null when it is not loaded.</summary>
    public EntityTemplate? FindTemplate() => Game.ctx?.entityman?.FindTemplate(template);

    public void SetNameEscaped(string? value) => name = PeepData.EscapeQuotes(value);

    public void ForceRandomizeName(UnitConfig unit, IRandom rng) => SetNameEscaped(unit.GetRandomizedOrStandardLocName(rng));

    /// <summary>A new tenant of the template, named from its pattern or its plain name.</summary>
    public static UnitInstanceData Make(EntityTemplate template, IRandom rng)
    {
        var made = new UnitInstanceData { template = template.template };
        if (template.unit != null)
            made.ForceRandomizeName(template.unit, rng);
        return made;
    }

    public static UnitInstanceData MakeDebug(string? name, string? templateName) =>
        new() { name = name, template = templateName };

    public override string ToString() => "UNIT: " + name + " / " + template;
}

namespace Game.Systems.Grants;

/// <summary>Prestige points added to the tower's granted prestige.</summary>
public class GrantPrestige : IGrant
{
    public float value;

    public void Perform() => Game.ctx?.sim?.prestige?.ApplyPrestigeGrant(value);

    /// <summary>Whole points in groups of three as the player chose; a fraction as written.</summary>
    public string? Describe() => Loc.Get("grants.prestige", "value", value == (int)value
        ? Loc.FormatNumber((int)value) : value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

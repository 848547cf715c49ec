namespace Game.Systems.Grants;

/// <summary>Prestige points added to the tower's granted prestige.</summary>
public class GrantPrestige : IGrant
{
    public float value;

    public void Perform() => Game.ctx?.sim?.prestige?.ApplyPrestigeGrant(value);

    public string? Describe() =>
        Loc.Get("grants.prestige", "value", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
}

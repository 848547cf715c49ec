namespace Game.Services.Settings;

/// <summary>The rules of prestige (the settings file's "prestige" section).</summary>
public class PrestigeSettings
{
    /// <summary>Prestige by the number of local people; its points also mark the population steps shown.</summary>
    public StepFunctionMapper? populationcontrib;

    /// <summary>Added to the negative penalty part at each decaying refresh; positive, so penalties wear off.</summary>
    public float penaltydecay;
}

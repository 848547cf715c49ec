namespace Game.Systems.Values;

/// <summary>
/// Scales the value by the difficulty the game was started with: the easy figures on Easy, the hard ones on Hard, a
/// blend of the hard ones and none on Harder, and nothing on Standard.
/// </summary>
public class GameDifficultyModifier : AbstractGameStateModifier
{
    public float easymultiplier = 1;
    public float easydelta;
    public float hardmultiplier = 1;
    public float harddelta;

    public override float Apply(float value)
    {
        var difficulty = Game.ctx?.scenario?.startup?.difficulty;
        switch (difficulty)
        {
            case StartupSettings.Difficulty.Easy:
                return easymultiplier * value + easydelta;
            case StartupSettings.Difficulty.Hard:
                return hardmultiplier * value + harddelta;
            case StartupSettings.Difficulty.Harder:
                var share = ShareOfHard(StartupSettings.Difficulty.Harder);
                return ((1 - share) + share * hardmultiplier) * value + share * harddelta;
            default:
                return value;
        }
    }

    /// <summary>How far a difficulty lies from Standard towards Hard, by their numbers.</summary>
    private static float ShareOfHard(StartupSettings.Difficulty difficulty) =>
        ((float)difficulty - (float)StartupSettings.Difficulty.Standard)
        / ((float)StartupSettings.Difficulty.Hard - (float)StartupSettings.Difficulty.Standard);
}

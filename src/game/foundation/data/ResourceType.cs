namespace Game.Util;

/// <summary>The kinds of file in the data folder, each with its own extension.</summary>
public enum ResourceType
{
    JSONFile = 0,
    KESLFile = 1,
    Text = 2,
    TextZip = 3,
    PrologFile = 4,
    PngFile = 5,
}

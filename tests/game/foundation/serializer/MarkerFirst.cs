namespace Game.Tests.Foundation.Serialization.First;

/// <summary>Shares its short name with a class of another namespace.</summary>
public class Marker
{
    public int from = 1;
}

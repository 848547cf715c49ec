namespace Game.Tests.Foundation.Serialization.Second;

/// <summary>Shares its short name with a class of another namespace.</summary>
public class Marker
{
    public int from = 2;
}

/// <summary>Found only through the second namespace.</summary>
public class OnlyHere;

namespace Quarnel.Math;

/// <summary>A seeded generator of raw 32-bit values; every draw of the simulation goes through one.</summary>
public interface IRandom
{
    /// <summary>Reseeds the generator.</summary>
    void Init(uint seed);

    /// <summary>The next raw value.</summary>
    uint Generate();

    /// <summary>The next raw value scaled to [0, 1]; raw values from 4,294,967,168 up round to exactly 1.</summary>
    float GenerateFloat();
}

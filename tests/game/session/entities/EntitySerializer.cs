using Game.Tests.Foundation.Serialization;

namespace Game.Tests.Session.Entities;

/// <summary>A serializer set up as the settings service sets up the game's, whose error callbacks record.</summary>
public sealed class EntitySerializer
{
    public readonly RecordingSerializer recording = new();

    public EntitySerializer()
    {
        EntityTemplate.RegisterFactories(S);
        EntityTemplate.RegisterImplicitNamespaces(S);
    }

    public Serializer S => recording.serializer;

    /// <summary>Every complaint of the serializer so far, whatever its kind.</summary>
    public IEnumerable<string> Complaints =>
        recording.spurious.Select(s => s.Message)
            .Concat(recording.unknownTypes.Select(u => u.Message))
            .Concat(recording.collections);

    /// <summary>As a save writes and reads it: without a type key, through indented text.</summary>
    public object? ThroughText(object value, Type type) =>
        S.Deserialize(KESL.Parse(KESL.Print(S.Serialize(value, false), false)), type);

    public T ReadText<T>(string kesl) => S.Deserialize<T>(KESL.Parse(kesl))!;
}

namespace Game.Tests.Foundation.Serialization;

/// <summary>A serializer for the test assembly's data classes whose error callbacks record instead of throwing.</summary>
public sealed class RecordingSerializer
{
    public readonly Serializer serializer = new();
    public readonly List<(string Key, string Message)> spurious = [];
    public readonly List<(string Name, string Message)> unknownTypes = [];
    public readonly List<string> collections = [];

    public RecordingSerializer()
    {
        serializer.Initialize();
        serializer.AddDataAssembly(typeof(RecordingSerializer).Assembly);
        serializer.ErrorOnSpuriousData = (key, message) => spurious.Add((key, message));
        serializer.ErrorOnUnknownTypes = (name, message) => unknownTypes.Add((name, message));
        serializer.ErrorOnUnexpectedCollections = collections.Add;
    }

    /// <summary>Writes as a save does: to indented KESL text, and reads it back.</summary>
    public T? ThroughText<T>(T value) =>
        serializer.Deserialize<T>(KESL.Parse(KESL.Print(serializer.Serialize(value, true), false)));
}

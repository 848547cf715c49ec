using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Devkit.Commands.Check;

/// <summary>The strings the game's code holds as written: every literal of its methods and every string constant.</summary>
public static class CodeTexts
{
    private static readonly Lazy<IReadOnlyList<string>> s_literals = new(() => Read(typeof(Loc).Assembly.Location));

    public static IReadOnlyList<string> Literals => s_literals.Value;

    /// <summary>The literals of the assembly file: its user strings, which every literal in code is, and its constants.</summary>
    public static IReadOnlyList<string> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var reader = pe.GetMetadataReader();
        var found = new HashSet<string>(StringComparer.Ordinal);
        var handle = MetadataTokens.UserStringHandle(1);
        var size = reader.GetHeapSize(HeapIndex.UserString);
        while (!handle.IsNil && MetadataTokens.GetHeapOffset(handle) < size)
        {
            found.Add(reader.GetUserString(handle));
            handle = reader.GetNextHandle(handle);
        }
        foreach (var fieldHandle in reader.FieldDefinitions)
        {
            var constantHandle = reader.GetFieldDefinition(fieldHandle).GetDefaultValue();
            if (constantHandle.IsNil || reader.GetConstant(constantHandle) is not { TypeCode: ConstantTypeCode.String } constant)
                continue;
            var blob = reader.GetBlobReader(constant.Value);
            found.Add(blob.ReadUTF16(blob.Length));
        }
        return [.. found.Order(StringComparer.Ordinal)];
    }
}

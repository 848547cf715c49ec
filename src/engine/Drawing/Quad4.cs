using System.Runtime.CompilerServices;

namespace Talvoren.Engine;

/// <summary>Four values, one per corner of a quad, kept inline.</summary>
[InlineArray(Mesh.VertexCount)]
internal struct Quad4<T>
{
    private T _first;
}

using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// Vertex arrays for draw calls, reused from frame to frame. Skia takes whole arrays, so a batch borrows the arrays
/// of the next size up and fills the corners it does not use with empty triangles; sizes grow by doubling up to
/// <see cref="FineStep"/> quads and by that step beyond, so the waste stays small and the set of sizes bounded.
/// </summary>
internal sealed class VertexBuckets
{
    private const int FineStep = 256;
    private const int IndicesPerQuad = 6;

    private readonly Dictionary<int, Bucket> _buckets = [];

    /// <summary>Arrays for at least <paramref name="quads"/> quads.</summary>
    public Bucket For(int quads)
    {
        var capacity = Capacity(quads);
        if (!_buckets.TryGetValue(capacity, out var bucket))
            _buckets[capacity] = bucket = new Bucket(capacity);
        return bucket;
    }

    internal static int Capacity(int quads)
    {
        if (quads <= FineStep)
            return (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(quads, 1));
        return (quads + FineStep - 1) / FineStep * FineStep;
    }

    /// <summary>The arrays of one size; indices never change, the rest is written before every draw.</summary>
    internal sealed class Bucket
    {
        public Bucket(int quads)
        {
            Quads = quads;
            Positions = new SKPoint[quads * Mesh.VertexCount];
            TexCoords = new SKPoint[quads * Mesh.VertexCount];
            Colors = new SKColor[quads * Mesh.VertexCount];
            Indices = new ushort[quads * IndicesPerQuad];
            for (var q = 0; q < quads; q++)
            {
                var v = q * Mesh.VertexCount;
                var i = q * IndicesPerQuad;
                // Two triangles: bottom-left, bottom-right, top-right and bottom-left, top-right, top-left.
                Indices[i] = (ushort)(v + Mesh.BottomLeft);
                Indices[i + 1] = (ushort)(v + Mesh.BottomRight);
                Indices[i + 2] = (ushort)(v + Mesh.TopRight);
                Indices[i + 3] = (ushort)(v + Mesh.BottomLeft);
                Indices[i + 4] = (ushort)(v + Mesh.TopRight);
                Indices[i + 5] = (ushort)(v + Mesh.TopLeft);
            }
        }

        public int Quads { get; }
        public SKPoint[] Positions { get; }
        public SKPoint[] TexCoords { get; }
        public SKColor[] Colors { get; }
        public ushort[] Indices { get; }

        /// <summary>Collapses the corners past the first <paramref name="used"/> quads, so they draw nothing.</summary>
        public void ClearAfter(int used) => Positions.AsSpan(used * Mesh.VertexCount).Clear();
    }
}

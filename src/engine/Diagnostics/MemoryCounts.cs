namespace Talvoren.Engine;

/// <summary>
/// What the engine holds outside the managed heap, counted as it is made and let go: decoded pixels of textures
/// (with their smaller copies) and samples of sound clips. Read by the developers' tools to see where memory goes.
/// </summary>
public static class MemoryCounts
{
    private static long s_textures, s_texturePixelBytes, s_clips, s_clipSampleBytes;

    /// <summary>Textures made and not yet disposed.</summary>
    public static long Textures => Interlocked.Read(ref s_textures);

    /// <summary>Bytes of decoded pixels those textures hold, smaller copies included.</summary>
    public static long TexturePixelBytes => Interlocked.Read(ref s_texturePixelBytes);

    /// <summary>Sound clips made and not yet collected.</summary>
    public static long Clips => Interlocked.Read(ref s_clips);

    /// <summary>Bytes of samples those clips hold.</summary>
    public static long ClipSampleBytes => Interlocked.Read(ref s_clipSampleBytes);

    /// <summary>Bytes the drawing library keeps in its own cache (decoded and scaled images it may make again).</summary>
    public static long DrawingCacheBytes => SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed();

    internal static void AddTexture(int sign) => Interlocked.Add(ref s_textures, sign);

    internal static void AddPixels(long bytes) => Interlocked.Add(ref s_texturePixelBytes, bytes);

    internal static void AddClip(long bytes) => AddClip(1, bytes);

    internal static void AddClip(int count, long bytes)
    {
        Interlocked.Add(ref s_clips, count);
        Interlocked.Add(ref s_clipSampleBytes, bytes);
    }
}

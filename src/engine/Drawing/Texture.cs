using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// An image to draw with. Pixel (0, 0) is the bottom-left corner, like the screen; texture coordinates run from 0
/// to 1 over the image with v pointing up. Loaded images are mipmapped and filtered, so that they stay smooth
/// without shimmering at any zoom.
/// </summary>
public class Texture : IDisposable
{
    private SKImage _image;
    private SKShader? _shader;
    private SKShader? _pointShader;
    private SKShader? _baseShader;
    private List<(SKImage Image, SKShader Shader)>? _levels;
    private byte[]? _pointPixels;
    private WrapMode _wrapMode;
    private FilterMode _filterMode = FilterMode.Bilinear;
    private bool _mipmapped;

    private protected Texture(string name, SKImage image, bool mipmapped)
    {
        this.name = name;
        _image = image;
        _mipmapped = mipmapped;
    }

    public string name { get; set; }

    public int width => _image.Width;

    public int height => _image.Height;

    public WrapMode wrapMode
    {
        get => _wrapMode;
        set => SetSampling(ref _wrapMode, value);
    }

    public FilterMode filterMode
    {
        get => _filterMode;
        set => SetSampling(ref _filterMode, value);
    }

    /// <summary>Whether smaller copies are used when the texture is drawn smaller than its size.</summary>
    public bool mipmapped
    {
        get => _mipmapped;
        set => SetSampling(ref _mipmapped, value);
    }

    public bool IsDisposed { get; private set; }

    /// <summary>The pixels as last uploaded.</summary>
    internal SKImage Image => _image;

    /// <summary>Reads a PNG file; null, with a logged error, when it is missing or damaged.</summary>
    public static Texture? LoadPng(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Cannot read the image \"{path}\": {e.Message}");
            return null;
        }
        var texture = Decode(bytes, Path.GetFileNameWithoutExtension(path));
        if (texture is null)
            EngineConsole.Error($"The image \"{path}\" is not a PNG that can be read");
        return texture;
    }

    /// <summary>Decodes a PNG held in memory; null, with a logged error, when it cannot be read.</summary>
    public static Texture? FromPng(byte[] png, string name = "Texture")
    {
        var texture = Decode(png, name);
        if (texture is null)
            EngineConsole.Error($"The image \"{name}\" is not a PNG that can be read");
        return texture;
    }

    /// <summary>A texture over pixels already decoded; the image is kept, not copied.</summary>
    internal static Texture FromImage(SKImage image, string name, bool mipmapped = true) => new(name, image, mipmapped);

    /// <summary>The shader that samples this texture in image pixels (y down), made again after any change.</summary>
    internal SKShader Shader => _shader ??= MakeShader();

    /// <summary>
    /// The shader of one mipmap level, taking coordinates of the full-size image. Drawing in memory picks levels
    /// per batch this way, because the software renderer does not choose them for quads by itself; a graphics card
    /// does, from <see cref="Shader"/>.
    /// </summary>
    internal SKShader LevelShader(int level)
    {
        if (!_mipmapped || _filterMode == FilterMode.Point)
            return Shader;
        // The full-size image alone: the software renderer samples the same pixels as with mipmaps, at a third of
        // the cost, since it never leaves the top level for quads.
        if (level <= 0)
            return _baseShader ??= _image.ToShader(Tile, Tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        _levels ??= [];
        while (_levels.Count < level && MakeLevel(_levels.Count == 0 ? _image : _levels[^1].Image) is { } next)
        {
            var shader = next.ToShader(Tile, Tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
                SKMatrix.CreateScale(_image.Width / (float)next.Width, _image.Height / (float)next.Height));
            _levels.Add((next, shader));
        }
        return _levels.Count == 0 ? Shader : _levels[Math.Min(level, _levels.Count) - 1].Shader;
    }

    /// <summary>Half the size, each pixel the mean of the four below it; null once the image is a single pixel.</summary>
    private static SKImage? MakeLevel(SKImage from)
    {
        if (from.Width == 1 && from.Height == 1)
            return null;
        var info = new SKImageInfo(
            Math.Max(from.Width / 2, 1), Math.Max(from.Height / 2, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var pixmap = bitmap.PeekPixels();
        if (!from.ScalePixels(pixmap, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)))
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A shader that reads single pixels at the edge-clamped image, as palettes and tables are read.</summary>
    internal SKShader PointShader => _pointShader ??= _image.ToShader(
        SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None));

    /// <summary>
    /// The premultiplied pixel at (x, y), counted from the top-left and clamped to the edges, as
    /// <see cref="PointShader"/> reads it. For small images such as palettes: the pixels are copied once.
    /// </summary>
    internal SKColor PointSample(int x, int y)
    {
        if (_pointPixels is null)
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            _pointPixels = new byte[info.BytesSize];
            unsafe
            {
                fixed (byte* pixels = _pointPixels)
                    if (!_image.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0))
                        Array.Clear(_pointPixels);
            }
        }
        var i = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        return new SKColor(_pointPixels[i], _pointPixels[i + 1], _pointPixels[i + 2], _pointPixels[i + 3]);
    }

    /// <summary>
    /// Whether every pixel of the rectangle (image pixels, origin top-left) is fully opaque; false for a rectangle
    /// reaching past the image, and for pixels that cannot be read here.
    /// </summary>
    internal bool IsOpaque(SKRectI rect)
    {
        if (rect.Left < 0 || rect.Top < 0 || rect.Right > width || rect.Bottom > height || rect.IsEmpty)
            return false;
        if (_image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixmap = _image.PeekPixels();
        if (pixmap is null || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;
        var bytes = pixmap.GetPixelSpan();
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            var row = bytes.Slice(y * pixmap.RowBytes + rect.Left * 4, rect.Width * 4);
            for (var i = 3; i < row.Length; i += 4)
                if (row[i] != 255)
                    return false;
        }
        return true;
    }

    /// <summary>Pixel coordinates in the image (origin top-left) of a texture coordinate.</summary>
    internal SKPoint ToImagePixels(float u, float v) => new(u * width, (1f - v) * height);

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        ForgetShader();
        _image.Dispose();
        ReleasePixels();
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{name} ({width}x{height})";

    /// <summary>Lets go of pixels kept beside the uploaded image.</summary>
    private protected virtual void ReleasePixels() { }

    /// <summary>Replaces the pixels, as writable textures do on upload.</summary>
    private protected void ReplaceImage(SKImage image)
    {
        _image.Dispose();
        _image = image;
        ForgetShader();
    }

    private static Texture? Decode(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
            return null;
        var image = SKImage.FromEncodedData(data)?.ToRasterImage(ensurePixelData: true);
        return image is null ? null : new Texture(name, image, mipmapped: true);
    }

    private void SetSampling<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        ForgetShader();
    }

    private void ForgetShader()
    {
        _shader?.Dispose();
        _shader = null;
        _pointShader?.Dispose();
        _pointShader = null;
        _baseShader?.Dispose();
        _baseShader = null;
        _pointPixels = null;
        if (_levels is null)
            return;
        foreach (var (image, shader) in _levels)
        {
            shader.Dispose();
            image.Dispose();
        }
        _levels = null;
    }

    private SKShader MakeShader() => _image.ToShader(Tile, Tile, Sampling);

    private SKShaderTileMode Tile => _wrapMode == WrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;

    private SKSamplingOptions Sampling => _filterMode switch
    {
        FilterMode.Point => new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None),
        _ when _mipmapped => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
        _ => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
    };
}

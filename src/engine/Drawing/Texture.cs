using SkiaSharp;

namespace Talvoren.Engine;

/// <summary>
/// An image to draw with. Pixel (0, 0) is the bottom-left corner, like the screen; texture coordinates run from 0
/// to 1 over the image with v pointing up. Loaded images are mipmapped and filtered, so that they stay smooth
/// without shimmering at any zoom. A texture read with <see cref="LoadPngWhenDrawn"/> keeps only its file until it is
/// first drawn, so that art never drawn costs no decoded pixels; and one that drawing in memory has only ever shown
/// smaller than its size keeps only the smaller copies it drew with, decoding its file again if it is ever shown
/// at full size.
/// </summary>
public class Texture : IDisposable
{
    /// <summary>Smaller copies kept at most: down to a pixel for any texture under 65536 pixels a side.</summary>
    private const int MAX_LEVELS = 16;

    private SKImage? _image;
    private byte[]? _png;
    private readonly int _pngWidth, _pngHeight;
    private bool _fullSizeUsed;
    private SKShader? _shader;
    private SKShader? _pointShader;
    private SKShader? _baseShader;
    private Level?[]? _levels;
    private byte[]? _pointPixels;
    private WrapMode _wrapMode;
    private FilterMode _filterMode = FilterMode.Bilinear;
    private bool _mipmapped;

    private protected Texture(string name, SKImage image, bool mipmapped)
    {
        this.name = name;
        _image = image;
        _mipmapped = mipmapped;
        MemoryCounts.AddTexture(1);
        MemoryCounts.AddPixels(BytesOf(image));
    }

    private Texture(string name, byte[] png, int width, int height)
    {
        this.name = name;
        _png = png;
        _pngWidth = width;
        _pngHeight = height;
        _mipmapped = true;
        MemoryCounts.AddTexture(1);
    }

    public string name { get; set; }

    public int width => _image?.Width ?? _pngWidth;

    public int height => _image?.Height ?? _pngHeight;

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

    /// <summary>The pixels as last uploaded, at full size, which are kept from now on; a texture still kept as its file is decoded now.</summary>
    internal SKImage Image
    {
        get
        {
            _fullSizeUsed = true;
            return FullSize;
        }
    }

    private SKImage FullSize => _image ?? DecodeKept();

    /// <summary>Whether any pixels are decoded (a texture read to be decoded when drawn has none until then).</summary>
    public bool IsDecoded => _image is not null || (_levels?.Any(l => l is not null) ?? false);

    /// <summary>Whether the full-size pixels are held now.</summary>
    internal bool HoldsFullSize => _image is not null;

    private readonly record struct Level(SKImage Image, SKShader Shader);

    /// <summary>Reads a PNG file; null, with a logged error, when it is missing or damaged.</summary>
    public static Texture? LoadPng(string path)
    {
        if (ReadImageFile(path) is not { } bytes)
            return null;
        var texture = Decode(bytes, Path.GetFileNameWithoutExtension(path));
        if (texture is null)
            EngineConsole.Error($"The image \"{path}\" is not a PNG that can be read");
        return texture;
    }

    /// <summary>
    /// Reads a PNG file whose pixels are decoded only when the texture is first drawn (or its pixels otherwise
    /// asked for); until then it holds the file's bytes. Null, with a logged error, when the file is missing or is
    /// not a PNG; a file damaged past its header decodes to a clear image of its size, with a logged error.
    /// </summary>
    public static Texture? LoadPngWhenDrawn(string path)
    {
        if (ReadImageFile(path) is not { } bytes)
            return null;
        using (var data = SKData.CreateCopy(bytes))
        using (var codec = SKCodec.Create(data))
        {
            if (codec is not null && codec.EncodedFormat == SKEncodedImageFormat.Png)
                return new Texture(Path.GetFileNameWithoutExtension(path), bytes, codec.Info.Width, codec.Info.Height);
        }
        EngineConsole.Error($"The image \"{path}\" is not a PNG that can be read");
        return null;
    }

    /// <summary>The bytes of an image file; null, with a logged error, when it cannot be read.</summary>
    private static byte[]? ReadImageFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineConsole.Error($"Cannot read the image \"{path}\": {e.Message}");
            return null;
        }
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
    /// <remarks>
    /// Each level is made from the one above it, but only the levels drawn with are kept: the ones between are let
    /// go, and so is the full size of a texture kept as its file that has never been drawn at full size.
    /// </remarks>
    internal SKShader LevelShader(int level) => LevelOf(level).Shader;

    /// <summary>
    /// The pixels a quad drawn at that level is sampled from, made as <see cref="LevelShader"/> makes them (the full
    /// size for level 0, and for textures drawn without smaller copies). Their size against the full size's is
    /// <c>image.Width / width</c> across and <c>image.Height / height</c> up.
    /// </summary>
    internal SKImage LevelImage(int level) => LevelOf(level).Image;

    private Level LevelOf(int level)
    {
        if (!_mipmapped || _filterMode == FilterMode.Point)
            return new Level(Image, Shader);
        // The full-size image alone: the software renderer samples the same pixels as with mipmaps, at a third of
        // the cost, since it never leaves the top level for quads. Drawing at level 0 uses the full size.
        if (level <= 0)
        {
            var full = Image;
            return new Level(full, _baseShader ??= full.ToShader(Tile, Tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)));
        }
        _levels ??= new Level?[MAX_LEVELS];
        level = Math.Min(level, MAX_LEVELS);
        if (_levels[level - 1] is { } made)
            return made;
        // From the nearest level above that is kept (0: the full size), halving down to the one asked for; a
        // single pixel has no level below it and stands for them all.
        var at = level - 1;
        while (at > 0 && _levels[at - 1] is null)
            at--;
        var source = at == 0 ? FullSize : _levels[at - 1]!.Value.Image;
        var kept = true;
        while (at < level && MakeLevel(source) is { } next)
        {
            if (!kept)
                source.Dispose();
            (source, kept) = (next, false);
            at++;
        }
        if (kept)
            return at == 0 ? LevelOf(0) : _levels[at - 1]!.Value;
        var shader = source.ToShader(Tile, Tile, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
            SKMatrix.CreateScale(width / (float)source.Width, height / (float)source.Height));
        var fresh = new Level(source, shader);
        _levels[at - 1] = fresh;
        MemoryCounts.AddPixels(BytesOf(source));
        if (!_fullSizeUsed && _png is not null && _image is not null)
        {
            MemoryCounts.AddPixels(-BytesOf(_image));
            _image.Dispose();
            _image = null;
        }
        return fresh;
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
    internal SKShader PointShader => _pointShader ??= Image.ToShader(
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
                    if (!FullSize.ReadPixels(info, (nint)pixels, info.RowBytes, 0, 0))
                        Array.Clear(_pointPixels);
            }
        }
        var i = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        return new SKColor(_pointPixels[i], _pointPixels[i + 1], _pointPixels[i + 2], _pointPixels[i + 3]);
    }

    /// <summary>
    /// Whether every pixel of the rectangle (pixels of that image, origin top-left) is fully opaque; false for a
    /// rectangle reaching past the image, and for pixels that cannot be read here.
    /// </summary>
    internal static bool IsOpaque(SKImage image, SKRectI rect)
    {
        if (rect.Left < 0 || rect.Top < 0 || rect.Right > image.Width || rect.Bottom > image.Height || rect.IsEmpty)
            return false;
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixmap = image.PeekPixels();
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
        ForgetShader();
        IsDisposed = true;
        MemoryCounts.AddTexture(-1);
        _png = null;
        if (_image is not null)
        {
            MemoryCounts.AddPixels(-BytesOf(_image));
            _image.Dispose();
        }
        ReleasePixels();
        GC.SuppressFinalize(this);
    }

    public override string ToString() => $"{name} ({width}x{height})";

    /// <summary>Lets go of pixels kept beside the uploaded image.</summary>
    private protected virtual void ReleasePixels() { }

    /// <summary>Replaces the pixels, as writable textures do on upload.</summary>
    private protected void ReplaceImage(SKImage image)
    {
        MemoryCounts.AddPixels(BytesOf(image) - BytesOf(Image));
        _image!.Dispose();
        _image = image;
        ForgetShader();
    }

    private static long BytesOf(SKImage image) => (long)image.Width * image.Height * image.Info.BytesPerPixel;

    private static Texture? Decode(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Png)
            return null;
        var image = DecodePixels(data);
        return image is null ? null : new Texture(name, image, mipmapped: true);
    }

    /// <summary>The pixels of an encoded image, decoded whole; null when they cannot be.</summary>
    private static SKImage? DecodePixels(SKData data)
    {
        using var encoded = SKImage.FromEncodedData(data);
        return encoded?.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>Decodes the kept file, once; a file that fails here is logged and gives clear pixels of its size.</summary>
    private SKImage DecodeKept()
    {
        lock (this)
        {
            if (_image is not null)
                return _image;
            ObjectDisposedException.ThrowIf(IsDisposed || _png is null, this);
            using (var data = SKData.CreateCopy(_png))
                _image = DecodePixels(data);
            if (_image is null || _image.Width != _pngWidth || _image.Height != _pngHeight)
            {
                EngineConsole.Error($"The image \"{name}\" cannot be decoded; it is drawn clear");
                _image?.Dispose();
                using var clear = new SKBitmap(new SKImageInfo(_pngWidth, _pngHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
                clear.Erase(SKColors.Transparent);
                clear.SetImmutable();
                _image = SKImage.FromBitmap(clear);
            }
            MemoryCounts.AddPixels(BytesOf(_image));
            return _image;
        }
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
        foreach (var level in _levels)
        {
            if (level is not { } made)
                continue;
            made.Shader.Dispose();
            MemoryCounts.AddPixels(-BytesOf(made.Image));
            made.Image.Dispose();
        }
        _levels = null;
    }

    private SKShader MakeShader() => Image.ToShader(Tile, Tile, Sampling);

    private SKShaderTileMode Tile => _wrapMode == WrapMode.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;

    private SKSamplingOptions Sampling => _filterMode switch
    {
        FilterMode.Point => new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None),
        _ when _mipmapped => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
        _ => new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None),
    };
}

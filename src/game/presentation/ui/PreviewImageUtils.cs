using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>Shows a picture (a save's or a scenario's preview) so that it covers its mask, cropped by it.</summary>
public static class PreviewImageUtils
{
    public static void ShowPreview(Texture texture, UIRawImage image, UIRect mask)
    {
        image.color = Color.White;
        image.texture = texture;
        var scale = MathF.Max(mask.width / texture.width, mask.height / texture.height);
        image.Rect.SetSize(new Vector2(texture.width * scale, texture.height * scale));
    }

    /// <summary>Clears the picture; the texture it showed is destroyed when asked.</summary>
    public static void HidePreview(UIRawImage image, bool deleteOldTexture)
    {
        var old = image.texture;
        image.color = Color.Clear;
        image.texture = null;
        if (deleteOldTexture)
            old?.Dispose();
    }
}

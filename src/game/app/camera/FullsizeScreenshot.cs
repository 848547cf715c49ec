using System.Numerics;

namespace Game.Services;

/// <summary>Sits on the second, normally disabled camera and takes a picture of the whole building and a margin.</summary>
public sealed class FullsizeScreenshot : Component
{
    /// <summary>The picture's width in pixels; its height follows the building's shape.</summary>
    public const int SCREENIE_WIDTH = 1024;

    /// <summary>Columns added on each side of the building.</summary>
    public const int HorizontalMargin = 9;

    /// <summary>Floors added above and below the building.</summary>
    public const int VerticalMargin = 3;

    private const int JPEG_QUALITY = 90;

    public Camera? camera;
    public float lotAspectRatio = 1f;

    /// <summary>Makes the object the scene needs for it: a disabled camera with this component.</summary>
    public static FullsizeScreenshot Create()
    {
        var owner = new SceneObject(CameraService.SCREENSHOT_CAMERA_NAME);
        owner.AddComponent<Camera>();
        return owner.AddComponent<FullsizeScreenshot>();
    }

    public void SetCamera()
    {
        camera = Owner.GetComponent<Camera>();
        SetCameraState(false);
    }

    public void SetCameraState(bool enabled)
    {
        if (camera != null)
            camera.Enabled = enabled;
    }

    /// <summary>A JPEG of the whole building; null when there is no camera to take it.</summary>
    public byte[]? TakeScreenshot(LotExtent lot)
    {
        if (camera == null)
            return null;
        SetCameraState(true);
        try
        {
            AdjustCamera(GetBounds(lot));
            return ReadScreen();
        }
        finally
        {
            SetCameraState(false);
        }
    }

    /// <summary>The world rectangle of the building and its margins, but never beyond the backdrop.</summary>
    public static Rect GetBounds(LotExtent lot)
    {
        var left = Math.Abs(lot.leftCap);
        var right = Math.Abs(lot.rightCap);
        var below = Math.Abs(lot.minFloor);
        // The picture never reaches past the backdrop.
        var backdrop = BoardManager.BACKDROP_MARGIN;
        var cell = Grid.CELLSIZE;
        var columns = Math.Min(left + right + 1 + 2 * HorizontalMargin, lot.mapWidth + 2 * backdrop.x);
        var floors = Math.Min(lot.maxFloor + below + 1 + 2 * VerticalMargin, lot.mapHeight + 2 * backdrop.y);
        var centre = new Vector2((right - left + 1) * 0.5f * cell.X, (lot.maxFloor - below + 1) * 0.5f * cell.Y);
        var size = new Vector2(columns * cell.X, floors * cell.Y);
        return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    /// <summary>Frames the bounds exactly; the camera keeps its depth, in front of everything it shows.</summary>
    public void AdjustCamera(Rect bounds)
    {
        lotAspectRatio = bounds.width / bounds.height;
        camera!.orthographicSize = bounds.height / 2f;
        var depth = camera.Owner.Position.Z;
        camera.Owner.Position = new Vector3(bounds.center, depth);
    }

    public int PictureHeight => (int)(SCREENIE_WIDTH / lotAspectRatio);

    public byte[] ReadScreen()
    {
        using var picture = camera!.Capture(SCREENIE_WIDTH, PictureHeight);
        return picture.EncodeJpeg(JPEG_QUALITY);
    }

    /// <summary>A viewport in 0..1 that letterboxes a picture of that height scale into a square.</summary>
    public static Rect AspectRatio(float heightScale)
    {
        if (heightScale < 1f)
            return new Rect(0f, (1f - heightScale) / 2f, 1f, heightScale);
        var width = 1f / heightScale;
        return new Rect((1f - width) / 2f, 0f, width, 1f);
    }
}

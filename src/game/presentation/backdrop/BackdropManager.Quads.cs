/*
 * Makes and colours the large flat quads behind the tower, and the green screen that can cover
 * them. MakeBackgroundQuads sizes the scenery from the grid, with world height 0 as the ground
 * line: the sky rises from it and the other quads hang below it. Each quad gets its own copy of
 * its material, so tinting does not reach the shared resource. The green screen is made hidden and
 * gets its size when ShowGreenScreen turns it on.
 */
using System.Numerics;

namespace Game.Presentation;

public partial class BackdropManager
{
    /// <summary>
    /// The centre is minus half the height, so the top edge lies at 0: -225 + 450 / 2 = 0, and the
    /// bottom at -450. Change both together. The pipe does the same, from 0 down to -100.
    /// </summary>
    private const float GROUND_CENTRE = -225;
    private const float GROUND_HEIGHT = 450;
    private const float PIPE_CENTRE = -50;
    private const float PIPE_HEIGHT = 100;
    private const float GREEN_SCREEN_DEPTH_IN_FRONT = 1;

    private SceneObject? _sky;
    private SceneObject? _bedrock;
    private SceneObject? _ground;
    private SceneObject? _pipe;
    private SceneObject? _greenscreen;

    public SceneObject? sky => _sky;

    public SceneObject? greenscreen => _greenscreen;

    /// <summary>The sky above the ground, the soil, the bedrock below it and the mains under the street.</summary>
    private void MakeBackgroundQuads(Grid grid)
    {
        var width = BackdropWidth(grid);
        var rows = Grid.CELLSIZE.Y;
        var skyHeight = SkyHeight(grid);
        // Rows below ground plus the margin, in world units: a margin of 5 and a mapbottom of -10
        // make 15 rows. Bedrock and soil both start at 0 and overlap, so their layers decide which
        // is seen.
        var bedrockHeight = (BoardManager.BACKDROP_MARGIN.y - grid.mapbottom) * rows;
        _sky = MakeBackground(BackdropResources.SKY, width, skyHeight / 2, skyHeight, AnimationLayer.BackdropFar);
        _bedrock = MakeBackground(BackdropResources.BEDROCK, width, -bedrockHeight / 2, bedrockHeight,
            AnimationLayer.BackdropBedrock);
        _ground = MakeBackground(BackdropResources.GROUND, width, GROUND_CENTRE, GROUND_HEIGHT, AnimationLayer.BackdropGround);
        _pipe = MakeBackground(BackdropResources.PIPE, width, PIPE_CENTRE, PIPE_HEIGHT, AnimationLayer.BackdropPipe);
    }

    private static SceneObject? MakeBackground(string resource, float width, float centre, float height, AnimationLayer layer)
    {
        // Without the prefab the field stays null, and tinting passes over it.
        if (Game.serv?.resources.GetOrLoadGlobalResource<ScenePrefab>(resource) is not { } prefab)
            return null;
        var go = prefab.Instantiate();
        go.Name = resource.ToLowerInvariant();
        if (go.GetComponent<QuadRenderer>() is { material: { } material } quad)
            quad.material = material.Clone(material.name);
        go.LocalScale = new Vector3(width, height, 1);
        go.LocalPosition = new Vector3(0, centre, AnimationEntry.FindDepth(layer));
        return go;
    }

    private void TintBackgroundQuads(Color color)
    {
        // The green screen is left out, so a scenery tint does not alter its flat colour;
        // ColorizeGreenScreen sets that.
        foreach (var go in new[] { _pipe, _ground, _bedrock, _sky })
            go?.GetComponent<QuadRenderer>()?.material?.SetColor(Material.ColorProperty, color);
    }

    private void MakeGreenScreen()
    {
        _greenscreen = new SceneObject("Green Screen");
        var quad = _greenscreen.AddComponent<QuadRenderer>();
        var source = Game.serv?.resources.GetOrLoadGlobalResource<Material>(BackdropResources.GREEN_SCREEN_MATERIAL);
        quad.material = source?.Clone(source.name);
        _greenscreen.SetActive(false);
    }

    /// <summary>For trailer shots: a flat colour behind the tower instead of the scenery, fitted once when shown.</summary>
    public void ShowGreenScreen(bool show)
    {
        // Asking for the state it already has does nothing, so a change of the board's bounds
        // while it is shown is not followed until it is hidden and shown again.
        if (_greenscreen == null || _greenscreen.ActiveSelf == show)
            return;
        _greenscreen.SetActive(show);
        if (!show || ctx?.board == null)
            return;
        ResizeObjectToMatchRect(_greenscreen, ctx.board.GenerateBackdropBounds());
        // Read after the resize, which moves the object; an earlier copy would put the old height
        // back when only the depth should change.
        var position = _greenscreen.Position;
        _greenscreen.Position = position with
        {
            Z = AnimationEntry.FindDepth(AnimationLayer.BackdropPipe) - GREEN_SCREEN_DEPTH_IN_FRONT,
        };
    }

    public void ColorizeGreenScreen(Color color) =>
        _greenscreen?.GetComponent<QuadRenderer>()?.material?.SetColor(Material.ColorProperty, color);

    /// <summary>
    /// Scales the object to the rectangle and centres it on the rectangle's height but on x 0, as all of the backdrop
    /// is; its depth stays.
    /// </summary>
    public static void ResizeObjectToMatchRect(SceneObject go, Rect rect)
    {
        // A rectangle from -100 to 300 in height gives a scale of 400 and a centre of 100.
        go.LocalScale = new Vector3(rect.width, rect.height, 1);
        go.LocalPosition = new Vector3(0, rect.center.Y, go.LocalPosition.Z);
    }

    private void DestroyBackgroundQuads()
    {
        DestroyObject(ref _greenscreen);
        DestroyObject(ref _sky);
        DestroyObject(ref _bedrock);
        DestroyObject(ref _ground);
        DestroyObject(ref _pipe);
    }
}

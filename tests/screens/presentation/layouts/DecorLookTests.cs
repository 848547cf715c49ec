using System.Numerics;
using Game.Tests.Content;

namespace Game.Tests.Presentation.Layouts;

/// <summary>
/// The decorations, each where its class lets it stand (floor pieces and wall pieces along a papered floor, ceiling
/// pieces under it, big hanging pieces in a three-floor lobby over floor pieces that suit one), and every wallpaper as
/// a run of wall with its side, its fronts and its lamp, photographed at the game's first zoom.
/// </summary>
public class DecorLookTests
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "talvoren-decor");

    private const float CELL = 50;
    private const float FLOOR = 150;
    private const float ROW_GAP = 60;

    /// <summary>Floor pieces that go under the lobby's big hanging pieces, as a player would put them there.</summary>
    private static readonly string[] LobbyFloorPieces = ["deco-fountain-grand", "deco-seating-green"];

    private static List<(string Name, EntityTemplate Template)> Decorations() => ShippedTemplates.All
        .Where(t => t.Value.placement is { decotype: not DecoType.None } && !ShippedTemplates.Parents.Contains(t.Key))
        .Select(t => (t.Key, t.Value)).ToList();

    private static List<WallpaperConfig> Papers() => ShippedTemplates.Get(EntityConstants.FLOOR_TEMPLATE).floor!.wallpapers
        .Where(w => w.id != null && w.lobbytype == WallpaperConfig.LobbyType.None).ToList();

    private sealed class Scene(SheetStage stage)
    {
        private readonly EntityTemplate _wall = ShippedTemplates.Get(EntityConstants.FLOOR_TEMPLATE);
        private int _id = 1;

        public readonly List<SpriteComponent> Made = [];

        /// <summary>A wall cell showing the variant of the animation (the front without or with its lamp).</summary>
        public void Wall(string animation, float x, float y, int variant = 0)
        {
            var sprite = stage.Make(_wall, _id++);
            sprite.SetAnimation(animation, true, entries => entries[variant % entries.Count]);
            sprite.MoveAnimation(x, y);
            Made.Add(sprite);
        }

        public SpriteComponent Piece(EntityTemplate template, float x, float y)
        {
            var sprite = stage.Make(template, _id++);
            sprite.Owner.Position = new Vector3(x, y, 0);
            sprite.ReplaceLayoutType(LayoutType.Open);
            Made.Add(sprite);
            return sprite;
        }

        public void Clear()
        {
            Made.ForEach(stage.Destroy);
            Made.Clear();
        }
    }

    [Fact]
    public void Every_decoration_and_wallpaper_is_photographed_where_it_belongs()
    {
        using var stage = new SheetStage();
        SceneObject.FindByName(MainMenuBackdrop.OBJECT_NAME)?.SetActive(false);
        UIUtil.FindCanvas()?.SetActive(false);
        stage.Game.Host.Resize(1600, 900);
        var camera = global::Game.Game.serv!.camera.main!;
        var scene = new Scene(stage);
        var papers = Papers();
        var decorations = Decorations();
        Assert.True(decorations.Count >= 25, $"{decorations.Count} decorations");
        Assert.Equal(10, papers.Count);
        var faults = new List<string>();

        void Photograph(string name, float width, float height)
        {
            foreach (var sprite in scene.Made)
            {
                foreach (var piece in sprite.GetLayoutPiecesUnsafe().Where(p => p.state is not { isValid: true }))
                    faults.Add($"{sprite.Owner.Name} draws {piece.img}, which it cannot show");
            }
            camera.orthographicSize = System.Math.Max(height / 2, width * 9 / 16 / 2) + 20;
            camera.Owner.Position = camera.Owner.Position with { X = width / 2, Y = FLOOR - height / 2 };
            Assert.True(stage.Game.Picture(Path.Combine(Folder, name + ".png")).ShowsSomething, name + " shows nothing");
            scene.Clear();
        }

        // Floor, wall and ceiling pieces, each in front of its own stretch of papered wall, in rows of about 650.
        var onFloors = decorations.Where(d => d.Template.placement!.decotype != DecoType.HangingBig).ToList();
        float x = 0, y = 0, widest = 0;
        var paper = 0;
        foreach (var (_, template) in onFloors)
        {
            var cells = template.placement!.size.x;
            if (x + cells * CELL > 650)
            {
                widest = System.Math.Max(widest, x);
                x = 0;
                y -= FLOOR + ROW_GAP;
            }
            for (var i = 0; i < cells; i++)
                scene.Wall(papers[paper % papers.Count].animfront!, x + i * CELL, y);
            paper++;
            scene.Piece(template, x, y);
            x += cells * CELL;
        }
        Photograph("decor-floors", System.Math.Max(widest, x), FLOOR - y);

        // The big hanging pieces from the top of a three-floor stone lobby, over the floor pieces that suit a lobby.
        x = 0;
        foreach (var (_, template) in decorations.Where(d => d.Template.placement!.decotype == DecoType.HangingBig))
        {
            var cells = template.placement!.size.x;
            for (var i = 0; i < cells; i++)
                scene.Wall("lobby-stone-3-front", x + i * CELL, -2 * FLOOR);
            scene.Piece(template, x, 0);
            x += cells * CELL;
        }
        var under = 0f;
        foreach (var name in LobbyFloorPieces)
        {
            scene.Piece(ShippedTemplates.Get(name), under, -2 * FLOOR);
            under += ShippedTemplates.Get(name).placement!.size.x * CELL;
        }
        Photograph("decor-lobby", System.Math.Max(x, under), 3 * FLOOR);

        // Every wallpaper as a papered stretch: its side where it begins, then its fronts with and without the lamp.
        x = 0;
        y = 0;
        for (var i = 0; i < papers.Count; i++)
        {
            if (i == papers.Count / 2)
            {
                x = 0;
                y -= FLOOR + ROW_GAP;
            }
            var stretch = new[] { (papers[i].animside!, 0), (papers[i].animfront!, 0), (papers[i].animfront!, 1), (papers[i].animfront!, 0) };
            foreach (var (animation, variant) in stretch)
            {
                scene.Wall(animation, x, y, variant);
                x += CELL;
            }
            x += CELL / 2;
        }
        Photograph("wallpapers", x, FLOOR - y);

        Assert.Empty(faults);
        Assert.DoesNotContain(stage.Game.Log, e => e.Level != ConsoleLevel.Info);
    }
}

/*
 * Checks how the sprite cache and the resource cache look names up, using small resources
 * registered under fixture paths. The registry behind BuiltInResources is static, so the tests
 * that register a path take it out again in a finally block, whether or not their assertions hold.
 * The middle test registers nothing: it starts the game and asks for the sheets the game itself
 * lists.
 */
using Talvoren.Engine.UI;

namespace Game.Tests.App.Dialogs;

public class SpriteAndResourceCacheTests
{
    private static UISprite Sprite(string name) => new(new WritableTexture(4, 4), name: name);

    [Fact]
    public void A_sprite_name_in_two_sheets_warns_once_and_the_later_sheet_wins()
    {
        using var log = new Foundation.LogCapture();
        var early = Sprite("lobby");
        var late = Sprite("lobby");
        var other = Sprite("cafe");
        BuiltInResources.Register("Fixtures/Early", () => new SpriteSheet([early, other]));
        BuiltInResources.Register("Fixtures/Late", () => new SpriteSheet([late]));
        // A bare sprite, not a sheet: it can be reached through the resource fallback but not
        // through the sheets added to the cache.
        BuiltInResources.Register("single", () => Sprite("single"));
        try
        {
            var cache = new MultiSpriteCache();
            cache.Initialize();
            cache.AddMultiSprite("Fixtures/Early");
            cache.AddMultiSprite("Fixtures/Late");

            Assert.Equal(["Duplicate sprite name in multi sprites: lobby"], log.Warnings);
            Assert.Same(late, cache.FindCached("lobby"));
            Assert.Same(other, cache.FindOrTryResourceLoad("cafe"));
            Assert.Null(cache.FindCached("single"));
            Assert.Equal("single", cache.FindOrTryResourceLoad("single")!.name);
            // Asked again after a successful load, because the fallback must not put what it finds
            // into the cache.
            Assert.Null(cache.FindCached("single"));
            Assert.Null(cache.FindOrTryResourceLoad("nothing by that name"));
        }
        finally
        {
            foreach (var path in new[] { "Fixtures/Early", "Fixtures/Late", "single" })
                BuiltInResources.Unregister(path);
        }
    }

    [Fact]
    public void The_card_sheets_are_loaded_at_start_without_complaint()
    {
        using var game = GameDriver.Start();
        Assert.NotNull(Game.serv!.dialogs.multisprites);
        Assert.All(UIAssetNames.MULTISPRITES, path => Assert.IsType<SpriteSheet>(BuiltInResources.Load(path)));
    }

    [Fact]
    public void A_resource_is_kept_once_loaded_and_a_name_that_failed_is_tried_again()
    {
        var loads = 0;
        // The loader captures this variable, so assigning it decides what a further load would
        // return.
        object? next = null;
        BuiltInResources.Register("Fixtures/Late Arrival", () =>
        {
            loads++;
            return next;
        });
        try
        {
            var resources = new ResourceService();
            resources.Initialize();

            Assert.Null(resources.GetOrLoadGlobalResource("Fixtures/Late Arrival"));
            next = "arrived";
            Assert.Equal("arrived", resources.GetOrLoadGlobalResource("Fixtures/Late Arrival"));
            next = "replaced";
            Assert.Equal("arrived", resources.GetOrLoadGlobalResource("Fixtures/Late Arrival"));
            // Three requests, two loads: the null was not remembered, "arrived" was, and so the
            // third request never saw "replaced".
            Assert.Equal(2, loads);

            resources.Release();
            Assert.Null(resources.GetOrLoadGlobalResource("Fixtures/Missing"));
        }
        finally
        {
            BuiltInResources.Unregister("Fixtures/Late Arrival");
        }
    }
}

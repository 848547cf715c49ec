namespace Game.Tests.Content;

/// <summary>What the game relies on in the shipped entity templates, where a mistake would otherwise pass unseen.</summary>
public class ShippedTemplateTests
{
    private static EntityTemplate T(string name) => ShippedTemplates.Get(name);

    private static EntityTemplate FloorBase => T(EntityConstants.FLOOR_TEMPLATE);

    [Fact]
    public void Every_definition_becomes_a_template_without_a_single_complaint_and_the_game_reads_them_all()
    {
        Assert.Empty(ShippedTemplates.Problems);
        Assert.Equal(ShippedTemplates.DefinitionCount, ShippedTemplates.All.Count);

        using var game = GameDriver.Start();
        Assert.DoesNotContain(game.Log, e => e.Level != ConsoleLevel.Info);
        Assert.Equal(ShippedTemplates.All.Keys,
            Game.serv!.globals.entitydefs!.Select(d => ((DataTable)d["ident"]!)["template"] as string));
    }

    [Fact]
    public void The_floor_pieces_every_wall_entity_can_ask_for_are_all_drawn()
    {
        var floor = FloorBase.floor!;
        var sprite = FloorBase.sprite!;
        Assert.All(new[] { floor.piecesabove, floor.ucabove, floor.piecesbelow, floor.ucbelow }, Assert.NotEmpty);
        Assert.True(floor.skybridge.Count >= 4 && floor.ucskybridge.Count >= 4,
            "a skybridge needs a left end, a second piece, middles and a right end");

        var wanted = new List<string> { "default", "pylon", "endcap-both-above" };
        foreach (var side in new[] { "left", "right" })
            wanted.AddRange(new[] { "above", "parterre", "basement", "below" }.Select(p => $"endcap-{side}-{p}"));
        wanted.AddRange(new[] { "left", "right", "middle", "both", "el-left", "el-right", "el-both" }.Select(r => "roof-" + r));
        wanted.AddRange(new[] { "middle", "left-tall", "right-tall", "left-short", "right-short" }.Select(r => "roofunit-" + r));
        wanted.AddRange(floor.piecesabove.Concat(floor.ucabove).Concat(floor.piecesbelow).Concat(floor.ucbelow)
            .Concat(floor.skybridge).Concat(floor.ucskybridge));
        wanted.AddRange(floor.wallpapers.SelectMany(w => new[] { w.animfront!, w.animside! }));
        var missing = wanted.Where(name => !sprite.HasAnimationEntryNamed(name)).ToList();
        Assert.Empty(missing);

        // Under the old-town backdrop an "alt-" animation stands in for the piece of its name, so it must be one.
        var alternatives = sprite.animations!.Keys.Where(k => k.StartsWith("alt-", StringComparison.Ordinal));
        Assert.NotEmpty(alternatives);
        var strays = alternatives.Where(alt => !sprite.HasAnimationEntryNamed(alt["alt-".Length..])).ToList();
        Assert.Empty(strays);
    }
}

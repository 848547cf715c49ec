namespace Game.Tests.Hud;

/// <summary>Build buttons' labels in every language: each fits its tile, grown if need be, at caption size.</summary>
public class RibbonLabelTests
{
    [Fact]
    public void Every_build_button_label_fits_its_tile_in_two_lines_without_going_below_caption_size()
    {
        using var game = GameDriver.Start(width: 1024, height: 640);
        var loc = Game.serv!.loc;
        var ribbons = Game.serv.globals.settings!.ui!.ribbons!;
        var tile = UIUtil.MakeUIAsset(UIAsset.BuildRibbonButton, UIUtil.FindCanvas())!;
        var label = UIUtil.GetLabel(tile, "Text");
        Assert.True(label.minFontSize >= UITheme.CaptionSize);
        var misfits = new List<string>();
        var checkedNames = 0;
        foreach (var lang in new[] { "en", "de", "fr" })
        {
            loc.SwitchAndLoadLanguage(lang);
            game.StepUntil(() => loc.currentLang == lang && Loc.Get("button.cancel") != "?", 10, "the table " + lang);
            foreach (var button in ribbons.SelectMany(r => r.buttons ?? []))
            {
                if (button.locname == null)
                    continue;
                var name = Loc.Get(button.locname);
                Ribbon.FitTileToName(tile, label, name);
                game.Step();
                checkedNames++;
                // Two lines fit under the icon; a third, or a word wider than the tile, would run out of it.
                var tooWide = label.text.Split(' ').Any(word =>
                {
                    label.text = word;
                    return label.preferredWidth > label.Rect.width + 0.5f;
                });
                label.text = name;
                if (tooWide || label.lineCount > 2)
                    misfits.Add($"{lang} {button.name}: \"{label.text}\" ({label.lineCount} lines)");
            }
        }
        UIUtil.DetachAndDestroy(tile);
        Assert.True(checkedNames > 60, "only " + checkedNames + " labels");
        Assert.Empty(misfits);
    }
}

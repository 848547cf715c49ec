/*
 * Lays out short texts and checks line breaks, widths, caret positions and link areas. Lay parses
 * the text and makes a layout at size 17, and Text cuts one line's characters back out of it.
 * Expected values mostly come from a second layout or from the font's own advances rather than
 * fixed numbers, so the tests do not hang on one font's measures. The link test uses a label on
 * the canvas and compares its hits with widths from Lay.
 */
using System.Numerics;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Lines, widths and positions of laid-out text.</summary>
public sealed class TextLayoutTests : UITest
{
    /// <summary>
    /// The default width is infinite, so text stays on one line unless it holds a break. Size 17 is
    /// fixed here, and tests that multiply an advance by 17 depend on it.
    /// </summary>
    private static TextLayout Lay(string text, float width = float.PositiveInfinity, bool wrap = true, UIFont? font = null,
        UITextAlign align = UITextAlign.Left) =>
        new(RichTextParser.Parse(text), new TextSettings(font ?? UIFonts.Default, 17f, align, wrap, width, 1f, 1f));

    [Fact]
    public void Spaces_are_kept_at_the_start_between_words_and_at_the_end()
    {
        using var one = Lay("a b");
        using var three = Lay("a   b");
        using var leading = Lay("   a b");
        using var trailing = Lay("a b   ");
        // Advances are given per unit of font size, hence the factor.
        var space = UIFonts.Default.Advance(' ') * 17f;

        Assert.Equal(one.Width + 2f * space, three.Width, 2);
        Assert.Equal(one.Width + 3f * space, leading.Width, 2);
        Assert.Equal(one.Width + 3f * space, trailing.Width, 2);
    }

    [Fact]
    public void Lines_wrap_at_spaces_and_a_word_longer_than_the_line_is_broken()
    {
        // One unit more than the first two words need, so the third must wrap. The space at the
        // wrap belongs to neither line's range, as the two texts below show.
        using var words = Lay("lift lobby floor", width: Lay("lift lobby").Width + 1f);
        Assert.Equal(2, words.LineCount);
        Assert.Equal("lift lobby", Text(words, 0));
        Assert.Equal("floor", Text(words, 1));

        using var word = Lay("Skyscraperconstructioncompany", width: 60f);
        Assert.True(word.LineCount >= 3);
        for (var i = 0; i < word.LineCount; i++)
            Assert.True(word.Lines[i].Width <= 60.01f, $"line {i} is {word.Lines[i].Width} wide");
        // Joining the pieces must give back the whole word, so breaking neither loses a character
        // nor adds a hyphen.
        Assert.Equal("Skyscraperconstructioncompany", string.Concat(Enumerable.Range(0, word.LineCount).Select(i => Text(word, i))));
    }

    [Fact]
    public void A_double_line_draws_two_texts_on_one_visual_line_the_second_at_the_right()
    {
        using var single = Lay("Rent", width: 300f);
        using var both = Lay("<line-height=0.001>Rent\n\r<align=right>$180 / day</align></line-height>", width: 300f);

        Assert.Equal(2, both.LineCount);
        Assert.Equal(both.Lines[0].Baseline + 0.001f, both.Lines[1].Baseline, 3);
        // Compared at whole units, because the second line still adds its 0.001.
        Assert.Equal(single.Height, both.Height, 0);
        Assert.Equal(0f, both.Lines[0].Offset);
        Assert.Equal(300f, both.Lines[1].Offset + both.Lines[1].Width, 2);
    }

    [Fact]
    public void Pos_starts_a_column_and_indent_holds_for_wrapped_lines()
    {
        using var columns = Lay("Rent<pos=200>$180");
        // The caret before the $ stands where the column starts, at 200 from the left and not 200
        // after the word.
        Assert.Equal(200f, columns.CaretAt(columns.Rich.Text.IndexOf('$')).X, 2);

        using var indented = Lay("- <indent=20>one two three four five six seven eight", width: 120f);
        Assert.True(indented.LineCount > 2);
        // Starts at 1 because the first line opens with the dash, which comes before the indent
        // tag.
        for (var i = 1; i < indented.LineCount; i++)
            Assert.Equal(20f, indented.CaretAt(indented.Lines[i].Start).X, 2);
    }

    [Fact]
    public void The_fixed_width_font_gives_every_character_the_same_width()
    {
        // Compares five narrow letters, five wide ones and a mix with a point and a space, so
        // equal widths mean equal advances.
        var mono = UIFonts.Get(UIFonts.MonoBold);
        using var a = Lay("iiiii", font: mono);
        using var b = Lay("WWWWW", font: mono);
        using var c = Lay("1.2 $", font: mono);

        Assert.True(mono.IsMonospaced);
        Assert.Equal(a.Width, b.Width, 2);
        Assert.Equal(a.Width, c.Width, 2);
    }

    [Fact]
    public void An_ellipsis_ends_text_that_does_not_fit()
    {
        using var layout = Lay("one two three four five six seven eight nine ten", width: 100f);
        // Needs at least two lines before the cut. Allowing 1.5 line heights leaves room for one
        // whole line, and the ellipsis itself must fit in the 100 as well.
        var lineHeight = layout.Lines[1].Baseline - layout.Lines[0].Baseline;
        layout.Ellipsize(lineHeight * 1.5f, 100f);

        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.Lines[0].Width <= 100.01f);
    }

    [Fact]
    public void The_link_under_a_screen_point_is_found_and_nowhere_else()
    {
        var label = new UINode("Label").Size(600f, 40f).With<UILabel>(l =>
        {
            l.text = "Click <link=\"shop>here</link> now";
            l.verticalAlignment = UITextVerticalAlign.Middle;
        }).Build(CanvasObject).GetComponent<UILabel>()!;
        var screen = label.Rect.ScreenRect;
        var hits = new List<float>();
        // Sweeps the label at mid height, one pixel at a time, and keeps the distance from its
        // left edge wherever a link is found.
        for (var x = screen.xMin; x < screen.xMax; x += 1f)
            if (label.FindLinkAt(new Vector2(x, screen.center.Y)) is { } link)
            {
                Assert.Equal("shop", link);
                hits.Add(x - screen.xMin);
            }

        // The trailing space counts in the width, so this is where the link starts, and the next
        // layout's width is where it ends. This holds while the label's default font and size
        // match those in Lay and the canvas scale is 1.
        using var click = Lay("Click ");
        using var clickHere = Lay("Click here");
        Assert.NotEmpty(hits);
        // Sampled a pixel apart, so each edge is found within a pixel.
        Assert.InRange(hits.Min(), click.Width - 0.01f, click.Width + 1f);
        Assert.InRange(hits.Max(), clickHere.Width - 1f, clickHere.Width + 0.01f);
        // Same middle x but 20 pixels above the label, so the height of the point has to count
        // too.
        Assert.Null(label.FindLinkAt(new Vector2(screen.center.X, screen.yMax + 20f)));
    }

    /// <summary>
    /// Start and End index the parsed text without its tags, and End is exclusive.
    /// </summary>
    private static string Text(TextLayout layout, int line) =>
        layout.Rich.Text[layout.Lines[line].Start..layout.Lines[line].End];
}

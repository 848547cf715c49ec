/*
 * Checks how tagged text is split into plain characters and styles, then feeds broken input
 * through parsing, layout and a live label. The first two tests compare the parser's result with
 * fixed answers. The other two share the Hostile generator: one takes each string through the
 * parser and a TextLayout directly, the other assigns it to a label on the canvas. In those two
 * the exact result hardly matters; they look for exceptions, sizes that are not finite and lengths
 * that disagree.
 */
using System.Numerics;
using CsCheck;
using Talvoren.Engine.UI;

namespace Talvoren.Engine.Tests.UI;

/// <summary>Reading the tags of rich text, and that no text whatever can make parsing or layout fail.</summary>
public sealed class RichTextTests : UITest
{
    [Theory]
    [InlineData("<b>Bold</b> text", "Bold text")]
    [InlineData("<color=#FF000080>red</color>", "red")]
    [InlineData("<align=right>$180</align>", "$180")]
    [InlineData("a<unknown>b</nope>", "a<unknown>b</nope>")]
    [InlineData("3 < 4 > 2", "3 < 4 > 2")]
    [InlineData("<color=notacolour>x", "<color=notacolour>x")]
    [InlineData("<noparse><b>kept</b></noparse>", "<b>kept</b>")]
    [InlineData("one<br>two", "one\ntwo")]
    [InlineData("  two  spaces  ", "  two  spaces  ")]
    [InlineData("line\r\nnext\n\rlast", "line\nnext\nlast")]
    [InlineData("<alpha=.5/>faded", "faded")]
    [InlineData("<link=\"shop>Shop</link>", "Shop")]
    [InlineData("<pos=40%>x<indent=2em>y</indent>", "xy")]
    [InlineData("<line-height=0.001>a</line-height>", "a")]
    [InlineData("<sprite=3> ok", "\uFFFC ok")]
    [InlineData("<", "<")]
    [InlineData("<b", "<b")]
    [InlineData("</b></color></link>", "")]
    public void Tags_are_taken_out_and_everything_else_is_kept(string source, string shown)
    {
        // Known tags vanish even when a quote is left open or a closing tag has no opener, while
        // unknown tags, bad values and unfinished ones stay as typed. A sprite leaves one
        // placeholder character, so it still has an index in the text. Both \r\n and \n\r count as
        // a single line break.
        Assert.Equal(shown, RichTextParser.Parse(source).Text);
    }

    [Fact]
    public void Each_tag_sets_its_part_of_the_style()
    {
        // What remains after parsing is BCALPSMH, one letter for each style to look up. Keep the
        // letters distinct, because At finds the first match.
        var rich = RichTextParser.Parse(
            "<b>B</b><color=#11223344>C</color><alpha=.5/>A<alpha=1>" +
            "<link=\"cell-3>L</link><link=plain>P</link><size=150%>S</size><align=center>M</align><line-height=0.001>H");

        RichStyle At(char c) => rich.StyleAt(rich.Text.IndexOf(c));
        Assert.True(At('B').Bold);
        Assert.False(At('C').Bold);
        Assert.Equal(new Color32(0x11, 0x22, 0x33, 0x44), At('C').Color);
        Assert.True(At('C').HasColor);
        // The slash before the bracket does not close the tag: the alpha holds for the text that
        // follows, until alpha=1 puts it back before the L.
        Assert.Equal(0.5f, At('A').Alpha);
        Assert.Equal(1f, At('L').Alpha);
        // A style stores an index into Links rather than the link's name, and the stray opening
        // quote is not part of that name.
        Assert.Equal("cell-3", rich.Links[At('L').Link]);
        Assert.Equal("plain", rich.Links[At('P').Link]);
        Assert.Equal(new RichLength(150f, LengthUnit.Percent), At('S').Size);
        Assert.Equal((sbyte)UITextAlign.Center, At('M').Align);
        Assert.Equal(0.001f, At('H').LineHeight.Value);
    }

    /// <summary>
    /// Joins up to 40 pieces, each either a listed fragment or a random string of up to 12
    /// characters. The fragments hold whole tags, loose tag punctuation, extreme numbers and halves
    /// of surrogate pairs, so joining them yields nested, cut and overlapping tags that purely
    /// random text would seldom hit. No pieces at all gives the empty string.
    /// </summary>
    private static readonly Gen<string> Hostile = Gen.OneOf(
            Gen.OneOf<string>("<", ">", "=", "\"", "'", "/", "#", " ", "  ", "\n", "\r", "\t", "\0", "%", "em",
                "<b>", "</b>", "<i>", "<color=#ff0000ff>", "<color=#abc>", "</color>", "<link=\"x>", "<link='y'>", "</link>",
                "<sprite=3>", "<sprite name=\"check\" tint=1>", "<sprite=-1>", "<pos=50%>", "<pos=-99999>", "<indent=2em>",
                "</indent>", "<line-height=0.001>", "<line-height=-5>", "</line-height>", "<alpha=.5/>", "<alpha=#zz>",
                "<align=right>", "<align=center>", "</align>", "<noparse>", "</noparse>", "<size=200%>", "<size=1e30>",
                "<size=0>", "</size>", "<br>", "\uD83D\uDE00", "\uD83D", "\uDE00", "\uFFFC", "\u00e9", "\u4e2d\u6587",
                "averyveryverylongwordwithoutanyspaces", "word"),
            Gen.String[0, 12])
        .Array[0, 40].Select(parts => string.Concat(parts));

    [Fact]
    public void No_text_makes_parsing_layout_or_hit_testing_fail()
    {
        var font = UIFonts.Default;
        Hostile.Sample(text =>
        {
            var rich = RichTextParser.Parse(text);
            // Styles are looked up by character index, so there must be exactly one for every
            // character shown.
            Assert.Equal(rich.Text.Length, rich.StyleOf.Length);
            // The widths cover no room at all, less than a long word needs, an ordinary line, and
            // no limit.
            foreach (var width in new[] { 0f, 37f, 300f, float.PositiveInfinity })
            {
                using var layout = new TextLayout(rich, new TextSettings(font, 17f, UITextAlign.Center, true, width, 1f, 1f));
                Assert.True(float.IsFinite(layout.Height) && layout.Height >= 0f);
                // Even empty text has to keep one line, so callers can ask for a first line or
                // caret without a special case.
                Assert.True(layout.LineCount >= 1);
                // The answers of these three calls are ignored; an exception is what would fail
                // the sample.
                layout.LinkAt(new Vector2(10f, 10f));
                layout.IndexAt(new Vector2(5f, 5f));
                layout.Ellipsize(20f, 40f);
            }
        }, iter: 400, threads: 1);
    }

    [Fact]
    public void A_label_shows_any_text_a_player_types()
    {
        var label = new UINode("Name").Size(160f, 30f).With<UILabel>(l => l.overflow = UITextOverflow.Shrink).Build(CanvasObject)
            .GetComponent<UILabel>()!;
        // One label is reused, so each sample also tests replacing the text before it. The single
        // thread matters here, as the label belongs to a live scene.
        Hostile.Sample(text =>
        {
            label.text = text;
            Assert.True(float.IsFinite(label.preferredHeight));
        }, iter: 60, threads: 1);
        // Drawing happens once, after the sampling, with the last text assigned still in the
        // label; Errors then shows whether drawing it reported anything.
        Picture(320, 180, "hostile-label");
        Assert.Empty(Errors);
    }
}

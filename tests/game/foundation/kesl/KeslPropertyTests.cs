/*
 * Runs KESL printing and reading against random input from CsCheck. Trees generated by DataTrees
 * must survive a round trip in both layouts and under a German culture. Random and deliberately
 * damaged text may be read or refused, but the only exception allowed is KESLException.
 */
using CsCheck;
using static Game.Tests.Foundation.Kesl.DataTrees;

namespace Game.Tests.Foundation.Kesl;

public class KeslPropertyTests
{
    [Fact]
    public void Generated_trees_survive_printing_and_reading_in_both_layouts() =>
        Tree.Sample(tree =>
        {
            using var log = new LogCapture();
            foreach (var compressed in new[] { true, false })
            {
                var text = KESL.Print(tree, compressed);
                var read = KESL.Parse(text);
                AssertSame(tree, read);
                // Once read, a tree holds only what its text holds: printing and reading it again changes nothing.
                var again = KESL.Print(read, compressed);
                Assert.Equal(again, KESL.Print(KESL.Parse(again), compressed));
            }
            // The generator yields finite numbers only, so no replacement, and hence no warning,
            // is expected.
            Assert.Empty(log.Warnings);
        }, iter: 2000);

    [Fact]
    public void Generated_trees_survive_under_a_german_locale()
    {
        using var _ = new GermanCulture();
        Tree.Sample(tree => AssertSame(tree, KESL.Parse(KESL.Print(tree, false))), iter: 500);
        Assert.Equal("[2.5 -0.125 1234.5]", KESL.Print(List(2.5, -0.125f, 1234.5)));
        AssertSame(List(2.5, 1000.0), KESL.Parse("[2.5 1000]"));
    }

    /// <summary>
    /// The last generator repeats one opening bracket up to 3000 times to exercise deep, unclosed
    /// nesting.
    /// </summary>
    private static readonly Gen<string> Garbage = Gen.OneOf(
        Gen.Char["[]{}#;\"'\\ \n\r+-.0123456789abcXYZ_é"].Array[0, 40].Select(chars => new string(chars)),
        Gen.String[0, 40],
        Gen.Select(Gen.Char["[{"], Gen.Int[250, 3000]).Select((c, n) => new string(c, n)));

    /// <summary>
    /// An even number cuts the text at the position, an odd one replaces the character there. With
    /// 7 and a text of length 5, the position is 2 and that character is swapped.
    /// </summary>
    private static readonly Gen<string> DamagedText = Gen.Select(Tree, Gen.Int, Gen.Char["[]{}\"'#;-. x"]).Select(
        (tree, at, c) =>
        {
            var text = KESL.Print(tree, false);
            if (text.Length == 0)
                return text;
            // The remainder is taken before Abs, because Math.Abs throws on int.MinValue.
            var position = Math.Abs(at % text.Length);
            return at % 2 == 0 ? text[..position] : text[..position] + c + text[(position + 1)..];
        });

    [Fact]
    public void Garbage_and_damaged_text_fail_only_with_the_format_error()
    {
        void ReadOrFailCleanly(string text)
        {
            // Any exception other than KESLException escapes from here and fails the sample.
            try
            {
                KESL.Parse(text);
            }
            catch (KESLException)
            {
            }
        }

        using var log = new LogCapture();
        Garbage.Sample(ReadOrFailCleanly, iter: 5000);
        DamagedText.Sample(ReadOrFailCleanly, iter: 2000);
    }
}

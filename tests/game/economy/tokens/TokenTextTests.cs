/*
 * Compares the token texts built by TokenUtil with the exact wording expected, in a started game
 * because the texts come from its shipped tables. The cases cover the edges of the count: a plus
 * appears for gains alone, zero takes the plural without a sign, and one takes the singular.
 */
namespace Game.Tests.Economy;

public class TokenTextTests
{
    [Fact]
    public void Token_texts_come_from_the_shipped_tables_with_the_count_its_plural_and_a_plus_for_gains()
    {
        using var game = GameDriver.Start();
        (string Actual, string Expected)[] texts =
        [
            (TokenUtil.GetTokenLoc(TokenType.Buzz), "Buzz"),
            (TokenUtil.GetTokenLoc(TokenType.Favors), "Favours"),
            (TokenUtil.GetTokenNumLoc(TokenType.Buzz, 3, prependPlus: true), "+3 Buzz"),
            (TokenUtil.GetTokenNumLoc(TokenType.Buzz, 3, prependPlus: false), "3 Buzz"),
            (TokenUtil.GetTokenNumLoc(TokenType.Favors, 1, prependPlus: true), "+1 Favour"),
            (TokenUtil.GetTokenNumLoc(TokenType.Favors, -2, prependPlus: true), "-2 Favours"),
            (TokenUtil.GetTokenNumLoc(TokenType.Favors, 0, prependPlus: true), "0 Favours"),
            (TokenUtil.GetTokenNumWithIcon(TokenType.Favors, 4), "4 Favours"),
            (TokenUtil.GetTokenNumWithIcon(TokenType.Buzz, -1), "-1 Buzz"),
        ];
        // Comparing whole sequences shows a wrong text beside its neighbours.
        Assert.Equal(texts.Select(t => t.Expected), texts.Select(t => t.Actual));
    }
}

using System.Text;

namespace Game.Tests.Systems;

public sealed class GrantTests
{
    [Fact]
    public void A_list_of_rewards_describes_those_worth_a_line_in_order()
    {
        using var world = new RulesWorld();
        var grants = new Grants
        {
            new GrantTokens { type = TokenType.Buzz, value = 3 },
            new GrantForceQuestStart { questid = "q2" },
            new GrantPrestige { value = 2.5f },
            new GrantTokens { type = TokenType.Favors, value = 1 },
            new GrantTokens { type = TokenType.Favors, value = 1200 },
        };
        var text = new StringBuilder("Rewards:\n");

        grants.Describe(text);
        Assert.Equal($"Rewards:\n+3 Buzz\n+2.5 prestige\n+1 Favour\n+{Loc.FormatNumber(1200)} Favours\n", text.ToString());
        new Grants().Describe(text.Clear());
        Assert.Equal("", text.ToString());
    }

    [Fact]
    public void Performing_the_rewards_gives_them_all_even_past_a_quest_that_does_not_exist()
    {
        using var world = new RulesWorld();
        world.Expect("Unknown quest: missing");
        world.Ctx.quest!.settings = new QuestSettings { items = [new QuestDefinition { id = "next" }] };
        var grants = new Grants
        {
            new GrantForceQuestStart { questid = "missing" },
            new GrantTokens { type = TokenType.Favors, value = 2 },
            new GrantForceQuestStart { questid = "next" },
            new GrantPrestige { value = 1.5f },
            new GrantTokens { type = TokenType.Favors, value = 1 },
        };

        grants.Perform();
        Assert.Equal(3, world.Sim.player.GetTokens(TokenType.Favors));
        Assert.Equal(1.5f, world.Sim.prestige.GetPrestigeCurrent());
        Assert.Equal(["next"], world.Ctx.quest.data.active.Keys);
        Assert.Contains("Unknown quest: missing", world.Logged);

        new Grants().Perform();
        Assert.Equal(3, world.Sim.player.GetTokens(TokenType.Favors));
    }
}

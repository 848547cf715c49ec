/*
 * Tests the card-pictures rule by running it on the shipped settings, then on the same settings
 * with three picture names spoiled in place. The names are put back in a finally block before the
 * session stops.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class CardPictureRuleTests
{
    [Fact]
    public void The_shipped_cards_have_their_pictures_and_a_missing_or_misplaced_one_is_named()
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        var rule = ContentRules.All.Single(r => r.Name == "card-pictures");
        Assert.Empty(rule.Find(content));

        var s = content.Settings;
        var consultant = s.economy.consultants[0];
        var upgrade = consultant.upgrades[1];
        var option = s.currencies.buzz!.options![2].list![0];
        // Kept for the finally block; badge also serves below as a name that is valid for an
        // upgrade but not for a campaign.
        var (picture, badge, campaign) = (consultant.imagename, upgrade.overlayname, option.overlayname);
        try
        {
            consultant.imagename = "card-nobody";
            // A missing name is a fault as well, and the message prints it as (none).
            upgrade.overlayname = null;
            // A picture that exists, but in the wrong sheet, would be looked for in vain.
            option.overlayname = badge;

            var found = rule.Find(content).ToList();
            // The exact count shows that each spoiled name is reported once and nothing else is.
            Assert.Equal(3, found.Count);
            Assert.Contains($"consultant {consultant.id}: no card picture named card-nobody", found);
            Assert.Contains($"upgrade {upgrade.id}: no badge named (none)", found);
            Assert.Contains($"campaign {option.id}: no badge named {badge}", found);
        }
        finally
        {
            (consultant.imagename, upgrade.overlayname, option.overlayname) = (picture, badge, campaign);
        }
        session.Stop();
    }
}

/*
 * Tests the sfx-emitters rule, which compares the emitters named by templates with the ambient
 * table in both directions. The rule must find nothing in the shipped content; then one fault is
 * put into the loaded templates and the rule is run again on the same content.
 */
using Game.Devkit.Commands.Check;
using Game.Devkit.Commands.Towers;

namespace Game.Tests.Devkit;

public class AmbientRulesTests
{
    [Theory]
    [InlineData("unknown", "office-level-one-a: sfx emitter nowhere is not in the ambient table")]
    [InlineData("no emitter", "shop-small-empty: its sfx section names no emitter")]
    [InlineData("unused", "emitter plant: no template names it")]
    public void The_emitters_templates_name_and_the_table_agree(string fault, string expected)
    {
        using var session = TowerSession.Open(seed: 1);
        var problems = new List<string>();
        var content = ContentChecker.Load(session, problems)!;
        Assert.Empty(problems);
        var check = ContentRules.All.Single(r => r.Name == "sfx-emitters");
        Assert.Empty(check.Find(content));

        switch (fault)
        {
            case "unknown":
                content.Template("office-level-one-a")!.sfx = new SfxConfig { emitter = "nowhere" };
                break;
            case "no emitter":
                // The section is there but its emitter is unset, a different fault from having no
                // sfx at all.
                content.Template("shop-small-empty")!.sfx = new SfxConfig();
                break;
            case "unused":
                // All users of plant must go, since a single remaining one would keep the emitter
                // in use.
                foreach (var template in content.Templates.Values.Where(t => t.sfx?.emitter == "plant"))
                    template.sfx = null;
                break;
        }

        Assert.Contains(check.Find(content), p => p.Contains(expected, StringComparison.Ordinal));
        session.Stop();
    }
}

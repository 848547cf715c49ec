/*
 * Checks the text keys built from a satisfaction reason and a sign, and that the loaded language
 * has a text behind them. The key tests call SatisfactionUtil without a running game; the text
 * test starts a RulesWorld, because it reads the localisation.
 */
namespace Game.Tests.Systems;

public sealed class SatisfactionReasonTests
{
    [Theory]
    [InlineData(SatisfactionReason.ReasonRent, true, "exp.reasonrent.p", "ui.reasonrent.p")]
    [InlineData(SatisfactionReason.ReasonUtilsHVAC, false, "exp.reasonutilshvac.n", "ui.reasonutilshvac.n")]
    [InlineData(SatisfactionReason.ReasonNone, false, "exp.reasonnone.n", "ui.reasonnone.n")]
    public void The_keys_of_a_reason_follow_its_name_and_sign(
        SatisfactionReason reason, bool positive, string explanation, string ui)
    {
        // The enum name is lower-cased and followed by .p or .n, so ReasonRent with true gives
        // exp.reasonrent.p. Renaming an enum member therefore changes its keys.
        Assert.Equal(explanation, SatisfactionUtil.GetExplanationStringKey(reason, positive));
        Assert.Equal(ui, SatisfactionUtil.GetUIReasonKey(reason, positive));
    }

    [Fact]
    public void A_modifier_gives_the_key_of_its_own_reason_and_sign()
    {
        var quiet = new HeatmapModifier { map = HeatmapType.noiseHeatmap, value = 0.5f };
        var power = new UtilitiesModifier { type = RangeType.UtilPower };

        // The value of 0.5 gives the .p ending; the power modifier, created without any figure,
        // gets .n.
        Assert.Equal("exp.reasonnoisemap.p", SatisfactionUtil.GetExplanationStringKey(quiet));
        Assert.Equal("exp.reasonutilspower.n", SatisfactionUtil.GetExplanationStringKey(power));
    }

    [Fact]
    public void Every_reason_has_its_four_texts_in_english()
    {
        using var world = new RulesWorld();
        // TOTAL is left out of the check; each other reason needs an explanation and a UI text for
        // both signs.
        foreach (var reason in Enum.GetValues<SatisfactionReason>().Where(r => r != SatisfactionReason.TOTAL))
        {
            foreach (var positive in new[] { true, false })
            {
                Assert.True(Loc.instance!.HasKey(SatisfactionUtil.GetExplanationStringKey(reason, positive)), reason.ToString());
                Assert.NotEqual("?", SatisfactionUtil.GetUIReasonString(reason, positive));
            }
        }
        Assert.Equal("Rent too high", SatisfactionUtil.GetUIReasonString(SatisfactionReason.ReasonRent, false));
    }
}

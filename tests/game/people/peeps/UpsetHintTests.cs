/*
 * Lowers one hotel guest's mood with grime thoughts until it turns upset, then follows the pending
 * hint through its callback to the report on top of the dialogs.
 */
using Game.Tests.Economy.Hotels;

namespace Game.Tests.People.Peeps;

public class UpsetHintTests
{
    [Fact]
    public void A_person_turning_upset_offers_the_hint_whose_show_me_opens_the_feedback_report()
    {
        using var hotel = new HotelGame();
        hotel.Build("ht-desk");
        var guest = hotel.CheckIn(hotel.Build(HotelGame.Suite))[0];
        var hints = Game.ctx!.hud!.onetimehints;
        hints.OnCancel();
        hints.ClearHistory();

        // The cap of 20 thoughts keeps the loop finite should the mood stop falling before the
        // threshold.
        for (var i = 0; i < 20 && guest.data!.peep!.happiness.current > PeepConstants.HappinessBad; i++)
            ActionLogThought.AddThought(guest, PeepThought.TooMuchGrime, -1);

        Assert.Equal("hints.peep.upset", hints.pendingHint);
        hints.pending.callback!();
        var report = Assert.IsType<AdvisorReport>(Game.serv!.dialogs.TopPopupUnsafe());
        Assert.Equal(AdvisorReportGenerator.GetPeepFeedback().title, report.model?.title);
    }
}

/*
 * Checks the popups that show a row of collapsing cards: contracts, consultant upgrades and Buzz
 * campaigns. A test starts a PanelsGame, sets cash, tokens or contracts, opens a popup through its
 * manager or Show method, and reads the cards by id through Row and Card, which look into
 * whichever popup is on top. Clicks go through full scene paths, and results are read back from
 * the managers and the player. Rows may be filled over several frames, so a test that reads late
 * cards must step the game first.
 */
using Game.Tests.Hud;
using Game.Tests.Presentation;

namespace Game.Tests.CardDialogs;

/// <summary>The rows of collapsing cards: the contracts, the consultants' upgrades and the Buzz campaigns.</summary>
public class CardPopupTests
{
    /// <summary>
    /// Ends in a slash so that an entry id can follow. With BUTTON appended, the whole path leads
    /// to the button inside that entry's opened card.
    /// </summary>
    private const string QUESTS = "Quest Dialog/Panel/Scroll View/Contents/";
    private const string CONSULTANTS = "Consultant Popup/Panel/Scroll View/Contents/";
    private const string CAMPAIGNS = "Golden Age Popup/Panel/Scroll View/Contents/";
    private const string BUTTON = "/Card/Description/Contents/Button";
    private const string PROMPT = "Ok Cancel Popup/Panel";

    /// <summary>
    /// Looked up at each use, like the managers below, because a test runs in a game of its own.
    /// </summary>
    private static QuestManager Quests => PanelsGame.Ctx.quest;

    private static ConsultantManager Consultants => PanelsGame.Ctx.sim.consultants;

    private static GoldenAgeManager Ages => PanelsGame.Ctx.sim.goldenage;

    private static Player Player => PanelsGame.Player;

    /// <summary>
    /// Needs a card popup on top: with none open, or with a question in front, there is no such row
    /// to find. Card and Listed build on it, so they share this condition.
    /// </summary>
    private static SceneObject Row() => PanelsGame.Top!.go!.Find("Panel/Scroll View/Contents")!;

    private static SceneObject Card(string id) => Row().Find(id + "/Card")!;

    private static string Text(string id, string path) => UIUtil.GetLabel(Card(id), path).text;

    private static UIButton Button(string id) => UIUtil.GetButton(Card(id), CollapseUtils.BUTTON);

    private static string ButtonText(string id) => UIUtil.GetButtonText(Button(id))!.text;

    /// <summary>
    /// Names of the direct children that are switched on, in their order in the scene. Containers
    /// hold alternative pictures, so the result tells which state a card shows; an empty array
    /// means that none is on.
    /// </summary>
    private static string[] Active(string id, string container) =>
        [.. UIUtil.GetChild(Card(id), container).Children.Where(c => c.ActiveSelf).Select(c => c.Name)];

    private static string[] Listed() => [.. Row().Children.Select(c => c.Name)];

    /// <summary>
    /// The text as a disabled button or title carries it, colour included, so comparing with it
    /// checks the wording and the greying together.
    /// </summary>
    private static string Grey(string key) => TextUtil.ColorifyText(Loc.Get(key), CardPopupParts.GREY, true);

    /// <summary>A contract that cannot be met by accident: its goal is more Favors than any test gives.</summary>
    private static QuestDefinition Contract(string id, int startcash = 1000, int endcash = 4000, bool mandatory = false,
        GameStateRequirements? reqs = null) => new()
    {
        id = id, locname = "quest.homes.name", locdesc = "quest.homes.desc", locicon = TickerEntryText.ICON_CONTRACT,
        startcash = startcash, endcash = endcash, mandatory = mandatory, reqs = reqs ?? [],
        goals = [new GoalHaveTokens { id = id + "-favors", token = TokenType.Favors, goal = 9999, locdesc = "quest.homes.goal.flats" }],
    };

    /// <summary>The game's own contracts are put aside, finished, and the list is the given one.</summary>
    private static void UseContracts(int maxactive, params QuestDefinition[] contracts)
    {
        // The keys are copied to a list first, because finishing a contract changes the active
        // ones while the loop is still running.
        foreach (var id in Quests.data.active.Keys.ToList())
            Quests.CompleteQuest(id, successful: false);
        // The definitions passed in become the items themselves, so a test can fetch one with
        // FindItem later and change its conditions in place.
        Quests.settings = new QuestSettings { maxactive = new GameStateModifierConfig { value = maxactive }, items = [.. contracts] };
    }

    /// <summary>
    /// Asks for a prestige of 999, which a fresh test game does not have. Used as reqs it locks a
    /// contract; used as visreqs it keeps an entry out of the row.
    /// </summary>
    private static GameStateRequirements Unreachable() => [new PrestigeRequirement { value = 999 }];

    /// <summary>
    /// Opens the row, at the chosen contract if one is given, and steps one frame before the popup
    /// is read.
    /// </summary>
    private static QuestPopup OpenQuests(PanelsGame run, QuestDefinition? chosen = null)
    {
        QuestPopup.Show(chosen);
        run.game.Step();
        return Assert.IsType<QuestPopup>(PanelsGame.Top);
    }

    /// <summary>
    /// Takes one contract through its whole round: unsigned, signed, abandoned, and on offer again.
    /// The cash is read once before signing, and both later amounts are worked out from it.
    /// </summary>
    [Fact]
    public void Signing_pays_the_start_cash_and_walking_away_asks_charges_the_fee_and_offers_the_contract_again()
    {
        using var run = new PanelsGame();
        UseContracts(2, Contract("q-a"));
        OpenQuests(run);
        Assert.Equal(["Unsigned"], Active("q-a", "Images/Container"));
        // The reward shown is the sum of both payments, 1000 at the start and 4000 at the end.
        Assert.Equal(Loc.Get("ui.quests.reward", "amt", Loc.Money(5000)), Text("q-a", "Status"));
        Assert.Equal(Loc.Get("ui.quests.button.sign"), ButtonText("q-a"));
        Assert.Equal(["Band", "Quests"], Active("q-a", "Band Icon"));
        var cash = Player.cash;

        run.Click(QUESTS + "q-a/Card");
        run.game.Wait(0.5);
        // An opened card steps its band and corner icon aside; the status stays.
        Assert.False(Card("q-a").Find("Band Icon")!.ActiveSelf);
        Assert.True(Card("q-a").Find("Status")!.ActiveSelf);
        Assert.StartsWith(Loc.Get("quest.homes.desc") + "\n" + Loc.GetPluralized("ui.quests.pays", 1000,
            "amt1", Loc.Money(1000), "amt2", Loc.Money(4000)), Text("q-a", "Description/Contents/Text"));
        run.Click(QUESTS + "q-a" + BUTTON);

        Assert.True(Quests.IsQuestActive("q-a"));
        Assert.Equal(cash + 1000, Player.cash);
        Assert.Equal(["Signed"], Active("q-a", "Images/Container"));
        Assert.Equal(Loc.Get("ui.quests.active", "percent", Loc.Percentage(0)), Text("q-a", "Status"));
        Assert.Equal(Loc.Get("ui.quests.button.cancel"), ButtonText("q-a"));
        Assert.True(Button("q-a").interactable);
        Assert.Equal(["Quests"], Active("q-a", "Band"));
        Assert.StartsWith(Loc.Get("ui.quests.status") + "\n" + GoalTracker.OPEN_PREFIX, Text("q-a", "Description/Contents/Text"));
        // Signing made the cards again, so the card is closed.
        Assert.False(CardPopupParts.Panel(Card("q-a")).IsShowing);

        // The cards were rebuilt on signing, so the card has to be opened again before its button
        // can be reached.
        run.Click(QUESTS + "q-a/Card");
        run.game.Wait(0.5);
        run.Click(QUESTS + "q-a" + BUTTON);
        // The fee is a negative amount: it is negated for the text of the question and added to
        // the cash as it is. Being below -1000, it takes more than signing paid, so signing and
        // walking away leaves the player with less than before.
        var fee = QuestManager.AbandonFee(Quests.settings!.FindItem("q-a")!);
        Assert.Contains(Loc.Money(-(int)fee), run.game.TextOf(PROMPT + "/Body"));
        run.Click(PROMPT + "/Ok Button");

        Assert.False(Quests.IsQuestActive("q-a"));
        Assert.Equal(cash + 1000 + fee, Player.cash);
        Assert.True(fee < -1000);
        Assert.IsType<QuestPopup>(PanelsGame.Top);
        Assert.Equal(["q-a"], Listed());
        Assert.Equal(["Unsigned"], Active("q-a", "Images/Container"));
        Assert.Equal(Loc.Get("ui.quests.button.sign"), ButtonText("q-a"));
    }

    /// <summary>
    /// Sets up six contracts under a cap of one, covering the states a card can be in. The finished
    /// and the hidden one must be missing from the row, and the other four must come in order of
    /// state, not in the order they were given.
    /// </summary>
    [Fact]
    public void At_the_cap_the_others_are_locked_a_mandatory_one_has_no_button_and_failed_conditions_show_the_lock()
    {
        using var run = new PanelsGame();
        UseContracts(1, Contract("q-free"), Contract("q-reqs", reqs: Unreachable()), Contract("q-on"),
            Contract("q-done"), Contract("q-hidden"), Contract("q-must", mandatory: true));
        // Failed visreqs remove a contract from the row, while failed reqs, as on q-reqs, leave it
        // listed but locked.
        Quests.settings!.FindItem("q-hidden")!.visreqs = Unreachable();
        Quests.StartQuest("q-done", freebie: true);
        Quests.CompleteQuest("q-done", successful: true);
        Quests.StartQuest("q-on", freebie: false);
        run.game.Step();
        OpenQuests(run);

        // Mandatory first, then the running one, then those that could be signed, then the locked.
        Assert.Equal(["q-must", "q-on", "q-free", "q-reqs"], Listed());
        foreach (var id in new[] { "q-free", "q-reqs" })
        {
            Assert.Equal(["Locked"], Active(id, "Images/Container"));
            Assert.Equal(Loc.Get("ui.quests.reward.locked", "amt", Loc.Money(5000)), Text(id, "Status"));
            Assert.Equal(Grey("ui.quests.button.locked"), ButtonText(id));
            Assert.False(Button(id).interactable);
        }
        // The cap alone leaves the corner empty; conditions that fail put the lock there.
        Assert.Empty(Active("q-free", "Band Icon"));
        Assert.Equal(["Band", "Lock"], Active("q-reqs", "Band Icon"));
        Assert.False(Card("q-must").Find("Description/Contents/Button")!.ActiveSelf);
        Assert.Throws<DriverException>(() => run.game.Click(QUESTS + "q-free" + BUTTON));

        // Without the cash for the fee, walking away is grey and cannot be pressed.
        PanelsGame.Player.DoAdd(-PanelsGame.Player.cash, Reason.OtherOneTimeExpense);
        Assert.IsType<QuestPopup>(PanelsGame.Top).RefreshContents();
        Assert.False(Button("q-on").interactable);
        Assert.Equal(Grey("ui.quests.button.cancel"), ButtonText("q-on"));
    }

    /// <summary>
    /// The hidden contract leaves the row empty, which brings up the notice. Replacing its
    /// conditions with an empty list makes it visible, and a refresh of the same popup must show
    /// the card and take the notice away.
    /// </summary>
    [Fact]
    public void With_no_contract_on_offer_the_row_says_so_and_the_word_goes_once_one_is()
    {
        using var run = new PanelsGame();
        UseContracts(1, Contract("q-later"));
        Quests.settings!.FindItem("q-later")!.visreqs = Unreachable();
        var popup = OpenQuests(run);
        const string EMPTY = "Quest Dialog/Panel/Scroll View/" + QuestPopup.EMPTY;
        Assert.Empty(Listed());
        Assert.True(run.game.IsShowing(EMPTY));
        Assert.Equal(Loc.Get("ui.quests.none"), run.game.TextOf(EMPTY));
        Assert.Equal(Loc.Get("ui.quests.description.1"), run.game.TextOf("Quest Dialog/Panel/Description"));

        Quests.settings.FindItem("q-later")!.visreqs = [];
        popup.RefreshContents();
        run.game.Step();
        Assert.Equal(["q-later"], Listed());
        Assert.False(run.game.IsShowing(EMPTY));
    }

    /// <summary>
    /// The index is the card's place counted from one, or zero for a contract that is not listed.
    /// The expected position is that place less the lead, not below zero, divided by the five
    /// listed cards; q-4 gives (4 - SHOW_LEAD) / 5 as long as the lead is under 4.
    /// </summary>
    [Theory]
    [InlineData("q-4", 4, true)]
    [InlineData("q-1", 1, true)]
    [InlineData("q-gone", 0, false)]
    public void Opening_for_a_contract_scrolls_to_its_card_and_opens_it_and_one_not_listed_leaves_the_row_at_its_start(
        string chosen, int index, bool opens)
    {
        using var run = new PanelsGame();
        // Six contracts are made, but q-gone is hidden below, so five are listed.
        var contracts = Enumerable.Range(1, 5).Select(i => Contract("q-" + i)).Append(Contract("q-gone")).ToArray();
        UseContracts(3, contracts);
        Quests.settings!.FindItem("q-gone")!.visreqs = Unreachable();

        var popup = OpenQuests(run, Quests.settings.FindItem(chosen));

        var view = popup.go!.Find("Panel/Scroll View")!.GetComponent<UIScrollView>()!;
        Assert.Equal(System.Math.Max(index - QuestPopup.SHOW_LEAD, 0f) / 5f, view.horizontalNormalizedPosition, 3);
        // The open cards are gathered from the whole row, so a second card left open would fail
        // the test as well.
        Assert.Equal(opens ? [chosen] : [],
            Row().Children.Where(c => CardPopupParts.Panel(CardPopupParts.Face(c)).IsShowing).Select(c => c.Name));
    }

    private static ConsultantPopup OpenConsultants(PanelsGame run)
    {
        Consultants.ShowPopup();
        run.game.Step();
        return Assert.IsType<ConsultantPopup>(PanelsGame.Top);
    }

    /// <summary>
    /// Buys the first upgrade and opens the popup again to see it marked. The cost is read before
    /// the purchase, and the Favors left must be 200 less that cost.
    /// </summary>
    [Fact]
    public void Buying_an_upgrade_with_Favors_pays_marks_it_hired_and_closes_the_popup()
    {
        using var run = new PanelsGame();
        Player.SetTokens(TokenType.Favors, 200);
        OpenConsultants(run);
        // Asking for the popup while it is open must not stack a second one, hence the count of 1.
        Consultants.ShowPopup();
        Assert.Equal(1, PanelsGame.Dialogs.popupCount);
        var upgrade = ConsultantManager.FindUpgradeById("cons-a-1")!;
        var cost = Consultants.GetUpgradeCost(upgrade);
        Assert.Equal("cons-a-1", Listed()[0]);
        Assert.Equal(Loc.Get("cons.built.upgrade.activate"), ButtonText("cons-a-1"));
        Assert.Equal(["Band", "Consultants Available"], Active("cons-a-1", "Band Icon"));
        Assert.Equal(FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Favors, -cost), Text("cons-a-1", "Status"));

        run.Click(CONSULTANTS + "cons-a-1/Card");
        run.game.Wait(0.5);
        // An opened card steps its band, corner icon and status aside.
        Assert.False(Card("cons-a-1").Find("Status")!.ActiveSelf);
        run.Click(CONSULTANTS + "cons-a-1" + BUTTON);

        Assert.Null(PanelsGame.Top);
        Assert.True(Consultants.IsUpgradeActive("cons-a-1"));
        Assert.Equal(200 - cost, Player.GetTokens(TokenType.Favors));

        OpenConsultants(run);
        // Cards beyond the first five arrive one a frame, and the bought upgrade is expected last,
        // so the row must be complete before its end is read.
        run.game.Step(10);
        // What was bought goes last, without a button, marked as hired.
        Assert.Equal("cons-a-1", Listed()[^1]);
        Assert.False(Card("cons-a-1").Find("Description/Contents/Button")!.ActiveSelf);
        Assert.Equal(["Band", "Consultants Active"], Active("cons-a-1", "Band Icon"));
        Assert.Equal(Loc.Get("cons.built.upgrade"), Text("cons-a-1", "Status"));
        Assert.StartsWith(Loc.Get("cons.built.upgrade") + "\n\n" + Loc.Get("cons.a.1.desc"), Text("cons-a-1", "Description/Contents/Text"));
        Consultants.HidePopup();
        Assert.Null(PanelsGame.Top);
    }

    /// <summary>
    /// Opens the row with no Favors, then gives exactly the cost, which must be enough to unlock
    /// the upgrade.
    /// </summary>
    [Fact]
    public void Without_Favors_an_upgrade_is_locked_and_a_gift_of_Favors_opens_it_at_once()
    {
        using var run = new PanelsGame();
        Player.SetTokens(TokenType.Favors, 0);
        OpenConsultants(run);
        var cost = Consultants.GetUpgradeCost(ConsultantManager.FindUpgradeById("cons-b-2")!);
        Assert.Equal(FeedbackUtil.MakeIconFeedbackString(false, Loc.Get("cons.built.upgrade.unable")), Text("cons-b-2", "Status"));
        Assert.Equal(Grey("cons.built.upgrade.unable"), ButtonText("cons-b-2"));
        Assert.False(Button("cons-b-2").interactable);
        Assert.Equal(["Band", "Lock"], Active("cons-b-2", "Band Icon"));
        Assert.StartsWith(Loc.Get("cons.b.2.desc") + "\n\n" + FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Favors, -cost),
            Text("cons-b-2", "Description/Contents/Text"));

        // No step or refresh follows, so the open popup has to update its card within this call.
        Player.SetTokens(TokenType.Favors, cost);

        Assert.Equal(FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Favors, -cost), Text("cons-b-2", "Status"));
        Assert.Equal(Loc.Get("cons.built.upgrade.activate"), ButtonText("cons-b-2"));
        Assert.True(Button("cons-b-2").interactable);
        Assert.Equal(["Band", "Consultants Available"], Active("cons-b-2", "Band Icon"));
    }

    [Fact]
    public void A_hidden_consultant_hides_all_its_upgrades_and_each_card_shows_its_consultant_and_its_own_badge()
    {
        using var run = new PanelsGame();
        // The change is made to the game's settings object itself, so the finally block empties
        // the conditions again even when an assertion fails.
        var facilities = Game.serv!.globals.settings!.economy.consultants.First(c => c.id == "cons-c");
        facilities.visreqs = Unreachable();
        try
        {
            OpenConsultants(run);
            // Lets the late cards appear first; otherwise a card of the hidden consultant could be
            // missing merely because it was not made yet.
            run.game.Step(10);
            Assert.DoesNotContain(Listed(), id => id.StartsWith("cons-c", StringComparison.Ordinal));
            Assert.Contains("cons-b-1", Listed());
            var images = CollapseUtils.IMAGES_CONTAINER;
            Assert.Equal("card-consultant-civic", UIUtil.GetUIComp<UIImage>(Card("cons-b-1"), images + "/Image").sprite!.name);
            Assert.Equal("upgrade-civic-height", UIUtil.GetUIComp<UIImage>(Card("cons-b-1"), images + "/Overlay Favors").sprite!.name);
            Assert.False(UIUtil.GetChild(Card("cons-b-1"), images + "/Overlay Buzz").ActiveSelf);
        }
        finally
        {
            facilities.visreqs = [];
        }
    }

    /// <summary>
    /// Five cards at once, then one a frame, then the texts of the late ones; the popup's own queue leaves with it,
    /// and closing early makes no more cards.
    /// </summary>
    [Theory]
    [InlineData("consultants")]
    [InlineData("campaigns")]
    public void A_long_row_is_made_a_card_a_frame_and_the_popup_takes_its_queue_with_it(string which)
    {
        using var run = new PanelsGame();
        var owner = Game.instance!.Owner;
        // Counted before opening, so that the popup's own queue shows up as one runner more on the
        // game's owner object, and its removal as a return to this number.
        var runners = Runners(owner);
        void Open()
        {
            if (which == "consultants")
                Consultants.ShowPopup();
            else
                Ages.ShowPopup();
        }
        var count = which == "consultants" ? ConsultantPopup.VisibleUpgrades().Count : GoldenAgePopup.VisibleOptions().Count;
        // With seven or more entries at least two cards come after the first five, so the frame by
        // frame part is really put to the test.
        Assert.True(count >= 7);

        Open();
        Assert.Equal(runners + 1, Runners(owner));
        Assert.Equal(5, Row().Children.Count);
        Assert.All(Row().Children.Take(5), c => Assert.NotEqual("", Text(c.Name, "Title")));
        // One step must add exactly one card. With seven entries the loop runs twice: six cards
        // after the first step, seven after the second.
        for (var made = 6; made <= count; made++)
        {
            run.game.Step();
            Assert.Equal(made, Row().Children.Count);
        }
        var last = Row().Children[^1].Name;
        // The last card already exists but has no title yet; its text comes with the following
        // step.
        Assert.Equal("", Text(last, "Title"));
        run.game.Step();
        Assert.NotEqual("", Text(last, "Title"));

        PanelsGame.Top!.Close();
        Assert.Equal(runners, Runners(owner));

        Open();
        var popup = PanelsGame.Top!;
        // The row is kept in a local because Row() needs an open popup. Closing comes before any
        // step, and stepping through as many frames as there are entries must leave the row empty.
        var row = Row();
        popup.Close();
        run.game.Step(count);
        Assert.Empty(row.Children);
        Assert.Equal(runners, Runners(owner));
    }

    /// <summary>
    /// Counts the runner components on the object by having them written into a list.
    /// </summary>
    private static int Runners(SceneObject owner)
    {
        var found = new List<RoutineRunner>();
        owner.GetComponents(found);
        return found.Count;
    }

    private static GoldenAgePopup OpenCampaigns(PanelsGame run)
    {
        Ages.ShowPopup();
        run.game.Step();
        return Assert.IsType<GoldenAgePopup>(PanelsGame.Top);
    }

    /// <summary>
    /// Starts a campaign with 100 Buzz and checks the price paid, then opens the popup again to see
    /// that a running campaign blocks the whole row, itself included, and stands first in it.
    /// </summary>
    [Fact]
    public void Starting_a_campaign_closes_the_popup_takes_the_Buzz_and_then_every_button_is_grey()
    {
        using var run = new PanelsGame();
        Player.SetTokens(TokenType.Buzz, 100);
        OpenCampaigns(run);
        Assert.Equal(Loc.Get("ui.goldenage.description", "current", Loc.FormatNumber(100), "hours", 72),
            run.game.TextOf("Golden Age Popup/Panel/Description"));
        var fair = Game.serv!.globals.settings!.currencies.buzz!.FindOptionById("buzz-business-fair")!;
        var cost = Ages.GetAgeCost(fair);
        Assert.Equal(Loc.Get("ui.goldenage.activate"), ButtonText("buzz-business-fair"));
        Assert.Equal(["Band", "Golden Age"], Active("buzz-business-fair", "Band Icon"));

        run.Click(CAMPAIGNS + "buzz-business-fair/Card");
        run.game.Wait(0.5);
        run.Click(CAMPAIGNS + "buzz-business-fair" + BUTTON);

        Assert.Null(PanelsGame.Top);
        Assert.True(Ages.IsAgeActive("buzz-business-fair"));
        Assert.Equal(100 - cost, Player.GetTokens(TokenType.Buzz));

        OpenCampaigns(run);
        // Twelve frames let the row fill up, since its length and the state of its cards are
        // checked next.
        run.game.Step(12);
        var listed = Listed();
        Assert.Equal("buzz-business-fair", listed[0]);
        Assert.Equal(GoldenAgePopup.VisibleOptions().Count, listed.Length);
        Assert.All(listed, id =>
        {
            Assert.Equal(Grey("ui.goldenage.unavailable"), ButtonText(id));
            Assert.False(Button(id).interactable);
        });
        Assert.Equal(Loc.Get("ui.goldenage.active"), Text("buzz-business-fair", "Status"));
        Assert.Equal(["Golden Age"], Active("buzz-business-fair", "Band"));
        // The manager gives the time left in simulated seconds, so it is divided into calendar
        // minutes before formatting.
        Assert.Equal(Loc.TimeSpanMinutes(Ages.SimSecondsLeftUntilEndOfAge() / GameClock.SIM_SECONDS_PER_CALENDAR_MINUTE), Text("buzz-business-fair", GoldenAgePopup.TIME_LABEL));
    }

    /// <summary>
    /// Separates the two reasons for a lock. With 30 Buzz both campaigns can be paid, so the expo
    /// is locked by its conditions alone; with none, the fair is locked by its price.
    /// </summary>
    [Fact]
    public void A_campaign_whose_conditions_fail_is_grey_and_locked_even_with_the_Buzz_and_one_unpaid_is_locked_too()
    {
        using var run = new PanelsGame();
        Player.SetTokens(TokenType.Buzz, 30);
        OpenCampaigns(run);
        run.game.Step(12);
        var expo = Game.serv!.globals.settings!.currencies.buzz!.FindOptionById("buzz-business-expo")!;
        var fair = Game.serv!.globals.settings!.currencies.buzz!.FindOptionById("buzz-business-fair")!;
        // Guards the setup: if 30 Buzz no longer covered the expo, its lock would prove nothing
        // about conditions.
        Assert.True(Ages.CanPay(expo) && Ages.CanPay(fair));
        Assert.Equal(TextUtil.ColorifyText(Loc.Get("buzz.business.expo"), CardPopupParts.GREY, true), Text("buzz-business-expo", "Title"));
        Assert.Equal(["Band", "Lock"], Active("buzz-business-expo", "Band Icon"));
        Assert.False(Button("buzz-business-expo").interactable);
        Assert.Equal(Loc.Get("buzz.business.fair"), Text("buzz-business-fair", "Title"));
        // The price reads as what it takes, not as a negative amount.
        var price = FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Buzz, -Ages.GetAgeCost(expo));
        Assert.Contains(price, Text("buzz-business-expo", "Description/Contents/Text"));
        Assert.Equal(FeedbackUtil.MakeTokenCostFeedbackString(TokenType.Buzz, -Ages.GetAgeCost(fair)), Text("buzz-business-fair", "Status"));
        Assert.DoesNotContain("-" + Loc.FormatNumber(Ages.GetAgeCost(fair)), Text("buzz-business-fair", "Status"));
        PanelsGame.Top!.Close();

        Player.SetTokens(TokenType.Buzz, 0);
        OpenCampaigns(run);
        Assert.Equal(["Band", "Lock"], Active("buzz-business-fair", "Band Icon"));
        Assert.Equal(TextUtil.ColorifyText(Loc.Get("buzz.business.fair"), CardPopupParts.GREY, true), Text("buzz-business-fair", "Title"));
    }

    [Fact]
    public void A_click_on_an_entry_without_a_campaign_is_refused_with_an_error_and_the_popup_stays()
    {
        using var run = new PanelsGame();
        // Announces the error to the test game before the click causes it, so that it counts as
        // expected.
        run.game.Expect("Invalid entry: ");
        var popup = OpenCampaigns(run);
        var stray = new SceneObject("Stray");
        popup.OnEntryClick(stray);
        Assert.Same(popup, PanelsGame.Top);
        Assert.False(Ages.IsAnyAgeActive());
        // The stray object belongs to no popup, so closing one would not remove it and the test
        // does so itself.
        SceneObject.Destroy(stray);
    }

    /// <summary>
    /// Takes a picture of the three popups at each window size, with one card open. It uses the
    /// game's own contracts, not a list made up by the test, and leaves judging the pictures to
    /// whoever looks at them.
    /// </summary>
    [Fact]
    public void The_three_card_popups_are_pictured_with_a_card_open_at_the_smallest_common_and_largest_window()
    {
        using var run = new PanelsGame();
        Player.SetTokens(TokenType.Favors, 60);
        Player.SetTokens(TokenType.Buzz, 40);
        foreach (var (width, height) in PopupPictures.Sizes)
        {
            foreach (var (name, open, first) in new (string, Action, string)[]
                     {
                         ("quests", () => QuestPopup.Show(null), "quest-open-doors"),
                         ("consultants", Consultants.ShowPopup, "cons-a-1"),
                         ("campaigns", Ages.ShowPopup, "buzz-business-fair"),
                     })
            {
                open();
                run.game.Step(12);
                // Opens the card directly instead of by a click, then waits 0.6 seconds so that
                // the picture shows it opened.
                CardPopupParts.Panel(Card(first)).Show();
                run.game.Wait(0.6);
                PopupPictures.Take(run.game, "cards-" + name, width, height);
                // Closed before the next one opens, so that Card finds the right row on top.
                PanelsGame.Top!.Close();
            }
        }
    }
}

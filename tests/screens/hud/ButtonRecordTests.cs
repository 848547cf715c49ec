using Game.Tests.Session.Context;
using static Game.Tests.Hud.HudPlayer;
using static Game.Tests.Presentation.Menu.MenuPlayer;

namespace Game.Tests.Hud;

/// <summary>Which build buttons show as new: nothing at the start, a button that unlocks and its path until seen.</summary>
public class ButtonRecordTests
{
    private static bool IsOrange(ButtonContext button) =>
        button.labelText.StartsWith("<color=#" + TextUtil.TEXT_RIBBON_HIGHLIGHT + ">");

    /// <summary>Opens every ribbon reachable from "main", one at a time, and lists the orange buttons on each.</summary>
    private static List<string> OrangeEverywhere(GameDriver game)
    {
        var orange = new List<string>();
        var queue = new Queue<string>(["main"]);
        var seen = new HashSet<string>();
        while (queue.TryDequeue(out var id))
        {
            if (!seen.Add(id))
                continue;
            Build.Push(UIRibbonsUtil.GetConfigOrNull(id)!);
            game.Wait(0.3);
            foreach (var button in TopRibbon!.buttons)
            {
                if (IsOrange(button))
                    orange.Add(id + "/" + button.def!.name);
                // Only ribbons the player can open: a locked ribbon button opens nothing.
                if (button.def!.type == UIButtonType.ribbon && button.Active())
                    queue.Enqueue(button.def.id!);
            }
            Build.ForceCloseRibbon();
        }
        return orange;
    }

    private static void RaisePrestige(float to)
    {
        var prestige = Game.ctx!.sim.prestige;
        prestige.ApplyPrestigeGrant(to - prestige.GetPrestigeCurrent());
        Assert.True(prestige.GetPrestigeWatermark() >= to);
    }

    [Fact]
    public void A_new_game_shows_no_orange_label_in_any_ribbon()
    {
        using var game = StartGame();
        Assert.Equal(new List<string>(), OrangeEverywhere(game));
        Assert.All(HUD.buttonrecords!.records.Values, r => Assert.Equal(r._unlocked, r._seen));
    }

    [Fact]
    public void An_unlocked_button_and_the_buttons_on_its_path_are_orange_until_seen_and_stay_so_through_a_save()
    {
        using var game = StartGame();
        RaisePrestige(6);
        Open(game, BackButtonObject);
        Assert.True(IsOrange(ButtonOnTop("offices")));
        Assert.True(IsOrange(ButtonOnTop("transport")));
        Assert.False(IsOrange(ButtonOnTop("utilities")));
        Open(game, BackButtonObject);

        // Saved and loaded as the load menu does: the new buttons are still new.
        Game.ctx!.AutosaveGameAndMaybeQuit(quitting: true);
        SessionRun.Load(game, "Hud Tower");
        var record = HUD.buttonrecords!.records["office-large-empty"];
        Assert.Equal((true, false), (record._unlocked, record._seen));

        // Leaving the offices ribbon sees its buttons; the path above turns white at its next refresh.
        Open(game, BackButtonObject);
        Assert.True(IsOrange(ButtonOnTop("offices")));
        Open(game, ButtonOnTop("offices").Owner);
        Assert.True(IsOrange(ButtonOnTop("office-large-empty")));
        Assert.False(IsOrange(ButtonOnTop("office-small-empty")));
        Open(game, BackButtonObject);
        Assert.False(IsOrange(ButtonOnTop("offices")));
        Assert.True(IsOrange(ButtonOnTop("transport")));
        Assert.True(HUD.buttonrecords!.records["office-large-empty"]._seen);
    }

    [Fact]
    public void A_click_on_a_new_button_sees_it_at_once_and_a_button_that_locks_again_is_grey_but_still_unlocked()
    {
        using var game = StartGame();
        RaisePrestige(6);
        Open(game, BackButtonObject);
        Open(game, ButtonOnTop("transport").Owner);
        var escalator = ButtonOnTop("escalator");
        Assert.True(IsOrange(escalator));
        game.ClickOn(escalator.Owner);
        Assert.True(escalator.record!._seen);

        // A requirement that fails again: the button goes grey, not orange, and stays unlocked in the save.
        escalator.def!.reqs.Add(new PrestigeRequirement { value = 99 });
        escalator.record._seen = false;
        TopRibbon!.RefreshAllButtons();
        Assert.StartsWith("<color=#" + TextUtil.TEXT_DISABLED_COLOR + ">", escalator.labelText);
        var saved = (DataTable)((DataTable)((DataTable)HUD.buttonrecords!.Save()["records"]!)["data"]!)["escalator"]!;
        Assert.Equal(true, saved["_unlocked"]);
    }

    [Fact]
    public void The_saved_records_keep_their_underscored_keys_and_leave_out_false_flags()
    {
        using var game = StartGame();
        var saved = HUD.buttonrecords!.Save();
        var data = (DataTable)((DataTable)saved["records"]!)["data"]!;
        var locked = (DataTable)data["office-large-empty"]!;
        Assert.Equal(["id"], locked.Keys);
        var open = (DataTable)data["office-small-empty"]!;
        Assert.Equal(["id", "_unlocked", "_seen"], open.Keys);
        Assert.Equal(true, open["_unlocked"]);
    }
}

/*
 * Puts an explanatory tooltip beside a clock bar button while the pointer rests on it. Entering
 * the button calls Explain, which picks a text by `type`; a non-empty text goes to HUDTooltip with
 * this component's Owner as anchor, and leaving or disabling the button hides it again. The text
 * is made once per entry, so its figures stay as they were until the pointer enters anew. Plain
 * captions come straight from Loc, while buzz, rooms and prestige read the running simulation and
 * give an empty text, hence no tooltip, when there is none.
 */
using System.Text;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// What a button of the clock bar is: its explanation is the tooltip shown while the pointer rests on it.
/// </summary>
public sealed class HUDClockButtonContext : Component, IUIPointerEnterHandler, IUIPointerExitHandler
{
    public enum ButtonType
    {
        None = 0,
        Cash = 1,
        People = 2,
        Prestige = 3,
        Buzz = 4,
        Rep = 5,
        Favors = 6,
        Loans = 7,
        Rooms = 8,
        Speed0 = 10,
        Speed1 = 11,
        Speed2 = 12,
        Options = 15,
        Save = 16,
        Quit = 17,
    }

    /// <summary>
    /// Shared by all buttons and cleared at the start of ExplainPrestige, its sole user. ToString
    /// takes the result out before the next call can overwrite it.
    /// </summary>
    private static readonly StringBuilder s_sb = new();

    /// <summary>
    /// Has to be set for each button: None has no case in Explain, so it logs a warning at every
    /// pointer entry and shows nothing.
    /// </summary>
    public ButtonType type = ButtonType.None;

    public void OnPointerEnter(UIPointerEvent e)
    {
        var text = Explain();
        if (!string.IsNullOrEmpty(text))
            HUDTooltip.Show(Owner, text);
    }

    public void OnPointerExit(UIPointerEvent e) => HUDTooltip.Hide(Owner);

    /// <summary>
    /// Takes the tooltip down without waiting for a pointer exit. Hide compares owners, so a
    /// tooltip that belongs to another object stays up.
    /// </summary>
    protected override void OnDisable() => HUDTooltip.Hide(Owner);

    /// <summary>The button's explanation, in the player's language; empty for a button without one.</summary>
    public string Explain()
    {
        var sim = Game.ctx?.sim;
        switch (type)
        {
            case ButtonType.Cash:
                return Loc.Get("ui.clock.mo.cash");
            case ButtonType.People:
                return Loc.Get("ui.clock.mo.people");
            case ButtonType.Prestige:
                return ExplainPrestige();
            case ButtonType.Buzz:
                return sim?.goldenage.ExplainCurrentGoldenAgeStatus() ?? "";
            case ButtonType.Rep:
                return Loc.Get("ui.clock.mo.rep");
            // Without a simulation both numbers fall back to 0 and the text still shows, unlike
            // the buzz and rooms cases.
            case ButtonType.Favors:
                return Loc.Get("ui.clock.mo.favors", "x", sim?.player.GetTokens(TokenType.Favors) ?? 0,
                    "y", sim?.consultants.GetCheapestAvailableUpgradeCost() ?? 0);
            case ButtonType.Loans:
                return Loc.Get("ui.clock.mo.loans");
            case ButtonType.Rooms:
                return ExplainRooms(sim?.hotel);
            case ButtonType.Speed0:
                return Loc.Get("ui.clock.mo.speed0");
            case ButtonType.Speed1:
                return Loc.Get("ui.clock.mo.speed1");
            case ButtonType.Speed2:
                return Loc.Get("ui.clock.mo.speed2");
            case ButtonType.Options:
                return Loc.Get("ui.clock.mo.options");
            case ButtonType.Save:
                return Loc.Get("ui.clock.mo.save");
            case ButtonType.Quit:
                return Loc.Get("ui.clock.mo.quit");
            default:
                Logger.Warning("Unexpected button type: " + type);
                return "";
        }
    }

    /// <summary>The hotel's rooms, how many are booked and clean, and both ratings.</summary>
    private static string ExplainRooms(HotelManager? hotel)
    {
        if (hotel == null)
            return "";
        var stats = hotel.GenerateAllStats();
        var ratings = hotel.data.allratings;
        return Loc.Get("ui.clock.rooms.mo", "total", Loc.FormatNumber(stats.GetTotalRooms()),
            "booked", Loc.FormatNumber(stats.GetTotalOccupied()), "clean", Loc.FormatNumber(stats.GetTotalClean()),
            "recent", Loc.Percentage(ratings.recent.percent), "overall", Loc.Percentage(ratings.overall.percent)) + "\n";
    }

    private static string ExplainPrestige()
    {
        var ctx = Game.ctx;
        // A non-null prestige proves that ctx is non-null too, which is why ctx.board is read
        // below without a null check.
        if (ctx?.sim?.prestige is not { } prestige)
            return "";
        var data = prestige.data;
        s_sb.Clear();
        s_sb.Append(Loc.Get("ui.clock.mo.prestige")).Append('\n');
        s_sb.Append(Loc.Get("ui.clock.mo.p.pop", "num", (int)data.frompopulation, "pop", ctx.board.peeppos.GetCountLocals(),
            "nextpop", prestige.GetCurrentPrestigeBucket())).Append('\n');
        s_sb.Append(Loc.Get("ui.clock.mo.p.tenants", "num", (int)data.fromunits)).Append('\n');
        s_sb.Append(Loc.Get("ui.clock.mo.p.grants", "num", (int)data.fromgrants)).Append('\n');
        // The cast drops the fraction before the test, so -0.6 becomes 0 and writes no line, while
        // -2.4 becomes -2 and takes the "n.hotels" text, with the minus sign still in "num".
        var hotels = (int)data.fromhotels;
        if (hotels != 0)
            s_sb.Append(Loc.Get(hotels > 0 ? "ui.clock.mo.p.hotels" : "ui.clock.mo.n.hotels", "num", hotels)).Append('\n');
        // Shown as a size without sign, rounded down: -2.7 gives 2. This line is written even for
        // 0, and as the last one it gets no line break.
        s_sb.Append(Loc.Get("ui.clock.mo.p.moveout", "num", (int)MathF.Floor(MathF.Abs(data.frompenalties))));
        return s_sb.ToString();
    }
}

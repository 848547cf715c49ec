/*
 * Checks that money and other amounts have the sign the game expects. Each rule gathers its
 * amounts as a label, a value and the wanted sign, then passes them to one shared filter that
 * keeps the wrong ones and words the message. The template and settings rules let a missing amount
 * pass, while the last rule asks the filter to report it. To cover a new amount, add it to the
 * list of the rule that treats absence the right way.
 */
namespace Game.Devkit.Commands.Check;

/// <summary>
/// Costs are negative and what the player gains is positive; a wrong sign makes a thing unbuyable or pays the player
/// for it. Amounts that default to 0 where 0 means free or none must be given.
/// </summary>
public static class SignRules
{
    /// <summary>
    /// Negative and Positive exclude 0; the other two allow it, for amounts that may be free or
    /// none.
    /// </summary>
    private enum Sign { Negative, NotPositive, Positive, NotNegative }

    /// <summary>Places a cost that depends on the cell is tried at: basements, the ground, low and high floors.</summary>
    private static readonly GridPos[] Places = [new(0, -6), new(-9, -1), new(0, 0), new(5, 1), new(0, 12), new(3, 40)];

    /// <summary>
    /// The limit itself is allowed: 100 passes, 101 is reported.
    /// </summary>
    private const float MAX_RENT_PERCENT = 100;

    public static IEnumerable<ContentRule> All =>
    [
        new("template-signs", TemplateSigns),
        new("settings-signs", SettingsSigns),
        new("defaults-overridden", DefaultsOverridden),
    ];

    /// <summary>
    /// NotNegative falls to the last arm, and so would any sign added without an arm of its own. A
    /// NaN fails every comparison and is therefore reported under any sign.
    /// </summary>
    private static bool Holds(Sign sign, float value) => sign switch
    {
        Sign.Negative => value < 0,
        Sign.NotPositive => value <= 0,
        Sign.Positive => value > 0,
        _ => value >= 0,
    };

    /// <summary>
    /// Finishes the sentence begun in Faults, as in "x is 5; it must be negative". Its arms must
    /// match those of Holds, or the message would state another rule than the one applied.
    /// </summary>
    private static string Describe(Sign sign) => sign switch
    {
        Sign.Negative => "must be negative",
        Sign.NotPositive => "must not be positive",
        Sign.Positive => "must be positive",
        _ => "must not be negative",
    };

    /// <summary>An amount that is not given is a fault only where the game reads it unchecked.</summary>
    private static IEnumerable<string> Faults(IEnumerable<(string What, float? Value, Sign Sign)> amounts,
        bool absentIsFault = false) => amounts
        .Where(a => a.Value is { } v ? !Holds(a.Sign, v) : absentIsFault)
        .Select(a => a.Value == null ? $"{a.What} is not given" : $"{a.What} is {a.Value}; it {Describe(a.Sign)}");

    private static IEnumerable<string> TemplateSigns(LoadedContent c)
    {
        var amounts = new List<(string, float?, Sign)>();
        // A rent percentage has a range and not just a sign, so its faults are worded here and
        // skip the shared filter.
        var faults = new List<string>();
        foreach (var (name, template) in c.Templates)
        {
            if (template.unit is { } unit)
            {
                // The cost is worked out at each of the six places, so a formula that turns
                // positive only high up or deep down is caught and the message names the cell. The
                // cast gives the tuple the nullable value the list requires, as a sequence of
                // tuples does not convert by itself.
                amounts.AddRange(Places.Select(p =>
                    ((string, float?, Sign))($"{name}.buildcost at {p.x},{p.y}", unit.buildcost.Evaluate(p, template), Sign.Negative)));
                // Running costs and income may be 0, since a unit need not have either, but
                // neither may have the other's sign.
                amounts.Add((name + ".opx", unit.opx.value, Sign.NotPositive));
                amounts.Add((name + ".pays", unit.pays.value, Sign.NotNegative));
                if (unit.relocation is { } relocation)
                {
                    amounts.Add((name + ".relocation.favorscost", relocation.favorscost.value, Sign.NotPositive));
                    amounts.Add((name + ".relocation.buildcostmultiplier", relocation.buildcostmultiplier.value, Sign.Positive));
                }
                // A unit without a base fee gives null, which passes; a fee that is given must be
                // above 0.
                amounts.Add((name + ".evict.basefee", unit.evict.basefee?.value, Sign.Positive));
                if (unit.evict.rentpercent is { } rent && rent.value is < 0 or > MAX_RENT_PERCENT)
                    faults.Add($"{name}.evict.rentpercent is {rent.value}; it is a percentage from 0 to {MAX_RENT_PERCENT}");
            }
            // Stricter than the unit's own opx: a closet with a running cost of 0 is reported.
            if (template.closet is { } closet)
                amounts.Add((name + ".closet.opx", closet.opx.value, Sign.Negative));
            // Jumps to the next template, so checks on sections other than floor must stand above
            // this line.
            if (template.floor is not { } floor)
                continue;
            // Skybridges and extensions are built only above ground.
            var rows = floor.floortype == FloorType.Skybridge || floor.extension != 0 ? Places.Where(p => p.y > 0) : Places;
            // A skybridge or extension is tried at three of the six places, those at 5,1 and 0,12
            // and 3,40; any other floor is tried at all six.
            amounts.AddRange(rows.Select(p =>
                ((string, float?, Sign))($"{name}.floorbuildcost at {p.x},{p.y}", floor.floorbuildcost.Evaluate(p, template), Sign.Negative)));
            // The cells above a lobby's bottom are painted with the lobby's paper, at its price.
            amounts.AddRange(floor.wallpapers.Select(w => ((string, float?, Sign))(
                $"{name} wallpaper {w.id ?? "(plain)"} cost", w.cost,
                w.lobbytype == WallpaperConfig.LobbyType.MiddleOrTop ? Sign.NotPositive : Sign.Negative)));
        }
        return faults.Concat(Faults(amounts));
    }

    private static IEnumerable<string> SettingsSigns(LoadedContent c)
    {
        var s = c.Settings;
        var economy = s.economy;
        // Prices in favors and buzz are written as positive numbers here, unlike the money costs.
        // Those that can be absent give null and pass, because the settings-given rule reports
        // them.
        var amounts = new List<(string, float?, Sign)>
        {
            ("economy.renovateTileCost", economy.renovateTileCost.value, Sign.Negative),
            ("economy.favors.firstcost", economy.favors.firstcost?.value, Sign.Positive),
            ("economy.favors.costmultiplier", economy.favors.costmultiplier?.value, Sign.Positive),
            ("currencies.buzz.firstcost", s.currencies.buzz?.firstcost?.value, Sign.Positive),
            ("currencies.buzz.costmultiplier", s.currencies.buzz?.costmultiplier?.value, Sign.Positive),
            ("currencies.buzz.lengthindays", s.currencies.buzz?.lengthindays?.value, Sign.Positive),
            ("quests.questcancelmultiplier", s.quests.questcancelmultiplier.value, Sign.Negative),
            ("prestige.penaltydecay", s.prestige.penaltydecay, Sign.Positive),
        };
        // The sum over the loan must come out below 0. Lending 1000 over 10 days at -110 a day
        // gives 1000 - 1100 = -100 and passes; at -100 a day it gives 0 and is reported. The sum
        // is formed only when all three amounts are given.
        foreach (var loan in economy.loans)
        {
            amounts.Add((loan.id + ".loanamt", loan.loanamt?.value, Sign.Positive));
            amounts.Add((loan.id + ".days", loan.days?.value, Sign.Positive));
            amounts.Add((loan.id + ".paymentamt", loan.paymentamt?.value, Sign.Negative));
            // A loan that paid back less than it lent would be free money.
            if (loan is { loanamt: { } lent, days: { } days, paymentamt: { } payment })
                amounts.Add((loan.id + " repaid in all less lent", lent.value + days.value * payment.value, Sign.Negative));
        }
        foreach (var pipe in s.infra.pipes)
            amounts.Add((pipe.type + " pipe buildcost", pipe.buildcost.value, Sign.Negative));
        foreach (var board in s.newgame.startup ?? [])
            amounts.Add((board.locname + ".startingMoney", board.startingMoney, Sign.Positive));
        // A move-in group without entries adds nothing, and an advert without a cost passes.
        foreach (var entry in economy.moveins.SelectMany(m => m.entries ?? []))
            amounts.Add((entry.id + " advert cost", entry.cost?.value, Sign.Negative));
        foreach (var performer in s.hotels.eventperformers ?? [])
        {
            // The cash cost and each token cost must be below 0, so a performer who is free in
            // either is reported.
            amounts.Add((performer.id + ".cashcost", performer.cashcost.value, Sign.Negative));
            amounts.AddRange(performer.tokencosts.Select(t => ((string, float?, Sign))(
                $"{performer.id} {t.token} cost", t.cost.value, Sign.Negative)));
        }
        // A startcash of 0 means the quest gives none, so it is left out of the list; what remains
        // to be caught is a negative one.
        foreach (var quest in s.quests.items ?? [])
        {
            if (quest.startcash != 0)
                amounts.Add((quest.id + ".startcash", quest.startcash, Sign.Positive));
        }
        return Faults(amounts);
    }

    private static IEnumerable<string> DefaultsOverridden(LoadedContent c)
    {
        var s = c.Settings;
        var amounts = new List<(string, float?, Sign)>
        {
            ("economy.maxactiveloans", s.economy.maxactiveloans.value, Sign.Positive),
            ("quests.maxactive", s.quests.maxactive.value, Sign.Positive),
            ("cheats.unlimited.cash", s.cheats.unlimited.cash, Sign.Positive),
            ("cheats.unlimited.buzz", s.cheats.unlimited.buzz, Sign.Positive),
            ("cheats.unlimited.favors", s.cheats.unlimited.favors, Sign.Positive),
        };
        // A multiplier of 0 would make every price it applies to 0, so it must be above 0.
        foreach (var upgrade in s.economy.consultants.SelectMany(u => u.upgrades))
            amounts.Add((upgrade.id + ".costmultiplier", upgrade.costmultiplier.value, Sign.Positive));
        // Without a buzz section or its options there is nothing to check here; the settings-given
        // rule reports both.
        foreach (var option in (s.currencies.buzz?.options ?? []).SelectMany(o => o.list ?? []))
            amounts.Add((option.id + ".costmultiplier", option.costmultiplier?.value, Sign.Positive));
        // Here null is a fault too. A null reads "is not given" and a 0 reads "is 0; it must be
        // positive", and both get the ending that tells what leaving it out does.
        return Faults(amounts, absentIsFault: true).Select(f => f + " (left out it is free, none or null)");
    }
}
